/*
 * Works out where each mission's aircraft waits, which way it faces and where its first straight
 * roll ends. Three helpers cover the cases: on the overrun, in an apron bay or at a jetty.
 * Positions come from Airport.At, which takes metres across and then along the runway. The
 * airports here are repeated in MissionTable and must agree with it, as must the moored stands
 * with its IsWater rows: 6, 16 and 19.
 */
namespace Windsock.Content.Island;

/// <summary>The stands of the 27 mission markers.</summary>
public static class Stands
{
    /// <summary>How far the row of bays is from the centre line. The bays face the runway at 45 degrees.</summary>
    private const float BayOffset = 120f;

    /// <summary>In the order of the missions.</summary>
    public static IReadOnlyList<Stand> All { get; } =
    [
        LinedUp(1, Airports.Track),
        LinedUp(2, Airports.Port),
        InBay(3, Airports.Island, 1),
        InBay(4, Airports.Lake, 0),
        InBay(5, Airports.Desert, 3),
        Moored(6, Airports.Port, Landmarks.PortJetty),
        InBay(7, Airports.Port, 0),
        LinedUp(8, Airports.City),
        InBay(9, Airports.Desert, 2),
        InBay(10, Airports.City, 2),
        InBay(11, Airports.Campaign, 1),
        InBay(12, Airports.City, 1),
        InBay(13, Airports.Church, 1),
        InBay(14, Airports.Japan, 0),
        InBay(15, Airports.Nuclear, 0),
        Moored(16, Airports.Island, Landmarks.IslandJetty),
        InBay(17, Airports.Island, 0),
        InBay(18, Airports.Middle, 1),
        Moored(19, Airports.Lake, Landmarks.LakeJetty),
        InBay(20, Airports.Campaign, 0),
        InBay(21, Airports.Desert, 0),
        InBay(22, Airports.Track, 0),
        LinedUp(23, Airports.Middle),
        InBay(24, Airports.Middle, 0),
        InBay(25, Airports.Desert, 1),
        InBay(26, Airports.Church, 0),
        InBay(27, Airports.City, 0),
    ];

    /// <summary>
    /// Relies on All being in id order without gaps; an id outside 1 to 27 throws.
    /// </summary>
    public static Stand Of(int mission) => All[mission - 1];

    /// <summary>On the overrun, facing straight down the runway.</summary>
    private static Stand LinedUp(int mission, Airport airport) =>
        new(mission, airport, airport.At(0f, -airport.Length / 2f - Airport.Overrun / 2f), airport.Heading, airport.Start);

    /// <summary>
    /// Bays count from 0 at ApronStart, and no two missions may share a bay of one airport.
    /// </summary>
    private static Stand InBay(int mission, Airport airport, int bay)
    {
        float along = airport.ApronStart + (bay + 0.5f) * Airport.BayLength;
        // With a runway heading of 30, Side 1 gives -15, wrapped to 345, and Side -1 gives 75.
        float heading = Maths.Wrap(airport.Heading - 45f * airport.Side, 360f);
        // At 45 degrees the aircraft moves as far along as across, so it meets the centre line
        // BayOffset further on, after a roll of about 170 m.
        return new(mission, airport, airport.At(BayOffset, along), heading, airport.At(0f, along + BayOffset));
    }

    /// <summary>
    /// Setting Jetty is what makes the stand a water stand, and so makes its take-off heading the
    /// jetty's and not the runway's.
    /// </summary>
    private static Stand Moored(int mission, Airport airport, Jetty jetty) =>
        new(mission, airport, jetty.Berth, jetty.Heading, jetty.Berth + Vector3.FromBearing(jetty.Heading) * 60f)
        {
            Jetty =
            jetty
        };
}
