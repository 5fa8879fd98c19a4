/*
 * Leads the player through four steps held in StepMission: not yet flown, approaching, holding and
 * cleared. OnPlay makes at most one move per frame; CloseRunway starts the hold near the airport,
 * and CountDown ends it through CanLand. An arrival wins only when IsCleared is true and fails in
 * the other steps. MessageInstruction runs beside this and polls the same field.
 */
namespace Windsock.Game.Missions;

/// <summary>A passenger flight to a busy airport, where the player must hold in the air until the runway is free.</summary>
public sealed class Traffic : MissionScript
{
    private const int NotFlown = -1;
    private const int Approaching = 0;
    private const int Holding = 1;
    private const int Cleared = 2;
    private const float HoldingDistance = 700f;

    /// <summary>
    /// The constants must keep their rising order, because the instructions wait for StepMission
    /// &gt;= Holding and so also pass if the runway is already cleared.
    /// </summary>
    public int StepMission = NotFlown;

    /// <summary>Seconds of flight still to wait once the runway is closed.</summary>
    public float TimeLeft = 38f;

    public SceneObject DestinationPos = null!;
    public SceneObject RunwayUnvailable = null!;
    public AircraftAI myAi1 = null!, myAi2 = null!, myAi3 = null!;
    public CheckPoint AircraftAICheck1 = null!, AircraftAICheck2 = null!, AircraftAICheck3 = null!;
    public string msgWarning = "<color=#FBCF40>Be careful</color>, there is a lot of <color=#FBCF40>traffic</color> at this airport";
    public string msgWait = "<color=\"red\">Wait !</color> Runway is <color=\"red\">not free</color>, you cannot land!";
    public string msgWait2 = "<color=\"red\">Waiting</color> for authorization to land... (about 30 sec)";
    public string msgOkLand = "<color=\"green\">OK</color>, it is your turn to land. Go for the <color=#FBCF40>landing</color>";
    public string msg8 = BrakeText;

    public Traffic()
    {
        msgGoal = "Wait for your <color=#FBCF40>Passenger</color>, and go to <color=\"green\">the Campaign Town</color>";
        msgOK = "<color=\"green\">Great</color>, your passenger reached his destination!";
    }

    public bool IsCleared => StepMission == Cleared;

    protected override int Rating => RatingForBothStars;

    public void CanLand()
    {
        StepMission = Cleared;
        RunwayUnvailable.Active = false;
    }

    public void Ai3Takeoff() => myAi3.SetGoalAndGo(AircraftAICheck3);

    public void MissionFAILED() => Fail("You were not allowed to land...");

    protected override void Begin()
    {
        // The closed-runway object is shown only during the hold: hidden here, shown by
        // CloseRunway and hidden again by CanLand.
        RunwayUnvailable.Active = false;
        Map.SetDesitination(DestinationPos);
        Hud.SetScore("---");
        myAi1.SetGoalAndGo(AircraftAICheck1);
        myAi2.SetGoalAndGo(AircraftAICheck2);
    }

    protected override void OnPlay()
    {
        // Arrival comes first in the chain, so touching down before clearance fails at once, even
        // in a frame that would otherwise close the runway or finish the countdown.
        if (HasArrived && IsCleared)
            MissionOK();
        else if (HasArrived)
            MissionFAILED();
        else if (StepMission == NotFlown && IsFlying)
            StepMission = Approaching;
        else if (StepMission == Approaching && Map.DestinationDist < HoldingDistance)
            CloseRunway();
        else if (StepMission == Holding && IsFlying)
            CountDown();
    }

    protected override void OnSuccess() => CallLater(ManGetOutFct, 1f);

    protected override IEnumerable<Wait> MessageInstruction()
    {
        yield return Opening(msgWarning, 10f);
        yield return Poll(() => StepMission >= Holding);
        Say(msgWait);
        yield return Wait.Seconds(8f);
        Say(msgWait2);
        yield return Poll(() => IsCleared);
        Say(msgOkLand, 12f);
        yield return Touchdown();
        Say(msg8);
    }

    private void CloseRunway()
    {
        Aircraft.SetMaxSpeedInit();
        StepMission = Holding;
        RunwayUnvailable.Active = true;
        // The third aircraft gets its goal 16 s into the hold. The countdown needs 38 s of flight
        // by default, so it has been sent off well before the runway is declared free.
        CallLater(Ai3Takeoff, 16f);
    }

    /// <summary>
    /// Called only for frames in which the player is flying, so waiting on the ground does not
    /// shorten the hold. CanLand leaves the Holding step, which keeps this from running again after
    /// zero.
    /// </summary>
    private void CountDown()
    {
        TimeLeft = MathF.Max(TimeLeft - Clock.Delta, 0f);
        ShowClock("Waiting", TimeLeft);
        if (TimeLeft > 0f)
            return;
        CanLand();
        Hud.SetScore("Runway : <color=\"green\">Free</color>");
    }
}
