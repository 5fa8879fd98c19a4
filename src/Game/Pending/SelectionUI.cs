/*
 * Adds no members to Component and keeps no state of its own.
 */
namespace Windsock.Game.Menus;

public sealed class SelectionUI : Component
{
}
