/*
 * Declares no members of its own and behaves as a plain Component.
 */
namespace Windsock.Game.Menus;

public sealed class PlaneSelectionScreenBehaviour : Component
{
}
