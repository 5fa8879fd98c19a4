namespace Windsock.Game.Core;

// Starting a lost mission again, and offering the tutorial to a new player who is stuck.
public sealed partial class MasterManager
{
    private const float IdleSecondsBeforeOffer = 30f;
    private const float IdleSpeed = 3f;

    public float LastKnownVolume;
    public bool TutorialOffered;

    private Routine? restart;

    private static bool IsNewPlayer => Config.CURRENCY <= 0 && Config.GetNumberOfFinishedMissions() == 0;

    /// <summary>Goes through the vehicle choice to the briefing by itself, in silence and behind the wait overlay.</summary>
    public void ForceRestartTheMission()
    {
        AbandonRestart();
        LastKnownVolume = Mixer.Current.Volume;
        Mixer.Current.Volume = 0f;
        Config.MyAdmob.IfPresent()?.HideBannerAd(false);
        ClickLockManager.Instance!.ShowClickLock("Restarting", true, false, false, true);
        restart = StartRoutine(RestartMission(Config.MyManageDialog!, Config.MyCharacter!));
    }

    public void RestartProcedureMightGetStuckAndSkipClicked()
    {
        if (AbandonRestart() && Config.MyCharacter.IsPresent())
            Config.myMissionManager!.Respawn(retryMission: false, init: false, force_retry: false, after_fail: false);
    }

    public void OfferTutorialAfter30SecondsIdle()
    {
        if (!TutorialOffered && IsNewPlayer)
            StartRoutine(WatchForIdling());
    }

    public void ShowTutorialOfferMesage()
    {
        if (!IsNewPlayer)
            return;

        TutorialOffered = true;
        MessagePopupManager.Instance!.ShowMessage("Tutorial Notice!",
            "Would you like to finish the tutorial first before a free flight?",
            RestartForTutorial, null, "Tutorial", "Continue");
    }

    public void RestartForTutorial()
    {
        Config.myMissionManager!.Respawn(retryMission: false, init: true, force_retry: false, after_fail: false);
        MessagePopupManager.Instance!.ShowMessageDelayed("Notice!",
            "Green 'Accept Mission' button will start the tutorial mission. "
            + "During the mission, you will get instructions on airplane controls", 1f);
    }

    private static void PickLastVehicle(PlaneSelectionScreenBehaviour list)
    {
        string name = list.LastSelectedItemNameByUser;
        (name == "" ? list.ItemsList[0] : list.ItemsList.Find(row => row.VehicleName == name))?.OnSelfClicked();
    }

    /// <summary>Ends a restart that still runs and gives the sound back; false when none does.</summary>
    private bool AbandonRestart()
    {
        if (restart is not { IsRunning: true })
            return false;

        restart.Stop();
        Mixer.Current.Volume = LastKnownVolume;
        return true;
    }

    private IEnumerable<Wait> RestartMission(ManageDialog dialog, Character pilot)
    {
        yield return Wait.NextFrame;
        Camera.Main?.Owner.Position = pilot.Owner.Position;
        for (int i = 0; i < 4; i++)
            yield return Wait.NextFrame;

        CharacterInteraction reach = pilot.interaction;
        while (!reach.currentInteractiveObject.IsPresent())
        {
            reach.SimulateTriggerEnter();
            yield return Wait.NextFrame;
            yield return Wait.NextFrame;
        }

        dialog.OnClickGoSelection(true);
        yield return Wait.NextFrame;
        PickLastVehicle(dialog.mySelection.PlayerSelectionUI);
        yield return Wait.NextFrame;
        dialog.mySelection.OnClickGo(true, true);
        yield return Wait.NextFrame;

        // The pilot may have stood at the door, and be seated already.
        if (Config.MissionStep == MissionStepEnum.FreeRoam)
            reach.ForceCharPos((reach.FindClosestInteractiveObject() ?? reach.currentInteractiveObject)!);
        yield return Wait.Until(() => dialog.LoadingMission.Active);
        ClickLockManager.Instance!.HideClickLock();
        Mixer.Current.Volume = LastKnownVolume;
    }

    private IEnumerable<Wait> WatchForIdling()
    {
        if (!Config.MyCharacter.IsPresent())
        {
            FirebaseAnalyticsManager.LogError("Config.MyCharacter is null");
            yield break;
        }

        // The offer is for a free flight in this scene: not for a mission, and not for the menu.
        AirplaneMaps world = Config.MyAirplaneMaps!;
        for (float idle = 0f; idle < IdleSecondsBeforeOffer;)
        {
            yield return Wait.NextFrame;
            if (!world.IsPresent() || Config.MissionStep != MissionStepEnum.FreeRoam)
                yield break;
            if (Config.MyAircraft.IfPresent()?.vitesseSpeed < IdleSpeed)
                idle += Clock.Delta;
        }

        // The question holds the keys, so it waits for a moment when it stops nothing: a take-off roll goes on.
        while (Config.MyAircraft.IfPresent() is not { vitesseSpeed: < IdleSpeed, Thrust: <= 0f })
        {
            yield return Wait.NextFrame;
            if (!world.IsPresent() || Config.MissionStep != MissionStepEnum.FreeRoam)
                yield break;
        }

        ShowTutorialOfferMesage();
    }
}
