namespace Windsock.Platform.Effects;

/// <summary>The glow of a lamp: a soft bright spot that faces the camera and stays visible from far away.</summary>
public sealed class Flare : Visual
{
    public Color Color { get; set; } = Color.White;

    /// <summary>0 is off, 1 is fully on.</summary>
    public float Brightness { get; set; } = 1f;

    /// <summary>The glow's diameter in metres at full brightness.</summary>
    public float Size { get; set; } = 1.5f;
}
