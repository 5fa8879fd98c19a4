/*
 * Runs an engine failure on top of the schedule in EmergencyMission, which calls Break once the
 * delay after take-off is over. From then on JudgeLanding waits for the aircraft to stop on the
 * ground and decides between success and failure. LandSpecificRunway changes the verdict, the
 * map's destination and whether a respawn is requested.
 */
namespace Windsock.Game.Missions;

/// <summary>The engines fail for good, and the aircraft has to glide to a landing.</summary>
public sealed class EmergencyEngine : EmergencyMission
{
    private const float GlideMaxSpeed = 80f;

    /// <summary>The landing must end inside the destination volume; otherwise any ground will do.</summary>
    public bool LandSpecificRunway = true;

    public float TimeleftFailure = 16f;
    public string msgWarning1 = "Try to <color=#FBCF40>turn on</color> the engines...";

    public EmergencyEngine()
    {
        msgGoal = "All the passengers are on board, you can go to <color=\"green\">Big City</color>.";
        msgWarning = "<color=red>Warning...</color> There is a problem with the <color=#FBCF40>engines</color>";
        msgWarning2 = "It doesn't work. Land on the emergency <color=#FBCF40>Runway : 14L</color>";
    }

    protected override float FailureDelay => TimeleftFailure;

    public void MissionFAILED()
    {
        StopWarning();
        Fail("You cannot land here...");
    }

    /// <summary>
    /// The engine failure lasts through the wait after success and is lifted just before the result
    /// screen.
    /// </summary>
    public override void ShowWin()
    {
        Aircraft.MyEngine.isFailure = false;
        base.ShowWin();
    }

    protected override void Break()
    {
        audioWarning.Play(delay: 0.8f);
        audioDetach.Play();
        Aircraft.MyEngine.OnClickStopEngine(true);
        Aircraft.MyEngine.isFailure = true;
        Aircraft.SetMaxSpeed(GlideMaxSpeed);
    }

    /// <summary>
    /// Nothing is judged before the failure. Afterwards a stop outside the destination volume fails
    /// the mission if LandSpecificRunway is set, and wins it otherwise.
    /// </summary>
    protected override void JudgeLanding()
    {
        if (!IsBroken || !IsOnGround || !IsSlow)
            return;
        if (IsInEndTrigger || !LandSpecificRunway)
            MissionOK();
        else
            MissionFAILED();
    }

    protected override void OnSuccess()
    {
        base.OnSuccess();
        // The |= can only add the request, so one that is already set stays.
        World.MissionMustRepawn |= !LandSpecificRunway;
    }

    protected override IEnumerable<Wait> MessageInstruction()
    {
        yield return Wait.For(UntilTheEmergency());
        Say(msgWarning1);
        yield return Wait.Seconds(14f);
        // The old beacon goes out in both cases, but a new one lights up only when a particular
        // runway is required.
        DestinationPos1.Active = false;
        if (LandSpecificRunway)
            SwitchDestination(DestinationPos2, DestinationPos1);
        Say(msgWarning2);
        yield return Touchdown();
        Say(msgBrake);
    }
}
