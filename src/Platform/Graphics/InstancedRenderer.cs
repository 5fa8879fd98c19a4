namespace Windsock.Platform.Graphics;

/// <summary>One copy of an instanced mesh, in world space. The heading is in degrees and the tint a packed colour.</summary>
public readonly record struct Instance(Vector3 Position, float Heading = 0f, float Scale = 1f, uint Tint = uint.MaxValue);

/// <summary>Which of the terrain's distance settings govern a set of instances.</summary>
public enum InstanceKind
{
    Prop,
    Tree,
    GroundDetail,
}

/// <summary>Draws many copies of one mesh, anywhere in the world. Each is culled and given its level of detail by its own distance.</summary>
public sealed class InstancedRenderer(Mesh mesh, Instance[] instances, Material? material = null) : MeshRenderer(mesh, material)
{
    public Instance[] Instances { get; } = instances;
    public InstanceKind Kind { get; init; }
}
