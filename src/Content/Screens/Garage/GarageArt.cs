/*
 * Draws the garage's pictures in code: the soft and hard brush tips, the decals and the colour
 * wheel. Each one is a Sprite holding a drawing callback, and those other than the wheel are laid
 * out in a square of 64 units. The wheel is different: PaintWheel computes it pixel by pixel once,
 * WheelImage keeps the result, and the Wheel sprite only draws that image. PaintWheel gets its
 * colours from WheelColor, which the garage's colour picker also calls, so the colour under the
 * marker and the colour put on the brush come from one formula.
 */
using SkiaSharp;

namespace Windsock.Content.Screens.Garage;

/// <summary>The pictures of the livery painter: its brushes, its decals and its colour wheel.</summary>
public static class GarageArt
{
    private const float Side = 64f;
    private const int WheelPixels = 256;

    private static readonly Lazy<SKImage> WheelImage = new(PaintWheel);

    /// <summary>A round brush that is solid in the middle and soft at the edge.</summary>
    public static Sprite Brush { get; } = new(Side, Side, canvas =>
    {
        // Full white holds out to 0.55 of the radius, 17.6 of 32 units, and then fades to clear at
        // the rim. The last stop is white with no alpha, so only the opacity changes along the
        // fade.
        SKColor[] colors = [SKColors.White, SKColors.White, SKColors.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(Side / 2f, Side / 2f), Side / 2f, colors, [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(Side / 2f, Side / 2f, Side / 2f, paint);
    });

    /// <summary>A patch of plain paint with a crisp edge.</summary>
    public static Sprite Repaint { get; } = new(Side, Side, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // The radius is one unit short of the square's half, 31 of 32, which leaves room for the
        // smoothed edge.
        canvas.DrawCircle(Side / 2f, Side / 2f, Side / 2f - 1f, paint);
    });

    /// <summary>The decals, each with the name of its button.</summary>
    public static IReadOnlyList<(string Name, Sprite Art)> Decals { get; } =
    [
        ("Roundel", Decal(canvas =>
        {
            // The discs go from large to small, because each covers the middle of the one before
            // and leaves a ring of it.
            Disc(canvas, 31f, Palette.Navy);
            Disc(canvas, 22f, Palette.White);
            Disc(canvas, 12f, Palette.Red);
        })),
        ("Star", Outlined(() => Rosette(5, 31f, 13f), Palette.Yellow, Palette.Navy)),
        ("Bolt", Outlined(() => SKPath.ParseSvgPathData("M36 3L12 36h15L22 61L52 24H35z"), Palette.Orange, Palette.Charcoal)),
        ("Heart", Outlined(() => SKPath.ParseSvgPathData("M32 58C12 43 4 32 4 21A14 14 0 0 1 32 14A14 14 0 0 1 60 21C60 32 52 43 32 58z"),
            Palette.Red, Palette.White)),
        ("Checks", Decal(canvas =>
        {
            using var dark = new SKPaint { Color = Palette.Charcoal };
            using var light = new SKPaint { Color = Palette.White };
            canvas.DrawRect(4f, 4f, 56f, 56f, light);
            for (int row = 0; row < 4; row++)
            {
                // Starting at row % 2 staggers the squares: row 0 darkens columns 0 and 2, row 1
                // columns 1 and 3. Four squares of 14 fill the white ground of 56 exactly.
                for (int column = row % 2; column < 4; column += 2)
                    canvas.DrawRect(4f + 14f * column, 4f + 14f * row, 14f, 14f, dark);
            }
        })),
    ];

    /// <summary>The colour wheel: the hue runs round it anticlockwise from red on the right, and the colour fades to white in the middle.</summary>
    public static Sprite Wheel { get; } = new(WheelPixels, WheelPixels, canvas =>
        canvas.DrawImage(WheelImage.Value, SKRect.Create(WheelPixels, WheelPixels), new SKSamplingOptions(SKFilterMode.Linear)));

    /// <summary>The colour of the wheel at an offset from its middle, as a share of its radius with y up, at a brightness.</summary>
    public static Color WheelColor(Vector2 offset, float brightness)
    {
        // Atan2 gives -180 to 180 degrees, and the shift and remainder bring that to 0 up to 360,
        // so an offset of (0, -1) turns from -90 into 270. The exact middle gives hue 0, which
        // doesn't show because its saturation is 0.
        float hue = (MathF.Atan2(offset.Y, offset.X) * Maths.ToDegrees + 360f) % 360f;
        // Offsets beyond the rim are clamped to full saturation, so they take the colour of the
        // nearest point on the rim.
        return Hsv(hue, Math.Clamp(offset.Length(), 0f, 1f), brightness);
    }

    /// <summary>
    /// Turns hue in degrees, from 0 up to 360, into red, green and blue. Hue 216, saturation 0.706
    /// and value 1 give chroma 0.706, sector 3 and x 0.282; adding m, 0.294, makes about (0.29,
    /// 0.58, 1).
    /// </summary>
    private static Color Hsv(float hue, float saturation, float value)
    {
        float chroma = value * saturation;
        float x = chroma * (1f - MathF.Abs(hue / 60f % 2f - 1f));
        (float r, float g, float b) = (int)(hue / 60f) switch
        {
            0 => (chroma, x, 0f),
            1 => (x, chroma, 0f),
            2 => (0f, chroma, x),
            3 => (0f, x, chroma),
            4 => (x, 0f, chroma),
            _ => (chroma, 0f, x),
        };
        float m = value - chroma;
        return new Color(r + m, g + m, b + m);
    }

    private static SKImage PaintWheel()
    {
        using var bitmap = new SKBitmap(WheelPixels, WheelPixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        float radius = WheelPixels / 2f;
        for (int row = 0; row < WheelPixels; row++)
        {
            for (int column = 0; column < WheelPixels; column++)
            {
                // Measures from the pixel's centre and flips the rows, since rows count downwards
                // while the wheel's y points up. Row 0 lands at y = 127.5 / 128.
                var offset = new Vector2(column + 0.5f - radius, radius - row - 0.5f) / radius;
                // The distance to the rim in pixels serves as alpha, which softens the edge over
                // one pixel: a centre half a pixel inside gets 0.5, and the corners get 0.
                float edge = Math.Clamp((1f - offset.Length()) * radius, 0f, 1f);
                bitmap.SetPixel(column, row, (SKColor)WheelColor(offset, 1f).WithAlpha(edge));
            }
        }

        return SKImage.FromBitmap(bitmap);
    }

    private static Sprite Decal(Action<SKCanvas> draw) => new(Side, Side, draw);

    /// <summary>A decal of one shape, filled and edged with a line 3 wide.</summary>
    private static Sprite Outlined(Func<SKPath> shape, Color fill, Color edge) => Decal(canvas =>
    {
        using SKPath path = shape();
        // The path is disposed after each drawing, so shape has to return a new one on every call.
        using var inside = new SKPaint { Color = fill, IsAntialias = true };
        using var outline = new SKPaint { Color = edge, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3f };
        // The fill goes first. The line is centred on the path, so half of its width covers the
        // fill's edge and the other half lies outside.
        canvas.DrawPath(path, inside);
        canvas.DrawPath(path, outline);
    });

    private static void Disc(SKCanvas canvas, float radius, Color color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawCircle(Side / 2f, Side / 2f, radius, paint);
    }

    /// <summary>
    /// Builds a star from 2 * points corners that alternate between the outer and inner reach. The
    /// caller owns the returned path and must dispose it.
    /// </summary>
    private static SKPath Rosette(int points, float outer, float inner)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. Enumerable.Range(0, 2 * points).Select(i =>
        {
            // Corner 0 is at -90 degrees, which is straight up because y grows downwards on the
            // canvas.
            float angle = MathF.PI * i / points - MathF.PI / 2f;
            float reach = i % 2 == 0 ? outer : inner;
            // The extra 1.5 lowers the star, whose top tip reaches further from its centre than
            // its feet do. With five points and a reach of 31 it spans about 2.5 to 58.6 in
            // height.
            return new SKPoint(Side / 2f + reach * MathF.Cos(angle), Side / 2f + 1.5f + reach * MathF.Sin(angle));
        })], close: true);
        return path.Detach();
    }
}
