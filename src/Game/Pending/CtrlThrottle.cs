/*
 * Offers a call for the throttle's lights that has no effect.
 */
namespace Windsock.Game.Flight;

public sealed class CtrlThrottle : Component
{
    public void SetLeds() { }
}
