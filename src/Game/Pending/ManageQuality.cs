namespace Windsock.Game.World;

public sealed class ManageQuality : Component
{
}
