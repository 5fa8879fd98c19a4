using SkiaSharp;

namespace Windsock.Platform.Graphics;

/// <summary>
/// An orthographic camera that draws <see cref="CanvasSprite"/>s over a backdrop into a texture. It sees a square of twice
/// <see cref="OrthographicSize"/> on a side, centred on its object and square to its axes; a point at (x, y) in its frame lands
/// at the texture coordinate ((x, y) + size) / (2 size), where, as everywhere, v = 0 is the texture's top row. It draws in
/// software, also without a window, and only when something changed: sprites added after the last picture are drawn over
/// it, and anything else redraws the whole.
/// </summary>
public sealed class CanvasCamera : Component
{
    private readonly List<Stroke> _kept = [];
    private readonly List<Stroke> _seen = [];
    private readonly List<Stroke> _overlay = [];
    private readonly List<Stroke> _shownOverlay = [];
    private SKSurface? _keptSurface;
    private SKSurface? _output;
    private SKImage? _backdropImage;
    private (Texture? Texture, int Version, Color Color) _backdropDrawn;
    private bool _overlayShown;

    /// <summary>Half the side of the square it sees, in its own units.</summary>
    public float OrthographicSize { get; set; } = 0.5f;

    public Texture Target { get; set; } = null!;

    /// <summary>Its texture is stretched over the whole view, tinted by its colour; without one the view starts transparent.</summary>
    public Material? Backdrop { get; set; }

    /// <summary>The sprites below it stay from picture to picture, so new ones are only drawn over the last.</summary>
    public SceneObject? Content { get; set; }

    /// <summary>The sprites below it are drawn over the rest: a cursor, which moves in most frames.</summary>
    public SceneObject? Overlay { get; set; }

    /// <summary>Draws into <see cref="Target"/> now, if anything changed since the last picture.</summary>
    public void Render()
    {
        Collect(Content, _seen);
        Collect(Overlay, _overlay);
        bool backdropChanged = _backdropDrawn != (Backdrop?.Texture, Backdrop?.Texture?.Version ?? 0, Backdrop?.Color ?? Color.Clear);
        bool keptChanged = backdropChanged || _keptSurface is null || !StartsWith(_seen, _kept);
        bool grew = _seen.Count > _kept.Count;
        if (!keptChanged && !grew && Same(_overlay, _shownOverlay))
            return;

        SKCanvas kept = (_keptSurface ??= NewSurface()).Canvas;
        if (keptChanged)
        {
            DrawBackdrop(kept);
            _kept.Clear();
        }

        for (int i = _kept.Count; i < _seen.Count; i++)
            Draw(kept, _seen[i]);
        _kept.Clear();
        _kept.AddRange(_seen);
        _shownOverlay.Clear();
        _shownOverlay.AddRange(_overlay);

        SKSurface shown = _keptSurface;
        if (_overlay.Count > 0)
        {
            SKCanvas output = (_output ??= NewSurface()).Canvas;
            output.Clear();
            _keptSurface.Draw(output, 0f, 0f, null);
            foreach (Stroke stroke in _overlay)
                Draw(output, stroke);
            shown = _output;
        }

        if (_overlay.Count > 0 || _overlayShown || keptChanged || grew)
            ReadInto(shown);
        _overlayShown = _overlay.Count > 0;
    }

    protected override void OnLateUpdate() => Render();

    protected override void OnRemove()
    {
        _keptSurface?.Dispose();
        _output?.Dispose();
        _backdropImage?.Dispose();
    }

    private SKSurface NewSurface() =>
        SKSurface.Create(new SKImageInfo(Target.Width, Target.Height, SKColorType.Rgba8888, SKAlphaType.Premul))
        ?? throw new InvalidOperationException("The canvas cannot be drawn.");

    private static bool Same(List<Stroke> list, List<Stroke> other) => list.Count == other.Count && StartsWith(list, other);

    private static bool StartsWith(List<Stroke> list, List<Stroke> start)
    {
        if (list.Count < start.Count)
            return false;
        for (int i = 0; i < start.Count; i++)
        {
            if (list[i] != start[i])
                return false;
        }

        return true;
    }

