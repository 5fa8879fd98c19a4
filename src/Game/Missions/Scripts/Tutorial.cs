/*
 * Teaches the first flight through three lessons that MessageInstruction joins into one sequence,
 * each step waiting for a time or for something the player does. The engine start is locked during
 * the greeting and released when its text appears. OnPlay watches for the arrival independently of
 * the lessons, so LandingLesson uses WaitForLastMessage to hold success back while the brake text
 * is read.
 */
namespace Windsock.Game.Missions;

/// <summary>The first flight, guided step by step from the engine start to the brake.</summary>
public sealed class Tutorial : MissionScript
{
    /// <summary>The brake text has just been shown; success waits until it can have been read.</summary>
    public bool WaitForLastMessage;

    public SceneObject DestinationPos = null!;
    public string msg1 = "Hello young pilot, welcome to your first tutorial mission!!";
    public string msg2 = "For your first flight, you will <color=#FBCF40>take off</color> and <color=#FBCF40>land</color> at "
        + "<color=\"green\">Port City</color>";
    public string msg3 = "Ready? First hold the <color=#FBCF40>Start Button</color>.";
    public string msg11 = "Great! The <color=\"green\">engine is on</color>.";
    public string msg4 = "Now use the <color=#FBCF40>Throttle</color> and the <color=#FBCF40>Control Stick</color> to take off.";
    public string msg4tilt = "Now use the <color=#FBCF40>Throttle</color> and the <color=#FBCF40>Device Angle</color> to take off.";
    public string msg10 = "<color=\"green\">Great!</color>";
    public string msg5 = "Click on the <color=#FBCF40>Map</color> to see where you have to go.";
    public string msg6 = "Complete all the <color=#FBCF40>checklist</color> to get 1 more star.";
    public string msg7 = "<color=#FBCF40>Reduce</color> your speed to land.";
    public string msg8 = "Use <color=#FBCF40>brake button</color> to Stop near the GPS Ping.";

    public Tutorial() => msgOK = "<color=\"green\">Great</color>, your first flight is a real success!";

    protected override int Rating => RatingFor(NbStars > 0, ChecklistOK);

    protected override void OnEnable() => AllowEngineStart(true);

    /// <summary>
    /// The lock lives in the shared EngineStartBehaviour and not in this object. Leaving during the
    /// greeting would keep the engine locked without this release.
    /// </summary>
    protected override void OnDisable() => AllowEngineStart(true);

    protected override void Begin()
    {
        Map.SetDesitination(DestinationPos);
        ShowStarCount();
    }

    protected override void OnPlay()
    {
        if (HasArrived && !WaitForLastMessage)
            MissionOK();
    }

    protected override void AnnounceSuccess() => StartRoutine(SuccessMissionMsg());

    /// <summary>
    /// Concat and the iterators are lazy: a lesson's first line, such as the Say in FlightLesson,
    /// runs only when the lesson before it has ended.
    /// </summary>
    protected override IEnumerable<Wait> MessageInstruction() => EngineLesson().Concat(FlightLesson()).Concat(LandingLesson());

    private static void AllowEngineStart(bool allowed) => EngineStartBehaviour.Instance.IfPresent()?.AllowStart(allowed);

    private IEnumerable<Wait> EngineLesson()
    {
        // Keeps the player from starting the engine before the text that explains it, which comes
        // after 3.5 + 5 = 8.5 s.
        AllowEngineStart(false);
        Controls.TutoStart.Active = false;
        Say(msg1);
        yield return Wait.Seconds(3.5f);
        Say(msg2);
        yield return Wait.Seconds(5f);
        AllowEngineStart(true);
        Say(msg3);
        Controls.TutoStart.Active = true;
        // The fixed wait comes before the poll so that the hint stays for at least 4 s, even if
        // the engine starts at once.
        yield return Wait.Seconds(4f);
        yield return Poll(() => Aircraft.MyEngine.EngineOn);
        Controls.TutoStart.Active = false;
        Say(msg11);
        yield return Wait.Seconds(2f);
    }

    private IEnumerable<Wait> FlightLesson()
    {
        // The text is chosen when this lesson begins, so a later change of the control setting
        // does not alter it.
        Say(Config.JoystickControls ? msg4 : msg4tilt);
        Controls.TutoPad.Active = Controls.TutoGaz.Active = true;
        yield return Poll(() => IsFlying);
        yield return Wait.Seconds(5f);
        Say(msg10, 3f);
        Controls.TutoPad.Active = Controls.TutoGaz.Active = false;
        yield return Wait.Seconds(5f);
        Say(msg5);
        Controls.TutoGPS.Active = true;
        yield return Wait.Seconds(7f);
        Controls.TutoGPS.Active = false;
        Say(msg6);
    }

    private IEnumerable<Wait> LandingLesson()
    {
        yield return Poll(() => Map.DestinationDist <= 1400f);
        Say(msg7);
        Controls.TutoGazLand.Active = true;
        // The throttle hint stays until the speed is down to the landing limit, however long that
        // takes. The brake text cannot come before this has passed.
        yield return Poll(() => Aircraft.vitesseSpeed <= Aircraft.GROUND_LAND_SPEEDFWD_BEFORECRASH);
        Controls.TutoGazLand.Active = false;
        yield return Poll(() => IsOnGround);
        Controls.TutoBrake.Active = true;
        Say(msg8);
        // If the aircraft arrives during the next three seconds, OnPlay skips the win in those
        // frames and grants it once the flag is false, provided HasArrived still holds.
        WaitForLastMessage = true;
        yield return Wait.Seconds(3f);
        WaitForLastMessage = false;
    }

    private IEnumerable<Wait> SuccessMissionMsg()
    {
        yield return Wait.NextFrame;
        Say(msgOK);
        WaitForLastMessage = false;
    }
}
