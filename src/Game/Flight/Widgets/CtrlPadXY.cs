/*
 * Turns pointer drags into a two-axis reading from -1 to 1. OnPress and OnDrag only set
 * targetPosition; OnUpdate eases position_x and position_y towards it and then places the knob.
 * Releasing sets the target to zero, so the reading glides back to the centre.
 */
namespace Windsock.Game.Flight;

/// <summary>An on-screen stick. Its reading covers a square while its knob stays in a circle; the knob also shows the steering keys.</summary>
public sealed class CtrlPadXY : Component, IPointerHandler
{
    private const float Settled = 1e-4f;
    private const float KnobPitchDegrees = 30f;
    private const float KnobRollDegrees = -25f;

    public float position_x;
    public float position_y;
    public PadStatus status;
    public UiRect SliderArea = null!;
    public UiRect Pad = null!;
    public float SpeedPadTarget = 15f;
    public bool RotatePad;
    public Vector2 targetPosition;

    private Rect SliderAreaRect => Utils.GetScreenCoordinates(SliderArea);

    public void Reset()
    {
        status = PadStatus.Idle;
        targetPosition = Vector2.Zero;
    }

    public void OnPress(PointerData pointer)
    {
        status = PadStatus.Pressed;
        OnDrag(pointer);
    }

    public void OnDrag(PointerData pointer)
    {
        Rect area = SliderAreaRect;
        // Both axes are divided by half the width. With a width of 200, a pointer 150 right of the
        // centre gives 1.5, clamped to 1.
        targetPosition = ToSquare((pointer.Position - area.Centre) / (area.Width / 2f));
    }

    public void OnRelease(PointerData pointer) => Reset();

    protected override void OnDisable()
    {
        Reset();
        // Reset clears only the target, and no update runs while disabled to bring the reading
        // back, so it is zeroed here.
        position_x = position_y = 0f;
    }

    protected override void OnUpdate()
    {
        var reading = Vector2.Lerp(new Vector2(position_x, position_y), targetPosition, Maths.Clamp01(Clock.Delta * SpeedPadTarget));

        // A centred stick must read exactly zero: anything else counts as input, and keeps an aircraft from levelling itself.
        if (Utils.DistanceFastXY(reading, targetPosition) <= Settled)
            reading = targetPosition;
        (position_x, position_y) = (reading.X, reading.Y);
        // The key axes are added for the knob alone; position_x and position_y keep the pointer's
        // reading.
        PlaceKnob(ToSquare(reading + (this == Config.MyControl?.ctrlPitchRoll ? Axes.Stick : new Vector2(Axes.Horizontal, Axes.Vertical))));
    }

    private static Vector2 ToSquare(Vector2 value) => Vector2.Clamp(value, -Vector2.One, Vector2.One);

    private void PlaceKnob(Vector2 deflection)
    {
        Rect area = SliderAreaRect;
        // Only deflections longer than 1 are shortened: (1, 1) is drawn at about (0.71, 0.71), on
        // the circle.
        Pad.Owner.Position = new Vector3(area.Centre + deflection / MathF.Max(deflection.Length(), 1f) * area.Width / 2f, 0f);
        if (RotatePad)
            Pad.Owner.LocalEuler = new Vector3(KnobPitchDegrees * deflection.Y, 0f, KnobRollDegrees * deflection.X);
    }
}
