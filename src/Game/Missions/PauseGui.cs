/*
 * Toggles between play and StepEnum.Pause through askForPause, which the resume and retry buttons
 * also use. Retry leaves the pause first and then has the mission lost. The garage button skips
 * the toggle and loads the menu.
 */
namespace Windsock.Game.Missions;

/// <summary>The pause panel.</summary>
public sealed class PauseGui : Component
{
    /// <summary>Pauses, or resumes when paused. A screen that has its own way out is left alone.</summary>
    public void askForPause()
    {
        // On the Lost screen the call only brings the mixer back in line with muteAll.
        if (Config.Step == StepEnum.Lost)
            Mixer.Current.Paused = Config.muteAll;
        if (Config.Step is StepEnum.Lost or StepEnum.Shop or StepEnum.Briefing or StepEnum.Win or StepEnum.Selection)
            return;

        AudioClic.Play();
        bool pauses = Config.Step != StepEnum.Pause;
        if (pauses)
            ManageDialog.Suspend(StepEnum.Pause);
        else
            ManageDialog.Resume();
        Config.MyManageDialog!.showPause(pauses);
        if (!pauses)
            IAS_Manager.RefreshBanners(IASAdSize.Square);
    }

    public void onClick_Resume() => askForPause();

    public void onClick_Retry()
    {
        askForPause();
        Config.MyCharacter.IfPresent()?.InputKill(0f);
        Config.LostDirectShow = true;
        Config.MyAirplaneMaps!.LostExplication = "You have decided to respawn";
        Config.myMissionManager!.LostMission();
    }

    public void onClick_Garage()
    {
        Mixer.Current.Paused = Config.muteAll;
        // Set before loading, so the menu does not start with the paused game's clock scale.
        Clock.Scale = 1f;
        Scene.Load("Menu");
    }
}
