namespace Windsock.Content.Screens.InGame;

/// <summary>
/// Shows in the checklist's empty box the keys that tick the item on show. An item such as the lights names no switch,
/// and the position light alone does not tick it, so a player on the keyboard would otherwise be left guessing.
/// </summary>
public sealed class ChecklistKeys(MissionGui hud, Label keys) : Component
{
    /// <summary>In the order of the checklist's items: doors, seat belt, position and strobe lights, radio, gear.</summary>
    public static readonly string[] ItemKeys = ["1", "2", "4 5", "3", "G"];

    protected override void OnLateUpdate()
    {
        int item = Array.IndexOf(Config.AllChecklist, hud.checkListTexte.Text);
        keys.Text = item < 0 || hud.checkAnim.State == "Check" ? "" : ItemKeys[item];
    }
}
