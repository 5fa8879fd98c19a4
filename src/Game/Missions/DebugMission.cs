/*
 * Lets a developer step a mission number up or down and respawn the walking player at that
 * mission. The buttons change only the number and its label until Spawn makes it the current
 * mission and hands over to ManageMission.Respawn. The row shows only while the player is on foot.
 */
namespace Windsock.Game.Missions;

/// <summary>The developer's row of buttons that respawns the walking player at a mission.</summary>
public sealed class DebugMission : Component
{
    private const int LastOffered = 18;

    public int nbmission;
    public SceneObject Row = null!;
    public Label Number = null!;

    public void Previous() => Choose(nbmission - 1);

    public void Next() => Choose(nbmission + 1);

    public void Spawn()
    {
        // Previous and Next set no limits, so the number is clamped here: 0 becomes 1 and 19
        // becomes 18.
        Choose(Math.Clamp(nbmission, 1, LastOffered));
        Config.MyAirplaneMaps!.CurrentMission = Config.MyAirplaneMaps.AllMissions[nbmission - 1];
        Config.myMissionManager!.Respawn(retryMission: true, init: false, force_retry: false, after_fail: false);
    }

    public void DeleteProgress() => Prefs.DeleteAll();

    public void AddTenStars() => Config.STARS += 10;

    protected override void OnFirstFrame() => Choose(1);

    protected override void OnUpdate() => Row.Active = Config.PlayerControl == Config.PlayerControlEnum.Character;

    private void Choose(int number) => Number.Text = (nbmission = number).ToString();
}
