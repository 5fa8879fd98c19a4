namespace Windsock.Platform.Ui;

/// <summary>A value chosen by dragging along a horizontal track.</summary>
public sealed class Slider : Control
{
    private float _value;

    /// <summary>Raised by every change of <see cref="Value"/>, also one made in code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1f;

    /// <summary>Stretched from the left of the track, its parent, to the value.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Anchored at the value in the track, its parent.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            float earlier = _value;
            SetQuietly(value);
            if (_value != earlier)
                Changed?.Invoke(_value);
        }
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(float value)
    {
        _value = Math.Clamp(value, Min, Max);
        float fraction = Maths.InverseLerp(Min, Max, _value);
        Fill?.AnchorMax = Fill.AnchorMax with { X = fraction };
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(fraction, 0.5f);
    }

    protected override void OnCreate() => SetQuietly(_value);

    private protected override void Hold(PointerData pointer)
    {
        UiRect track = Handle?.ParentRect ?? Owner.Rect;
        float fraction = Maths.InverseLerp(track.LocalRect.X, track.LocalRect.Max.X, track.ScreenToLocal(pointer.Position).X);
        Value = Maths.Lerp(Min, Max, fraction);
    }
}
