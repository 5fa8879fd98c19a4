/*
 * Holds one pointer's state and passes its events to handlers through Send. Position must be set
 * before Press, which copies it and captures the target; Drag and Release then go to that target
 * wherever the pointer is. Hover tracks its own object, apart from the capture.
 */
namespace Windsock.Platform.Ui;

/// <summary>The mouse, a finger or a <see cref="Shortcut"/>'s key. Positions are pixels from the bottom left.</summary>
public sealed class PointerData
{
    public Vector2 Position { get; internal set; }

    /// <summary>The movement since the last event.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }
    public bool IsDown { get; internal set; }

    /// <summary>A key stands in for the pointer, at the middle of the control.</summary>
    public bool IsKey { get; internal init; }

    internal SceneObject? Captured { get; set; }
    internal SceneObject? Hovered { get; set; }

    internal void Press(SceneObject? target)
    {
        IsDown = true;
        PressPosition = Position;
        Captured = target;
        Send(target, static (handler, pointer) => handler.OnPress(pointer));
    }

    internal void Drag() => Send(Captured, static (handler, pointer) => handler.OnDrag(pointer));

    internal void Release(bool clicks)
    {
        // Kept in a local because Captured is cleared before the handlers run, yet release and
        // click both go to this object.
        SceneObject? target = Captured;
        IsDown = false;
        Captured = null;
        Send(target, static (handler, pointer) => handler.OnRelease(pointer));
        if (clicks)
            Send(target, static (handler, pointer) => handler.OnClick(pointer));
    }

    internal void Hover(SceneObject? target)
    {
        if (target == Hovered)
            return;
        // The old object gets its exit while Hovered still names it; the new one is entered after
        // the change.
        Send(Hovered, static (handler, pointer) => handler.OnExit(pointer));
        Hovered = target;
        Send(target, static (handler, pointer) => handler.OnEnter(pointer));
    }

    private void Send(SceneObject? target, Action<IPointerHandler, PointerData> call)
    {
        for (int i = 0; target is not null && i < target.Components.Count; i++)
        {
            // Tested just before each call, so a handler that stopped running during OnRelease
            // gets no OnClick.
            if (target.Components[i] is not (IPointerHandler handler and Component { IsRunning: true }))
                continue;
            try
            {
                call(handler, this);
            }
            catch (Exception exception)
            {
                // One failing handler does not keep the event from the rest.
                Log.Fault(exception);
            }
        }
    }
}
