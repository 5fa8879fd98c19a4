namespace Windsock.Platform.Graphics;

/// <summary>
/// Draws a height map, centred on its object, with one picture stretched over it whose top is north. The picture's alpha is how
/// strongly the fine grain shows. The distances, in metres, also govern the <see cref="InstancedRenderer"/> sets of the scene.
/// </summary>
public sealed class Terrain(HeightMap heights, Texture colors) : Visual
{
    public HeightMap Heights { get; } = heights;
    public Texture Colors { get; } = colors;

    /// <summary>How coarse the ground may become in the distance: 15 is fine, 100 is rough.</summary>
    public float PixelError { get; set; } = 15f;

    /// <summary>Beyond this the ground shows its picture without the grain.</summary>
    public float BaseMapDistance { get; set; } = 10000f;

    public float TreeDistance { get; set; } = 2000f;

    /// <summary>Nearer than this a tree never takes a simpler mesh.</summary>
    public float TreeBillboardDistance { get; set; } = 20f;

    /// <summary>The stretch before <see cref="TreeDistance"/> over which a tree shrinks away.</summary>
    public float TreeCrossFadeLength { get; set; } = 15f;

    public float DetailDistance { get; set; } = 500f;

    /// <summary>Whether the fine grain shows close up; without it the ground shows only its picture, which costs less.</summary>
    public bool ShowsGrain { get; set; } = true;

    /// <summary>The share of the ground details that is drawn, 0..1.</summary>
    public float DetailDensity { get; set; } = 1f;

    /// <summary>The world height of the ground under a world position.</summary>
    public float HeightAt(Vector3 position)
    {
        Vector3 origin = Owner.Position;
        return origin.Y + Heights.HeightAt(position.X - origin.X, position.Z - origin.Z);
    }
}
