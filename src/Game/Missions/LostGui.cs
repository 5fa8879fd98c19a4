/*
 * Announces a failure and offers the ways on from it. showLost(true) plays the sound and raises
 * the panel after a delay; the retry and respawn buttons both go through Leave, which respawns the
 * pilot and then closes the panel, while the menu button loads another scene.
 */
namespace Windsock.Game.Missions;

/// <summary>The failure screen.</summary>
public sealed class LostGui : Component
{
    /// <summary>Seconds for watching the crash.</summary>
    private const float ShowDelay = 3f;

    private const string Bold = "<font-weight=\"700\">";

    public Label LostMissionScreenTitle = null!;
    public SceneObject goLostMission = null!;
    public SceneObject goLostSimple = null!;
    public AudioSource audioLost = null!;
    public Label txtExplication = null!;
    public bool wasMission;

    public void showLost(bool yes, bool wasmission)
    {
        if (!yes)
        {
            Config.MyManageDialog!.showLost(false);
            return;
        }

        // Kept in a field because ShowLostDialog runs later and takes no arguments.
        wasMission = wasmission;
        audioLost.Play();
        CallLater(ShowLostDialog, Config.LostDirectShow ? 0f : ShowDelay);
        // The direct showing holds for one failure only, so the next one waits its 3 seconds again
        // unless the flag is set anew.
        Config.LostDirectShow = false;
    }

    public void ShowLostDialog()
    {
        Config.MyManageDialog!.showLost(true);
        goLostMission.Active = wasMission;
        goLostSimple.Active = !wasMission;
        LostMissionScreenTitle.Text = Bold + (wasMission ? "Mission Failed" : "Respawning");
        txtExplication.Text = Bold + Config.MyAirplaneMaps!.LostExplication;
        Prefs.Save();
    }

    public void OnClickRetryMission() => Leave(retry: true);

    public void OnClickRespawn() => Leave(retry: false);

    public void OnClickMenu() => Scene.Load("Menu");

    private void Leave(bool retry)
    {
        AudioClic.Play();
        // A retry goes to the mission's marker and restarts it; a plain respawn offers the
        // teleport instead.
        Config.myMissionManager!.Respawn(retryMission: retry, init: false, force_retry: retry, after_fail: !retry);
        showLost(false, wasMission);
    }
}
