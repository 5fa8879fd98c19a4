namespace Windsock.Game.Missions;

/// <summary>A passenger flight on which something breaks a while after take-off, with an alarm and a trail of smoke.</summary>
public abstract class EmergencyMission : MissionScript
{
    private const int NotFlown = -1;
    private const int FailurePlanned = 0;
    private const int Broken = 1;

    public int stepWarning = NotFlown;

    /// <summary>Where the flight was bound for.</summary>
    public SceneObject DestinationPos1 = null!;

    /// <summary>Where it has to land instead.</summary>
    public SceneObject DestinationPos2 = null!;

    public AudioSource audioWarning = null!;
    public AudioSource audioDetach = null!;
    public SceneObject SmokeEffect = null!;
    public string msgGoodFlight = "Have a good flight!";
    public string msgWarning = "";
    public string msgWarning2 = "";
    public string msgBrake = BrakeText;

    protected EmergencyMission() => msgOK = "<color=\"green\">Great</color>, your passengers are <color=\"green\">alive</color>!";

    protected bool IsBroken => stepWarning == Broken;

    /// <summary>Seconds from leaving the ground to the failure.</summary>
    protected abstract float FailureDelay { get; }

    protected override float ResultDelay => 3f;
    protected override int Rating => RatingFor(NbStars > 0, ChecklistOK);

    public void ActiveWarning()
    {
        // A run that has ended in the meantime has nothing left to break.
        if (Config.MissionStep != MissionStepEnum.Running || isFinnished)
            return;
        stepWarning = Broken;
        SmokeEffect.CopyPose(Aircraft.Owner);
        SmokeEffect.Active = true;
        Break();
    }

    public void StopWarning() => audioWarning.Stop();

    protected abstract void Break();

    /// <summary>Ends the mission if the aircraft has come to rest.</summary>
    protected abstract void JudgeLanding();

    protected override void OnFirstFrame() => SmokeEffect.Active = false;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Config.Step == StepEnum.Lost)
            StopWarning();
    }

    protected override void Begin()
    {
        SwitchDestination(DestinationPos1, DestinationPos2);
        ShowStarCount();
    }

    protected override void OnPlay()
    {
        JudgeLanding();
        if (stepWarning == NotFlown && IsFlying)
        {
            stepWarning = FailurePlanned;
            CallLater(ActiveWarning, FailureDelay);
        }

        if (IsBroken && Config.Quality >= QualityLevel.Medium)
            SmokeEffect.CopyPose(Aircraft.Owner);
        else
            SmokeEffect.Active = false;
    }

    protected override void OnSuccess() => StopWarning();

    /// <summary>The instructions from boarding until eight seconds into the emergency.</summary>
    protected IEnumerable<Wait> UntilTheEmergency()
    {
        Say(msgGoal);
        yield return Poll(() => IsFlying);
        Say(msgGoodFlight, 8f);
        yield return Poll(() => IsBroken);
        Say(msgWarning);
        yield return Wait.Seconds(8f);
    }
}
