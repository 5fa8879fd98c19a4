/*
 * Attaches a mission number to an object; it is 0 until set.
 */
namespace Windsock.Game.Missions;

public sealed class MissionMapUI : Component
{
    public int MissionId;
}
