/*
 * Lays out the roads as knots on the map, which Road turns into smooth centre lines. The graph is
 * implied by equal end points: the named turns and the airports' forecourts are the junctions, and
 * no separate list of links exists. Static fields are initialised from top to bottom, so the turns
 * and bridges must stay above All, which reads them. StarSpots derives stars from both All and
 * Bridges, so a change to either list also moves or renumbers stars.
 */
namespace Windsock.Content.Island;

/// <summary>The road graph, which joins every airfield of the main island.</summary>
public static class Roads
{
    /// <summary>
    /// Three roads end at each of these turns. Using the field and not a repeated literal keeps
    /// those ends exactly equal, so moving a turn moves its three roads together.
    /// </summary>
    private static readonly Vector2 BeachTurn = new(-400, -1830), PortTurn = new(-1760, -1650), CityTurn = new(-1600, 50);
    private static readonly Vector2 NorthTurn = new(-1580, 1100), FarmTurn = new(100, 250), MillTurn = new(-380, 1150);
    private static readonly Vector2 EastTurn = new(1100, 1750), HillTurn = new(-2900, 2550), CanyonTurn = new(3150, -1800);

    public static Bridge HarbourBridge { get; } = new(new(-1530, 28, -1650), 460, 7);
    public static Bridge ArchBridge { get; } = new(new(-1330, 24, 50), 260, 3);
    public static Bridge TrussBridge { get; } = new(new(-1350, 26, 1100), 240, 2);
    /// <summary>
    /// Each bridge listed here gets two stars, one on it and one at a height of 13 m, and the roads
    /// it carries lose their own star.
    /// </summary>
    public static IReadOnlyList<Bridge> Bridges { get; } = [HarbourBridge, ArchBridge, TrussBridge];

    /// <summary>
    /// The first entries must remain one gate road per airport, because StarSpots skips
    /// Airports.All.Count entries to leave them out. Roads over a bridge are written from west to
    /// east, as Over returns its knots in that order. Its extra knots 60 m outside each end make
    /// the tangents at both ends point along the bridge, without which the curve would bow on the
    /// deck. Airports.Island has only its gate road.
    /// </summary>
    public static IReadOnlyList<Road> All { get; } =
    [
        .. Airports.All.Select(airport => new Road(airport.Gate.XZ, At(airport))),
        new(At(Airports.Track), new(1010, -1550), new(980, -1150), new(870, -830), At(Airports.Middle)),
        new(At(Airports.Track), new(945, -1850), new(900, -1925), new(750, -1950), new(250, -1950), new(-50, -1920), BeachTurn),
        new(At(Airports.Track), new(1250, -1810), new(1550, -1960), new(2050, -2020), new(2650, -1980), CanyonTurn),
        new(BeachTurn, new(-520, -2100), new(-620, -2450), new(-760, -2590), new(-1050, -2600)),
        new([PortTurn, .. Over(HarbourBridge), new(-750, -1700), BeachTurn]),
        new(PortTurn, new(-1720, -2000), new(-1760, -2290), new(-1900, -2390), new(-2000, -2390), At(Airports.Port)),
        new(PortTurn, new(-1800, -1100), new(-1650, -500), CityTurn),
        new(CityTurn, new(-1500, 500), new(-1520, 850), NorthTurn),
        new(NorthTurn, new(-1850, 1070), new(-2300, 1070), new(-2700, 1070), new(-2880, 1050), At(Airports.City)),
        new([CityTurn, .. Over(ArchBridge), new(-740, 330), new(-350, 520), FarmTurn]),
        new([NorthTurn, .. Over(TrussBridge), new(-750, 1060), MillTurn]),
        new(FarmTurn, new(420, -250), At(Airports.Middle)),
        new(FarmTurn, new(-20, 620), new(-280, 880), MillTurn),
        new(MillTurn, new(-360, 1450), new(-200, 1590), At(Airports.Campaign)),
        new(At(Airports.Campaign), new(200, 1630), new(400, 1640), new(640, 1640), EastTurn),
        new(EastTurn, new(1700, 2080), new(2250, 2180), new(2600, 2130), At(Airports.Nuclear)),
        new(EastTurn, new(800, 2250), new(600, 2750), new(300, 3100), new(-100, 3190), At(Airports.Lake)),
        new(At(Airports.Nuclear), new(2720, 1650), new(2930, 1150), new(2970, 500), At(Airports.Desert)),
        new(At(Airports.Middle), new(1100, -380), new(1600, 0), new(2200, 90), new(2700, 10), At(Airports.Desert)),
        new(At(Airports.Desert), new(2990, -600), new(3060, -1200), CanyonTurn),
        new(CanyonTurn, new(3550, -2080), At(Airports.Japan)),
        new(At(Airports.City), new(-3070, 1150), new(-3100, 1700), new(-3150, 2150), HillTurn),
        new(HillTurn, new(-2960, 2850), new(-3020, 3100), new(-3020, 3400), At(Airports.Church)),
        new(HillTurn, new(-2300, 2480), new(-1600, 2650), new(-1200, 3050), new(-900, 3200), At(Airports.Lake)),
    ];

    private static Vector2 At(Airport airport) => airport.Forecourt.XZ;

    /// <summary>The knots that keep a road straight across a bridge, from west to east.</summary>
    private static Vector2[] Over(Bridge bridge) =>
        [bridge.West.XZ - Vector2.UnitX * 60f, bridge.West.XZ, bridge.East.XZ, bridge.East.XZ + Vector2.UnitX * 60f];
}
