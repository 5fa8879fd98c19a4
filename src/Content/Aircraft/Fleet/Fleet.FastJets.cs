/*
 * Describes the fast jets of the fleet one by one, in metres from the nose and the fuselage's
 * axis, with no shared proportions. FastJets lists them and takes StealthFighter twice, the second
 * time as a covered copy under another id. Surfaces start from Tapered, Fin or a list of ribs, and
 * are then adjusted. AsWing sets the dihedral and the hinges, so a change to those has to follow
 * it. Hulls and engine mounts off the centre line are given for the right side and get a twin on
 * the left.
 */
using static Windsock.Content.Aircraft.Airframe;
using static Windsock.Content.Modelling.Palette;
using static Windsock.Game.Core.Config;

namespace Windsock.Content.Aircraft;

public static partial class Fleet
{
    /// <summary>
    /// Builds a new record at each use, and the covered copy follows a change made here. The nozzle
    /// is on the centre line, so it stays single, while the duct at x = 1.1 has a twin. It starts
    /// at 13.2 m and is 1.6 * 0.62 = 0.99 m long, so it sticks out 0.69 m behind the body.
    /// Surface.Fin puts the root on the centre line, so Root is replaced afterwards; a dihedral of
    /// 66 leans the fin 24 degrees from upright. The brow at 1.4 m clears the teardrop's top at
    /// 1.25.
    /// </summary>
    private static Airframe StealthFighter => new(AircraftEnum.F35, "Wraith", 190f)
    {
        IsAerobatic = true,
        Body = new(HullProfile.Dart, 13.5f, 2.5f, 1.8f) { Squareness = 1.55f },
        Bulges =
        [
            new Hull(HullProfile.Teardrop, 4.2f, 1f, 1.5f).At(1.9f, 0.5f),
            new Hull(HullProfile.Duct, 8f, 1.5f, 1.25f)
            { Squareness = 3.5f, Narrowing = 0.25f, HasMouth = true }.At(4.2f, -0.2f, 1.1f),
        ],
        Glazing = new(CockpitKind.Canopy, 0.76f, 1.4f, 1.9f, 2.7f, 4.4f),
        Wing = new Surface(Point(4.6f, 0.12f), (0f, 0f, 6.6f), (1.8f, 2.1f, 4.3f), (5.3f, 4.4f, 1.3f)).AsWing(-1f)
            with
        { Thickness = 0.05f },
        Tailplane = Surface.Tapered(10.9f, 0.1f, 3.6f, 3.3f, 0.9f, 33f)
            with
        { Thickness = 0.05f, Hinged = (0.3f, 0.96f), HingedChord = 0.5f },
        Fin = Surface.Fin(0f, 0f, 2.6f, 2.7f, 1.2f, 38f)
            with
        { Root = Point(10f, 0.15f, 1.1f), Dihedral = 66f, Thickness = 0.05f },
        Engines = new(EngineKind.Afterburner, 0.62f, Point(13.2f)),
        Gear = new(GearKind.Retracting, 1.85f, 8.5f, 1.9f, 0.36f),
        Livery = new(LiveryPattern.Squadron, Asphalt, Charcoal, Teal, Emblem.Chevrons),
    };

