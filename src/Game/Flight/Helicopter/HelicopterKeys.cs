namespace Windsock.Game.Flight;

/// <summary>
/// The helicopter's bindings: the steering axes fly forward and turn, the throttle axis is the collective, Q and E (the
/// pad's bumpers) slide sideways, the right stick looks round, and R (the pad's Y) repairs a crashed helicopter on its pad.
/// </summary>
public sealed class HelicopterKeys : Component
{
    private const float StickLookSpeed = 130f;

    public PlayerMoveCopter2 move = null!;

    /// <summary>Where a repaired helicopter stands; its pose at the start when unset.</summary>
    public Vector3 padPosition;
    public Quaternion padRotation = Quaternion.Identity;

    public static float Sideways =>
        (Keys.IsHeld(Key.E) || Keys.IsHeld(Key.PadRightBumper) ? 1f : 0f) - (Keys.IsHeld(Key.Q) || Keys.IsHeld(Key.PadLeftBumper) ? 1f : 0f);

    protected override void OnFirstFrame()
    {
        if (padPosition == Vector3.Zero)
            (padPosition, padRotation) = (move.copterPhysique.Owner.Position, move.copterPhysique.Owner.Rotation);
    }

    protected override void OnUpdate()
    {
        move.Altitude(Axes.Thrust);
        move.Forward(Axes.Vertical);
        move.Turn(Axes.Horizontal);
        move.Strafe(Sideways);

        Vector2 swing = Axes.Look * StickLookSpeed * Clock.UnscaledDelta;
        if (swing != Vector2.Zero)
            move.RotateView(-swing.Y, swing.X);
        move.ResetView(swing == Vector2.Zero);

        if ((Keys.WasPressed(Key.R) || Keys.WasPressed(Key.PadY)) && move.copterPhysique.IsCrashing)
            Repair();
    }

    private void Repair()
    {
        HelicopterPhysics heli = move.copterPhysique;
        heli.Owner.SetPose(padPosition, padRotation);
        move.Reset();
        move.Repair();
    }
}
