/*
 * Fixes where each airfield lies, which way it runs and how large it is, and finds one by its enum
 * value, which serves directly as an index into the list.
 */
using static Windsock.Game.Core.Config;

namespace Windsock.Content.Island;

/// <summary>The eleven airfields.</summary>
public static class Airports
{
    /// <summary>
    /// Airport.At multiplies its sideways offset by this sign, which puts the apron on that side of
    /// the runway.
    /// </summary>
    private const int Left = -1, Right = 1;

    /// <summary>
    /// Its runway starts 700 m west of the centre, at x = -3200, and its three bays run from -820
    /// to -460 along it.
    /// </summary>
    public static Airport City { get; } = new(AirportEnum.City, new(-2500, 20, 700), 90, 1400, Left, Bays: 3);
    public static Airport Nuclear { get; } = new(AirportEnum.Nuclear, new(3000, 40, 2400), 0, 1000, Left, Bays: 1);
    public static Airport Campaign { get; } = new(AirportEnum.Campaign, new(400, 35, 1300), 90, 900, Left, Bays: 2);
    public static Airport Desert { get; } = new(AirportEnum.Desert, new(3300, 50, -400), 180, 1300, Right, Bays: 4);
    public static Airport Port { get; } = new(AirportEnum.Port, new(-2500, 8, -2100), 90, 1000, Right, Bays: 1);
    public static Airport Island { get; } = new(AirportEnum.Island, new(2000, 6, -4100), 90, 1100, Right, Bays: 2);
    public static Airport Church { get; } = new(AirportEnum.Church, new(-3400, 140, 3300), 180, 700, Left, Bays: 2);
    /// <summary>
    /// One bay still gets an apron two bays long, here from -420 to -180.
    /// </summary>
    public static Airport Lake { get; } = new(AirportEnum.Lake, new(-400, 45, 2900), 90, 600, Left, Bays: 1);
    public static Airport Japan { get; } = new(AirportEnum.Japan, new(3700, 12, -2500), 270, 800, Right, Bays: 1);
    public static Airport Middle { get; } = new(AirportEnum.Middle, new(100, 25, -400), 320, 1300, Right, Bays: 2);
    public static Airport Track { get; } = new(AirportEnum.Track, new(700, 15, -2100), 270, 800, Right, Bays: 1);

    /// <summary>In the order of <see cref="AirportEnum"/>.</summary>
    public static IReadOnlyList<Airport> All { get; } =
        [City, Nuclear, Campaign, Desert, Port, Island, Church, Lake, Japan, Middle, Track];

    /// <summary>
    /// A value outside the list's range throws.
    /// </summary>
    public static Airport Of(AirportEnum id) => All[(int)id];
}
