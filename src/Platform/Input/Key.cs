namespace Windsock.Platform.Input;

/// <summary>A key of the keyboard or a button of the game pad.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Left, Right, Up, Down, PageUp, PageDown, Home, End,
    Space, Enter, Escape, Tab, Backspace, Delete, LeftShift, RightShift, LeftControl, RightControl, LeftAlt,
    PadA, PadB, PadX, PadY, PadLeft, PadRight, PadUp, PadDown, PadLeftBumper, PadRightBumper, PadBack, PadStart,
}

/// <summary>An analogue input of the game pad: sticks are -1..1 with up positive, triggers 0..1.</summary>
public enum PadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}
