/*
 * Puts rain, dusk and strong turbulence on the flight, then wins on a slow stop inside the end
 * trigger. The inherited isMissionOK separates flight from landing: it is set by the last ring in
 * ValidCheckpoint, or by OnPlay when the current map destination is nearer than ApproachDistance.
 * initTurbulence carries the aircraft's own value from Begin to OnSuccess.
 */
namespace Windsock.Game.Missions;

/// <summary>A flight through rain and strong turbulence at dusk, with or without rings.</summary>
public sealed class TempestMain : RingMission
{
    private const float ApproachDistance = 800f;
    private const float ApproachTurbulence = 1.5f;
    private const float StormTimeOfDay = 0.84f;

    public int TotalStars = 1;
    public bool LandWater;
    public bool ReduceTurbulenceRunway = true;
    public float MaxTurbulence = 2f;

    /// <summary>The aircraft's turbulence before the mission, restored at success.</summary>
    public float initTurbulence = 1f;

    public SceneObject TempestFX = null!;

    public TempestMain()
    {
        msgGoal = "Go fly through the <color=#FBCF40>tempest</color>, and land near <color=\"green\">the nuclear plant</color>";
        msgWarning = "Be careful, the weather is very <color=#FBCF40>bad</color> ! There is a lot of <color=red>wind</color>!";
        msg7 = "<color=#FBCF40>Reduce</color> your speed to land.";
        msgOK = "<color=\"green\">Great</color>, you are <color=\"green\">alive</color>!";
    }

    protected override float ResultDelay => 3f;
    /// <summary>
    /// For a water landing both stars are rated and the checklist is left out.
    /// </summary>
    protected override int Rating => LandWater ? RatingForBothStars : RatingFor(NbStars > 0, ChecklistOK);
    protected override (string Label, int Total) StarLine => ("Star Collected", TotalStars);

    private static Turbulence Turbulence => Aircraft.Owner.Get<Turbulence>();

    public override void EventEndMission(bool yes)
    {
        base.EventEndMission(yes);
        ClearTheSky();
    }

    protected override void Begin()
    {
        // The base call resets isMissionOK and sets the first destination, on which the distance
        // test in OnPlay depends.
        base.Begin();
        World.myWeather.StartStopWeatherAuto(false);
        World.myWeather.SetSpecificWeather(Config.WeatherEnum.LightRain);
        World.myWeather.SetSpecificTime(StormTimeOfDay);
        // The old force must be read before the next line overwrites it, or OnSuccess would
        // restore the storm's value.
        initTurbulence = Turbulence.turbulenceForce;
        Turbulence.turbulenceForce = MaxTurbulence;
        TempestFX.Active = true;
    }

    protected override void OnPlay()
    {
        if (isMissionOK)
        {
            if (IsInEndTrigger && !IsFlying && IsSlow)
                MissionOK();
        }
        else if (Map.DestinationDist < ApproachDistance)
        {
            // Setting the flag sends later frames into the landing branch, so the turbulence is
            // lowered once here.
            isMissionOK = true;
            if (ReduceTurbulenceRunway)
                Turbulence.turbulenceForce = ApproachTurbulence;
        }
    }

    protected override void OnSuccess()
    {
        // The |= keeps a repawn that was already requested, where a plain assignment could clear
        // it.
        World.MissionMustRepawn |= LandWater;
        Turbulence.turbulenceForce = initTurbulence;
        ClearTheSky();
    }

    private static void ClearTheSky() => World.myWeather.SetSpecificWeather(Config.WeatherEnum.PartlyCloudy);
}
