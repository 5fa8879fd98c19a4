/*
 * Declares no members of its own and behaves as a plain Component.
 */
namespace Windsock.Game.Online;

public sealed class LoginMenuBehaviour : Component
{
}
