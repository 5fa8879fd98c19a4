namespace Windsock.Game.Missions;

/// <summary>A waypoint of a passenger's walk or a scripted flight.</summary>
public sealed class CheckPoint : Component
{
    public CheckPoint? NextGoal;

    /// <summary>The horizontal distance at which the waypoint counts as reached.</summary>
    public float DistanceOK = 0.5f;

    /// <summary>0 leaves the gear as it is, 1 lowers it, anything else raises it.</summary>
    public int LandingGear;

    /// <summary>From here on the player need not follow any more.</summary>
    public bool FollowStop;
}
