namespace Windsock.Game.Missions;

/// <summary>
/// What the twelve kinds of mission share. A script is spawned with the briefing, starts itself when that is accepted,
/// watches its objective while the game is played, and ends the run with <see cref="MissionOK"/> or <see cref="Fail"/>.
/// </summary>
public abstract partial class MissionScript : Component
{
    /// <summary>Metres per second under which a landed aircraft counts as stopped.</summary>
    private const float StoppedSpeed = 4f;

    public bool onceStartMission;

    /// <summary>Success or failure has been decided.</summary>
    public bool isFinnished;

    /// <summary>The aircraft is inside the destination volume.</summary>
    public bool IsInEndTrigger;

    /// <summary>Mission stars picked up in this run.</summary>
    public int NbStars;

    // Each kind has those of these that its scene gives it.
    public SceneObject? Star1Pos;
    public SceneObject? Star2Pos;
    public ChecklistInstruction? myCheckList;
    public ManBrain? myPassanger;
    public CheckPoint? ManGetIn;
    public CheckPoint? ManGetOut;

    protected static AircraftPhysics Aircraft => Config.MyAircraft!;
    protected static AirplaneMaps World => Config.MyAirplaneMaps!;
    protected static ControlManager Controls => Config.MyControl!;
    protected static MissionGui Hud => Config.MyManageDialog!.myMissionGui;
    protected static MapGui Map => Config.MyManageDialog!.myMap;
    protected static bool IsFlying => Aircraft.Status == AircraftPhysics.StatusEnum.Fly;
    protected static bool IsOnGround => Aircraft.Status == AircraftPhysics.StatusEnum.Ground;
    protected static bool IsOnWater => Aircraft.Status == AircraftPhysics.StatusEnum.Water;
    protected static bool IsSlow => Aircraft.vitesseSpeed < StoppedSpeed;

    /// <summary>The mission's threshold for three stars.</summary>
    protected static float Threshold => World.CurrentMission!.Palier3Stars;

    /// <summary>Landed and stopped inside the destination volume.</summary>
    protected bool HasArrived => IsInEndTrigger && IsOnGround && IsSlow;

    protected bool ChecklistOK => myCheckList is { ChecklistOK: true };

    /// <summary>Seconds from success to the result screen.</summary>
    protected virtual float ResultDelay => 4f;

    /// <summary>The stars that the run has earned, 1 to 3.</summary>
    protected abstract int Rating { get; }

    /// <summary>Three stars for both mission stars, else one.</summary>
    protected int RatingForBothStars => NbStars >= 2 ? 3 : 1;

    public void StartMission()
    {
        Map.SetStar1(Star1Pos);
        Map.SetStar2(Star2Pos);
        Begin();
        StartRoutine(MessageInstruction());
        myCheckList?.StartChecklist();
        myPassanger?.SetGoalAndGo(ManGetIn!, hideAtDest: true);
    }

    public virtual void EventEndMission(bool yes) => IsInEndTrigger = yes;

    public void EventGetStar() => EventGetStar1();

    public void EventGetStar1()
    {
        Map.SetStar1(null);
        CountStar();
    }

    public void EventGetStar2()
    {
        Map.SetStar2(null);
        CountStar();
    }

    public void MissionOK()
    {
        Finish();
        World.audioOK.Play();
        Controls.CanvasAllControl.Active = false;
        Controls.HideTuto();
        AnnounceSuccess();
        World.winGetStar = NbStars;
        World.winChecklist = ChecklistOK;
        World.winFinalStar = Rating;
        OnSuccess();
        CallLater(ShowWin, ResultDelay);
        Config.Step = StepEnum.Win;
        Aircraft.StopAll();
        World.MissionEndedSuccessfully();
    }

    public virtual void ShowWin() => Config.myMissionManager!.WinMission();

    /// <summary>The passenger leaves the aircraft and stays in the world.</summary>
    public void ManGetOutFct() => LetOut(myPassanger, ManGetOut);

    /// <summary>One star for finishing and one for each condition met.</summary>
    protected static int RatingFor(bool first, bool second) => 1 + (first ? 1 : 0) + (second ? 1 : 0);

    protected static void LetOut(ManBrain? passenger, CheckPoint? path)
    {
        if (passenger is null || path is null)
            return;
        path.Owner.Parent!.SetPose(Aircraft.Owner.Position + Vector3.Down * Aircraft.SpawnYOffset, Aircraft.Owner.Rotation);
        passenger.SetGoalAndGo(path, hideAtDest: false);
    }

    /// <summary>Makes one destination the map's and shows its beacon in place of the other's.</summary>
    protected static void SwitchDestination(SceneObject to, SceneObject from)
    {
        Map.SetDesitination(to);
        to.Active = true;
        from.Active = false;
    }

    protected override void OnUpdate()
    {
        if (!onceStartMission && Config.MissionStep == MissionStepEnum.Running)
        {
            onceStartMission = true;
            StartMission();
        }

        if (onceStartMission && !isFinnished && Config.Step == StepEnum.Play)
            OnPlay();
    }

    /// <summary>The kind's own part of the start: its destination, score line and surroundings.</summary>
    protected abstract void Begin();

    /// <summary>Runs every frame while the mission is being played.</summary>
    protected abstract void OnPlay();

    /// <summary>The kind's own part of the success.</summary>
    protected virtual void OnSuccess() { }

    protected void Fail(string explanation, bool showAtOnce = true)
    {
        Finish();
        World.LostExplication = explanation;
        Config.LostDirectShow |= showAtOnce;
        Config.myMissionManager!.LostMission();
    }

    private void Finish()
    {
        isFinnished = true;
        StopAllRoutines();
        myCheckList?.StopAllRoutines();
    }

    private void CountStar()
    {
        NbStars++;
        World.audioLink.Play();
        ShowStarCount();
    }
}
