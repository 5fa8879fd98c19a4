/*
 * Serves as the common base of InteractionAirplane and InteractionCar, so code can hold either.
 */
namespace Windsock.Game.Ground;

public class InteractiveObject : Component
{
}
