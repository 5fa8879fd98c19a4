/*
 * Pump empties the library's event queue. Translate turns an event into game input, which is
 * posted to the runtime; whatever gives null goes to Notify, which handles window, memory and game
 * pad changes and ignores the rest. Positions are turned into pixels counted from the bottom left,
 * using the window's density and the runtime's display size.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Windsock.Desktop.Windowing;

/// <summary>Hands the window's events to the game.</summary>
public sealed unsafe class EventPump
{
    private readonly GameWindow _window;
    private readonly Runtime _runtime;

    /// <summary>A finger's pointer id is its place in this list plus one; a lifted finger leaves its place free.</summary>
    private readonly List<SDL_FingerID?> _fingers = [];

    public EventPump(GameWindow window, Runtime runtime)
    {
        (_window, _runtime) = (window, runtime);
        // Starts the pad events, so that pads already plugged in are also announced to Notify and
        // opened there.
        GamePads.Watch();
    }

    /// <summary>
    /// Once set it stays set; the pump itself closes nothing.
    /// </summary>
    public bool CloseRequested { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (Translate(next) is { } input)
                _runtime.Input.Post(input);
            else
                Notify(next);
        }
    }

    /// <summary>
    /// A key the game has no name for gives null rather than an event with Key.None.
    /// </summary>
    private static KeyEvent? KeyOf(Key key, bool isDown, bool isRepeat = false) => key == Key.None ? null : new(key, isDown, isRepeat);

    /// <summary>
    /// Mouse buttons other than the left match no case and give null. An axis runs from -32768 to
    /// 32767, so the lowest value divided by 32767 falls just under -1 and is raised to -1.
    /// </summary>
    private InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP => KeyOf(KeyMap.Of(e.key.scancode), e.key.down, e.key.repeat),
        SDL_EVENT_TEXT_INPUT => new TextEvent(e.text.GetText() ?? ""),
        SDL_EVENT_MOUSE_MOTION => Mouse(PointerAction.Move, e.motion.x, e.motion.y),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            Mouse(e.button.down ? PointerAction.Press : PointerAction.Release, e.button.x, e.button.y),
        SDL_EVENT_MOUSE_WHEEL => new WheelEvent(e.wheel.y),
        SDL_EVENT_FINGER_DOWN => Finger(PointerAction.Press, e.tfinger),
        SDL_EVENT_FINGER_MOTION => Finger(PointerAction.Move, e.tfinger),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Finger(PointerAction.Release, e.tfinger),
        SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP => KeyOf(KeyMap.Of(e.gbutton.Button), e.gbutton.down),
        SDL_EVENT_GAMEPAD_AXIS_MOTION => KeyMap.Of(e.gaxis.Axis, MathF.Max(e.gaxis.value / (float)short.MaxValue, -1f)),
        _ => null,
    };

    private void Notify(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                _runtime.NotifyFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED:
                _runtime.NotifyPause(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_LOW_MEMORY:
                _runtime.NotifyLowMemory();
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                GamePads.Connect(e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                GamePads.Disconnect(e.gdevice.which);
                break;
        }
    }

    /// <summary>
    /// Mouse positions count downwards in window units. With a density of 2 and a display 1440
    /// pixels high, y = 100 becomes 1440 - 200 = 1240.
    /// </summary>
    private PointerEvent Mouse(PointerAction action, float x, float y) =>
        new(action, new Vector2(x * _window.PixelDensity, _runtime.Display.Height - y * _window.PixelDensity));

    /// <summary>
    /// Touches come as fractions of the window, 0 to 1 downwards, so they are flipped and scaled by
    /// the display's size.
    /// </summary>
    private PointerEvent Finger(PointerAction action, in SDL_TouchFingerEvent touch)
    {
        // Keeps a free place at hand, so the search below always finds one for a new finger.
        if (!_fingers.Contains(null))
            _fingers.Add(null);
        // A known finger keeps its place and a new one takes the first free one. With fingers A
        // and B down as ids 1 and 2, lifting A frees id 1 for the next finger, while B stays 2.
        int place = _fingers.IndexOf(_fingers.Contains(touch.fingerID) ? touch.fingerID : null);
        _fingers[place] = action == PointerAction.Release ? null : touch.fingerID;
        return new PointerEvent(action, new Vector2(touch.x, 1f - touch.y) * _runtime.Display.Size, place + 1);
    }
}
