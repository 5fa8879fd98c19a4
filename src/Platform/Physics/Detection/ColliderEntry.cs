using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Windsock.Platform.Physics;

/// <summary>What the world knows of a collider between one enabling and the next disabling.</summary>
internal sealed class ColliderEntry(Collider collider, uint id) : IDynamicTreeProxy
{
    public Collider Collider => collider;
    public uint Id => id;
    public bool IsAlive => collider.Entry == this;

    public Bounds Bounds { get; set; }

    /// <summary>The box that the tree holds: larger than <see cref="Bounds"/> once it moves, to spare the tree most updates.</summary>
    public Bounds? TreeBounds { get; set; }

    /// <summary>Its object moved or its shape changed since <see cref="Bounds"/> was measured.</summary>
    public bool IsStale { get; set; }

    /// <summary>It changed since triggers were last tested.</summary>
    public bool IsChanged { get; set; }

    /// <summary>Its place when triggers were last tested.</summary>
    public Vector3? TestedAt { get; set; }

    /// <summary>How far it went in this step; zero after a jump.</summary>
    public Vector3 Travel { get; set; }

    public bool HasEverMoved { get; set; }

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(TreeBounds!.Value.Min, TreeBounds.Value.Max);

    public static ulong PairKey(ColliderEntry first, ColliderEntry second) =>
        (ulong)Math.Min(first.Id, second.Id) << 32 | Math.Max(first.Id, second.Id);
}
