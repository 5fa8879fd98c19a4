/*
 * Counts down flight time over the beach while the banner follows the aircraft, then sends the
 * player to the lake. TimeLeft is both the clock and the phase: above zero OnPlay counts, at zero
 * it tests for a slow stop on the water near LandingPoint. EventFlyingZone sets IsFlyingZone,
 * which pauses or resumes the count. MessageInstruction polls TimeLeft too, so its texts change
 * phase together with the goal.
 */
namespace Windsock.Game.Missions;

/// <summary>Towing a banner over the beach for a while, and then landing on the lake.</summary>
public sealed class PubMain : MissionScript
{
    private const float LandingReach = 1000f;

    /// <summary>Seconds of flight over the beach still needed.</summary>
    public float TimeLeft = 55f;

    /// <summary>
    /// Starts true, so the clock runs from the first airborne frame until an event reports that the
    /// zone was left.
    /// </summary>
    public bool IsFlyingZone = true;
    public SceneObject DestinationPosTourist = null!;
    public SceneObject DestinationPos = null!;

    /// <summary>The banner.</summary>
    public SceneObject Pub = null!;

    public SceneObject LandingPoint = null!;
    public string msgGoodFlight = "Fly over <color=\"green\">the Beach</color> and show the banner for at least<color=#FBCF40> 55 sec</color>";
    public string msgOK2 = "<color=\"green\">Great!</color> Now <color=#FBCF40>land</color> at the Lake";
    public string msgBrake = "Use <color=#FBCF40>brake button</color> to Stop.";
    public string msgTouristFar = "You are <color=#FBCF40>too far</color> from Tourists...";
    public string msgTouristClose = "The Tourists <color=\"green\">can see</color> the banner! Continue";

    public PubMain()
    {
        msgGoal = "No passengers today! Get paid to show Ads in <color=\"green\">the Sky</color>";
        msgOK = "<color=\"green\">Good job!</color> Tourists have seen the Ad";
    }

    protected override float ResultDelay => 3f;
    protected override int Rating => RatingForBothStars;

    public void ActiveEnd()
    {
        World.audioOK.Play();
        SwitchDestination(DestinationPos, DestinationPosTourist);
    }

    public void EventFlyingZone(bool yes)
    {
        // Once the time is up the zone no longer matters, and its hints would cover the landing
        // texts.
        if (TimeLeft <= 0f)
            return;
        // Coming back is announced only after a recorded exit, so a repeated "yes" stays silent.
        // The old flag must therefore be compared before it is overwritten below.
        if (!yes)
            Say(msgTouristFar);
        else if (!IsFlyingZone)
            Say(msgTouristClose);
        IsFlyingZone = yes;
    }

    protected override void OnUpdate()
    {
        if (Config.MyAircraft.IsPresent())
            Pub.CopyPose(Aircraft.Owner);
        base.OnUpdate();
    }

    protected override void Begin()
    {
        SwitchDestination(DestinationPosTourist, DestinationPos);
        ShowClock("Timeleft", TimeLeft);
        World.myWeather.SetSpecificTime(0.5f);

        // Farther back and lower, so that the banner is in the picture.
        CameraMove camera = Config.MyCamera!;
        camera.goalDistance = 44f;
        camera.vectorUP = -8f;
        camera.minAngle = new Vector2(-6f, 15f);
    }

    protected override void OnPlay()
    {
        if (TimeLeft <= 0f)
        {
            if (IsOnWater && IsSlow && Utils.DistanceFast(Aircraft.Owner.Position, LandingPoint.Position) < LandingReach)
                MissionOK();
        }
        else if (IsFlyingZone && IsFlying)
        {
            // The clamp makes the last step end on exactly 0: with 0.01 s left, a 0.02 s frame
            // gives 0, not -0.01. ActiveEnd runs once from here, because the next frame takes the
            // landing branch.
            TimeLeft = MathF.Max(TimeLeft - Clock.Delta, 0f);
            ShowClock("Timeleft", TimeLeft);
            if (TimeLeft <= 0f)
                ActiveEnd();
        }
    }

    protected override void OnSuccess() => World.MissionMustRepawn = false;

    protected override IEnumerable<Wait> MessageInstruction()
    {
        yield return Opening(msgGoodFlight, seconds: 0f);
        yield return Poll(() => TimeLeft <= 0f);
        Say(msgOK2);
        yield return Touchdown(onWater: true);
        Say(msgBrake);
    }
}
