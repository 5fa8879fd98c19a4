/*
 * Keeps a string and a cursor position, and turns typing, editing keys and pointer holds into new
 * values for them. Each path ends in Show, which stores the pair, clamps the cursor and lays out
 * the label, caret and marks; edits by the player pass through Change, which also raises Changed.
 * Focus is requested through UiSystem.Selected, while HasFocus changes when SetFocus is called.
 */
namespace Windsock.Platform.Ui;

/// <summary>One line of text that the player types. Enter submits, Escape leaves, and Tab goes on to the next field.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1f;

    private string _text = "";
    private int _cursor;
    private float _editedAt;

    /// <summary>Raised when the player changes the text.</summary>
    public event Action<string>? Changed;

    public event Action<string>? Submitted;
    public event Action<bool>? FocusChanged;

    /// <summary>Shows the text: aligned to the left, and filling a masked parent.</summary>
    public Label Display { get; set; } = null!;

    /// <summary>Shown while the text is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>Shown while the field has the focus.</summary>
    public SceneObject? FocusMark { get; set; }

    /// <summary>A child of <see cref="Display"/>, anchored at its left.</summary>
    public Graphic? Caret { get; set; }

    /// <summary>Shows dots instead of the characters.</summary>
    public bool IsSecret { get; set; }

    public int MaxLength { get; set; } = 254;
    public bool HasFocus { get; private set; }

    public string Text
    {
        get => _text;
        // Puts the cursor at the end without raising Changed or applying MaxLength; null throws at
        // value.Length.
        set => Show(value, value.Length);
    }

    public void Focus() => UiSystem.Selected = Owner;

    internal void SetFocus(bool hasFocus)
    {
        HasFocus = hasFocus;
        Show(_text, _text.Length);
        FocusChanged?.Invoke(hasFocus);
    }

    internal void Insert(string typed)
    {
        // Control characters are dropped before room is counted: with 250 of 254 characters used,
        // ten printable ones add their first four. A text already over the limit gives Take a
        // negative count, which yields nothing.
        string fitting = string.Concat(typed.Where(character => !char.IsControl(character)).Take(MaxLength - _text.Length));
        Change(_text.Insert(_cursor, fitting), _cursor + fitting.Length);
    }

    internal void Edit(Key key)
    {
        switch (key)
        {
            // With the cursor at 0 no case matches, so Changed is not raised for an edit that
            // removes nothing.
            case Key.Backspace when _cursor > 0:
                Change(_text.Remove(_cursor - 1, 1), _cursor - 1);
                break;
            case Key.Delete when _cursor < _text.Length:
                Change(_text.Remove(_cursor, 1), _cursor);
                break;
            case Key.Left or Key.Right:
                Show(_text, _cursor + (key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                Show(_text, key == Key.Home ? 0 : _text.Length);
                break;
            case Key.Tab:
                TextField[] fields = Scene.FindAll<TextField>();
                // The remainder wraps round: of three fields, index 2 goes on to (2 + 1) % 3 = 0.
                fields[(Array.IndexOf(fields, this) + 1) % fields.Length].Focus();
                break;
            case Key.Enter or Key.PadA:
                // Deselecting comes first, so a selection made by a Submitted handler is not
                // overwritten here.
                UiSystem.Selected = null;
                Submitted?.Invoke(_text);
                break;
            case Key.Escape or Key.PadStart:
                UiSystem.Selected = null;
                break;
        }
    }

    /// <summary>
    /// Text set while IsRunning was false was stored but not laid out, so it goes through Show
    /// again.
    /// </summary>
    protected override void OnEnable() => Text = _text;

    /// <summary>
    /// Counting from the last Show keeps the caret visible just after an edit: shown at 0.3 s,
    /// hidden at 0.7 s, shown again at 1.2 s.
    /// </summary>
    protected override void OnLateUpdate() =>
        Caret?.Enabled = HasFocus && (Clock.RealTime - _editedAt) % BlinkSeconds < BlinkSeconds / 2f;

    protected override void OnDisable()
    {
        base.OnDisable();
        // Without this test, disabling an unfocused field would clear another control's selection.
        if (HasFocus)
            UiSystem.Selected = null;
    }

    private protected override void Hold(PointerData pointer)
    {
        float x = Display.Rect.ScreenToLocal(pointer.Position).X - Display.Rect.LocalRect.X;
        // There is one more cursor place than there are characters, the last being after the text;
        // on a tie MinBy takes the earlier one.
        Show(_text, Enumerable.Range(0, _text.Length + 1).MinBy(index => MathF.Abs(Display.OffsetOf(index) - x)));
    }

    private void Change(string text, int cursor)
    {
        Show(text, cursor);
        Changed?.Invoke(text);
    }

    private void Show(string text, int cursor)
    {
        // Line breaks go before the clamp, which must use the shortened length.
        _text = text.ReplaceLineEndings("");
        _cursor = Math.Clamp(cursor, 0, _text.Length);
        if (!IsRunning)
            return;

        _editedAt = Clock.RealTime;
        (Display.IsRich, Display.Wraps, Display.MinScale) = (false, false, 1f);
        // One dot for each character keeps cursor indices valid for OffsetOf.
        Display.Text = IsSecret ? new string('•', _text.Length) : _text;
        Placeholder?.Active = _text.Length == 0;
        FocusMark?.Active = HasFocus;

        // A long text slides left to keep the caret in view.
        float caretAt = Display.OffsetOf(_cursor);
        // In a field 200 wide with font size 20, a caret at 230 overhangs by 50 and the text
        // shifts to -50. Without focus the start of the text shows.
        float overhang = HasFocus ? caretAt + Display.FontSize - Display.Rect.Size.X : 0f;
        Display.Rect.AnchoredPosition = new Vector2(-MathF.Max(overhang, 0f), 0f);
        Caret?.Rect.AnchoredPosition = new Vector2(caretAt, 0f);
    }
}
