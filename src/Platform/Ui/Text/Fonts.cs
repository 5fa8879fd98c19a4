using System.Collections.Concurrent;
using SkiaSharp;

namespace Windsock.Platform.Ui;

/// <summary>The game's one typeface, Inter. Any thread may use it.</summary>
public static class Fonts
{
    /// <summary>The height of a capital letter as a fraction of the font size.</summary>
    public const float CapHeight = 0.727f;

    private const float MeasuringSize = 256f;

    private static readonly Lazy<SKTypeface>[] Faces = [Load("Medium"), Load("SemiBold"), Load("Bold")];
    private static readonly ConcurrentDictionary<(char, FontWeight), float> Advances = [];

    /// <summary>A font for painting text into sprites and textures. The caller disposes it.</summary>
    public static SKFont Create(float size, FontWeight weight = FontWeight.Bold) => new(Faces[(int)weight].Value, size)
    {
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        LinearMetrics = true,
    };

    /// <summary>How far a character moves the pen, as a fraction of the font size.</summary>
    internal static float Advance(char character, FontWeight weight) => Advances.GetOrAdd((character, weight), Measure);

    private static float Measure((char Character, FontWeight Weight) glyph)
    {
        using SKFont font = Create(MeasuringSize, glyph.Weight);
        return font.MeasureText(glyph.Character.ToString()) / MeasuringSize;
    }

    private static Lazy<SKTypeface> Load(string face) => new(() =>
    {
        using Stream stream = typeof(Fonts).Assembly.GetManifestResourceStream($"Inter-{face}.ttf")!;
        using SKData data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    });
}
