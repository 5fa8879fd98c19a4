/*
 * Moves a character along linked waypoints by steering it a little each frame. SetGoalAndGo puts
 * it on the first waypoint, makes that waypoint's NextGoal the target and enables the component.
 * OnUpdate then walks towards CurrentGoal and passes on to the next waypoint until SetStop clears
 * the goal and disables the component again.
 */
namespace Windsock.Game.Missions;

/// <summary>A passenger who walks along a chain of waypoints.</summary>
public sealed class ManBrain : Component
{
    private const float FadeSeconds = 0.1f;

    public CheckPoint? CurrentGoal;
    public float speedForward01;
    public float speedTurn01;
    public bool HideAtDestination;

    /// <summary>Metres per second.</summary>
    public float MAXSPEED = 1.5f;

    /// <summary>Degrees per second.</summary>
    public float MAXTURN = 150f;

    public SceneObject CharModel = null!;

    private readonly Param2Point toGoal = new();
    private Animator animator = null!;

    public void SetGoalAndGo(CheckPoint startGoal, bool hideAtDest)
    {
        SetPosition(startGoal.Owner);
        HideAtDestination = hideAtDest;
        ShowCharacter(true);
        animator.CrossFade("Walk", FadeSeconds);
        CurrentGoal = startGoal.NextGoal;
        speedForward01 = speedTurn01 = 0f;
        Enabled = true;
    }

    public void SetStop()
    {
        CurrentGoal = null;
        Enabled = false;
        animator.CrossFade("Idle", FadeSeconds);
        if (HideAtDestination)
            ShowCharacter(false);
    }

    public void ShowCharacter(bool yes) => CharModel.Active = yes;

    public void SetPosition(SceneObject start) => Owner.CopyPose(start);

    protected override void OnCreate()
    {
        animator = Owner.FindBelow<Animator>()!;
        animator.Play("Idle");
    }

    protected override void OnUpdate()
    {
        if (CurrentGoal is null)
            return;

        // The distance is the one measured before this frame's step. A waypoint with a successor
        // is left within DistanceOK, but the last must be reached to under 0.1 m. Keep DistanceOK
        // at 0.1 or more along the way, or the walk can end early.
        float distance = WalkTowards(CurrentGoal.Owner.Position);
        if (distance < CurrentGoal.DistanceOK && CurrentGoal.NextGoal is not null)
            CurrentGoal = CurrentGoal.NextGoal;
        else if (distance < 0.1f)
            SetStop();
    }

    private float WalkTowards(Vector3 goal)
    {
        float heading = Owner.Euler.Y;
        toGoal.calculParam(Owner.Position, goal, heading);
        // Both values ease towards their targets. Walking aims for full speed until about 0.71 m
        // from the goal, and at 0.5 m for 0.7 of it. An angleXZ of 17.5 aims for half of MAXTURN,
        // 75 degrees per second.
        speedForward01 = Maths.Lerp(speedForward01, Maths.Clamp01(1.4f * toGoal.distanceXZ), 4f * Clock.Delta);
        speedTurn01 = Maths.Lerp(speedTurn01, Math.Clamp(toGoal.angleXZ / 35f, -1f, 1f), 4f * Clock.Delta);
        Owner.Rotation = Quaternion.FromHeading(heading + speedTurn01 * MAXTURN * Clock.Delta);
        Owner.Position += Owner.Forward * speedForward01 * MAXSPEED * Clock.Delta;
        animator.Speed = Math.Clamp(speedForward01, 0.9f, 1f);
        return toGoal.distanceXZ;
    }
}
