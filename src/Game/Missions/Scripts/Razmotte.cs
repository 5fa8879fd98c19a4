/*
 * Runs a flight in two phases, kept in stepMission: stay low until the plant is nearer than
 * PlantReach, then land on the runway. OnPlay calls WatchHeight only in the low phase, so the
 * radar stops mattering after EndMission. WatchHeight compares the smoothed height with two
 * limits: passing Threshold costs the bonus, and staying above MaxDistance for SecondsToDetection
 * fails the mission. MessageInstruction polls stepMission to bring the landing text at the change
 * of phase.
 */
namespace Windsock.Game.Missions;

/// <summary>A low-level flight under the radar to the nuclear plant, and then a landing on its runway.</summary>
public sealed class Razmotte : MissionScript
{
    private const int LowLevel = 0;
    private const int Landing = 1;
    private const float PlantReach = 200f;
    private const float SecondsToDetection = 8f;

    /// <summary>The bonus: never above the mission's threshold on the way to the plant.</summary>
    public bool NearGround = true;

    /// <summary>The height above the ground at which the radar sees the aircraft.</summary>
    public float MaxDistance = 60f;

    public int stepMission;

    /// <summary>The smoothed height above the ground.</summary>
    public float currentAlt;

    /// <summary>
    /// True while the detection countdown runs, so that coming back down clears the warning once
    /// and not in every frame.
    /// </summary>
    public bool TooHigh;
    public float FailTimer = SecondsToDetection;

    /// <summary>The plant.</summary>
    public SceneObject DestinationPos1 = null!;

    /// <summary>The runway.</summary>
    public SceneObject DestinationPos2 = null!;

    public string msgWarning = "High risk mission. Be <color=\"red\">discreet</color>, stay under the <color=#FBCF40>Radar</color>";
    public string msgWarning2 = "Altitude must be under <color=#FBCF40>35m</color>. Fly near to the <color=#FBCF40>ground</color>.";
    public string msgOK2 = "<color=\"green\">Great</color>, now go <color=#FBCF40>Land</color> on the runway";
    public string msg8 = BrakeText;

    public Razmotte()
    {
        msgGoal = "<color=#FBCF40>Uranium</color> is in the airplane, go to <color=\"green\">the nuclear plant</color>";
        msgOK = "<color=\"green\">Great</color>, Uranium is in a <color=#FBCF40>safe place</color>!";
    }

    protected override int Rating => RatingFor(NearGround, NbStars > 0);

    public void ActiveMission() => stepMission = LowLevel;

    /// <summary>Ends the low-level phase.</summary>
    public void EndMission()
    {
        SwitchDestination(DestinationPos2, DestinationPos1);
        stepMission = Landing;
    }

    public void MissionFAILED() => Fail("You have been detected by the Radar...");

    protected override void Begin()
    {
        SwitchDestination(DestinationPos1, DestinationPos2);
        ShowStarCount();
        Hud.SetProgressBarLabel("nearground");
        Hud.SetProgressBar(1f);
        ActiveMission();
        World.myWeather.CloudsContainer.Active = false;
    }

    protected override void OnPlay()
    {
        if (HasArrived)
            MissionOK();
        else if (stepMission == LowLevel && Map.DestinationDist < PlantReach)
            EndMission();
        else if (stepMission == LowLevel)
            WatchHeight();
    }

    protected override void OnSuccess() => World.winProgressbar = NearGround;

    protected override IEnumerable<Wait> MessageInstruction()
    {
        yield return Opening(msgWarning, seconds: 0f);
        yield return Wait.Seconds(8f);
        Say(msgWarning2, 12f);
        yield return Poll(() => stepMission == Landing);
        Say(msgOK2);
        yield return Touchdown();
        Say(msg8);
    }

    private void WatchHeight()
    {
        // Each frame closes a Clock.Delta share of the gap, so a short hop or a sudden valley
        // barely counts. With currentAlt at 40, a measured distance of 91 and a 0.02 s frame, the
        // result is 40 + (90 - 40) * 0.02 = 41.
        currentAlt = Maths.Lerp(currentAlt, Math.Clamp(Aircraft.GroundHit.Distance - 1f, 0f, 9999f), Clock.Delta);
        // The bar is full at ground level and empty at MaxDistance: 45 m of 60 m shows 0.25.
        Hud.SetProgressBar(Maths.Clamp01(1f - currentAlt / MaxDistance));
        if (currentAlt > MaxDistance)
        {
            CountDownToDetection();
            return;
        }

        // Testing NearGround makes the loss happen once, and nothing in this class gives the bonus
        // back. Heights above MaxDistance have already returned, so Threshold has to lie below
        // MaxDistance for this to be reached.
        if (currentAlt > Threshold && NearGround)
        {
            NearGround = false;
            Hud.SetProgressBarLabel("pasnearground");
            World.audioKO.Play();
        }

        if (TooHigh)
            Hud.InstructionEnd();
        TooHigh = false;
        // The full time is given back, so separate short climbs do not add up to a detection.
        FailTimer = SecondsToDetection;
    }

    private void CountDownToDetection()
    {
        TooHigh = true;
        FailTimer -= Clock.Delta;
        if (FailTimer < 0f)
        {
            Hud.InstructionEnd();
            MissionFAILED();
        }
        else if (!Hud.isInstruction)
        {
            Say("You are flying too high. DESCEND immediately", 10f);
        }
    }
}
