namespace Windsock.Platform.Input;

/// <summary>The mouse, or the finger that moved last, whatever it is over. Pixels from the bottom left.</summary>
public static class Pointer
{
    public static Vector2 Position => State.PointerPosition;
    public static Vector2 Movement => State.PointerMovement;
    public static bool WasPressed => State.PointerPressed;
    public static bool WasReleased => State.PointerReleased;
    public static bool IsHeld => State.PointersDown > 0 || State.PointerPressed;

    /// <summary>Notches the wheel turned in this frame.</summary>
    public static float Wheel => State.Wheel;

    private static InputState State => Runtime.Current.Input;
}
