/*
 * Holds the on or off state of the seatbelt tool, off at first.
 */
namespace Windsock.Game.Missions;

public sealed class ToolSeatbelt : Component
{
    public bool onOff;
    public void Reset() { }
}
