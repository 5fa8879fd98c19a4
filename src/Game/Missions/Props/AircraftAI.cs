/*
 * Moves an aircraft along linked waypoints by easing turn, roll and speed commands and writing its
 * pose directly. SetGoalAndGo puts it at the first waypoint and targets the next; in each fixed
 * step FlyTowards moves it and returns the distance, from which OnFixedStep decides to pass the
 * waypoint or stop. A waypoint without a NextGoal ends the chain. StartMission only starts the
 * sound and the arrow, not the flight.
 */
namespace Windsock.Game.Missions;

/// <summary>A scripted aircraft that flies a chain of waypoints: the escort's leader and the busy airport's traffic.</summary>
public sealed class AircraftAI : Component
{
    /// <summary>The angle off course, in degrees, that gives full turn and bank commands.</summary>
    private const float FullCommandAngle = 35f;
    private const float FullBank = 30f;

    public CheckPoint? CurrentGoal;
    public float speedForward01;
    public float speedTurn01;
    public float speedRoll01;
    public float CURRENTMAXSPEED;

    /// <summary>Metres per second.</summary>
    public float MAXSPEED = 10f;

    /// <summary>Degrees per second at full command.</summary>
    public float MAXTURN = 50f;

    // How quickly the turn, bank and thrust commands respond, per second.
    public float ACCTURN = 0.5f;
    public float ACCROLL = 0.5f;
    public float TAKEOFFSPEED = 0.5f;
    public float LANDSPEED = 0.5f;

    /// <summary>The distance from the last waypoint at which it starts to stop.</summary>
    public float LANDDISTANCE = 10f;

    public bool GearON = true;
    public Animator? AnimGear;
    public Action? SetStopFollowEvent;
    public AudioSource audioEngine = null!;

    private readonly Param2Point toGoal = new();

    public void StartMission()
    {
        audioEngine.Play();
        ArrowIndicatorBehaviour.Instance.IfPresent()?.Enable();
    }

    public void SetPosition(SceneObject start) => Owner.CopyPose(start);

    public void SetGoalAndGo(CheckPoint startGoal)
    {
        SetPosition(startGoal.Owner);
        CurrentGoal = startGoal.NextGoal;
        speedForward01 = speedTurn01 = speedRoll01 = 0f;
        Enabled = true;
    }

    public void SetStop()
    {
        CurrentGoal = null;
        Enabled = false;
    }

    public void SetMaxSpeed(float ratio) => CURRENTMAXSPEED = MAXSPEED * ratio;

    public void GearOnOff(bool status)
    {
        if (GearON == status)
            return;
        GearON = status;
        AnimGear?.SetFloat("SpeedGear", status ? 1f : -1f);
        // One clip serves both directions, so it resumes from where it stands. The clamp lets a
        // finished clip whose time ran on to 1.7 reverse from 1.
        AnimGear?.Play("GearOn", Maths.Clamp01(AnimGear.NormalizedTime));
    }

    protected override void OnCreate() => CURRENTMAXSPEED = MAXSPEED;

    protected override void OnFixedStep()
    {
        if (Config.MissionStep != MissionStepEnum.Running)
            audioEngine.Stop();
        if (CurrentGoal is not { } goal)
            return;

        float distance = FlyTowards(goal);
        // A waypoint with a successor needs a DistanceOK of at least 0.5, or the aircraft can stop
        // there through the second test.
        if (distance < goal.DistanceOK && goal.NextGoal is not null)
            Pass(goal);
        else if (distance < 0.5f)
            SetStop();
    }

    private void Pass(CheckPoint goal)
    {
        if (goal.LandingGear != 0)
            GearOnOff(goal.LandingGear == 1);
        // Listeners run while CurrentGoal is still the waypoint being passed.
        if (goal.FollowStop)
            SetStopFollowEvent?.Invoke();
        CurrentGoal = goal.NextGoal;
    }

    private float FlyTowards(CheckPoint goal)
    {
        float step = Clock.Delta;
        toGoal.calculParam(Owner.Position, goal.Owner.Position, Owner.Euler.Y);
        Turn(Quaternion.Looking(toGoal.vDiff), step);

        speedRoll01 = Maths.Lerp(speedRoll01, Math.Clamp(toGoal.angleXZ / FullCommandAngle, -1f, 1f), ACCROLL * step);
        // Written after Turn, which changes the whole rotation. At 17.5 degrees off course the
        // command eases towards 0.5, a bank of 15 degrees.
        Owner.Euler = Owner.Euler with { Z = -FullBank * speedRoll01 };

        bool isStopping = goal.NextGoal is null && toGoal.distanceXZ < LANDDISTANCE;
        speedForward01 = isStopping ? Maths.Lerp(speedForward01, 0f, LANDSPEED * step) : Maths.Lerp(speedForward01, 1f, TAKEOFFSPEED * step);
        Owner.Position += Owner.Forward * CURRENTMAXSPEED * speedForward01 * step;
        return toGoal.distanceXZ;
    }

    private void Turn(Quaternion target, float step)
    {
        Quaternion difference = Owner.Rotation.Inverted * target;
        float sine = new Vector3(difference.X, difference.Y, difference.Z).Length();
        // The vector length is the sine of half the angle and W its cosine; the absolute value
        // picks the shorter way round, giving 0 to 180 degrees.
        float angle = 2f * MathF.Atan2(sine, MathF.Abs(difference.W)) * Maths.ToDegrees;
        float command = angle / FullCommandAngle;
        // The command builds up gradually but is capped at once as the angle shrinks: 7 degrees
        // off allows at most 0.2, or 10 degrees per second with MAXTURN at 50.
        speedTurn01 = MathF.Min(Maths.Lerp(speedTurn01, Maths.Clamp01(command), ACCTURN * step), command);
        // Slerp takes a share of the remaining angle, so this step's degrees are divided by it,
        // which is why zero is excluded.
        if (angle > 0f)
            Owner.Rotation = Quaternion.Slerp(Owner.Rotation, target, Maths.Clamp01(speedTurn01 * MAXTURN * step / angle));
    }
}