    /// <summary>
    /// Ribs must run outward, as PlanAt searches them in order and Reach is the last one's
    /// distance. Wildcat's ribs at 2.5 and 2.55 m make a step in the trailing edge, from 7.6 to 7.1
    /// m back. Its trunk and nozzle share x = 1.3 and y = -0.28, so they have to move together.
    /// Meteor has no tailplane, and its fin sets the dihedral of 90 itself because it doesn't come
    /// from Surface.Fin. Its two mounts become four nozzles, a pair at the end of each trunk.
    /// </summary>
    private static Airframe[] FastJets() =>
    [
        StealthFighter,
        StealthFighter with { Id = AircraftEnum.ComingSoon2, Name = "Coming soon", IsCovered = true },
        new(AircraftEnum.Hawk, "Kestrel", 130f)
        {
            Body = new(HullProfile.Dart, 11f, 1.3f, 1.55f),
            Bulges =
            [
                new Hull(HullProfile.Teardrop, 5.2f, 0.92f, 1.6f).At(1.5f, 0.46f),
                new Hull(HullProfile.Duct, 4f, 0.7f, 0.85f) { HasMouth = true }.At(4f, -0.08f, 0.7f),
            ],
            Glazing = new(CockpitKind.Canopy, 0.7f, 1.4f, 1.5f, 2.35f, 3.5f, 4.6f),
            Wing = Surface.Tapered(4.4f, -0.55f, 4.8f, 2.8f, 1f, 25f).AsWing(2f).Rounded(0.06f) with { Thickness = 0.09f },
            Tailplane = Surface.Tapered(9.2f, 0.35f, 2.3f, 1.55f, 0.6f, 33f)
                with { Dihedral = -10f, Thickness = 0.07f, HingedChord = 0.45f },
            Fin = Surface.Fin(7.9f, 0.5f, 2.1f, 2.5f, 0.9f, 44f).Rounded(0.1f),
            Engines = new(EngineKind.Afterburner, 0.38f, Point(10.85f)),
            Gear = new(GearKind.Retracting, 1.6f, 6.3f, 1.6f, 0.3f),
            Livery = new(LiveryPattern.Cheatline, Blue, White, Yellow, Emblem.Roundel),
        },
        new(AircraftEnum.F14, "Wildcat", 170f)
        {
            IsAerobatic = true,
            Body = new(HullProfile.Dart, 15.5f, 1.7f, 1.7f),
            Bulges =
            [
                new Hull(HullProfile.Teardrop, 6f, 1.05f, 1.7f).At(2.1f, 0.52f),
                new Hull(HullProfile.Trunk, 9.6f, 1.3f, 1.35f) { Squareness = 3.2f, HasMouth = true }.At(5.8f, -0.28f, 1.3f),
            ],
            Glazing = new(CockpitKind.Canopy, 0.78f, 1.5f, 2.1f, 3.05f, 4.3f, 5.6f),
            Wing = new Surface(Point(4f, 0.42f), (0f, 0f, 8.4f), (2.5f, 4.3f, 3.3f), (2.55f, 4.4f, 2.7f), (7.8f, 7.6f, 1.1f))
                .AsWing(-1f).Rounded(0.04f)
                with { Thickness = 0.06f },
            Tailplane = Surface.Tapered(0f, 0f, 2.9f, 3.2f, 0.8f, 47f)
                with { Root = Point(12.3f, -0.1f, 1.8f), Thickness = 0.05f, HingedChord = 0.5f },
            Fin = Surface.Fin(0f, 0f, 2.8f, 3.1f, 1.1f, 44f)
                with { Root = Point(11.9f, 0.3f, 1.35f), Dihedral = 84f, Thickness = 0.05f },
            Engines = new(EngineKind.Afterburner, 0.56f, Point(15.3f, -0.28f, 1.3f)),
            Gear = new(GearKind.Retracting, 2f, 9.5f, 2.2f, 0.4f),
            Livery = new(LiveryPattern.Squadron, Silver, Charcoal, Yellow, Emblem.Star)
            { Title = "118", TitlePlace = (3.6f, -0.1f, 0.5f) },
        },
        new(AircraftEnum.Concorde, "Meteor", 180f)
        {
            Body = new(HullProfile.Needle, 42f, 2.5f, 2.8f),
            Bulges = [new Hull(HullProfile.Trunk, 8.5f, 2.5f, 1.3f) { Squareness = 6f, HasMouth = true }.At(26f, -1.6f, 4f)],
            Glazing = new(CockpitKind.FlightDeck, 0.56f, 1f, 4.1f, 5.2f, 5.9f, 6.6f) { Rows = [(9f, 31f, 0.4f, 0.3f)] },
            Wing = new Surface(
                Point(10.5f, -0.85f), (0f, 0f, 24f), (2.2f, 7f, 17f), (4f, 12f, 11.9f), (6.5f, 16.2f, 7.6f), (9f, 19.2f, 4.4f),
                (10.4f, 21.8f, 1.7f))
            { Dihedral = -1f, Thickness = 0.032f, Hinged = (0.56f, 0.87f), HingedChord = 0.2f },
            Fin = new(Point(28f, 1.1f), (0f, 0f, 11f), (1.3f, 4.2f, 6.7f), (5.4f, 8.9f, 2.3f))
            { Dihedral = 90f, Thickness = 0.04f, Hinged = (0.25f, 0.9f) },
            Engines = new(EngineKind.Afterburner, 0.54f, Point(34.3f, -1.6f, 3.45f), Point(34.3f, -1.6f, 4.55f)),
            Gear = new(GearKind.Retracting, 3.9f, 24.5f, 2.4f, 0.5f) { Axles = 2 },
            Livery = new(LiveryPattern.Cheatline, White, Navy, Red, Emblem.Stripes)
            { Title = "MACH TWO", TitlePlace = (13f, 0.92f, 0.45f) },
        },
    ];
}
