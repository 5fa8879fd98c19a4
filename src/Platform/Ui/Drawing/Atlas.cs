/*
 * Paints glyphs and sprites on first request and caches where each landed, so later requests with
 * the same key cost a dictionary lookup. A miss goes through PaintGlyph or PaintSprite to Add,
 * which places the picture on the first page with room or opens a new page. The caches point into
 * the pages, so Trim drops them together; entries handed out earlier must not be kept across a
 * Trim.
 */
using SkiaSharp;

namespace Windsock.Platform.Ui;

/// <summary>Glyphs and sprites, painted at the pixel sizes they are shown at and packed into a few shared textures.</summary>
internal sealed class Atlas
{
    /// <summary>Glyphs are painted at this many offsets within a pixel, to keep small text evenly spaced.</summary>
    public const int Phases = 3;

    private const int PageSize = 1024;
    /// <summary>
    /// Equals the area of twelve standard pages. Whole pages are counted, however little of them is
    /// filled.
    /// </summary>
    private const int PixelBudget = 12 * PageSize * PageSize;
    private const float ShadowBlur = 0.09f;

    private readonly List<AtlasPage> _pages = [];
    /// <summary>
    /// The size is compared exactly, so callers must round it, as UiPainter.DrawGlyph does to
    /// quarter pixels, or nearly equal sizes would each be painted.
    /// </summary>
    private readonly Dictionary<(char, FontWeight, bool, float, int), AtlasEntry> _glyphs = [];
    private readonly Dictionary<(Sprite, int, int, bool), AtlasEntry> _sprites = [];
    private int _pixels;

    /// <summary>Starts afresh once sizes that are no longer shown, as after resizing the window, have piled up.</summary>
    public void Trim()
    {
        if (_pixels <= PixelBudget)
            return;
        // Cached entries refer to these pages, so clearing one collection without the others would
        // leave stale entries or a wrong count.
        _pages.Clear();
        _glyphs.Clear();
        _sprites.Clear();
        _pixels = 0;
    }

    public AtlasEntry Glyph(char character, FontWeight weight, bool blurred, float size, int phase)
    {
        var key = (character, weight, blurred, size, phase);
        if (!_glyphs.TryGetValue(key, out AtlasEntry entry))
            _glyphs[key] = entry = PaintGlyph(character.ToString(), weight, blurred, size, phase / (float)Phases);
        return entry;
    }

    public AtlasEntry Sprite(Sprite sprite, int width, int height, bool greyed)
    {
        var key = (sprite, width, height, greyed);
        if (!_sprites.TryGetValue(key, out AtlasEntry entry))
            _sprites[key] = entry = PaintSprite(sprite, width, height, greyed);
        return entry;
    }

    private AtlasEntry PaintGlyph(string text, FontWeight weight, bool blurred, float size, float shift)
    {
        using SKFont font = Fonts.Create(size, weight);
        using SKPath outline = font.GetTextPath(text, new SKPoint(shift, 0f));
        using SKMaskFilter? blur = blurred ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * ShadowBlur) : null;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = blur };
        if (blurred)
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) =
                (SKPaintStyle.StrokeAndFill, size * ShadowBlur, SKStrokeJoin.Round);

        // One pixel leaves room for smoothed edges, and a blurred glyph gets three blur radii
        // more: at size 20 that is 1 + 3 * 1.8 = 6.4 pixels.
        float margin = 1f + (blurred ? 3f * size * ShadowBlur : 0f);
        SKRectI box = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, margin, margin), outwards: true);
        AtlasEntry entry = Add(box.Width, box.Height, canvas =>
        {
            // The box can start left of the pen or above the baseline, at negative coordinates, so
            // its corner is moved to the canvas origin.
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(outline, paint);
        });
        // Skia's y runs down and the entry's runs up: a box from -12 to 3 gets its lower edge at
        // -3 and keeps its height of 15.
        return entry with { Pixels = new Rect(box.Left, -box.Bottom, box.Width, box.Height) };
    }

    private AtlasEntry PaintSprite(Sprite sprite, int width, int height, bool greyed) => Add(width, height, canvas =>
    {
        using SKColorFilter? grey =
            greyed ? SKColorFilter.CreateHighContrast(true, SKHighContrastConfigInvertStyle.NoInvert, 0f) : null;
        using var layer = new SKPaint { ColorFilter = grey };
        // The layer lets the grey filter act on the finished art when it is restored, not on each
        // shape as it is drawn.
        canvas.SaveLayer(layer);
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        sprite.Draw(canvas);
        // Going back to the first level also undoes any saves that the sprite's own drawing left
        // open.
        canvas.RestoreToCount(1);
    });

    private AtlasEntry Add(int width, int height, Action<SKCanvas> draw)
    {
        // Pages are tried oldest first, large pictures included; a page without room returns null.
        foreach (AtlasPage open in _pages)
        {
            if (open.Add(width, height, draw) is { } uv)
                return new AtlasEntry(open.Texture, uv, default);
        }

        bool isLarge = Math.Max(width, height) > PageSize / 2;
        // A picture of 600 by 300 gets a page of 602 by 302, just enough for it and its gutter.
        // Without the gutter Reserve would refuse it and the Value below would throw.
        AtlasPage page = isLarge ? new(width + 2 * AtlasPage.Gutter, height + 2 * AtlasPage.Gutter) : new(PageSize, PageSize);
        _pages.Add(page);
        _pixels += page.Texture.Width * page.Texture.Height;
        return new AtlasEntry(page.Texture, page.Add(width, height, draw)!.Value, default);
    }
}
