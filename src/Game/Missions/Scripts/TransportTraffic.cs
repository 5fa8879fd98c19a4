/*
 * Takes satisfaction points for harsh inputs and hard impacts during an otherwise ordinary flight
 * to the airport. OnPlay checks IsRough and calls Penalise, which then blocks further penalties
 * for three seconds through waitCheckPitch. When the points run low WinSatisfied turns false,
 * which costs the bonus and ends the checks, but the mission can still be won.
 */
namespace Windsock.Game.Missions;

/// <summary>A flight with a passenger who minds harsh inputs and hard landings.</summary>
public sealed class TransportTraffic : MissionScript
{
    private const float HarshInput = 0.86f;
    private const float HardImpactSpeed = 4f;
    private const int Penalty = 2;

    /// <summary>Satisfaction points.</summary>
    public int IsSatisfied = 10;

    /// <summary>The bonus: the passenger is still satisfied.</summary>
    public bool WinSatisfied = true;

    /// <summary>A penalty was just given, and the next has to wait.</summary>
    public bool waitCheckPitch;

    public SceneObject DestinationPos = null!;
    public string msgWarning = "Passenger must be <color=#FBCF40>satisfied</color>. Be <color=#FBCF40>smooth</color> with the controls";
    public string msg7 = "<color=#FBCF40>Reduce</color> your speed, and extend your <color=#FBCF40>Landing Gears ON</color>";
    public string msg8 = BrakeText;

    public TransportTraffic()
    {
        msgGoal = "Wait for your <color=#FBCF40>Passenger</color>, and go to <color=\"green\">Island Airport</color>";
        msgOK = "<color=\"green\">Great</color>, your passenger reached his destination, <color=\"green\">alive</color>!";
    }

    protected override int Rating => RatingFor(WinSatisfied, ChecklistOK);

    /// <summary>
    /// A hard impact counts in the air or on the ground, while stick input counts only in flight.
    /// The larger absolute value decides, so a pitch of -0.9 is as harsh as 0.9.
    /// </summary>
    private static bool IsRough =>
        Aircraft.colisionSpeedDown > HardImpactSpeed
        || (IsFlying && MathF.Max(MathF.Abs(Aircraft.Pitch), MathF.Abs(Aircraft.Roll)) >= HarshInput);

    public void WaitCheckPitchEnd() => waitCheckPitch = false;

    protected override void Begin()
    {
        Map.SetDesitination(DestinationPos);
        // Clears an impact stored before the mission, which would otherwise cost points at the
        // start.
        Aircraft.colisionSpeedDown = 0f;
        Hud.SetProgressBar(1f);
        Hud.SetProgressBarLabel("content");
    }

    protected override void OnPlay()
    {
        if (HasArrived)
            MissionOK();
        else if (!waitCheckPitch && WinSatisfied && IsRough)
            Penalise();
    }

    protected override void OnSuccess()
    {
        ManGetOutFct();
        World.winProgressbar = WinSatisfied;
    }

    protected override IEnumerable<Wait> MessageInstruction()
    {
        yield return Opening(msgWarning);
        yield return Poll(() => IsFlying);
        yield return Wait.Seconds(15f);
        Controls.TutoGPS.Active = true;
        yield return Wait.Seconds(18f);
        Controls.TutoGPS.Active = false;
        yield return Poll(() => Map.DestinationDist <= 1500f);
        Aircraft.SetMaxSpeedInit();
        Say(msg7);
        yield return Wait.For(LandingHints());
        yield return Touchdown();
        Controls.TutoBrake.Active = true;
        Say(msg8);
    }

    private void Penalise()
    {
        waitCheckPitch = true;
        // Without this pause a stick held hard over would take points in every frame. With it, the
        // stick costs 2 points about every three seconds.
        CallLater(WaitCheckPitchEnd, 3f);
        World.audioKO.Play();
        // The impact has been paid for; left in place, it could be punished again when the pause
        // ends.
        Aircraft.colisionSpeedFwd = Aircraft.colisionSpeedDown = 0f;
        IsSatisfied -= Penalty;
        Hud.SetProgressBar(Math.Clamp(IsSatisfied * 0.1f, 0.2f, 1f));
        // The points go 10, 8, 6, 4, 2, so the fourth penalty is the one that fails this test and
        // loses the bonus, with the bar at 0.2.
        if (IsSatisfied > Penalty)
            return;
        WinSatisfied = false;
        Hud.SetProgressBarLabel("pascontent");
    }
}
