namespace Windsock.Game.Menus;

/// <summary>
/// Moves the marker of the colour wheel to the pointer, keeping it within 98 % of the wheel's radius. The marker is anchored at
/// the wheel's middle.
/// </summary>
public sealed class ColorPicker : Component, IPointerHandler
{
    private const float Reach = 0.98f;

    public bool isSelecting;
    public SceneObject pickerObj = null!;
    public UiRect thisRect = null!;
    public Vector2 sizeColorPickBigDIV2;
    public Canvas? myCanvas;

    /// <summary>Raised when the marker has moved, with its offset from the middle as a share of the radius.</summary>
    public event Action<Vector2>? Moved;

    void IPointerHandler.OnPress(PointerData pointer) => OnClickDown();

    void IPointerHandler.OnDrag(PointerData pointer)
    {
        if (isSelecting)
            OnGetColor();
    }

    void IPointerHandler.OnRelease(PointerData pointer) => OnClickUp();

    public void OnClickDown()
    {
        isSelecting = true;
        OnGetColor();
    }

    public void OnClickUp() => isSelecting = false;

    /// <summary>Places the marker; the scene's colour controls read the colour under it.</summary>
    public void OnGetColor()
    {
        float radius = thisRect.Size.X * (myCanvas?.ScaleFactor ?? 1f) * 0.5f;
        sizeColorPickBigDIV2 = new Vector2(radius);
        Vector2 centre = thisRect.ScreenPoint(Anchor.BottomLeft) + sizeColorPickBigDIV2;
        Vector2 offset = Pointer.Position - centre;
        if (offset.Length() > radius)
            offset = offset / offset.Length() * radius * Reach;

        // The marker is anchored at the wheel's middle, so its offset from there is its place.
        Vector2 middle = thisRect.Size * (Anchor.Centre - thisRect.Pivot);
        pickerObj.Rect.AnchoredPosition = thisRect.ScreenToLocal(centre + offset) - middle;
        Moved?.Invoke(offset / radius);
    }

    protected override void OnFirstFrame()
    {
        thisRect = Owner.Get<UiRect>();
        myCanvas = Scene.FindNamed("Canvas")?.Find<Canvas>();
    }
}
