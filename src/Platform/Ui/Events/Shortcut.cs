namespace Windsock.Platform.Ui;

/// <summary>
/// Keys and pad buttons that press the control on this object, just as the pointer does. They do nothing while it is hidden,
/// disabled or under a <see cref="Modal"/>, or while a text field has the focus. The game does not see a press that was used.
/// </summary>
public sealed class Shortcut(params Key[] keys) : Component
{
    private readonly PointerData _pointer = new() { IsKey = true };

    public IReadOnlyList<Key> Keys { get; set; } = keys;

    /// <summary>Holding the key clicks again and again, for stepping through a list.</summary>
    public bool Repeats { get; set; }

    internal Key HeldKey { get; private set; }

    internal void Press(Key key)
    {
        HeldKey = key;
        _pointer.Position = Owner.Rect.ScreenPoint(Anchor.Centre);
        _pointer.Press(Owner);
    }

    internal void Release(bool clicks)
    {
        HeldKey = Key.None;
        _pointer.Release(clicks);
    }
}
