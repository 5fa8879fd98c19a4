/*
 * Derives the star positions from the airports, roads, bridges and landmarks, so that stars follow
 * when the island changes. The list is built once, on first use, and ids come from its order: 1 to
 * 40 on the ground, 41 to 96 in the air. Anything that lengthens or reorders a source list
 * therefore shifts the ids behind it.
 */
using Windsock.Content.Island.Land;

namespace Windsock.Content.Island;

/// <summary>Where the 96 world stars are: first the 40 on the ground, then the 56 in the air.</summary>
public static class StarSpots
{
    /// <summary>A ground star's middle is at chest height, where a walker and a car both touch it.</summary>
    private const float Hover = 1.4f;

    /// <summary>
    /// Hover is added to the ground stars only; the air stars already carry their full height.
    /// </summary>
    private static readonly Lazy<(Vector3, bool)[]> Spots = new(() =>
        [.. OnGround().Select(foot => (foot + Vector3.Up * Hover, true)), .. InAir().Select(position => (position, false))]);

    /// <summary>A star's id is its index plus one.</summary>
    public static IReadOnlyList<(Vector3 Position, bool IsGround)> All => Spots.Value;

    /// <summary>
    /// Of the 24 roads after the gate roads, three cross a bridge and are left out, since their
    /// middle could be put on the ground below the deck; the bridge has its own star. That makes 21
    /// roads, 3 bridges and 5 single places, and the airports supply the rest of the 40.
    /// </summary>
    private static IEnumerable<Vector3> OnGround() =>
    [
        .. Airports.All.Select(airport => airport.At(235f, airport.ApronEnd - 15f)),
        .. Roads.All.Skip(Airports.All.Count).Where(road => !Roads.Bridges.Any(bridge => road.Line.Points.Any(bridge.Carries)))
            .Select(road => IslandGround.On(road.Line.Points[road.Line.Points.Length / 2])),
        .. Roads.Bridges.Select(bridge => bridge.Middle),
        Landmarks.Circuit[Landmarks.Circuit.Count / 2],
        IslandGround.On(Landmarks.Beach.XZ),
        Landmarks.SkylineGaps[2] + Vector3.Right * 36f,
        Landmarks.Pagoda + Vector3.Forward * 40f,
        Landmarks.Church + Vector3.Left * 50f,
    ];

    /// <summary>
    /// The river picks points 4, 25, 46 and 67, so its line needs at least 68 points. The canyon
    /// stars hang 45 m over the floor, as the rings of mission 21 do.
    /// </summary>
    private static IEnumerable<Vector3> InAir() =>
    [
        .. Airports.All.Select(airport => airport.At(0f, airport.Length / 2f + 500f) + Vector3.Up * 70f),
        .. Roads.Bridges.Select(bridge => bridge.Middle with { Y = 13f }),
        .. Landmarks.Canyon.Where((_, i) => i % 2 == 1).Select(floor => floor + Vector3.Up * 45f),
        .. Landmarks.SkylineGaps.Where((_, i) => i % 2 == 0).Select(street => street + Vector3.Up * 75f),
        .. Landmarks.Peaks.SkipLast(1).Select(peak => Over(peak.Top, 110f)),
        .. Badlands.Mesas.Take(6).Select(mesa => Over(mesa.Top, 35f)),
        .. Enumerable.Range(0, 4).Select(i => Over(Landmarks.River.Points[4 + i * 21].AtHeight(0f), 60f)),
        Over(Landmarks.Beach, 45f), Over(Landmarks.CarrierDeck.Centre, 75f), Over(Landmarks.Shelf.Centre, 40f),
        Over(Landmarks.Lake.Centre, 25f), Over(Landmarks.Lighthouse, 75f), Over(Landmarks.Windmill, 65f),
        Over(Landmarks.Church, 85f),
        Over(Landmarks.Plant.Centre, 170f), Over(Landmarks.Pagoda, 80f), Over(Landmarks.WaterGate, 50f),
        Over(Landmarks.Resort.Centre, 65f),
        Over(Landmarks.Raceway.Centre, 50f), Over(Landmarks.Quay.Centre, 100f), Over(new(350, 0, -3650), 45f),
        Over(new(3500, 0, -3950), 45f),
        Over(new(-3900, 0, -3500), 45f), Over(new(-4650, 0, 1750), 45f), Over(new(-3350, 0, -650), 55f),
    ];

    /// <summary>
    /// Only X and Z of the place count; its own height is dropped and the clearance is measured
    /// anew.
    /// </summary>
    private static Vector3 Over(Vector3 place, float clearance) => IslandGround.Above(place.X, place.Z, clearance);
}
