/*
 * Declares no members of its own and adds no behaviour to Component.
 */
namespace Windsock.Game.Online;

public sealed class FirebaseMessagingManager : Component
{
}
