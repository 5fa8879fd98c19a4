namespace Windsock.Platform.Ui;

/// <summary>
/// The root rectangle of an interface. It covers the window and is scaled so that at least 1280 x 720 units always show.
/// Inside another canvas it is an ordinary rectangle with its own place in the drawing order.
/// </summary>
public class Canvas : UiRect
{
    private float _zoom = 1f;
    private Vector2 _laidOutFor;

    public static Vector2 ReferenceSize => new(1280f, 720f);

    /// <summary>Higher canvases are drawn on top and get the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Pixels per canvas unit. A value that is set keeps its proportion when the window changes size.</summary>
    public float ScaleFactor
    {
        get => WindowScale * _zoom;
        set
        {
            _zoom = value / WindowScale;
            LayOut();
        }
    }

    private static Vector2 WindowSize => Vector2.Max(App.Display.Size, Vector2.One);

    private static float WindowScale => MathF.Min(WindowSize.X / ReferenceSize.X, WindowSize.Y / ReferenceSize.Y);

    /// <summary>Hidden parts are laid out too when the canvas changed size, since widgets measure hidden placeholders.</summary>
    internal void LayOut()
    {
        if (Owner is null)
            return;
        Vector2 size = Size * ScaleFactor * _zoom;
        Layouter.LayOut(Owner, ParentRect, includeHidden: size != _laidOutFor);
        _laidOutFor = size;
    }

    internal override void Refresh(UiRect? parent)
    {
        if (parent is not null)
        {
            base.Refresh(parent);
            return;
        }

        Resize(WindowSize / ScaleFactor);
        Owner.LocalPosition = new Vector3(WindowSize * Pivot, 0f);
        Owner.LocalScale = new Vector3(ScaleFactor);
    }

    protected override void OnCreate() => LayOut();

    protected override void OnEnable() => Runtime.Current.Ui.Add(this);

    protected override void OnDisable() => Runtime.Current.Ui.Remove(this);
}
