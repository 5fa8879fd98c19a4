/*
 * Holds two independent light flags, both false at first.
 */
namespace Windsock.Game.Flight;

public sealed class LightsManager : Component
{
    public bool blightCollision;
    public bool blightPosition;
}
