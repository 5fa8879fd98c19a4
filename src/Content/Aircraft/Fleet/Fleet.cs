namespace Windsock.Content.Aircraft;

/// <summary>Every aircraft of the game. The rows are in the files beside this one, by family.</summary>
public static partial class Fleet
{
    /// <summary>In the order of their ids, the two under tarpaulins included.</summary>
    public static IReadOnlyList<Airframe> All { get; } =
        [.. LightAircraft().Concat(Seaplanes()).Concat(Twins()).Concat(Airliners()).Concat(FastJets()).OrderBy(row => row.Id)];

    /// <summary>Those that can be flown.</summary>
    public static IEnumerable<Airframe> Flyable => All.Where(row => !row.IsCovered);

    public static Airframe Of(Config.AircraftEnum id) => All[(int)id - 1];
}
