namespace Windsock.Game.Menus;

public sealed class RatePopupScreenBehaviour : Component
{
}
