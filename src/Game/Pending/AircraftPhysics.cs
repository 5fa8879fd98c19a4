namespace Windsock.Game.Flight;

public sealed class AircraftPhysics : Component
{
    public int YokeImage;
}
