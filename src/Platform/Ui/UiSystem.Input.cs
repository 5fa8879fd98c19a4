/*
 * Feeds each frame's input to the pointers, the focused text field and the shortcuts.
 * DispatchInput renews the layout if the window has changed size, passes the events on in order,
 * and ends with a hover pass for the mouse. A pointer event finds its target by a hit test and
 * takes the PointerData of its id through hover, press, drag and release. A press also sets the
 * selection, and with it the focus that decides where later keys go.
 */
namespace Windsock.Platform.Ui;

public sealed partial class UiSystem
{
    /// <summary>Canvas units that a press must travel before a scroll view takes it from the button it began on.</summary>
    private const float ScrollThreshold = 10f;
    private const int MouseId = 0;

    private readonly Dictionary<int, PointerData> _pointers = [];
    private readonly ShortcutRouter _shortcuts;
    private SceneObject? _selected;
    private TextField? _focus;

    /// <summary>The object of the control that the pointer pressed last; null after a press anywhere else.</summary>
    public static SceneObject? Selected
    {
        get => Runtime.Current.Ui._selected.IfPresent();
        set => Runtime.Current.Ui.Select(value);
    }

    /// <summary>The pointer is over something that stops it.</summary>
    public static bool IsPointerOverUi => HitTest.Top(Runtime.Current.Ui._canvases, Pointer.Position) is not null;

    /// <summary>The object whose handlers a press at this pixel would reach, or null.</summary>
    public SceneObject? HandlerAt(Vector2 pixel) => HitTest.HandlerOf(HitTest.Top(_canvases, pixel));

    internal void DispatchInput()
    {
        if (_windowSize != App.Display.Size)
            Layout();

        InputState input = Runtime.Current.Input;
        for (int i = 0; i < input.Events.Count; i++)
        {
            // Caught inside the loop, so that a failing handler costs its own event and not the
            // rest of the frame's input.
            try
            {
                Dispatch(input.Events[i], input);
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }

        // Things also move under a mouse that stands still.
        if (_pointers.TryGetValue(MouseId, out PointerData? mouse))
            mouse.Hover(HandlerAt(mouse.Position));
    }

    private void Dispatch(InputEvent inputEvent, InputState input)
    {
        switch (inputEvent)
        {
            case PointerEvent pointer:
                Dispatch(pointer);
                break;
            case WheelEvent wheel:
                HandlerAt(Pointer.Position)?.FindAbove<ScrollView>()?.Turn(wheel.Notches);
                break;
            case TextEvent text:
                _focus?.Insert(text.Text);
                break;
            // A focused field takes key presses from the shortcuts and marks them as consumed;
            // releases still go on to the router below.
            case KeyEvent { IsDown: true } key when _focus is not null:
                input.Consume(key.Key);
                _focus.Edit(key.Key);
                break;
            case KeyEvent key:
                _shortcuts.Route(key, input);
                break;
        }
    }

    private void Dispatch(PointerEvent pointerEvent)
    {
        // A new pointer starts where its first event is, so that its first Delta is zero and not a
        // leap from the origin.
        if (!_pointers.TryGetValue(pointerEvent.Id, out PointerData? pointer))
            _pointers[pointerEvent.Id] = pointer = new PointerData { Position = pointerEvent.Position };

        pointer.Delta = pointerEvent.Position - pointer.Position;
        pointer.Position = pointerEvent.Position;
        SceneObject? target = HandlerAt(pointer.Position);
        pointer.Hover(target);

        switch (pointerEvent.Action)
        {
            case PointerAction.Press when !pointer.IsDown:
                // A press on anything but an interactable control clears the selection, and so
                // takes the focus from a text field too.
                Select(target?.Find<Control>() is { Interactable: true } ? target : null);
                pointer.Press(target);
                break;
            case PointerAction.Move when pointer.IsDown:
                HandOverToScrolling(pointer);
                pointer.Drag();
                break;
            case PointerAction.Release when pointer.IsDown:
                // It is a click only if the pointer is let go over the object that it was pressed
                // on.
                pointer.Release(clicks: target == pointer.Captured);
                // The mouse stays known between presses; another pointer ends with its release, so
                // it must leave what it hovers over before its entry goes.
                if (pointerEvent.Id != MouseId)
                {
                    pointer.Hover(null);
                    _pointers.Remove(pointerEvent.Id);
                }

                break;
        }
    }

    /// <summary>
    /// Lets a drag that began on a button scroll the view around it. Sliders keep their drags,
    /// since they need the movement themselves.
    /// </summary>
    private static void HandOverToScrolling(PointerData pointer)
    {
        if (pointer.Captured is not { } pressed || pressed.Find<Control>() is null or Slider)
            return;
        if (pressed.FindAbove<ScrollView>() is not { CanScroll: true } view)
            return;
        // Pointer positions are in pixels, hence the scale: at a scale of 2 the pointer must
        // travel 20 of them.
        if (Vector2.Distance(pointer.Position, pointer.PressPosition) < ScrollThreshold * view.Owner.Scale.X)
            return;

        // The control is released without a click before the view is pressed, so that scrolling
        // never sets off the button under it.
        pointer.Release(clicks: false);
        pointer.Press(view.Owner);
    }

    private void Select(SceneObject? target)
    {
        _selected = target;
        TextField? earlier = _focus;
        _focus = target?.Find<TextField>() is { IsRunning: true } field ? field : null;
        if (_focus == earlier)
            return;

        // The new focus and IsTyping are both set before either field is told, so a handler that
        // reads them sees the new state.
        Runtime.Current.Input.IsTyping = _focus is not null;
        earlier?.SetFocus(false);
        _focus?.SetFocus(true);
    }
}
