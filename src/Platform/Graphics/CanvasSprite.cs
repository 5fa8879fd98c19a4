namespace Windsock.Platform.Graphics;

/// <summary>
/// A flat picture that a <see cref="CanvasCamera"/> draws, centred on its object, turned about the camera's view axis with
/// it and scaled by its scale. The 3D view does not draw it.
/// </summary>
public sealed class CanvasSprite : Component
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the art's colours, alpha included.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Its size at a scale of one, in the camera's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;
}
