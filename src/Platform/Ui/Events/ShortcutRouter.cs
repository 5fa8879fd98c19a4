/*
 * Rebuilds the list of reachable shortcuts from the canvas trees on every key event, then presses,
 * repeats or releases those that match. Pressed shortcuts stay in _held until their key comes up,
 * even if they have become unreachable by then. Only a first press is consumed from the input, not
 * a repeat or release.
 */
namespace Windsock.Platform.Ui;

/// <summary>Hands key events to the shortcuts that the player can reach.</summary>
internal sealed class ShortcutRouter(List<Canvas> canvases)
{
    private readonly List<Shortcut> _reachable = [];
    private readonly List<Shortcut> _held = [];
    private bool _swallowsBack;

    public void Route(KeyEvent keyEvent, InputState input)
    {
        Survey();
        if (!keyEvent.IsDown)
            Release(keyEvent.Key);
        else if (keyEvent.IsRepeat)
            Repeat(keyEvent.Key);
        else if (Press(keyEvent.Key) || (_swallowsBack && keyEvent.Key is Key.Escape or Key.PadStart))
            input.Consume(keyEvent.Key);
    }

    private bool Press(Key key)
    {
        bool used = false;
        foreach (Shortcut shortcut in _reachable)
        {
            // With two keys on one shortcut, the second is ignored while the first is held.
            if (shortcut.HeldKey != Key.None || !shortcut.Keys.Contains(key))
                continue;
            _held.Add(shortcut);
            shortcut.Press(key);
            used = true;
        }

        return used;
    }

    private void Repeat(Key key)
    {
        foreach (Shortcut shortcut in _held)
        {
            if (shortcut.HeldKey != key || !shortcut.Repeats || !_reachable.Contains(shortcut))
                continue;
            // Each repeat completes a click and starts a new press, so a press, two repeats and a
            // release give three clicks.
            shortcut.Release(clicks: true);
            shortcut.Press(key);
        }
    }

    private void Release(Key key)
    {
        for (int i = _held.Count - 1; i >= 0; i--)
        {
            Shortcut shortcut = _held[i];
            if (shortcut.HeldKey != key)
                continue;
            _held.RemoveAt(i);
            // A shortcut that a modal has covered since the press still gets its release, but no
            // click.
            shortcut.Release(clicks: _reachable.Contains(shortcut));
        }
    }

    private void Survey()
    {
        _reachable.Clear();
        _swallowsBack = false;
        foreach (Canvas canvas in canvases)
            Survey(canvas.Owner);
    }

    private void Survey(SceneObject node)
    {
        if (node.Find<Group>() is { Enabled: true, TakesInput: false })
            return;
        if (node.Find<Modal>() is { Enabled: true } modal)
        {
            // Nodes are visited in drawing order, so everything gathered so far lies under this
            // modal; shortcuts on its own object and children are added afterwards.
            _reachable.Clear();
            _swallowsBack = modal.SwallowsBack;
        }

        if (node.Find<Shortcut>() is { Enabled: true } shortcut && node.Find<Control>() is not { Interactable: false })
            _reachable.Add(shortcut);

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (UiSystem.IsPartOfParent(node.Children[i]))
                Survey(node.Children[i]);
        }
    }
}
