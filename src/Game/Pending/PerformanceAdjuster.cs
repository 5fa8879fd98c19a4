namespace Windsock.Game.World;

public sealed class PerformanceAdjuster : Component
{
    public static PerformanceAdjuster? Instance;
    public ManageQuality? MQ;
}
