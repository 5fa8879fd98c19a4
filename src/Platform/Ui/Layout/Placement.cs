namespace Windsock.Platform.Ui;

/// <summary>Short ways to make and place rectangles. Lengths are canvas units, and y is up.</summary>
public static class Placement
{
    extension(SceneObject self)
    {
        public UiRect Rect => self.Get<UiRect>();

        /// <summary>Adds a child with a rectangle that fills this one.</summary>
        public SceneObject Box(string name) => self.Child(name).Add(new UiRect()).Owner;
    }

    /// <summary>Gives the rectangle a fixed size, and puts its own anchor point at an offset from the parent's.</summary>
    public static T At<T>(this T element, Vector2 anchor, float x, float y, float width, float height) where T : SceneElement
    {
        UiRect rect = RectOf(element);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(x, y);
        return element;
    }

    /// <summary>A fixed size, centred in the parent or placed by its <see cref="LayoutGroup"/>.</summary>
    public static T Sized<T>(this T element, float width, float height) where T : SceneElement =>
        element.At(Anchor.Centre, 0f, 0f, width, height);

    /// <summary>Fills the parent, less these margins.</summary>
    public static T Inset<T>(this T element, float left, float top, float right, float bottom) where T : SceneElement =>
        element.Spanning(Vector2.Zero, Vector2.One, new Vector2(left, bottom), new Vector2(-right, -top));

    public static T Inset<T>(this T element, float margin) where T : SceneElement =>
        element.Inset(margin, margin, margin, margin);

    /// <summary>A strip across the parent, that far below its top.</summary>
    public static T AlongTop<T>(this T element, float drop, float height, float margin = 0f) where T : SceneElement =>
        element.Spanning(Anchor.TopLeft, Anchor.TopRight, new Vector2(margin, -drop - height), new Vector2(-margin, -drop));

    /// <summary>A strip across the parent, that far above its bottom.</summary>
    public static T AlongBottom<T>(this T element, float rise, float height, float margin = 0f) where T : SceneElement =>
        element.Spanning(Anchor.BottomLeft, Anchor.BottomRight, new Vector2(margin, rise), new Vector2(-margin, rise + height));

    public static T Spanning<T>(this T element, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin = default,
        Vector2 offsetMax = default) where T : SceneElement
    {
        UiRect rect = RectOf(element);
        (rect.AnchorMin, rect.AnchorMax) = (anchorMin, anchorMax);
        rect.SetOffsets(offsetMin, offsetMax);
        return element;
    }

    /// <summary>Moves the point that the rectangle turns and scales about, and leaves the rectangle where it is.</summary>
    public static T Pivoted<T>(this T element, Vector2 pivot) where T : SceneElement
    {
        UiRect rect = RectOf(element);
        var (min, max) = (rect.OffsetMin, rect.OffsetMax);
        rect.Pivot = pivot;
        rect.SetOffsets(min, max);
        return element;
    }

    /// <summary>Takes a share of the room that is left in the parent's row or column.</summary>
    public static T Flexible<T>(this T element, float share = 1f) where T : SceneElement
    {
        RectOf(element).Flex = share;
        return element;
    }

    /// <summary>Keeps its own place although the parent is a row or column.</summary>
    public static T Floating<T>(this T element) where T : SceneElement
    {
        RectOf(element).IgnoresLayout = true;
        return element;
    }

    /// <summary>Starts out with its object hidden.</summary>
    public static T Hidden<T>(this T element) where T : SceneElement
    {
        ObjectOf(element).Active = false;
        return element;
    }

    private static UiRect RectOf(SceneElement element) => ObjectOf(element).Rect;

    private static SceneObject ObjectOf(SceneElement element) => element as SceneObject ?? ((Component)element).Owner;
}
