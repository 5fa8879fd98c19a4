using SkiaSharp;

namespace Windsock.Platform.Ui;

/// <summary>Vector art for an <see cref="Image"/>. It is painted at the size it is shown at, and only once it is shown.</summary>
/// <param name="width">The width of the coordinates that <paramref name="draw"/> uses.</param>
/// <param name="height">Their height; y runs down.</param>
/// <param name="draw">Paints the art.</param>
public sealed class Sprite(float width, float height, Action<SKCanvas> draw)
{
    public Vector2 Size { get; } = new(width, height);

    /// <summary>Above 0, a frame this many units wide keeps its size while the middle stretches.</summary>
    public float Border { get; init; }

    /// <summary>The longest side it is ever painted at; beyond that it is stretched.</summary>
    public int MaxPixels { get; init; } = 1536;

    /// <summary>Paints the art, also as a part of another sprite or of a texture.</summary>
    public void Draw(SKCanvas canvas) => draw(canvas);

    /// <summary>The art's opacity at one of its own points, 0..1.</summary>
    internal float AlphaAt(Vector2 point)
    {
        using var pixel = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(pixel);
        canvas.Clear();
        canvas.Translate(0.5f - point.X, 0.5f - point.Y);
        draw(canvas);
        return pixel.GetPixel(0, 0).Alpha / 255f;
    }
}
