namespace Windsock.Content.Island;

/// <summary>Where the island's sights are. The sea is at height 0; x is east and z north.</summary>
public static class Landmarks
{
    /// <summary>The side of the square map, in metres.</summary>
    public const float MapSize = 10500f;

    /// <summary>The middle of the bathing beach, which runs east to west with the sea to its south.</summary>
    public static Vector3 Beach { get; } = new(-900, 2, -2700);

    /// <summary>The carrier's flight deck, open at both ends. The bow points along its heading.</summary>
    public static Area CarrierDeck { get; } = new(new(-1200, 18, -4300), new(64, 280), 90);

    /// <summary>The level grass under the mountains, with a clear approach at both ends.</summary>
    public static Area Shelf { get; } = new(new(1200, 200, 3500), new(150, 450), 90);

    /// <summary>The crashed aircraft on the shelf's northern edge.</summary>
    public static Vector3 Wreck { get; } = new(1230, 200, 3568);

    /// <summary>The lake's surface. The water is the oval inside this rectangle, with low ground beyond both ends.</summary>
    public static Area Lake { get; } = new(new(-400, 42, 2430), new(600, 1200), 90);

    /// <summary>Open water south of Port City, with room to put an airliner down.</summary>
    public static Vector3 SeaOffPort { get; } = new(-2700, 0, -3500);

    public static Jetty PortJetty { get; } = new(new(-2020, 0, -2740), 180, 125);
    public static Jetty IslandJetty { get; } = new(new(1750, 0, -3760), 0, 115);
    public static Jetty LakeJetty { get; } = new(new(-935, 42, 2430), 90, 100);

    /// <summary>
    /// The canyon's floor from its eastern mouth to its western one. It is flat for 70 m either side of this line.
    /// </summary>
    public static IReadOnlyList<Vector3> Canyon { get; } =
    [
        new(2800, 40, -1420), new(2580, 39, -1390), new(2360, 38, -1350), new(2140, 36, -1360),
        new(1920, 34, -1410), new(1700, 32, -1450), new(1480, 29, -1450), new(1260, 25, -1400),
    ];

    /// <summary>Big City's blocks.</summary>
    public static Area Downtown { get; } = Area.Spanning(-2995, -2005, 1155, 1965, 20);

    /// <summary>
    /// Street-level points of the open way through the skyline, from north to south. It is 90 m wide between the towers,
    /// and crosses a second one that runs east to west through the middle point.
    /// </summary>
    public static IReadOnlyList<Vector3> SkylineGaps { get; } =
        [new(-2500, 20, 1920), new(-2500, 20, 1740), new(-2500, 20, 1560), new(-2500, 20, 1380), new(-2500, 20, 1200)];

    public static Area PortTown { get; } = Area.Spanning(-2860, -1960, -2540, -2290, 8);
    public static Area Quay { get; } = Area.Spanning(-3100, -2200, -2690, -2580, 4);
    public static Vector3 Lighthouse { get; } = new(-3330, 4, -2900);
    public static Area CampaignTown { get; } = Area.Spanning(100, 640, 1520, 1760, 35);
    public static Vector3 Windmill { get; } = new(-130, 35, 1670);
    public static Area Village { get; } = Area.Spanning(-3120, -2860, 3060, 3460, 140);
    public static Vector3 Church { get; } = new(-2930, 140, 3280);

    /// <summary>The power plant's yard.</summary>
    public static Area Plant { get; } = Area.Spanning(2345, 2665, 1765, 2045, 40);

    public static Area TempleGarden { get; } = Area.Spanning(3700, 4000, -2960, -2720, 12);
    public static Vector3 Pagoda { get; } = new(3850, 12, -2850);
    public static Vector3 WaterGate { get; } = new(3850, 0, -3190);
    public static Area Resort { get; } = Area.Spanning(1850, 2400, -4500, -4320, 6);
    public static Area Raceway { get; } = Area.Spanning(40, 920, -1900, -1440, 15);

    /// <summary>The race circuit's centre line, a closed loop that starts on the grid. No bend is tighter than some 34 m.</summary>
    public static IReadOnlyList<Vector3> Circuit { get; } =
    [
        .. Polyline.Curved(
        [
            new(620, -1860), new(420, -1860), new(220, -1860), new(110, -1820), new(100, -1720), new(200, -1670),
            new(235, -1600), new(220, -1500), new(310, -1470), new(420, -1500), new(500, -1610), new(600, -1640),
            new(690, -1540), new(810, -1510), new(870, -1610), new(850, -1740), new(865, -1825), new(790, -1860),
        ], spacing: 8f, closed: true).Points.Select(point => point.AtHeight(Raceway.Centre.Y)),
    ];

    /// <summary>The tidal river, from its mouth up to the waterfall below the lake.</summary>
    public static Polyline River { get; } = Polyline.Curved(
    [
        new(-1480, -2900), new(-1440, -2400), new(-1330, -2000), new(-1300, -1650), new(-1220, -1200), new(-1330, -650),
        new(-1230, -250), new(-1200, 50), new(-1100, 500), new(-1170, 850), new(-1230, 1100), new(-1250, 1450), new(-1080, 1820),
    ], spacing: 60f);

    /// <summary>The summits, with the height that each was raised to. Ask the ground for the exact one.</summary>
    public static IReadOnlyList<(Vector3 Top, float Radius)> Peaks { get; } =
    [
        (new(-1850, 560, 3850), 1150), (new(-700, 680, 4030), 1000), (new(350, 600, 4100), 950), (new(1300, 700, 4180), 900),
        (new(2200, 500, 4000), 850), (new(-2650, 330, 4100), 650), (new(3700, 230, 3500), 600), (new(1200, 230, 3620), 750),
    ];
}
