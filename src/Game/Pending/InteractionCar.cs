/*
 * Ties an interactive object to its car, so code holding one reaches the other.
 */
namespace Windsock.Game.Ground;

public sealed class InteractionCar : InteractiveObject
{
    public CarPhysics thisCar = null!;
}
