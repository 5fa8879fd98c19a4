namespace Windsock.Content.Island;

/// <summary>Where cars are parked: one on every apron by the gate, and more in the towns.</summary>
public static class CarSpots
{
    /// <summary>Positions are on the ground; headings in compass degrees.</summary>
    public static IReadOnlyList<(Vector3 Position, float Heading)> All { get; } =
    [
        .. Airports.All.Select(airport =>
            (airport.At(Airport.ApronFar - 8f, airport.ApronEnd - 15f), airport.Heading + 90f * airport.Side)),
        (Airports.Track.At(38f, Airports.Track.ApronStart + 35f), Airports.Track.Heading),
        (Landmarks.Circuit[2] + Vector3.Forward * 3f, 270f),
        (Landmarks.Circuit[4] + Vector3.Back * 3f, 270f),
        (Landmarks.SkylineGaps[4] + Vector3.Right * 38f, 0f),
        (new Vector3(-2400, 8, -2383), 90f),
        (new Vector3(400, 35, 1647), 90f),
        (IslandGround.On(-3002, 3250), 180f),
    ];
}
