/*
 * Holds a pad's status and its x and y position as public fields.
 */
namespace Windsock.Game.Flight;

public sealed class CtrlCenterPad : Component
{
    public int status;
    public float position_x;
    public float position_y;
    public void Reset() { }
}
