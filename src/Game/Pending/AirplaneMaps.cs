/*
 * Declares no members of its own and behaves as a plain Component.
 */
namespace Windsock.Game.Missions;

public sealed class AirplaneMaps : Component
{
}
