namespace Windsock.Game.Flight;

/// <summary>The car's right arrow.</summary>
public sealed class TurnRightButtonBehaviour : CarButton
{
    protected override float Value => 1f;
}
