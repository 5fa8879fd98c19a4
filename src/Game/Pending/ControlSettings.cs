namespace Windsock.Game.Flight;

public sealed class ControlSettings : Component
{
}
