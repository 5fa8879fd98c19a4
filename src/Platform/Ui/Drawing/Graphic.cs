namespace Windsock.Platform.Ui;

/// <summary>
/// Something drawn in its object's <see cref="UiRect"/>. Children are drawn over parents, later siblings over earlier.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Keeps the pointer from what lies under it. An object with an <see cref="IPointerHandler"/> does so anyway.
    /// </summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Drawn without colour, as for something locked.</summary>
    public bool Greyed { get; set; }

    public UiRect Rect => field ??= Owner.Rect;

    internal abstract void Draw(UiPainter painter);
}
