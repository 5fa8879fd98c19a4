namespace Windsock.Game.Flight;

public sealed class ControlManager : Component
{
}
