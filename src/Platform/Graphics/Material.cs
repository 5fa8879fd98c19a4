namespace Windsock.Platform.Graphics;

public enum Shading
{
    /// <summary>Lit by the sun and the sky.</summary>
    Lit,

    /// <summary>Shows its own colour at any hour: lamps, markers, flames.</summary>
    Unlit,

    /// <summary>A water surface, tinted by the depth of the terrain below it.</summary>
    Water,
}

public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>
/// How a mesh is drawn: vertex colour times <see cref="Color"/> times <see cref="Texture"/>. Materials are shared, so a component
/// that animates one gets its own with <c>with { }</c>.
/// </summary>
public sealed record Material
{
    /// <summary>Plain vertex colours in the sun.</summary>
    public static Material Matte { get; } = new();

    /// <summary>Vertex colours with a highlight: paintwork and glass.</summary>
    public static Material Glossy { get; } = new() { Gloss = 0.5f };

    public static Material Glowing { get; } = new() { Shading = Shading.Unlit };

    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 UvOffset { get; set; }
    public Vector2 UvScale { get; set; } = Vector2.One;
    public Shading Shading { get; init; }
    public Blending Blending { get; init; }

    /// <summary>Strength of the sun's highlight, 0..1.</summary>
    public float Gloss { get; init; }

    /// <summary>Where the alpha of an opaque material is low, it glows like a lit window at night.</summary>
    public bool HasWindows { get; init; }

    public bool DoubleSided { get; init; }

    /// <summary>For surfaces that lie on others: 1 (roads) wins over the ground, 2 (markings) over 1, and so on.</summary>
    public int DecalLevel { get; init; }

    public bool Equals(Material? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
