using Windsock.Content.Island;

namespace Windsock.Content.Missions;

/// <summary>
/// Stretches of open sea that missions end on. A win on water puts the pilot back at the nearest marker, so each lies
/// off the marker of the mission that follows, where that respawn leads on. The heading is the way to land: in from
/// the open sea, or along the coast.
/// </summary>
public static class Seas
{
    /// <summary>West of Church, where a landing to the north stops level with the marker of mission 13.</summary>
    public static Area OffChurch { get; } = new(new(-4850, 0, 3890), new(300, 900), 0);

    /// <summary>South of Island Airport, beside the marker of mission 17.</summary>
    public static Area OffIsland { get; } = new(new(1000, 0, -4800), new(300, 1000), 270);

    /// <summary>
    /// Off the desert's coast, where a landing to the south stops level with the marker of mission 25, between its
    /// neighbours'.
    /// </summary>
    public static Area OffDesert { get; } = new(new(5050, 0, -150), new(200, 1000), 180);
}
