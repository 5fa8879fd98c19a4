/*
 * Describes the single-engined light aeroplanes as plain data: hull, glazing, surfaces, engine,
 * gear and livery. LightAircraft gathers the rows while Fleet.All is being initialised, and All
 * then sorts them by id together with the other families. Fleet.Of reads the sorted list at index
 * id minus one, so the ids of all families together must run from 1 with no gap and no repeat. Two
 * of the rows are properties of their own because the seaplanes copy them as the bases of their
 * float versions.
 */
using static Windsock.Content.Aircraft.Airframe;
using static Windsock.Content.Modelling.Palette;
using static Windsock.Game.Core.Config;

namespace Windsock.Content.Aircraft;

public static partial class Fleet
{
    /// <summary>
    /// Computed anew at each read, so it does not depend on the order in which the static fields of
    /// a partial class are initialised. The float version in Seaplanes copies this row and replaces
    /// only id, name, gear and livery, so a change to the speed, hull, wing, tail or engine here
    /// changes that aircraft too.
    /// </summary>
    private static Airframe Trainer => new(AircraftEnum.Cesna, "Sparrow", 45f)
    {
        Body = new(HullProfile.Cabin, 8f, 1.4f, 1.7f) { Squareness = 2.8f, Narrowing = 0.12f },
        Glazing = new(CockpitKind.Cabin, 0.37f, 0.76f, 1.6f, 2.2f, 3.25f, 4.2f) { Drop = 0.17f },
        Wing = new Surface(Point(2.25f, 0.86f), (0f, 0f, 1.65f), (2.5f, 0f, 1.65f), (5.4f, 0.14f, 1.2f)).AsWing(1.5f)
            .Rounded(0.05f)
            with
        { HasStrut = true },
        Tailplane = Surface.Tapered(6.7f, 0.14f, 1.85f, 1.25f, 0.8f, 8f).Rounded(0.12f),
        Fin = new(Point(5.3f, 0.2f), (0f, 0f, 2.6f), (0.4f, 1.3f, 1.42f), (1.7f, 2.25f, 0.75f))
        { Dihedral = 90f, Thickness = 0.07f, Hinged = (0.24f, 0.94f) },
        Engines = new(EngineKind.Piston, 1f, Point(0f, -0.04f)),
        Gear = new(GearKind.Fixed, 1.5f, 3.2f, 1.25f, 0.28f) { HasSpats = true },
        Livery = new(LiveryPattern.Cheatline, White, Red, Navy, Emblem.Stripes)
        { Title = "W-SOK", TitlePlace = (5.25f, 0.17f, 0.24f) },
    };

    /// <summary>
    /// Also the base of a float version, which sets its own speed of 55 as well as id, name, gear
    /// and livery. The hull, the glazing with its row of side windows, the surfaces and the
    /// three-bladed engine are taken from here.
    /// </summary>
    private static Airframe Tourer => new(AircraftEnum.Pipper, "PiperPA-46", 60f)
    {
        Body = new(HullProfile.Tourer, 9f, 1.45f, 1.6f) { Squareness = 2.3f },
        Glazing = new(CockpitKind.Cabin, 0.36f, 0.7f, 2.1f, 2.8f, 3.7f) { Drop = 0.12f, Rows = [(4.15f, 5.45f, 0.38f, 0.4f)] },
        Wing = new Surface(Point(3.1f, -0.56f), (0f, -0.25f, 2.1f), (1.4f, 0f, 1.7f), (6f, 0.3f, 0.9f)).AsWing(5f).Rounded(0.04f),
        Tailplane = Surface.Tapered(7.75f, 0.2f, 2.1f, 1.15f, 0.7f, 7f).Rounded(),
        Fin = new(Point(6.2f, 0.3f), (0f, 0f, 2.65f), (0.45f, 1.25f, 1.5f), (1.85f, 2.3f, 0.72f))
        { Dihedral = 90f, Thickness = 0.07f, Hinged = (0.25f, 0.94f) },
        Engines = new(EngineKind.Piston, 1.05f, Point(0f, -0.02f)) { Blades = 3 },
        Gear = new(GearKind.Retracting, 1.55f, 4f, 1.7f, 0.27f),
        Livery = new(LiveryPattern.Wave, White, Navy, Yellow, Emblem.Chevrons),
    };

    /// <summary>
    /// Order within the list does not matter, since Fleet.All sorts by id. A new row needs the next
    /// free id, or Fleet.Of returns the wrong aircraft for every id after the gap. In the wing rows
    /// the closing with applies to the finished result of the call chain, so it must stay last to
    /// have the final word.
    /// </summary>
    private static Airframe[] LightAircraft() =>
    [
        Trainer,
        Tourer,
        new(AircraftEnum.Aero, "Tumbler", 70f)
        {
            IsAerobatic = true,
            Body = new(HullProfile.Racer, 7f, 1.15f, 1.25f) { Squareness = 2.3f },
            Bulges = [new Hull(HullProfile.Teardrop, 3f, 0.82f, 1.3f).At(2.1f, 0.48f)],
            Glazing = new(CockpitKind.Canopy, 0.65f, 1.2f, 2.1f, 2.7f, 4.1f),
            Wing = Surface.Tapered(1.5f, -0.25f, 4f, 1.95f, 1f, 4f).AsWing(0f) with { Hinged = (0.25f, 0.9f), Thickness = 0.14f },
            Tailplane = Surface.Tapered(5.7f, 0.3f, 1.65f, 1.15f, 0.7f, 10f) with { HingedChord = 0.42f },
            Fin = Surface.Fin(5.6f, 0.1f, 1.55f, 1.6f, 0.8f, 26f) with { HingedChord = 0.42f },
            Engines = new(EngineKind.Piston, 1.05f, Point(0f)) { Blades = 3 },
            Gear = new(GearKind.TailWheel, 1.42f, 1.9f, 1.05f, 0.24f) { HasSpats = true },
            Livery = new(LiveryPattern.Sunburst, Red, White, Navy, Emblem.Checks),
        },
        new(AircraftEnum.PLZ104, "Bushranger", 48f)
        {
            Body = new(HullProfile.Cabin, 8.2f, 1.35f, 1.85f) { Squareness = 3.6f, Narrowing = 0.08f },
            Glazing = new(CockpitKind.Cabin, 0.41f, 0.83f, 1.6f, 2.25f, 3.2f, 4.3f) { Drop = 0.42f },
            Wing = Surface.Tapered(2.25f, 0.96f, 5.8f, 1.75f, 1.75f, 0f).AsWing(1f).Rounded(0.12f) with { HasStrut = true },
            Tailplane = Surface.Tapered(6.9f, 0.24f, 1.9f, 1.3f, 1.1f, 4f).Rounded(0.3f),
            Fin = Surface.Fin(6.55f, 0.15f, 1.85f, 1.8f, 1.2f, 16f).Rounded(0.35f),
            Engines = new(EngineKind.Piston, 1.2f, Point(0f, -0.04f)),
            Gear = new(GearKind.TailWheel, 1.78f, 2.3f, 1.3f, 0.48f),
            Livery = new(LiveryPattern.Belly, Cream, Pine, Orange, Emblem.Sun) { Wings = Orange },
        },
    ];
}
