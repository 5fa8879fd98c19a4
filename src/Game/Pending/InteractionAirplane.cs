/*
 * Ties an interactive object to its aircraft, so code holding one reaches the other.
 */
namespace Windsock.Game.Ground;

public sealed class InteractionAirplane : InteractiveObject
{
    public AircraftPhysics thisAircraft = null!;
}
