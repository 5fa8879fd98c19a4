/*
 * Offers a reset call that keeps no state and has no effect.
 */
namespace Windsock.Game.Flight;

public sealed class CtrlPadXY : Component
{
    public void Reset() { }
}
