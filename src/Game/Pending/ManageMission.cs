/*
 * Adds no members to Component and keeps no state of its own.
 */
namespace Windsock.Game.Missions;

public sealed class ManageMission : Component
{
}
