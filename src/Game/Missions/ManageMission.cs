/*
 * Takes a mission from step to step by setting Config.Step and Config.MissionStep together and
 * telling the screens. LaunchLoadingMission opens the briefing, BeginMission starts the run,
 * WinMission or LostMission ends it, and Continue or Respawn leads back to free roam. During a run
 * a routine keeps the pilot in his seat, and both endings stop it. Config.LastConfiremedMission,
 * set when a run begins, tells the later teleport which mission comes next.
 */
namespace Windsock.Game.Missions;

/// <summary>Drives a mission from its briefing to its end, and puts the player back into the world afterwards.</summary>
public sealed partial class ManageMission : Component
{
    private const float ReseatPeriod = 0.2f;

    /// <summary>How long the fade takes to reach full black at its own speed.</summary>
    private const float FadeToBlackSeconds = 0.5f;

    public bool PlaneIsInDestinationBox;
    /// <summary>
    /// Held so that the seating routine can be stopped; null when there is none to stop.
    /// </summary>
    public Routine? RepeatCoroutine;

    private static AirplaneMaps World => Config.MyAirplaneMaps!;
    private static ManageDialog Dialog => Config.MyManageDialog!;
    private static MasterManager Hub => MasterManager.Instance!;
    private static int MissionId => World.CurrentMission!.Id;
    /// <summary>
    /// Best stars of 0 mean that the mission has not been won yet.
    /// </summary>
    private static bool WasWonBefore => Config.BestStars(MissionId) != 0;

    public void LaunchLoadingMission()
    {
        // The steps are set before the briefing is requested, because its delayed dialog gives up
        // unless the mission step is Briefing.
        SetSteps(StepEnum.Briefing, MissionStepEnum.Briefing);
        Dialog.myLoadingGui.showLoadingMission(true);
        Config.MyControl!.ResetPlayerInput();
    }

    public void BeginMission()
    {
        PlaneIsInDestinationBox = false;
        mission_take_off_ran_once = mission_touch_down_ran_once = this_mission_instance_logged_as_too_long_before = false;
        LogForMission(WasWonBefore ? "enter_mission_is_complete" : "enter_mission_not_complete");
        SetSteps(StepEnum.WaitInput, MissionStepEnum.Running);
        Dialog.GetInOutCarUI(ManageDialog.NoButton);
        World.LaunchMissionAfterLoading();
        Config.LastConfiremedMission = MissionId;
        // Any earlier routine is stopped first, so two never reseat the pilot side by side.
        StopReseatingRoutine();
        RepeatCoroutine = StartRoutine(KeepPilotSeated());
    }

    public void BeginFreeflight() => SetSteps(StepEnum.WaitInput, MissionStepEnum.FreeRoam);

    public void WinMission()
    {
        PlaneIsInDestinationBox = false;
        StopReseatingRoutine();
        LogForMission(WasWonBefore ? "mission_pass_is_complete" : "mission_pass_not_complete");
        // Stays set until the teleport to the next mission has finished or a respawn clears it.
        Hub.WinTeleporterWaiting = true;
        Dialog.StartRatingSeqWithDelay(0.5f);
        SetSteps(StepEnum.Win, MissionStepEnum.Ended);
        Dialog.myWinGui.showWin(true);
        Config.MyControl!.ResetPlayerInput();
    }

    /// <summary>Any failure, in a mission or not. The caller writes <see cref="AirplaneMaps.LostExplication"/> first.</summary>
    public void LostMission()
    {
        PlaneIsInDestinationBox = false;
        StopReseatingRoutine();
        // A failure reported after a win, or a second one for the same crash, changes nothing
        // more. The box flag and the seating routine have been dealt with by then in either case.
        if (Config.Step is StepEnum.Win or StepEnum.Lost)
            return;

        // Has to be read before SetSteps below replaces Running with Ended. Failures outside a
        // mission are not logged, and the failure screen shows its plain form for them.
        bool wasMission = Config.MissionStep == MissionStepEnum.Running;
        if (wasMission)
        {
            string kind = WasWonBefore ? "alreadycomplete_" : "incomplete_";
            FirebaseAnalyticsManager.LogEvent(DrovixEventCategory.MISSION_FAILED, kind + MissionId);
        }

        SetSteps(StepEnum.Lost, MissionStepEnum.Ended);
        Dialog.myLostGui.showLost(true, wasMission);
        Config.MyControl!.ResetPlayerInput();
        Config.LastConfiremedMission = -1;
    }

