/*
 * Keeps the player close to an AI aircraft through three stages held in stepFollowing. The leader
 * waits until the player starts to move, is then followed under the watch of WatchDistance, and
 * SetEndFollow ends that watch for the approach. Arrival is tested first, so stopping in the
 * destination volume wins at any stage. FollowClose is the bonus that WatchDistance can take away
 * and that Rating and OnSuccess read.
 */
namespace Windsock.Game.Missions;

/// <summary>An escort: the player follows a leader to its destination without falling behind.</summary>
public sealed class FollowMe : MissionScript
{
    private const int LeaderWaiting = 0;
    private const int Following = 1;
    private const int LeaderArriving = 2;

    /// <summary>The distance at and under which the bar is full.</summary>
    private const float ClosestDistance = 30f;

    public int stepFollowing;

    /// <summary>The bonus: never farther from the leader than the mission's threshold.</summary>
    public bool FollowClose = true;

    /// <summary>
    /// Kept between frames so that the leader's speed changes gradually.
    /// </summary>
    public float currentAISpeedRatio = 1f;

    /// <summary>Metres from the leader at which the mission fails.</summary>
    public float MaxDistance = 300f;

    /// <summary>Travels with the leader.</summary>
    public SceneObject TargetDestinationPos = null!;

    public AircraftAI myAi1 = null!;
    public CheckPoint AircraftAICheck1 = null!;
    public ManBrain? myPassanger1, myPassanger2, myPassanger3;
    public CheckPoint? ManGetIn1, ManGetIn2, ManGetIn3;
    public CheckPoint? ManGetOut1, ManGetOut2, ManGetOut3;
    public string msgWarning = "Check your <color=#FBCF40>distance</color> with Air Force. Don't get <color=#FBCF40>outrun</color>";
    public string msgWarning2 = "Follow The Plane Closely";
    public string msg7 = "<color=\"green\">Great</color>, Runway is not far, <color=#FBCF40>Reduce</color> your speed to land.";
    public string msg8 = BrakeText;

    public FollowMe()
    {
        msgGoal = "Wait for the <color=#FBCF40>President</color>, and follow the <color=\"green\">Air Force</color>";
        msgOK = "<color=\"green\">Great</color>, the President reached his destination!";
    }

    protected override int Rating => RatingFor(FollowClose, ChecklistOK);

    /// <summary>
    /// Ends the distance check, so the player can no longer be outrun, and releases the landing
    /// instructions that poll for this stage.
    /// </summary>
    public void SetEndFollow() => stepFollowing = LeaderArriving;

    public void MissionFAILED() => Fail("You have been outrun...");

    protected override void Begin()
    {
        // The map's target is the object that travels with the leader, which makes
        // Map.DestinationDist the distance to the leader.
        Map.SetDesitination(TargetDestinationPos);
        // A passenger that is set needs its ManGetIn path set too; a missing passenger is skipped.
        myPassanger1?.SetGoalAndGo(ManGetIn1!, hideAtDest: true);
        myPassanger2?.SetGoalAndGo(ManGetIn2!, hideAtDest: true);
        myPassanger3?.SetGoalAndGo(ManGetIn3!, hideAtDest: true);
        myAi1.StartMission();
        Hud.SetProgressBar(1f);
        Hud.SetProgressBarLabel("distance");
    }

    protected override void OnPlay()
    {
        if (HasArrived)
        {
            // HasArrived also requires the aircraft to be on the ground and slower than 4 metres
            // per second.
            MissionOK();
        }
        else if (stepFollowing == LeaderWaiting && Aircraft.vitesseSpeed01 > 0.04f)
        {
            stepFollowing = Following;
            myAi1.SetGoalAndGo(AircraftAICheck1);
        }
        else if (stepFollowing == Following)
        {
            WatchDistance(Map.DestinationDist);
        }
    }

    protected override void OnSuccess()
    {
        // LetOut moves each path to the aircraft's present position before the walk starts, and
        // skips a passenger or path that is missing.
        LetOut(myPassanger1, ManGetOut1);
        LetOut(myPassanger2, ManGetOut2);
        LetOut(myPassanger3, ManGetOut3);
        World.winProgressbar = FollowClose;
    }

    protected override IEnumerable<Wait> MessageInstruction()
    {
        yield return Opening(msgWarning);
        yield return Wait.Seconds(12f);
        // Say does not wait, so the 44 seconds only limit the display and msg7 can replace the
        // text earlier.
        Say(msgWarning2, 44f);
        yield return Poll(() => stepFollowing == LeaderArriving);
        Say(msg7);
        yield return Wait.For(LandingHints());
        yield return Touchdown();
        Say(msg8);
    }

    private void WatchDistance(float distance)
    {
        // The bar empties evenly between the two distances: with the default 300, a distance of
        // 165 gives 1 - 135 / 270 = 0.5.
        Hud.SetProgressBar(1f - Maths.InverseLerp(ClosestDistance, MaxDistance, distance));
        // Failure is tested before the bonus, so Threshold must lie below MaxDistance for the
        // bonus to be lost separately.
        if (distance > MaxDistance)
        {
            MissionFAILED();
        }
        else if (distance > Threshold && FollowClose)
        {
            // Clearing the flag makes this branch run once, so the sound plays a single time and
            // coming closer again does not restore the bonus.
            FollowClose = false;
            Hud.SetProgressBarLabel("pasdistance");
            World.audioKO.Play();
        }

        // The leader eases off for a player who has fallen behind.
        currentAISpeedRatio = Maths.Lerp(currentAISpeedRatio, distance > Threshold ? 0.8f : 1f, 0.4f * Clock.Delta);
        // The ratio covers the gap to its target at a rate of 0.4 per second: at 60 frames per
        // second, the first step from 1 towards 0.8 gives about 0.9987.
        myAi1.SetMaxSpeed(currentAISpeedRatio);
    }
}
