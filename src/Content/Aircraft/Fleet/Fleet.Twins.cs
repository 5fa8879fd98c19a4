/*
 * Describes the twin-engined business and regional aircraft, whose tailplanes are all derived from
 * their fins. Each row is first built in full without a tailplane, then passed through
 * WithTeeTail, which reads the finished fin and returns a copy with the tailplane added. Twins
 * lists the results for Fleet.All, which sorts them by id. One row is covered, so it has a place
 * in All but is left out of Fleet.Flyable.
 */
using static Windsock.Content.Aircraft.Airframe;
using static Windsock.Content.Modelling.Palette;
using static Windsock.Game.Core.Config;

namespace Windsock.Content.Aircraft;

public static partial class Fleet
{
    /// <summary>
    /// The two leading numbers are the reach and sweep of the tailplane; the fin it is worked out
    /// from is set inside the row. The engines sit on one off-centre mount, which AircraftModel
    /// repeats on both sides.
    /// </summary>
    private static Airframe BusinessJet => WithTeeTail(3f, 28f, new(AircraftEnum.G100, "Swift", 110f)
    {
        Body = new(HullProfile.Executive, 15.5f, 1.9f, 2f),
        Glazing = new(CockpitKind.FlightDeck, 0.33f, 0.76f, 2f, 2.85f, 3.75f) { Rows = [(4.9f, 9.3f, 0.28f, 0.42f)] },
        Wing = new Surface(Point(6.1f, -0.72f), (0f, 0f, 3.6f), (2.3f, 1.35f, 2.25f), (7.4f, 4.2f, 0.9f)).AsWing(4f)
            with
        { Winglet = 1f },
        Fin = Surface.Fin(11.6f, 0.5f, 3f, 3.2f, 1.75f, 43f),
        Engines = new(EngineKind.Turbofan, 0.6f, Point(9.9f, 0.55f, 1.65f)),
        Gear = new(GearKind.Retracting, 1.85f, 8.9f, 1.8f, 0.33f) { Axles = 1 },
        Livery = new(LiveryPattern.Wave, Charcoal, Cream, Orange, Emblem.Bird) { Wings = Silver },
    });

    /// <summary>
    /// The covered row is a copy of the jet made after its tailplane was worked out, so it shows
    /// the same shape and only id, name and cover differ. It still needs an id of its own, because
    /// Fleet.Of counts covered rows too. A copy that changed the fin would keep the old tailplane
    /// unless it went through WithTeeTail again.
    /// </summary>
    private static Airframe[] Twins() =>
    [
        BusinessJet,
        BusinessJet with { Id = AircraftEnum.ComingSoon1, Name = "Coming soon", IsCovered = true },
        WithTeeTail(2.1f, 28f, new(AircraftEnum.P180, "Hammerhead", 90f)
        {
            Body = new(HullProfile.Executive, 13f, 1.95f, 2f),
            Glazing = new(CockpitKind.FlightDeck, 0.33f, 0.76f, 1.7f, 2.4f, 3.3f) { Rows = [(4.1f, 6.9f, 0.3f, 0.42f)] },
            Wing = Surface.Tapered(7.3f, 0.12f, 6.9f, 1.8f, 0.75f, 3f).AsWing(2.5f).Rounded(0.03f),
            Canard = Surface.Tapered(0.45f, -0.42f, 1.85f, 0.85f, 0.55f, 5f).Rounded() with { Dihedral = -5f },
            Fin = Surface.Fin(10f, 0.5f, 2.4f, 2.5f, 1.3f, 44f),
            Engines = new(EngineKind.Turboprop, 1.1f, Point(9.7f, 0.48f, 2.3f))
            { Blades = 5, IsPusher = true, Nacelle = new(HullProfile.Trunk, 3.3f, 0.72f, 0.8f) { HasMouth = true } },
            Gear = new(GearKind.Retracting, 1.65f, 7.7f, 1.35f),
            Livery = new(LiveryPattern.Sash, Silver, Red, Charcoal, Emblem.Chevrons),
        }),
        WithTeeTail(2.8f, 16f, new(AircraftEnum.KingB200, "Monarch", 75f)
        {
            Body = new(HullProfile.Executive, 13f, 1.75f, 2f) { Squareness = 2.5f },
            Glazing = new(CockpitKind.Cabin, 0.33f, 0.78f, 1.7f, 2.45f, 3.35f)
            { Drop = 0.08f, Rows = [(4.3f, 8.2f, 0.3f, 0.42f)] },
            Wing = new Surface(Point(4.4f, -0.68f), (0f, 0f, 2.5f), (2.6f, 0f, 2.35f), (8.2f, 0.45f, 1.05f)).AsWing(6f)
                .Rounded(0.04f),
            Fin = Surface.Fin(9.8f, 0.5f, 2.7f, 2.9f, 1.55f, 37f),
            Engines = new(EngineKind.Turboprop, 1.25f, Point(2.3f, -0.15f, 2.5f))
            { Blades = 4, Nacelle = new(HullProfile.Duct, 4.8f, 0.85f, 1.05f) },
            Gear = new(GearKind.Retracting, 1.85f, 5.7f, 2.5f) { Axles = 1 },
            Livery = new(LiveryPattern.Cheatline, White, Purple, Yellow, Emblem.Star) { Cowlings = White },
        }),
        WithTeeTail(3.5f, 7f, new(AircraftEnum.ATR72, "Heron", 85f)
        {
            Body = new(HullProfile.Tube(0.118f), 22f, 2.6f, 2.6f),
            Bulges =
            [
                new Hull(HullProfile.Blister, 6f, 3.7f, 1.2f).At(8f, -0.9f),
                new Hull(HullProfile.Blister, 6f, 1.9f, 0.9f).At(7.4f, 1.15f),
            ],
            Glazing = new(CockpitKind.FlightDeck, 0.44f, 0.88f, 1.2f, 1.9f, 2.5f, 3.1f) { Rows = [(5f, 16f, 0.3f, 0.36f)] },
            Wing = new Surface(Point(8.9f, 1.38f), (0f, 0f, 2.4f), (4f, 0f, 2.4f), (11.8f, 0.5f, 1.35f)).AsWing(1.5f)
                .Rounded(0.03f),
            Fin = new(Point(15.2f, 1f), (0f, 0f, 6.1f), (1.1f, 2.9f, 3.4f), (4.2f, 4.9f, 1.9f))
            { Dihedral = 90f, Thickness = 0.06f, Hinged = (0.27f, 0.92f) },
            Engines = new(EngineKind.Turboprop, 1.75f, Point(6.8f, 1.05f, 3.6f))
            { Blades = 6, Nacelle = new(HullProfile.Duct, 4.7f, 1f, 1.3f) },
            Gear = new(GearKind.Retracting, 2.2f, 10.7f, 1.7f, 0.42f) { Axles = 1 },
            Livery = new(LiveryPattern.Sash, White, Green, Yellow, Emblem.Bird)
            { Title = "ISLAND HOP", TitlePlace = (7f, -0.3f, 0.5f) },
        }),
    ];

    /// <summary>
    /// The airframe argument is complete before this runs, so its Fin can be read here, which an
    /// object initialiser could not do with its own members. The result is a copy with Tailplane
    /// replaced; a tailplane set in the row itself would be lost without notice. A row that forgets
    /// its Fin has nothing sensible to derive from.
    /// </summary>
    private static Airframe WithTeeTail(float reach, float sweep, Airframe airframe) =>
        airframe with { Tailplane = airframe.Fin.TeeTail(reach, sweep) };
}
