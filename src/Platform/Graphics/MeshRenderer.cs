namespace Windsock.Platform.Graphics;

/// <summary>A simpler mesh that takes over beyond a distance in metres.</summary>
public readonly record struct DetailLevel(float Distance, Mesh Mesh);

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer(Mesh mesh, Material? material = null) : Visual
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Matte;

    /// <summary>Simpler meshes for the distance, nearest first.</summary>
    public DetailLevel[] Farther { get; init; } = [];

    public bool CastsShadow { get; set; } = true;
}
