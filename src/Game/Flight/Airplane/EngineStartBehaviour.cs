namespace Windsock.Game.Flight;

/// <summary>Gives the tutorial the engine's start button, to switch off and on.</summary>
public sealed class EngineStartBehaviour : Component
{
    public static EngineStartBehaviour? Instance;

    public Component EngineStarterButton = null!;

    protected override void OnCreate() => Instance = this;
}
