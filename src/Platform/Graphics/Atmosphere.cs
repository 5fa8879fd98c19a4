namespace Windsock.Platform.Graphics;

/// <summary>The light, fog and sky that the scene is drawn in. The defaults are a clear afternoon.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Current => Runtime.Current.Atmosphere;

    /// <summary>The unit vector that points at the sun.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new(-0.45f, 0.75f, -0.5f));

    public Color SunColor { get; set; } = new(0.62f, 0.56f, 0.44f);

    /// <summary>The light on surfaces that the sun does not reach.</summary>
    public Color ShadeColor { get; set; } = new(0.52f, 0.58f, 0.7f);

    public Color ZenithColor { get; set; } = Color.Hex(0x3F86D9);

    /// <summary>The colour of the horizon, the fog and the far sea.</summary>
    public Color HorizonColor { get; set; } = Color.Hex(0xC4E0F2);

    /// <summary>Exponential fog, per metre.</summary>
    public float FogDensity { get; set; } = 0.00015f;
}
