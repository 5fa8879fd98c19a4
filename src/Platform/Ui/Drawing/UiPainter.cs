using SkiaSharp;

namespace Windsock.Platform.Ui;

/// <summary>Turns canvases into a <see cref="UiDrawList"/>. Graphics draw through it in their own object's space.</summary>
internal sealed partial class UiPainter
{
    private const float LargestGlyph = 320f;

    private static readonly Sprite Solid = new(1f, 1f, canvas => canvas.Clear(SKColors.White));

    private readonly Atlas _atlas = new();
    private Matrix3x2 _toScreen;
    private Style _style;
    private float _depth;

    /// <summary>Pixels per unit at which art is painted.</summary>
    private float _resolution;

    /// <summary>One painted pixel is one screen pixel, so drawing can be aligned to them.</summary>
    private bool _isExact;

    public UiDrawList DrawList { get; } = new();
    public ClipStack Clip { get; } = new();

    /// <summary>The nearest point that is a corner of the screen's pixels.</summary>
    public Vector2 Snap(Vector2 local)
    {
        // Centred things often lie on half pixels, which must all round the same way or thin lines vanish.
        Vector2 pixel = Vector2.Round(Vector2.Transform(local, _toScreen) + new Vector2(0.01f));
        return _isExact ? (pixel - _toScreen.Translation) / _resolution : local;
    }

    public void ClipTo(Vector2 point, Vector2 inward) =>
        Clip.Add(Vector2.Transform(point, _toScreen), Vector2.TransformNormal(inward, _toScreen));

    public void Fill(Rect box, Color color)
    {
        AtlasEntry white = _atlas.Sprite(Solid, 2, 2, greyed: false);
        DrawQuad(white.Texture, Snap(box), white.Uv, color);
    }

    public void DrawSprite(Sprite sprite, Rect box, Color color)
    {
        if (box.Width <= 0f || box.Height <= 0f || IsClippedAway(box))
            return;
        if (sprite.Border > 0f)
        {
            DrawSliced(sprite, Snap(box), color);
            return;
        }

        // The size is rounded apart from the place, so that a moving image keeps its one picture.
        Vector2 pixels = Vector2.Max(Vector2.Round(box.Size * _resolution), Vector2.One);
        if (_isExact)
            box = Rect.FromCorners(Snap(box.Min), Snap(box.Min) + pixels / _resolution);
        AtlasEntry entry = _atlas.Sprite(sprite, PaintedLength(sprite, pixels.X), PaintedLength(sprite, pixels.Y), _style.Greyed);
        DrawQuad(entry.Texture, box, entry.Uv, color);
    }

    public void DrawGlyph(in Letter letter, bool blurred, Vector2 pen, float fontSize, Color color)
    {
        float size = Math.Clamp(MathF.Round(fontSize * _resolution * 4f) / 4f, 1f, LargestGlyph);
        float unit = fontSize / size;
        int phase = 0;
        if (_isExact && size < LargestGlyph)
        {
            float x = MathF.Round((pen.X * _resolution + _toScreen.M31) * Atlas.Phases);
            float whole = MathF.Floor(x / Atlas.Phases);
            phase = (int)(x - whole * Atlas.Phases);
            pen.X = (whole - _toScreen.M31) / _resolution;
            unit = 1f / _resolution;
        }

        AtlasEntry entry = _atlas.Glyph(letter.Character, letter.Weight, blurred, size, phase);
        DrawQuad(entry.Texture, Rect.FromCorners(pen + entry.Pixels.Min * unit, pen + entry.Pixels.Max * unit), entry.Uv, color);
    }

    /// <summary>
    /// True when a box of the object's space lies wholly outside the clip, as the rows of a list that are scrolled away do:
    /// their art need not be painted.
    /// </summary>
    public bool IsClippedAway(Rect box) => Clip.Hides(
    [
        Vector2.Transform(box.Min, _toScreen), Vector2.Transform(new Vector2(box.Max.X, box.Y), _toScreen),
        Vector2.Transform(box.Max, _toScreen), Vector2.Transform(new Vector2(box.X, box.Max.Y), _toScreen),
    ]);

    public void DrawQuad(Texture texture, Rect box, Rect uv, Color color)
    {
        uint packed = _style.Apply(color).Packed;
        ReadOnlySpan<UiVertex> quad =
        [
            new(Vector2.Transform(box.Min, _toScreen), new Vector2(uv.X, uv.Max.Y), packed),
            new(Vector2.Transform(new Vector2(box.Max.X, box.Y), _toScreen), uv.Max, packed),
            new(Vector2.Transform(box.Max, _toScreen), new Vector2(uv.Max.X, uv.Y), packed),
            new(Vector2.Transform(new Vector2(box.X, box.Max.Y), _toScreen), uv.Min, packed),
        ];
        DrawList.AddConvex(Clip.Cut(quad), texture, _depth);
    }

    /// <summary>Large sprites are painted in steps of size, so that one that grows is not painted anew in every frame.</summary>
    private static int PaintedLength(Sprite sprite, float pixels) =>
        Math.Min(pixels <= 256f ? (int)pixels : (int)MathF.Ceiling(pixels / 64f) * 64, sprite.MaxPixels);

    private Rect Snap(Rect box) => Rect.FromCorners(Snap(box.Min), Snap(box.Max));

    private void DrawSliced(Sprite sprite, Rect box, Color color)
    {
        Vector2 pixels = Vector2.Max(Vector2.Round(sprite.Size * _resolution), Vector2.One);
        AtlasEntry entry = _atlas.Sprite(sprite, (int)pixels.X, (int)pixels.Y, _style.Greyed);
        float borderPixels = MathF.Round(sprite.Border * _resolution);
        float border = MathF.Min(borderPixels / _resolution, MathF.Min(box.Width, box.Height) / 2f);
        Rect uv = entry.Uv;
        Vector2 uvBorder = uv.Size * borderPixels / pixels;

        ReadOnlySpan<float> xs = [box.X, box.X + border, box.Max.X - border, box.Max.X];
        ReadOnlySpan<float> ys = [box.Y, box.Y + border, box.Max.Y - border, box.Max.Y];
        ReadOnlySpan<float> us = [uv.X, uv.X + uvBorder.X, uv.Max.X - uvBorder.X, uv.Max.X];
        ReadOnlySpan<float> vs = [uv.Max.Y, uv.Max.Y - uvBorder.Y, uv.Y + uvBorder.Y, uv.Y];
        for (int slice = 0; slice < 9; slice++)
        {
            var (y, x) = Math.DivRem(slice, 3);
            var part = Rect.FromCorners(new Vector2(xs[x], ys[y]), new Vector2(xs[x + 1], ys[y + 1]));
            DrawQuad(entry.Texture, part, Rect.FromCorners(new Vector2(us[x], vs[y + 1]), new Vector2(us[x + 1], vs[y])), color);
        }
    }

    /// <summary>What a graphic inherits from the groups and controls that it is in.</summary>
    private readonly record struct Style(float Alpha, float Drop = 0f, float Highlight = 0f, bool Greyed = false)
    {
        public Color Apply(Color color)
        {
            if (Greyed)
            {
                float light = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
                color = new Color(light, light, light, color.A);
            }

            if (Highlight != 0f)
                color = Color.Lerp(color, Highlight > 0f ? Color.White : Color.Black, MathF.Abs(Highlight));
            return color.WithAlpha(color.A * Alpha);
        }
    }
}
