namespace Windsock.Platform.Ui;

/// <summary>A texture in a rectangle: a map, a photograph, or what a camera drew.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that shows; v = 0 is its top.</summary>
    public Rect Uv { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>Fits the texture inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    internal override void Draw(UiPainter painter)
    {
        if (Texture is null)
            return;
        Rect box = KeepsAspect ? Rect.LocalRect.Fitting(new Vector2(Texture.Width, Texture.Height) * Uv.Size) : Rect.LocalRect;
        painter.DrawQuad(Texture, box, Uv, Color);
    }
}
