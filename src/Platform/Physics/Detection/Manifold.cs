using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Windsock.Platform.Physics;

/// <summary>The points at which one moving solid touches one collider in this step.</summary>
internal sealed class Manifold
{
    /// <summary>Shapes nearer than this, in metres, count as touching.</summary>
    public const float Skin = 0.02f;

    /// <summary>A shape sunk less than this into a floor slides over the seams between its pieces instead of catching on them.</summary>
    private const float SeamDepth = 0.08f;

    /// <summary>How far behind a corner its ray starts, so that a corner that has sunk in still finds the surface.</summary>
    private const float CornerLift = 0.5f;

    /// <summary>Each lies on the moving solid. The normal faces that solid, and the gap is negative where they overlap.</summary>
    public List<(Vector3 Point, Vector3 Normal, float Gap)> Points { get; } = [];

    public void Add(Vector3 point, Vector3 normal, float gap) => Points.Add((point, normal, gap));

    public void AddBetween(in Solid moving, Vector3 travel, in Solid other)
    {
        if (!FindNearest(moving, travel, other, out Vector3 own, out Vector3 theirs, out Vector3 normal))
            return;

        moving.GetCenter(out JVector middle);
        Vector3 floor = other.FloorFacing(moving.Position + moving.Rotation * (Vector3)middle);
        if (floor != Vector3.Zero && -moving.ExtentAlong(-floor, own) - other.ExtentAlong(floor, own) > -SeamDepth)
            normal = floor;

        float gap = Vector3.Dot(own - theirs, normal);
        Add(own, normal, gap);

        // One point cannot hold a face up: the corners of either shape that are about as near join it.
        float reach = MathF.Max(gap, 0f) + 2f * Skin;
        AddCorners(moving, other, normal, theirs, reach, onMoving: true);
        AddCorners(other, moving, -normal, own, reach, onMoving: false);
    }

    private static bool FindNearest(in Solid a, Vector3 travel, in Solid b, out Vector3 own, out Vector3 theirs, out Vector3 normal)
    {
        bool apart = NarrowPhase.Distance(
            a, b, a.Rotation, b.Rotation, a.Position, b.Position, out JVector onA, out JVector onB, out JVector towardsB, out float gap);
        if (apart && gap >= Skin)
        {
            (own, theirs, normal) = (default, default, default);
            return gap <= travel.Length() && a.Sweep(travel, b, out own, out theirs, out normal, out _) && normal != Vector3.Zero;
        }

        bool found = apart || NarrowPhase.MprEpa(a, b, a.Rotation, b.Rotation, a.Position, b.Position, out onA, out onB, out towardsB, out _);
        (own, theirs, normal) = (onA, onB, -((Vector3)towardsB).Normalized);
        return found && normal != Vector3.Zero;
    }

    private void AddCorners(in Solid cornered, in Solid surface, Vector3 outwards, Vector3 onSurface, float reach, bool onMoving)
    {
        for (int i = 0; i < cornered.CornerCount && cornered.CornerCount > 1; i++)
        {
            Vector3 corner = cornered.Corner(i) - outwards * cornered.Radius;
            if (Vector3.Dot(corner - onSurface, outwards) > reach
                || !surface.Cast(new Probe(corner + outwards * CornerLift, -outwards, CornerLift + reach), out float distance, out _))
                continue;

            float gap = distance - CornerLift;
            if (onMoving)
                Add(corner, outwards, gap);
            else
                Add(corner - outwards * gap, -outwards, gap);
        }
    }
}
