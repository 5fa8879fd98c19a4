namespace Windsock.Game.Flight;

/// <summary>The car's accelerator pedal.</summary>
public sealed class AcceleratorButtonBehaviour : CarButton
{
    protected override float Value => 1f;
}
