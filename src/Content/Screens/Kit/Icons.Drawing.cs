using SkiaSharp;
using static System.FormattableString;

namespace Windsock.Content.Screens.Kit;

/// <summary>White icons to tint, drawn on a 24 x 24 grid. A new one is a line of SVG path data.</summary>
public static partial class Icons
{
    private const float Grid = 24f;

    /// <summary>An icon of filled shapes, round-ended lines, and lines cut out of both. Overlapping fills make holes.</summary>
    public static Sprite Draw(string fill = "", string line = "", string cut = "", float weight = 2.2f) =>
        new(Grid, Grid, canvas =>
    {
        canvas.SaveLayer();
        canvas.FillPath(fill, Color.White);
        canvas.StrokePath(line, Color.White, weight);
        canvas.StrokePath(cut, Color.White, 1.8f, SKBlendMode.DstOut);
        canvas.Restore();
    });

    public static string Circle(float x, float y, float radius) =>
        Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2f * radius} 0a{radius} {radius} 0 1 0 {-2f * radius} 0z");

    public static string Box(float x, float y, float width, float height, float radius)
    {
        string corner = Invariant($"a{radius} {radius} 0 0 1 ");
        var (across, down) = (width - 2f * radius, height - 2f * radius);
        return Invariant($"M{x + radius} {y}h{across}{corner}{radius} {radius}v{down}{corner}{-radius} {radius}")
            + Invariant($"h{-across}{corner}{-radius} {-radius}v{-down}{corner}{radius} {-radius}z");
    }

    /// <summary>Fills SVG path data.</summary>
    public static void FillPath(this SKCanvas canvas, string data, Color color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        DrawPath(canvas, data, paint);
    }

    /// <summary>Draws SVG path data as a line with round ends and corners.</summary>
    public static void StrokePath(this SKCanvas canvas, string data, Color color, float width,
        SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var paint =
            new SKPaint { Color = color, IsAntialias = true, IsStroke = true, StrokeWidth = width, BlendMode = blend };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        DrawPath(canvas, data, paint);
    }

    private static void DrawPath(SKCanvas canvas, string data, SKPaint paint)
    {
        if (data.Length == 0)
            return;
        using SKPath path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"'{data}' is not SVG path data.");
        path.FillType = SKPathFillType.EvenOdd;
        canvas.DrawPath(path, paint);
    }

    /// <summary>A closed figure round the middle whose corners take the radii in turn, starting at the top.</summary>
    private static string Rosette(int corners, float middleY, params float[] radii) => "M" + string.Join('L',
        Enumerable.Range(0, corners).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * corner / corners);
            float radius = radii[corner % radii.Length];
            return Invariant($"{12f + sin * radius:F2} {middleY - cos * radius:F2}");
        })) + "z";

    /// <summary>Lines that point away from the middle.</summary>
    private static string Rays(int count, float from, float to) => string.Concat(Enumerable.Range(0, count).Select(ray =>
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * ray / count);
        return Invariant($"M{12f + sin * from:F2} {12f - cos * from:F2}L{12f + sin * to:F2} {12f - cos * to:F2}");
    }));

    /// <summary>A filled shape with its corners rounded off.</summary>
    private static Sprite Soft(string shape, string cut = "") => Draw(shape, shape, cut, weight: 2f);

    private static Sprite Turned(Sprite icon, float degrees) => new(Grid, Grid, canvas =>
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, Grid / 2f, Grid / 2f);
        icon.Draw(canvas);
        canvas.Restore();
    });
}
