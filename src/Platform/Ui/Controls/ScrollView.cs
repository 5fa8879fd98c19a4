namespace Windsock.Platform.Ui;

/// <summary>
/// Moves a larger child within its rectangle by dragging and by the wheel. It wants a <see cref="Mask"/> beside it.
/// </summary>
public sealed class ScrollView : Component, IPointerHandler
{
    private const float UnitsPerNotch = 60f;

    /// <summary>The rate, per second, at which a glide uses up the way it has left.</summary>
    private const float GlideRate = 12f;

    /// <summary>A flick carries on for as far as the drag would have gone in this many seconds.</summary>
    private const float FlickSeconds = 0.15f;

    private float _glide;
    private float _dragged;
    private float _dragSpeed;
    private bool _isHeld;

    public UiRect Content { get; set; } = null!;
    public bool Horizontal { get; set; }

    /// <summary>Anchored in its parent to show which part is in view; hidden when everything is.</summary>
    public UiRect? Thumb { get; set; }

    /// <summary>0 with the bottom or left end in view, 1 with the top or right end.</summary>
    public float Position
    {
        get => CanScroll ? Maths.Clamp01(Offset / Range) : 1f;
        set
        {
            _glide = 0f;
            Offset = value * Range;
        }
    }

    internal bool CanScroll => Range > 0.5f;

    private int Axis => Horizontal ? 0 : 1;
    private float ViewLength => Owner.Rect.Size[Axis];
    private float Range => Content.Size[Axis] - ViewLength;

    /// <summary>How far the content's lower end lies beyond the view's. Short content rests at the top or left.</summary>
    private float Offset
    {
        get => Owner.Rect.LocalRect.Min[Axis] - StartOf(Content);
        set
        {
            float allowed = Range > 0f ? Math.Clamp(value, 0f, Range) : Horizontal ? 0f : Range;
            if (MathF.Abs(Offset - allowed) > 0.01f)
                Content.AnchoredPosition += Vector2.Zero.WithElement(Axis, Offset - allowed);
        }
    }

    /// <summary>Glides just far enough to bring a part of the content into view.</summary>
    public void Reveal(UiRect item)
    {
        Rect view = Owner.Rect.LocalRect;
        float before = StartOf(item) - view.Min[Axis];
        float beyond = before + item.Size[Axis] - view.Size[Axis];
        _glide = before < 0f ? before : MathF.Max(beyond, 0f);
    }

    void IPointerHandler.OnPress(PointerData pointer) => (_isHeld, _glide, _dragSpeed) = (true, 0f, 0f);

    void IPointerHandler.OnDrag(PointerData pointer)
    {
        float distance = -pointer.Delta[Axis] / Owner.Scale.X;
        Offset += distance;
        _dragged += distance;
    }

    void IPointerHandler.OnRelease(PointerData pointer) => (_isHeld, _glide) = (false, _dragSpeed * FlickSeconds);

    internal void Turn(float notches) => _glide += (Horizontal ? -notches : notches) * UnitsPerNotch;

    protected override void OnDisable() => (_isHeld, _glide) = (false, 0f);

    protected override void OnLateUpdate()
    {
        if (_isHeld && Clock.UnscaledDelta > 0f)
            _dragSpeed = Maths.Lerp(_dragSpeed, _dragged / Clock.UnscaledDelta, 0.4f);
        _dragged = 0f;

        float step = _glide * (1f - MathF.Exp(-GlideRate * Clock.UnscaledDelta));
        _glide -= step;
        Offset += step;
        PlaceThumb();
    }

    private float StartOf(UiRect rect) => Owner.Rect.ScreenToLocal(rect.ScreenPoint(Anchor.BottomLeft))[Axis];

    private void PlaceThumb()
    {
        Thumb?.Owner.Active = CanScroll;
        if (Thumb is null || !CanScroll)
            return;

        float share = ViewLength / Content.Size[Axis];
        float start = Position * (1f - share);
        Thumb.AnchorMin = Thumb.AnchorMin.WithElement(Axis, start);
        Thumb.AnchorMax = Thumb.AnchorMax.WithElement(Axis, start + share);
    }
}
