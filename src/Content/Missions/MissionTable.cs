namespace Windsock.Content.Missions;

/// <summary>The missions, in the order of their ids.</summary>
public static class MissionTable
{
    public static IReadOnlyList<Mission> All { get; } = [];
}
