namespace Windsock.Platform.Input;

/// <summary>The named axes, each -1..1, fed by the keyboard and the game pad.</summary>
public static class Axes
{
    public static float Horizontal => State.Steering.X;
    public static float Vertical => State.Steering.Y;

    /// <summary>The same axes read for an aircraft's stick, where a held key stays short of full deflection for longer.</summary>
    public static Vector2 Stick => State.StickSteering;

    /// <summary>Shift, Page Up or the right trigger against Ctrl, Page Down or the left trigger.</summary>
    public static float Thrust =>
        Push(Key.LeftShift, Key.PageUp, PadAxis.RightTrigger) - Push(Key.LeftControl, Key.PageDown, PadAxis.LeftTrigger);

    /// <summary>The pad's right stick.</summary>
    public static Vector2 Look => new(Pad(PadAxis.RightX), Pad(PadAxis.RightY));

    /// <summary>The stand-in accelerometer in units of gravity: a device lying on its back, tilted by the steering axes.</summary>
    public static Vector3 Acceleration => new(Horizontal * 0.32f, Vertical * 0.23f, -1f);

    private static InputState State => Runtime.Current.Input;

    /// <summary>One of the pad's axes, less its dead zone.</summary>
    public static float Pad(PadAxis axis) => State.Read(axis);

    private static float Push(Key key, Key other, PadAxis trigger) => State.IsHeld(key) || State.IsHeld(other) ? 1f : Pad(trigger);
}
