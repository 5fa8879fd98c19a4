namespace Windsock.Platform.Graphics;

/// <summary>Draws a height map, centred on its object, with one picture stretched over it whose top is north.</summary>
public sealed class Terrain(HeightMap heights, Texture colors) : Visual
{
    public HeightMap Heights { get; } = heights;
    public Texture Colors { get; } = colors;

    /// <summary>The world height of the ground under a world position.</summary>
    public float HeightAt(Vector3 position)
    {
        Vector3 origin = Owner.Position;
        return origin.Y + Heights.HeightAt(position.X - origin.X, position.Z - origin.Z);
    }
}
