namespace Windsock.Game.Missions;

/// <summary>Marks the frame of a ring. Touching it costs nothing.</summary>
public sealed class CheckTouched : Component
{
    public CheckMain? myCheckmain;
}
