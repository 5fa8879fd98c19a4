namespace Windsock.Platform.Ui;

/// <summary>
/// Keeps the pointer in its rectangle, and every shortcut key, from whatever is drawn under its object. While it is up,
/// held keys and the pad's sticks read as let go.
/// </summary>
public sealed class Modal : Component
{
    private InputState? _input;

    /// <summary>Also hides the back key from the game's own checks.</summary>
    public bool SwallowsBack { get; set; }

    protected override void OnEnable()
    {
        _input = Runtime.Current.Input;
        _input.Modals++;
    }

    protected override void OnDisable()
    {
        _input!.Modals--;
        _input = null;
    }
}
