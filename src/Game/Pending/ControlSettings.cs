/*
 * Holds two attenuation curves, one linear by default and one constant at 1.
 */
namespace Windsock.Game.Flight;

public sealed class ControlSettings : Component
{
    public Curve TURN_ATTENUATION = Curve.Linear;
    public Curve SPEED_ATTENUATION_TURN = Curve.Constant(1f);
}
