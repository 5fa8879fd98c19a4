/*
 * Three lookups without state, which EventPump calls for each key, pad button and pad axis event.
 * What the game does not use gives Key.None, or null for an axis, and EventPump then posts no
 * input. Axis values arrive scaled to -1..1, and only the two vertical stick axes change sign: a
 * stick pushed up reads -0.5 from the system and becomes 0.5, while triggers pass through
 * unchanged.
 */
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;

namespace Windsock.Desktop.Windowing;

/// <summary>Names the system's keys and pad inputs as the game does. Keys go by their place, so W A S D suits any layout.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The three ranges count from their first key, so the game's Key members must stay in the same
    /// unbroken order as the scancodes: C is two past A and gives Key.A + 2. Zero has its own case
    /// because its scancode comes after 9, not before 1. Both Enter keys give the same Key.
    /// </summary>
    public static Key Of(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL => Key.LeftControl,
        SDL_SCANCODE_RCTRL => Key.RightControl,
        SDL_SCANCODE_LALT => Key.LeftAlt,
        _ => Key.None,
    };

    /// <summary>
    /// Face buttons go by their position, not by the letter printed on them: the bottom one is PadA
    /// on any pad, whatever its label.
    /// </summary>
    public static Key Of(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => Key.PadA,
        SDL_GAMEPAD_BUTTON_EAST => Key.PadB,
        SDL_GAMEPAD_BUTTON_WEST => Key.PadX,
        SDL_GAMEPAD_BUTTON_NORTH => Key.PadY,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.PadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.PadRight,
        SDL_GAMEPAD_BUTTON_DPAD_UP => Key.PadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.PadDown,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Key.PadLeftBumper,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Key.PadRightBumper,
        SDL_GAMEPAD_BUTTON_BACK => Key.PadBack,
        SDL_GAMEPAD_BUTTON_START => Key.PadStart,
        _ => Key.None,
    };

    /// <summary>The system's sticks count downwards, the game's upwards.</summary>
    public static PadAxisEvent? Of(SDL_GamepadAxis axis, float value) => axis switch
    {
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX => new(PadAxis.LeftX, value),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY => new(PadAxis.LeftY, -value),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX => new(PadAxis.RightX, value),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY => new(PadAxis.RightY, -value),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER => new(PadAxis.LeftTrigger, value),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => new(PadAxis.RightTrigger, value),
        _ => null,
    };
}
