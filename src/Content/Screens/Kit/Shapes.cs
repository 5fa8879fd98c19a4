using System.Collections.Concurrent;
using SkiaSharp;

namespace Windsock.Content.Screens.Kit;

/// <summary>White shapes to tint and stretch.</summary>
public static class Shapes
{
    /// <summary>How far <see cref="Shadow"/> reaches beyond what casts it.</summary>
    public const float ShadowReach = 28f;

    private static readonly ConcurrentDictionary<(float Radius, float Line), Sprite> Boxes = [];

    public static Sprite Disc { get; } = Icons.Draw(fill: Icons.Circle(12f, 12f, 12f));

    public static Sprite Shadow { get; } = new(116f, 116f, canvas =>
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowReach / 3f);
        using var paint = new SKPaint { Color = SKColors.White, MaskFilter = blur };
        canvas.DrawRoundRect(SKRect.Inflate(SKRect.Create(116f, 116f), -ShadowReach, -ShadowReach), 16f, 16f, paint);
    })
    { Border = 56f };

    /// <summary>Fades from the middle outwards.</summary>
    public static Sprite Glow { get; } = Shaded(() =>
        SKShader.CreateRadialGradient(new SKPoint(0.5f, 0.5f), 0.5f, FadeColors, SKShaderTileMode.Clamp));

    public static Sprite FadeRight { get; } = Fade(new SKPoint(0f, 0f), new SKPoint(1f, 0f));
    public static Sprite FadeUp { get; } = Fade(new SKPoint(0f, 1f), new SKPoint(0f, 0f));

    private static SKColor[] FadeColors =>
        [.. Enumerable.Range(0, 9).Select(step => (SKColor)Color.White.WithAlpha(1f - Maths.SmoothStep(0f, 8f, step)))];

    /// <summary>A box with round corners. The radius shrinks where the box is too small for it, which makes a pill.</summary>
    public static Sprite Rounded(float radius = Theme.ControlRadius) => Boxes.GetOrAdd((radius, 0f), Box);

    /// <summary>The edge of <see cref="Rounded"/>.</summary>
    public static Sprite Outline(float radius = Theme.ControlRadius, float thickness = 2f) =>
        Boxes.GetOrAdd((radius, thickness), Box);

    private static Sprite Box((float Radius, float Line) box)
    {
        float side = 2f * box.Radius + 4f;
        return new Sprite(side, side, canvas =>
        {
            using var paint =
                new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = box.Line > 0f, StrokeWidth = box.Line };
            float inset = box.Line / 2f;
            canvas.DrawRoundRect(inset, inset, side - box.Line, side - box.Line, box.Radius - inset, box.Radius - inset, paint);
        })
        { Border = box.Radius };
    }

    private static Sprite Fade(SKPoint from, SKPoint to) =>
        Shaded(() => SKShader.CreateLinearGradient(from, to, FadeColors, SKShaderTileMode.Clamp));

    /// <summary>A gradient looks the same at any size, so it is painted small and stretched.</summary>
    private static Sprite Shaded(Func<SKShader> create) => new(1f, 1f, canvas =>
    {
        using SKShader shader = create();
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    })
    { MaxPixels = 128 };
}
