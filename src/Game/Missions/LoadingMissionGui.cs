/*
 * Shows the briefing and passes the player's answer to ManageMission. Opening hides the in-game
 * layer and controls at once and calls ShowDialog after 0.8 seconds to fill and raise the panel.
 * Launching begins the mission and closes the panel three frames later; aborting respawns the
 * pilot and closes it straight away. The delayed dialog and the launch button act only while
 * Config.MissionStep is still Briefing.
 */
namespace Windsock.Game.Missions;

/// <summary>The briefing: a mission's objective, its star conditions and the best result so far.</summary>
public sealed class LoadingMissionGui : Component
{
    private const float ShowDelay = 0.8f;
    private const int FramesBeforeClosing = 3;

    public Label txtMissionName = null!;
    public Label txtMissionDesc = null!;
    public Label txtMissionDesc2 = null!;
    public Label txtPalier2Stars = null!;
    public Label txtPalier3Stars = null!;
    public Image Star1 = null!;
    public Image Star2 = null!;
    public Image Star3 = null!;
    public Sprite StarOn = null!;
    public Sprite StarOff = null!;
    public AudioSource audioLoading = null!;

    private static ManageDialog Dialog => Config.MyManageDialog!;
    private static AdMob_Manager? admobController => Config.MyAdmob.IfPresent();

    public void showLoadingMission(bool yes)
    {
        if (yes)
        {
            CallLater(ShowDialog, ShowDelay);
            Dialog.CanvasIngame.Active = false;
            Config.MyControl!.CanvasAllControl.Active = false;
            return;
        }

        // Closing through ManageDialog also brings back the in-game layer and the controls that
        // opening had hidden.
        Dialog.showLoadingMission(false);
        IAS_Manager.RefreshBanners(IASAdSize.Square);
        admobController?.HideBannerAd(false);
    }

    public void ShowDialog()
    {
        // The back key or a crash may have ended the mission during the delay.
        if (Config.MissionStep != MissionStepEnum.Briefing)
            return;

        MissionOne mission = Config.MyAirplaneMaps!.CurrentMission!;
        Dialog.showLoadingMission(true);
        audioLoading.Play();
        txtMissionName.Text = "#" + mission.Id;
        // Line breaks are joined to keep the objective on one line: "Take off\nLand" reads "Take
        // off - Land".
        txtMissionDesc.Text = "<b>Objective: </b>" + mission.Desc.Replace("\n", " - ");

        var conditions = StarConditions.Of(mission);
        txtPalier2Stars.Text = conditions.TwoStars;
        txtPalier3Stars.Text = conditions.ThreeStars;
        txtMissionDesc2.Text = "<b>Bonus: </b>" + conditions.Bonus;

        int best = StarConditions.Lit(Config.BestStars(mission.Id));
        // The stars light from the left: a count of 2 gives on, on, off.
        Star1.Sprite = best >= 1 ? StarOn : StarOff;
        Star2.Sprite = best >= 2 ? StarOn : StarOff;
        Star3.Sprite = best >= 3 ? StarOn : StarOff;
    }

    public void onClickLaunchMission()
    {
        // The panel is still up for a few frames after the first press.
        if (Config.MissionStep != MissionStepEnum.Briefing)
            return;

        // This sets the mission step to Running, which is what makes the check above turn away a
        // second press while the panel is closing.
        Config.myMissionManager!.BeginMission();
        StartRoutine(CloseSoon());
        Dialog.myMap.HideRegularStars();
    }

    public void onClickAbort()
    {
        admobController?.HideBannerAd(false);
        // The pilot reappears at this mission's marker, but without force_retry the mission does
        // not start again by itself.
        Config.myMissionManager!.Respawn(retryMission: true, init: false, force_retry: false, after_fail: false);
        showLoadingMission(false);
    }

    private IEnumerable<Wait> CloseSoon()
    {
        for (int i = 0; i < FramesBeforeClosing; i++)
            yield return Wait.NextFrame;
        showLoadingMission(false);
    }
}
