namespace Windsock.Game.Ground;

public sealed class Character : Component
{
}
