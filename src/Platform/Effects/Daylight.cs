/*
 * Blends sky colours between keys that must stay sorted by rising sun height, since the search
 * walks them in order. WeatherBackend takes a blend every frame and greys it for the weather. The
 * key at -0.06 has a black sun, which hides the light's jump from sun to moon at that same height,
 * so move both together.
 */
namespace Windsock.Platform.Effects;

/// <summary>The colours of a clear sky at one height of the sun.</summary>
internal readonly record struct Daylight(float SunHeight, Color Sun, Color Shade, Color Zenith, Color Horizon, Color Glow, Color Cloud)
{
    /// <summary>Moonlit night, twilight, sunset, golden hour and day. The night is kept bright enough to fly in.</summary>
    private static readonly Daylight[] Keys =
    [
        Of(-0.25f, 0x1F2638, 0x36426B, 0x060C26, 0x1A2B52, 0x080C14, 0x34405F),
        Of(-0.06f, 0x000000, 0x5C5F8F, 0x1B2A63, 0x6C6494, 0x802E08, 0x8A6485),
        Of(0.04f, 0x99501F, 0x85799E, 0x35539E, 0xE0A79A, 0x70400A, 0xFFB494),
        Of(0.25f, 0xA8824A, 0x9499B5, 0x3D7DD1, 0xDDDAD6, 0x47290A, 0xFFF0DC),
        Of(0.5f, 0x85785A, 0x94A1BA, 0x3A86E0, 0xBFE0F5, 0x332105, 0xFFFFFF),
    ];

    public static Daylight At(float sunHeight)
    {
        int next = 1;
        // Ends on the last key at the latest, so both indices stay valid for a sun above 0.5.
        while (next < Keys.Length - 1 && Keys[next].SunHeight < sunHeight)
            next++;
        var (a, b) = (Keys[next - 1], Keys[next]);
        // A height of 0.145 falls between the keys at 0.04 and 0.25, giving 0.105 / 0.21 = 0.5.
        float t = Maths.InverseLerp(a.SunHeight, b.SunHeight, sunHeight);
        return new Daylight(
            sunHeight, Color.Lerp(a.Sun, b.Sun, t), Color.Lerp(a.Shade, b.Shade, t), Color.Lerp(a.Zenith, b.Zenith, t),
            Color.Lerp(a.Horizon, b.Horizon, t), Color.Lerp(a.Glow, b.Glow, t), Color.Lerp(a.Cloud, b.Cloud, t));
    }

    private static Daylight Of(float height, uint sun, uint shade, uint zenith, uint horizon, uint glow, uint cloud) =>
        new(height, Color.Hex(sun), Color.Hex(shade), Color.Hex(zenith), Color.Hex(horizon), Color.Hex(glow), Color.Hex(cloud));
}
