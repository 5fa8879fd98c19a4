/*
 * Switches a menu entry between locked and open, tints it green when it is the current mission,
 * and spawns the fade on a click made while its own menu is the current step.
 */
namespace Windsock.Game.Missions;

/// <summary>An item of the older mission menu.</summary>
public sealed class ItemMission : Component
{
    /// <summary>That menu's <see cref="Config.Step"/>.</summary>
    private const int MenuStep = 11;

    public Button bt = null!;
    public Label DPGoal = null!;
    public Label DPTile = null!;
    public string nbDPGoal = "";
    public SceneObject Locked = null!;
    public Image box = null!;

    public void SetEnabled(bool yes)
    {
        bt.Interactable = yes;
        // The goal stays in nbDPGoal, so a locked entry can blank its label and get the text back.
        DPGoal.Text = yes ? nbDPGoal : "";
        DPTile.Text = yes ? "DriftPoint" : "";
        Locked.Active = !yes;
    }

    public void SetCurrentMission(bool yes) => box.Color = yes ? new Color(0.4f, 1f, 0.4f) : Color.White;

    public void OnClickBT()
    {
        if (Config.Step == MenuStep)
            Scene.Spawn(Scene.Resource("Fade"));
    }
}
