namespace Windsock.Platform.Input;

/// <summary>
/// Collects the host's events and shows them to the game one frame at a time. It works from events, not from polling,
/// so a press and its release inside one frame are both seen.
/// </summary>
public sealed class InputState
{
    /// <summary>The keyboard axes take this long to reach full deflection, so that a tap is a gentle input.</summary>
    private const float QuickSeconds = 0.4f;

    /// <summary>
    /// On the flight stick a held key gives this much deflection at the quick rate, in 0.3 s. The last stretch to full
    /// deflection takes <see cref="LastStretchSeconds"/> more, so that a held key lifts and turns firmly but smoothly, and
    /// full stick takes a deliberate hold: a passenger minds a slammed stick, and a key cannot be pressed halfway.
    /// </summary>
    private const float Firm = 0.75f;

    private const float LastStretchSeconds = 1.5f;
    private const float PadDeadZone = 0.15f;

    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressed = [];
    private readonly HashSet<Key> _released = [];
    private readonly HashSet<int> _pointersDown = [];
    private readonly float[] _padAxes = new float[Enum.GetValues<PadAxis>().Length];
    private List<InputEvent> _posted = [];
    private List<InputEvent> _events = [];
    private Vector2 _ramp;
    private Vector2 _stickRamp;

    /// <summary>This frame's events in the order they happened.</summary>
    public IReadOnlyList<InputEvent> Events => _events;

    /// <summary>Set by the interface while a text field has the focus: keys then type and do nothing else.</summary>
    public bool IsTyping { get; set; }

    /// <summary>
    /// How many modal panels are up. While any is, held keys and the pad's sticks read as let go, so that nothing under
    /// the panel is steered; presses still reach the panel's own shortcuts.
    /// </summary>
    internal int Modals { get; set; }

    private bool IsHeldBack => IsTyping || Modals > 0;

    internal Vector2 PointerPosition { get; private set; }
    internal Vector2 PointerMovement { get; private set; }
    internal bool PointerPressed { get; private set; }
    internal bool PointerReleased { get; private set; }
    internal int PointersDown => _pointersDown.Count;
    internal float Wheel { get; private set; }

    /// <summary>The steering keys and the left stick together, each component -1..1.</summary>
    internal Vector2 Steering =>
        Vector2.Clamp(_ramp + new Vector2(Read(PadAxis.LeftX), Read(PadAxis.LeftY)), -Vector2.One, Vector2.One);

    /// <summary>The same keys and stick as <see cref="Steering"/>, read for an aircraft's control stick.</summary>
    internal Vector2 StickSteering =>
        Vector2.Clamp(_stickRamp + new Vector2(Read(PadAxis.LeftX), Read(PadAxis.LeftY)), -Vector2.One, Vector2.One);

    /// <summary>Queues an event for the next frame.</summary>
    public void Post(InputEvent inputEvent) => _posted.Add(inputEvent);

    internal bool IsHeld(Key key) => !IsHeldBack && (_held.Contains(key) || _pressed.Contains(key));

    internal bool WasPressed(Key key) => !IsTyping && _pressed.Contains(key);

    internal bool WasReleased(Key key) => !IsTyping && _released.Contains(key);

    /// <summary>Hides this frame's press of a key from the game, because the interface has acted on it.</summary>
    internal void Consume(Key key) => _pressed.Remove(key);

    internal float Read(PadAxis axis)
    {
        if (Modals > 0)
            return 0f;

        float value = _padAxes[(int)axis];
        return MathF.CopySign(Maths.InverseLerp(PadDeadZone, 1f, MathF.Abs(value)), value);
    }

    /// <summary>Lets go of everything, for when the window loses the focus and will not hear of the releases.</summary>
    public void ReleaseAll()
    {
        foreach (Key key in _held)
            Post(new KeyEvent(key, IsDown: false));
        foreach (int id in _pointersDown)
            Post(new PointerEvent(PointerAction.Release, PointerPosition, id));
        Array.Clear(_padAxes);
    }

    internal void BeginFrame(float seconds)
    {
        (_events, _posted) = (_posted, _events);
        _posted.Clear();
        _pressed.Clear();
        _released.Clear();
        PointerPressed = PointerReleased = false;
        PointerMovement = Vector2.Zero;
        Wheel = 0f;

        foreach (InputEvent inputEvent in _events)
            Apply(inputEvent);

        var keys = new Vector2(Either(Key.Right, Key.D) - Either(Key.Left, Key.A), Either(Key.Up, Key.W) - Either(Key.Down, Key.S));
        float step = seconds / QuickSeconds;
        _ramp = new Vector2(Maths.MoveTowards(_ramp.X, keys.X, step), Maths.MoveTowards(_ramp.Y, keys.Y, step));
        _stickRamp = new Vector2(StickRamp(_stickRamp.X, keys.X, seconds), StickRamp(_stickRamp.Y, keys.Y, seconds));
    }

    /// <summary>Moves a flight stick axis from <paramref name="now"/> toward where its keys point (-1, 0 or 1) over a frame.</summary>
    private static float StickRamp(float now, float target, float seconds)
    {
        bool outward = target != 0f && MathF.Abs(target) > MathF.Abs(now) && MathF.Sign(now) != -MathF.Sign(target);
        if (!outward)
            return Maths.MoveTowards(now, target, seconds / QuickSeconds);
        if (MathF.Abs(now) < Firm)
            return Maths.MoveTowards(now, MathF.CopySign(Firm, target), seconds / QuickSeconds);
        return Maths.MoveTowards(now, target, seconds * (1f - Firm) / LastStretchSeconds);
    }

    private float Either(Key one, Key other) => IsHeld(one) || IsHeld(other) ? 1f : 0f;

    private void Apply(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case KeyEvent { IsDown: true, IsRepeat: false } key when _held.Add(key.Key):
                _pressed.Add(key.Key);
                break;
            case KeyEvent { IsDown: false } key when _held.Remove(key.Key):
                _released.Add(key.Key);
                break;
            case PadAxisEvent pad:
                _padAxes[(int)pad.Axis] = pad.Value;
                break;
            case WheelEvent wheel:
                Wheel += wheel.Notches;
                break;
            case PointerEvent pointer:
                Apply(pointer);
                break;
        }
    }

    private void Apply(PointerEvent pointer)
    {
        if (pointer.Action == PointerAction.Move)
            PointerMovement += pointer.Position - PointerPosition;
        PointerPosition = pointer.Position;
        PointerPressed |= pointer.Action == PointerAction.Press && _pointersDown.Add(pointer.Id);
        PointerReleased |= pointer.Action == PointerAction.Release && _pointersDown.Remove(pointer.Id);
    }
}
