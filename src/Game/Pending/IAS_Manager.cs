namespace Windsock.Game.CrossPromo;

public sealed class IAS_Manager : Component
{
}