    private void Collect(SceneObject? root, List<Stroke> strokes)
    {
        strokes.Clear();
        if (root.IsPresent() && root.IsShown)
            CollectBelow(root, strokes);
    }

    /// <summary>Walks the tree in order, without allocating, as it runs in every frame.</summary>
    private void CollectBelow(SceneObject node, List<Stroke> strokes)
    {
        if (!node.IsShown)
            return;
        if (node.Find<CanvasSprite>() is { IsRunning: true, Sprite: { } art } sprite)
            strokes.Add(StrokeOf(sprite, art));
        IReadOnlyList<SceneObject> children = node.Children;
        for (int i = 0; i < children.Count; i++)
            CollectBelow(children[i], strokes);
    }

    private Stroke StrokeOf(CanvasSprite sprite, Sprite art)
    {
        SceneObject camera = Owner;
        Vector3 at = camera.DirectionToLocal(sprite.Owner.Position - camera.Position);
        Vector3 right = camera.DirectionToLocal(sprite.Owner.Right);
        Vector3 scale = sprite.Owner.Scale;
        return new Stroke(sprite, art, sprite.Color, at.XY, MathF.Atan2(right.Y, right.X) * Maths.ToDegrees,
            sprite.Size * scale.XY);
    }

    private void DrawBackdrop(SKCanvas canvas)
    {
        canvas.Clear();
        Texture? texture = Backdrop?.Texture;
        _backdropDrawn = (texture, texture?.Version ?? 0, Backdrop?.Color ?? Color.Clear);
        _backdropImage?.Dispose();
        _backdropImage = null;
        if (Backdrop is null)
            return;
        if (texture is null)
        {
            canvas.Clear(ToSkia(Backdrop.Color));
            return;
        }

        unsafe
        {
            fixed (uint* pixels = texture.Pixels)
            {
                var layout = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
                _backdropImage = SKImage.FromPixelCopy(layout, (nint)pixels, texture.Width * sizeof(uint));
            }
        }

        using var paint = new SKPaint { ColorFilter = Tint(Backdrop.Color) };
        canvas.DrawImage(_backdropImage, SKRect.Create(Target.Width, Target.Height), new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    private void Draw(SKCanvas canvas, Stroke stroke)
    {
        float side = 2f * OrthographicSize;
        canvas.Save();
        canvas.Scale(Target.Width / side, Target.Height / side);
        canvas.Translate(stroke.At.X + OrthographicSize, stroke.At.Y + OrthographicSize);
        canvas.RotateDegrees(stroke.Turn);
        canvas.Scale(stroke.Size.X / stroke.Art.Size.X, stroke.Size.Y / stroke.Art.Size.Y);
        canvas.Translate(-stroke.Art.Size.X / 2f, -stroke.Art.Size.Y / 2f);
        using (var tint = new SKPaint { ColorFilter = Tint(stroke.Color) })
            canvas.SaveLayer(SKRect.Create(stroke.Art.Size.X, stroke.Art.Size.Y), tint);
        stroke.Art.Draw(canvas);
        canvas.Restore();
        canvas.Restore();
    }

    private unsafe void ReadInto(SKSurface surface)
    {
        fixed (uint* pixels = Target.Pixels)
        {
            var layout = new SKImageInfo(Target.Width, Target.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            surface.ReadPixels(layout, (nint)pixels, Target.Width * sizeof(uint), 0, 0);
        }

        Target.MarkChanged();
    }

    private static SKColorFilter? Tint(Color color) =>
        color == Color.White ? null : SKColorFilter.CreateBlendMode(ToSkia(color), SKBlendMode.Modulate);

    private static SKColor ToSkia(Color color) =>
        new((byte)(color.R * 255f + 0.5f), (byte)(color.G * 255f + 0.5f), (byte)(color.B * 255f + 0.5f), (byte)(color.A * 255f + 0.5f));

    /// <summary>One sprite as the camera sees it: where, turned by how many degrees, and how large, in its own units.</summary>
    private readonly record struct Stroke(CanvasSprite Sprite, Sprite Art, Color Color, Vector2 At, float Turn, Vector2 Size);
}
