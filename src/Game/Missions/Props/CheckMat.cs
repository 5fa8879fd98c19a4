namespace Windsock.Game.Missions;

/// <summary>The materials and events that the rings of a mission share.</summary>
public sealed class CheckMat : Component
{
    public Action ValideEvent = null!;
    public Action MissEvent = null!;
    public Material matActiveOpaque = null!;
    public Material matInactiveOpaque = null!;
    public Material matActiveTrans = null!;
    public Material matInactiveTrans = null!;
}
