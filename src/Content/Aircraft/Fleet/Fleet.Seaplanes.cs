/*
 * Describes the aircraft that work from water, on a boat hull, on twin floats or on a centre
 * float. Some rows are written out in full, and others are with-copies of FlyingBoat, Trainer and
 * Tourer that replace only what differs. A copy keeps whatever it does not name, so an edit to a
 * base row reaches its copies as well. Seaplanes hands the rows to Fleet.All, which sorts them by
 * id.
 */
using static Windsock.Content.Aircraft.Airframe;
using static Windsock.Content.Modelling.Palette;
using static Windsock.Game.Core.Config;

namespace Windsock.Content.Aircraft;

public static partial class Fleet
{
    /// <summary>
    /// Serves both as a row and as the base of the second flying boat, which keeps its hull,
    /// glazing and gear. The engine's mount lies off the centre line, so one mount describes the
    /// engines of both sides: AircraftModel repeats it left and right.
    /// </summary>
    private static Airframe FlyingBoat => new(AircraftEnum.CanadairWater, "Pelican", 60f)
    {
        Body = new(HullProfile.Boat, 15f, 2.3f, 2.8f) { Squareness = 3.4f, HasKeel = true, Narrowing = 0.1f },
        Glazing = new(CockpitKind.Cabin, 0.62f, 1.16f, 1.7f, 2.55f, 3.4f, 4f) { Drop = 0.1f, Rows = [(5.2f, 8.6f, 0.4f, 0.42f)] },
        Wing = Surface.Tapered(5f, 1.45f, 10.5f, 2.8f, 2.6f, 0f).AsWing(1f).Rounded(0.04f) with { Thickness = 0.15f },
        Tailplane = Surface.Tapered(12.9f, 2.7f, 4f, 1.9f, 1.5f, 4f).Rounded(),
        Fin = Surface.Fin(11.4f, 1.1f, 4f, 3.6f, 1.9f, 25f).Rounded(0.1f),
        Engines = new(EngineKind.Piston, 1.5f, Point(3.5f, 1.75f, 3f))
        { Blades = 3, Nacelle = new(HullProfile.Duct, 4.2f, 1.35f, 1.35f) { HasMouth = true } },
        Gear = new(GearKind.BoatHull, 0.95f, 7f, 9f),
        Livery = new(LiveryPattern.Cheatline, Yellow, Red, Charcoal, Emblem.Stripes)
        { Title = "04", TitlePlace = (10.4f, 0.75f, 0.65f) },
    };

    /// <summary>
    /// A with-copy replaces a member whole, not field by field: the second boat's new wing does not
    /// inherit the 0.15 thickness of the first, nor its engines the open-mouthed nacelle. That
    /// boat's tailplane is derived from a fin written out a second time, because a with-expression
    /// cannot read the Fin it is just setting. Keep the two sets of fin numbers equal, or the
    /// tailplane will be worked out from a fin that the aircraft does not have.
    /// </summary>
    private static Airframe[] Seaplanes() =>
    [
        FlyingBoat,
        FlyingBoat with
        {
            Id = AircraftEnum.CL415,
            Name = "Albatross",
            Speed = 70f,
            Wing = Surface.Tapered(4.9f, 1.45f, 11f, 3.1f, 1.6f, 3f).AsWing(1f) with { Winglet = 1.1f },
            Fin = Surface.Fin(11.3f, 1.1f, 3.6f, 3.6f, 2f, 33f),
            Tailplane = Surface.Fin(11.3f, 1.1f, 3.6f, 3.6f, 2f, 33f).TeeTail(3.9f, 8f),
            Engines = new(EngineKind.Turboprop, 1.55f, Point(2.9f, 1.8f, 3f))
            { Blades = 5, Nacelle = new(HullProfile.Duct, 5f, 0.9f, 1.1f) },
            Livery = new(LiveryPattern.Sash, White, Orange, Navy, Emblem.Waves)
            { Title = "RESCUE", TitlePlace = (6.8f, -0.25f, 0.5f) },
        },
        Trainer with
        {
            Id = AircraftEnum.CesnaWater,
            Name = "Dipper",
            Gear = new(GearKind.TwinFloats, 1.85f, 3.3f, 1.3f),
            Livery = new(LiveryPattern.Belly, White, Blue, Yellow, Emblem.Waves)
            { Title = "W-DIP", TitlePlace = (5.25f, 0.2f, 0.24f) },
        },
        Tourer with
        {
            Id = AircraftEnum.PipperWater,
            Name = "Kingfisher",
            Speed = 55f,
            Gear = new(GearKind.TwinFloats, 1.85f, 3.9f, 1.45f),
            Livery = new(LiveryPattern.Belly, Teal, Orange, White, Emblem.Bird) { Wings = White },
        },
        new(AircraftEnum.A6M2Water, "Osprey", 75f)
        {
            Body = new(HullProfile.Racer, 9f, 1.4f, 1.5f),
            Bulges =
            [
                new Hull(HullProfile.Blister, 3.3f, 0.85f, 1.3f).At(2.3f, 0.62f),
                new Hull(HullProfile.Trunk, 1.35f, 1.6f, 1.6f) { HasMouth = true }.At(-0.04f, 0f),
            ],
            Glazing = new(CockpitKind.Canopy, 0.81f, 1.4f, 2.3f, 2.85f, 3.7f, 4.3f, 5f),
            Wing = Surface.Tapered(1.95f, -0.48f, 5.9f, 2.55f, 1.3f, 4f).AsWing(6f).Rounded(0.14f),
            Tailplane = Surface.Tapered(7.2f, 0.28f, 2.2f, 1.5f, 0.8f, 11f).Rounded(0.25f),
            Fin = Surface.Fin(7f, 0.2f, 1.75f, 2f, 0.9f, 26f).Rounded(0.3f),
            Engines = new(EngineKind.Piston, 1.4f, Point(-0.05f)) { Blades = 3 },
            Gear = new(GearKind.CentreFloat, 2.05f, 3.6f, 4.2f),
            Livery = new(LiveryPattern.Squadron, Pine, Charcoal, Yellow, Emblem.Stripes)
            { Title = "11", TitlePlace = (5.6f, 0.05f, 0.5f) },
        },
    ];
}
