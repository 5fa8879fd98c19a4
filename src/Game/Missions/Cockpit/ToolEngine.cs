namespace Windsock.Game.Missions;

/// <summary>The engine panel. It forwards the presses; the <see cref="Engine"/> turns its needle and swaps its buttons.</summary>
public sealed class ToolEngine : Component
{
    public UiRect rectAiguille = null!;
    public SceneObject goBTStart = null!;
    public SceneObject goBTStop = null!;
    public EngineTuto myEngineTuto = null!;

    public void OnClickStartEngine(bool on)
    {
        if (Config.MyAircraft.IfPresent()?.MyEngine is not { } engine)
            return;
        engine.OnClickStartEngine(on);

        // Pressing a dead engine brings the hint up; letting go of a running one puts it away.
        if (on != engine.EngineOn)
            Config.MyControl!.TutoStart.Active = on;
        myEngineTuto.Hold(on);
    }

    public void OnClickStopEngine(bool on) => Config.MyAircraft.IfPresent()?.MyEngine.OnClickStopEngine(on);
}
