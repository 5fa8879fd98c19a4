namespace Windsock.Platform.Ui;

/// <summary>
/// A rectangle anchored in the nearest one above it, in canvas units with y up. Its pivot is its object's position, so moving,
/// turning or scaling the object does the same to the rectangle; on a screen canvas, world positions are pixels.
/// A new one fills its parent.
/// </summary>
public class UiRect : Component
{
    private Vector2 _anchored;
    private Vector2 _anchorPoint;
    private Vector2 _placedAt;
    private Vector2 _size;

    public Vector2 AnchorMin { get; set; }
    public Vector2 AnchorMax { get; set; } = Vector2.One;
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>A <see cref="LayoutGroup"/> on the parent leaves this rectangle alone.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Above 0, this rectangle's share of the room that its siblings leave in a row or column.</summary>
    public float Flex { get; set; }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Sync();
            return _anchored;
        }
        set
        {
            _anchored = value;
            _placedAt = Owner?.LocalPosition.XY ?? default;
            Sync();
        }
    }

    public Vector2 Size
    {
        get
        {
            Sync();
            return _size;
        }
        set
        {
            SizeDelta = value - (ParentRect?.Size ?? default) * (AnchorMax - AnchorMin);
            Sync();
        }
    }

    /// <summary>The lower left corner's offset from <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from <see cref="AnchorMax"/>.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In pixels, from the lower left to the upper right corner.</summary>
    public Rect ScreenRect => Rect.FromCorners(ScreenPoint(Anchor.BottomLeft), ScreenPoint(Anchor.TopRight));

    /// <summary>In the object's own space, as of the last layout.</summary>
    internal Rect LocalRect => new(-_size.X * Pivot.X, -_size.Y * Pivot.Y, _size.X, _size.Y);

    internal UiRect? ParentRect
    {
        get
        {
            for (SceneObject? above = Owner?.Parent; above is not null; above = above.Parent)
            {
                if (above.Find<UiRect>() is { } rect)
                    return rect;
            }

            return null;
        }
    }

    /// <summary>The pixel at one of the <see cref="Anchor"/> points of this rectangle.</summary>
    public Vector2 ScreenPoint(Vector2 fraction) => LocalToScreen(Size * (fraction - Pivot));

    public Vector2 LocalToScreen(Vector2 local) => Owner.PointToWorld(new Vector3(local, 0f)).XY;

    /// <summary>A pixel in canvas units from this rectangle's pivot.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel) => Owner.PointToLocal(new Vector3(pixel, Owner.Position.Z)).XY;

    public bool Contains(Vector2 pixel) => LocalRect.Contains(ScreenToLocal(pixel));

    /// <summary>Takes the anchors, pivot and offset of a placeholder, and keeps its own size.</summary>
    public void TakePlaceOf(UiRect place)
    {
        (AnchorMin, AnchorMax, Pivot) = (place.AnchorMin, place.AnchorMax, place.Pivot);
        AnchoredPosition = place.AnchoredPosition;
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    /// <summary>Follows the anchors in a parent that is itself up to date.</summary>
    internal virtual void Refresh(UiRect? parent)
    {
        // The object may have been moved directly since it was last placed.
        if (Owner.LocalPosition.XY != _placedAt)
            _anchored = Owner.LocalPosition.XY - _anchorPoint;

        Rect space = parent?.LocalRect ?? default;
        _size = space.Size * (AnchorMax - AnchorMin) + SizeDelta;
        _anchorPoint = space.Min + space.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        _placedAt = _anchorPoint + _anchored;
        Owner.LocalPosition = new Vector3(_placedAt, Owner.LocalPosition.Z);
    }

    protected override void OnCreate() => Sync();

    private protected void Resize(Vector2 size) => _size = size;

    private protected void Sync()
    {
        if (Owner is null)
            return;
        UiRect? parent = ParentRect;
        parent?.Sync();
        Refresh(parent);
    }
}
