/*
 * Reports the milestones of a running mission to analytics: a run of over five minutes, the first
 * take-off and the first touchdown at the destination. OnUpdate keeps the time and OnLateUpdate
 * watches height and speed. Each event is logged once a run, held back by flags that BeginMission
 * clears.
 */
namespace Windsock.Game.Missions;

public sealed partial class ManageMission
{
    private const float LongRunSeconds = 300f;
    private const float AirborneHeight = 5f;
    private const float TouchedDownSpeed = 5f;

    public bool mission_take_off_ran_once;
    public bool mission_touch_down_ran_once;
    public bool this_mission_instance_logged_as_too_long_before;
    public float min_5_mark_timer;

    protected override void OnUpdate()
    {
        // Any step other than Running puts the timer back to 0.
        min_5_mark_timer = Config.MissionStep == MissionStepEnum.Running ? min_5_mark_timer + Clock.Delta : 0f;
        if (min_5_mark_timer <= LongRunSeconds || this_mission_instance_logged_as_too_long_before)
            return;

        LogForMission("mission_spend_long");
        min_5_mark_timer = 0f;
        this_mission_instance_logged_as_too_long_before = true;
    }

    protected override void OnLateUpdate()
    {
        if (Config.MissionStep != MissionStepEnum.Running || Config.MyAircraft.IfPresent() is not { } aircraft)
            return;

        // One unit is taken off the measured distance, so a reading of 6 gives 5 and does not yet
        // count as airborne.
        float altitude = aircraft.GroundHit.Distance - 1f;
        if (altitude > AirborneHeight && !mission_take_off_ran_once)
        {
            mission_take_off_ran_once = true;
            LogForMission("mission_takeoff");
        }

        bool hasArrived = altitude < AirborneHeight && aircraft.vitesseSpeed < TouchedDownSpeed && PlaneIsInDestinationBox;
        // Requiring a take-off first keeps an aircraft that starts inside the box from counting as
        // arrived.
        if (hasArrived && mission_take_off_ran_once && !mission_touch_down_ran_once)
        {
            mission_touch_down_ran_once = true;
            LogForMission("mission_touchdown");
        }
    }

    private static void LogForMission(string eventName) =>
        FirebaseAnalyticsManager.LogCustomEvent(eventName, "Mission" + MissionId);
}
