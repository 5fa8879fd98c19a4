namespace Windsock.Platform.Graphics;

/// <summary>A cone of light along its object's forward axis.</summary>
public sealed class SpotLight : Visual
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;

    /// <summary>Metres.</summary>
    public float Range { get; set; } = 80f;

    /// <summary>The cone's full opening in degrees.</summary>
    public float Angle { get; set; } = 50f;
}
