namespace Windsock.Platform.Graphics;

/// <summary>The light, fog and sky that the scene is drawn in. The defaults are a clear afternoon.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Current => Runtime.Current.Atmosphere;

    /// <summary>The unit vector that points at the sun, or at night at the moon.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new(-0.45f, 0.75f, -0.5f));

    public Color SunColor { get; set; } = new(0.56f, 0.5f, 0.37f);

    /// <summary>The light on surfaces that the sun does not reach.</summary>
    public Color ShadeColor { get; set; } = new(0.58f, 0.63f, 0.73f);

    public Color ZenithColor { get; set; } = Color.Hex(0x3A86E0);

    /// <summary>The colour of the horizon, the fog and the far sea.</summary>
    public Color HorizonColor { get; set; } = Color.Hex(0xBFE0F5);

    /// <summary>Added to the sky and the fog round the sun.</summary>
    public Color GlowColor { get; set; } = new(0.2f, 0.13f, 0.02f);

    /// <summary>The disc of the sun or moon; its alpha is how much of it shows.</summary>
    public Color DiscColor { get; set; } = new(1f, 0.98f, 0.9f);

    /// <summary>0 by day, 1 at night: brings out the stars and the lit windows.</summary>
    public float Night { get; set; }

    public bool FogEnabled { get; set; } = true;

    /// <summary>Exponential fog, per metre.</summary>
    public float FogDensity { get; set; } = 0.00015f;

    /// <summary>What fog banks, rain and snow add to <see cref="FogDensity"/>.</summary>
    public float MistDensity { get; set; }

    /// <summary>The share of the sky that the high cloud layer covers, 0..1.</summary>
    public float CloudCover { get; set; } = 0.35f;

    public Color CloudColor { get; set; } = Color.White;
    public Color CloudShadeColor { get; set; } = Color.Hex(0xB7C9E2);

    /// <summary>How far the cloud layer is drawn, in metres.</summary>
    public float CloudReach { get; set; } = 30000f;

    /// <summary>The light of a lightning strike on everything, 0..1.</summary>
    public float Flash { get; set; }
}
