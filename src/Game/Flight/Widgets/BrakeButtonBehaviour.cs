namespace Windsock.Game.Flight;

/// <summary>The car's brake and reverse pedal.</summary>
public sealed class BrakeButtonBehaviour : CarButton
{
    protected override float Value => -1f;
}