    /// <summary>Goes on from a won mission.</summary>
    public void Continue()
    {
        ClickLockManager.Instance!.ShowClickLock("Loading", true, false, false, true);
        SetSteps(StepEnum.WaitInput, MissionStepEnum.FreeRoam);
        // When a respawn is required it replaces everything below: the pilot is made anew, the
        // lock is lifted at once, and Respawn itself clears this flag.
        if (World.MissionMustRepawn)
        {
            Respawn(retryMission: false, init: false, force_retry: false, after_fail: false);
            ClickLockManager.Instance!.HideClickLock();
            return;
        }

        // The pilot leaves the aircraft a second later through the usual exit, which also stops
        // the seating routine. The click lock stays up on this path; TeleporPlayerToNextmission
        // hides it near its end.
        if (Config.MyAircraft.IsPresent())
            CallLater(GetOutCar, 1f);
        World.ResetMap(true);
    }

    public void GetOutCar() => Dialog.OnClickGetOutCar();

    public void WaitEndTeleportToNextMission() => StartRoutine(TeleporPlayerToNextmission());

    public void StopReseatingRoutine()
    {
        RepeatCoroutine?.Stop();
        RepeatCoroutine = null;
    }

    protected override void OnCreate() => Config.myMissionManager = this;

    private static void SetSteps(int step, int missionStep) => (Config.Step, Config.MissionStep) = (step, missionStep);

    private static IEnumerable<Wait> KeepPilotSeated()
    {
        while (true)
        {
            // Only a pilot in continuous interaction with an aircraft is reseated; one who walks,
            // drives a car or is gone is left alone.
            if (Config.MyCharacter.IfPresent()?.interaction is
                { currentInteractiveObject: InteractionAirplane, state: CharacterInteraction.State.ContinuouslyInteract } pilot)
                pilot.ReSeated();
            yield return Wait.RealSeconds(ReseatPeriod);
        }
    }

    private static IEnumerable<Wait> TeleporPlayerToNextmission()
    {
        // Waits 1.5 seconds, then 0.5 more while the fade darkens, so the jump comes 2 seconds
        // after the start.
        yield return Wait.Seconds(2f - FadeToBlackSeconds);
        // The screen is black when the pilot and the camera jump across the island.
        Scene.Spawn(Scene.Resource("Fade"));
        yield return Wait.Seconds(FadeToBlackSeconds);
        // After the last mission the round starts over: the number becomes 0, and 0 + 1 leads to
        // mission 1.
        if (Config.LastConfiremedMission >= Config.NbMission)
        {
            Log.Info("All missions are finished. reseting...");
            Config.LastConfiremedMission = 0;
        }

        // If no mission has that number nobody is moved, but the steps after this block still run
        // and lift the click lock.
        if (MissionsHolder.Instance!.GetMissionById(Config.LastConfiremedMission + 1) is { } next)
        {
            Vector3 target = next.SpawnCharacter.Position;
            MovePilot(target);
            // A pilot who got out looking elsewhere would otherwise stand with his back to the next aircraft.
            Config.MyCharacter.IfPresent()?.FaceAlong(next.SpawnCharacter.Forward);
            yield return Wait.EndOfFrame;
            Clock.Scale = 1f;
            yield return Wait.EndOfFrame;
            // The camera follows only after the pilot has been placed and time is running again.
            Camera.Main?.Owner.Position = target;
        }

        yield return Wait.Seconds(1.5f);
        ClickLockManager.Instance!.HideClickLock();
        Hub.WinTeleporterWaiting = false;
        yield return Wait.Seconds(1f);
        // Saved last, so that the stored place is the one after the jump.
        Hub.SavePlayerLocation();
    }
}
