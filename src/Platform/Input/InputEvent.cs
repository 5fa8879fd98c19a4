namespace Windsock.Platform.Input;

/// <summary>Something the player did, as the host reports it to <see cref="InputState.Post"/>.</summary>
public abstract record InputEvent;

/// <summary>A key or pad button went down or up. A repeat comes from holding the key and matters only to text fields.</summary>
public sealed record KeyEvent(Key Key, bool IsDown, bool IsRepeat = false) : InputEvent;

public sealed record TextEvent(string Text) : InputEvent;

public sealed record PadAxisEvent(PadAxis Axis, float Value) : InputEvent;

/// <summary>The mouse wheel turned by that many notches; positive is away from the player.</summary>
public sealed record WheelEvent(float Notches) : InputEvent;

/// <summary>The mouse (id 0, left button) or a finger, in pixels from the bottom left of the window.</summary>
public sealed record PointerEvent(PointerAction Action, Vector2 Position, int Id = 0) : InputEvent;

public enum PointerAction
{
    Move,
    Press,
    Release,
}
