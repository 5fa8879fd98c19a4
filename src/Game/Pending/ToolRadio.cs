/*
 * Holds separate flags for a landing and a take-off request, both false at first.
 */
namespace Windsock.Game.Missions;

public sealed class ToolRadio : Component
{
    public bool isAskedLand;
    public bool isAskedTakeOff;
    public void ResetIsAsked(bool istakeoff, bool island) { }
}
