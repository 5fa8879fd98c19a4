/*
 * Moves the player to missions and stars, overrides the star count, opens diagnostic screens and
 * wipes the save. Typed values come from the input boxes of PerformanceAdjuster, which must exist
 * when those actions run. Where an action needs an object that only some scenes have, it does
 * nothing or explains itself through Tell.
 */
namespace Windsock.Game.Core;

// What the developer console's buttons do.
public sealed partial class MasterManager
{
    private const float DropHeight = 11f;

    private static PerformanceAdjuster Console => PerformanceAdjuster.Instance!;

    public void TeleportTo()
    {
        // Two checks share one failure message: the text must be a whole number, and a mission
        // with that id must exist in the current scene.
        if (int.TryParse(Console.TeleportInput.Text, out int id)
            && MissionsHolder.Instance.IfPresent()?.GetMissionById(id) is { } mission)
            ManageMission.MovePilot(mission.AllUI.Position);
        else
            Tell("Teleport Failed", $"In the game scene, type a mission number from 1 to {Config.NbMission}");
    }

    public void SetStar()
    {
        // Zero is accepted; a negative number, an empty box or other text leaves the count as it
        // was.
        if (int.TryParse(Console.SetStarInput.Text, out int stars) && stars >= 0)
            Config.STARS = stars;
        else
            Tell("Stars Not Set", "Type a whole number, 0 or more");
    }

    public void TeleportToEarliestMission()
    {
        if (Config.myMissionManager.IsPresent())
            ManageMission.MovePilot(Config.myMissionManager.FindSpawnOfEarliestMission().Position);
    }

    public void Teleport2NextStar()
    {
        if (StarsMain.Instance.IfPresent() is not { } stars)
            return;

        // An aircraft is put exactly at the air star, while a pilot on foot starts 11 units above
        // the ground star. Any other control mode moves nothing.
        if (PlayerControl == Config.PlayerControlEnum.Airplane)
            MyAircraft.IfPresent()?.Owner.Position = stars.FindNextAvailableAirStarPosition();
        else if (PlayerControl == Config.PlayerControlEnum.Character)
            ManageMission.MovePilot(stars.FindNextAvailableGroundStarPosition() + Vector3.Up * DropHeight);
    }

    public void ActivateStarTeleporterCanvas() => Console.TeleporterCanvas.Active = true;

    public void AdInspector() => Config.MyAdmob.IfPresent()?.OpenAdInspector();

    public void ClickedOnDebugRateButton()
    {
        if (Config.MyManageDialog.IsPresent())
            Config.MyManageDialog.StartRatingSeqWithDelay(1f);
        else
            Tell("Wrong Scene", "Rating only works on ingame scene");
    }

    public void OpenUpLowFpsPopUp() => FindSingularObjectInSceneWithComponent<Fps>()?.ShowCheckFpsDialog();

    public void ClickedOnClearDataButton()
    {
        // The wipe is saved at once, before the delayed quit, and takes the first-run time and
        // session number with it.
        Prefs.DeleteAll();
        Prefs.Save();
        StartRoutine(QuitSoon());
    }

    private static void Tell(string title, string text) => MessagePopupManager.Instance.IfPresent()?.ShowMessage(title, text);

    private static IEnumerable<Wait> QuitSoon()
    {
        yield return Wait.RealSeconds(1f);
        App.Quit();
    }
}
