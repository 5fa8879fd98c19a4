namespace Windsock.Game.Flight;

/// <summary>Gives the tutorial the engine's start button, to switch off and on.</summary>
public sealed class EngineStartBehaviour : Component
{
    public static EngineStartBehaviour? Instance;

    public Component EngineStarterButton = null!;

    /// <summary>Switches the start button on or off. Off, it is greyed: a hold that looks taken but starts nothing puzzles.</summary>
    public void AllowStart(bool allowed)
    {
        EngineStarterButton.Enabled = allowed;
        EngineStarterButton.Owner.Find<Image>()?.Greyed = !allowed;
    }

    protected override void OnCreate() => Instance = this;
}
