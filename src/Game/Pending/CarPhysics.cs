namespace Windsock.Game.Ground;

public sealed class CarPhysics : Component
{
}
