namespace Windsock.Playtest.Flying;

/// <summary>
/// The robot at the helicopter's controls. It holds the pad's sticks and triggers as a player would (left stick forward and
/// turn, triggers for the collective, bumpers sideways), reads the helicopter's state, presses R to repair it, and holds L
/// and K to work the ladder's winch.
/// </summary>
public sealed class CopterPilot(Session session)
{
    private const float PadDeadZone = 0.15f;

    public HelicopterPhysics Heli { get; } = HelicopterField.Helicopter;
    public Vector3 Position => Heli.Owner.Position;
    private float Height => Position.Y - Ground(Position);
    private Vector3 Velocity => Heli.Body.Velocity;

    /// <summary>Raises the collective until the engine has spooled up and the skids leave the ground.</summary>
    public void Start()
    {
        Controls(collective: 1f);
        session.RunUntil(() => !Heli.IsOnGround, 20f, "lift-off");
        Controls();
    }

    /// <summary>Climbs to a height above the ground, lets go of everything, and returns how far it drifts in that time.</summary>
    public (float Rise, float Drift) Hover(float height, float seconds)
    {
        Vector3 spot = Position;
        HoldOver(spot, height, 6f, 40f);
        Controls();
        session.Run(1f);
        (Vector3 from, float y) = (Position, Position.Y);
        session.Run(seconds);
        return (Position.Y - y, (Position - from).Flat.Length());
    }

    /// <summary>Flies to a point at a height above the ground, arriving slow.</summary>
    public void FlyTo(Vector3 goal, float height, float seconds = 200f)
    {
        session.RunUntil(() =>
        {
            Vector3 gap = (goal - Position).Flat;
            float distance = gap.Length();
            float cruise = Math.Clamp(distance / 6f, 4f, Heli.FORWARD_MAXSPEED);
            float ahead = Vector3.Dot(Velocity.Flat, Heli.Owner.Forward.Flat.Normalized);
            float forward = MathF.Abs(Bearing(gap)) > 50f ? 0f : (cruise - ahead) / 8f;
            Controls(Climb(height), forward, Bearing(gap) / 25f);
            return distance < 25f;
        }, seconds, $"flying to {goal.Flat}");
    }

    /// <summary>Stops over a point and holds there, at a height above the ground, until still.</summary>
    public void HoldOver(Vector3 spot, float height, float within, float seconds)
    {
        session.RunUntil(() =>
        {
            Steady(spot, Climb(height));
            return MathF.Abs(Height - height) < 1.5f && (spot - Position).Flat.Length() < within && Velocity.Length() < 1.5f;
        }, seconds, $"holding {height} m over {spot.Flat}");
    }

    /// <summary>Comes down slowly over a point until the skids settle, and lets go.</summary>
    public void Land(Vector3 spot)
    {
        FlyTo(spot, 15f);
        HoldOver(spot, 8f, 4f, 60f);
        session.RunUntil(() =>
        {
            Steady(spot, Math.Clamp((-1.5f - Velocity.Y) * 0.4f, -1f, 0.15f));
            return Heli.IsOnGround;
        }, 40f, "touchdown");
        Controls();
        session.Run(3f);
    }

    /// <summary>Flies flat out at a low height and then pushes the collective right down, into whatever is ahead.</summary>
    public void Dive(Vector3 toward)
    {
        session.RunUntil(() =>
        {
            Vector3 gap = (toward - Position).Flat;
            bool fast = Vector3.Dot(Velocity.Flat, Heli.Owner.Forward.Flat.Normalized) > 0.8f * Heli.FORWARD_MAXSPEED;
            Controls(fast ? -1f : Climb(12f), 1f, Bearing(gap) / 25f);
            return Heli.IsCrashing;
        }, 90f, "the crash");
        Controls();
    }

    /// <summary>Comes down over the water until it meets it.</summary>
    public void Ditch(Vector3 over)
    {
        FlyTo(over, 30f);
        session.RunUntil(() =>
        {
            Steady(over, Math.Clamp((-3f - Velocity.Y) * 0.4f, -1f, 0.5f));
            return Heli.IsCrashing;
        }, 60f, "the splash");
        Controls();
    }

    /// <summary>Holds a hover over the spot while a key is held until the winch has stopped by itself.</summary>
    public void Winch(Key key, Vector3 spot, float height, string what)
    {
        Ladder ladder = HelicopterField.Ladder;
        session.SetKey(key, true);
        session.Run(0.5f);
        session.RunUntil(() =>
        {
            Steady(spot, Climb(height));
            return ladder.TargetSpeed == 0f && MathF.Abs(ladder.ladderSpeed) < 1e-4f;
        }, 60f, what);
        session.SetKey(key, false);
    }

    public void Repair()
    {
        session.Run(2f);
        session.Press(Key.R);
        session.Run(1f);
    }

    public void LetGo() => Controls();

    /// <summary>The collective that closes on a height above the ground.</summary>
    private float Climb(float height) => Math.Clamp((height - Height) * 0.12f - Velocity.Y * 0.35f, -1f, 1f);

    /// <summary>Stops over a spot: forward and sideways against the drift, and no turning.</summary>
    private void Steady(Vector3 spot, float collective)
    {
        Vector3 gap = (spot - Position).Flat;
        Vector3 ahead = Heli.Owner.Forward.Flat.Normalized, right = Heli.Owner.Right.Flat.Normalized;
        float forward = Vector3.Dot(gap, ahead) * 0.08f - Vector3.Dot(Velocity, ahead) * 0.25f;
        float sideways = Vector3.Dot(gap, right) * 0.08f - Vector3.Dot(Velocity, right) * 0.3f;
        Controls(collective, forward, 0f, sideways);
    }

    private float Bearing(Vector3 gap) =>
        gap.LengthSquared() < 1f ? 0f : Utils.Angle180(Maths.Wrap(gap.Bearing - Heli.Owner.Euler.Y, 360f));

    private static float Ground(Vector3 point) =>
        Casts.Ray(point + Vector3.Up * 2f, Vector3.Down, out RayHit hit, 500f, Layers.Mask(Layers.Roads, Layers.Water))
            ? hit.Point.Y : 0f;

    /// <summary>The sticks and triggers, each -1..1; sideways is all or nothing, as the bumpers are.</summary>
    private void Controls(float collective = 0f, float forward = 0f, float turn = 0f, float sideways = 0f)
    {
        session.SetAxis(PadAxis.RightTrigger, Pad(MathF.Max(collective, 0f)));
        session.SetAxis(PadAxis.LeftTrigger, Pad(MathF.Max(-collective, 0f)));
        session.SetAxis(PadAxis.LeftY, Pad(forward));
        session.SetAxis(PadAxis.LeftX, Pad(turn));
        session.SetKey(Key.PadRightBumper, sideways > 0.3f);
        session.SetKey(Key.PadLeftBumper, sideways < -0.3f);

        static float Pad(float value) =>
            value == 0f ? 0f : MathF.CopySign(float.Lerp(PadDeadZone, 1f, MathF.Min(MathF.Abs(value), 1f)), value);
    }
}
