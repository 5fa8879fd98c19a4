/*
 * Holds the on or off state of the doors tool, off at first.
 */
namespace Windsock.Game.Missions;

public sealed class ToolDoors : Component
{
    public bool onOff;
    public void Reset() { }
}
