/*
 * Supplies CarButton with a steering value of -1, unless OnclickPassValue is set otherwise.
 */
namespace Windsock.Game.Flight;

/// <summary>The car's left arrow.</summary>
public sealed class TurnLeftButtonBehaviour : CarButton
{
    public int OnclickPassValue = -1;

    protected override float Value => OnclickPassValue;
}
