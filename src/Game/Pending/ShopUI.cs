/*
 * Holds a close callback; assigning with = replaces the earlier one.
 */
namespace Windsock.Game.Menus;

public sealed class ShopUI : Component
{
    public void InitWithTab1(int item) { }
    public Action? OnCloseCallback;
}
