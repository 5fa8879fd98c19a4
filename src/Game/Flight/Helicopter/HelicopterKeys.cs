namespace Windsock.Game.Flight;

/// <summary>
/// The helicopter's bindings: the steering axes fly forward and turn, the throttle axis is the collective, Q and E (the
/// pad's bumpers) slide sideways, the right stick looks round, R (the pad's Y) repairs a crashed helicopter on its pad,
/// and L and K (the pad's d-pad down and up) let the rope ladder out and wind it in while held.
/// </summary>
public sealed class HelicopterKeys : Component
{
    private const float StickLookSpeed = 130f;

    public PlayerMoveCopter2 move = null!;

    /// <summary>The winch ladder under the helicopter, where the scene has one.</summary>
    public Ladder? ladder;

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
        if (ladder is not null)
            Winch(ladder);
    }

    /// <summary>The winch runs only while a key is held, and stops when both are let go.</summary>
    private static void Winch(Ladder ladder)
    {
        if (Keys.IsHeld(Key.L) || Keys.IsHeld(Key.PadDown))
            ladder.ExtandRope();
        else if (Keys.IsHeld(Key.K) || Keys.IsHeld(Key.PadUp))
            ladder.RetractRope();
        else if (ladder.TargetSpeed != 0f)
            ladder.StopRope();
    }

    private void Repair()
    {
        HelicopterPhysics heli = move.copterPhysique;
        heli.Owner.SetPose(padPosition, padRotation);
        move.Reset();
        move.Repair();
    }
}
