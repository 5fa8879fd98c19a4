/*
 * Builds the fleet's jet airliners from a table of sizes and liveries. Each row goes through
 * Airliner, which scales one swept-wing layout from an AirlinerSize. Three rows then pass through
 * Humpback, DoubleDecker or Freighter, which copy the finished record and replace what that layout
 * can't give. Those three work in fixed metres, so they don't follow a change to the size in their
 * row.
 */
using static Windsock.Content.Aircraft.Airframe;
using static Windsock.Content.Modelling.Palette;
using static Windsock.Game.Core.Config;

namespace Windsock.Content.Aircraft;

public static partial class Fleet
{
    /// <summary>
    /// Each id must be unique, since AircraftThumbnail keeps one picture per id. A livery without
    /// Cowlings gets its Main colour there.
    /// </summary>
    private static Airframe[] Airliners() =>
    [
        Airliner(AircraftEnum.B600, "Citylink 200", 105f, new(26f, 3.2f, 26f, Pod: 0.92f, Winglet: 1.5f),
            new(LiveryPattern.Sash, White, Orange, Navy, Emblem.Sun) { Title = "SUNLINE" }),
        Airliner(AircraftEnum.Boeing767, "Voyager 600", 115f, new(33f, 4.1f, 33f, Pod: 1.15f, Axles: 2),
            new(LiveryPattern.Cheatline, Silver, Blue, Red, Emblem.Bird) { Title = "MERIDIAN", Cowlings = Silver }),
        Airliner(AircraftEnum.Boeing767300, "Voyager 900", 118f, new(39f, 4.1f, 35f, Pod: 1.2f, Axles: 2, Winglet: 2.6f),
            new(LiveryPattern.Wave, White, Teal, Navy, Emblem.Waves) { Title = "LAGOON AIR" }),
        Airliner(AircraftEnum.B777, "Longhaul 700", 120f, new(44f, 4.7f, 42f, Pod: 1.65f, Axles: 3),
            new(LiveryPattern.Belly, White, Red, Charcoal, Emblem.Chevrons) { Title = "TRANSOCEAN" }),
        Humpback(Airliner(AircraftEnum.B747, "Humpback", 125f, new(43f, 4.7f, 41f, Pod: 1.1f, Axles: 2, Winglet: 1.2f, Pods: 2),
            new(LiveryPattern.Belly, Color.Hex(0x6DB9EC), White, Navy, Emblem.Star) { Title = "ROYAL SKY", Wings = White })),
        DoubleDecker(Airliner(
            AircraftEnum.A380, "Leviathan", 120f, new(42f, 5.1f, 45f, Pod: 1.25f, Axles: 3, Winglet: 0.9f, Pods: 2, Tall: 1.25f),
            new(LiveryPattern.Sash, White, Navy, Yellow, Emblem.Sun) { Title = "EMPIRE" })),
        Freighter(Airliner(AircraftEnum.Belluga, "Moby", 105f, new(34f, 3.9f, 32f, Pod: 1.1f, Axles: 2),
            new(LiveryPattern.Wave, White, Blue, Teal, Emblem.Waves) { Title = "BIG CARGO" })),
    ];

    /// <summary>A swept-wing jet with its engines under the wings, in the usual proportions.</summary>
    private static Airframe Airliner(AircraftEnum id, string name, float speed, AirlinerSize size, Livery livery)
    {
        var (length, width, height, reach) = (size.Length, size.Width, size.Width * size.Tall, size.Span / 2f);
        float rootChord = 0.41f * reach;
        // For Citylink 200, 0.45 * 26 - 0.2 * 13 puts the root's leading edge 9.1 m from the nose.
        float wingStation = 0.45f * length - 0.2f * reach;
        // The trailing edge is at 0.41 of the reach at the root and 0.44 at the middle rib, so it
        // is nearly straight until there. AsWing must come before the pods are placed, because
        // PointAt uses the dihedral.
        Surface wing = new Surface(
            Point(wingStation, -0.28f * height),
            (0f, 0f, rootChord), (0.34f * reach, 0.2f * reach, rootChord - 0.17f * reach), (reach, 0.6f * reach, 0.075f * reach))
                .AsWing(6f);
        float[] podPlaces = size.Pods == 1 ? [0.34f] : [0.33f, 0.6f];
        // An intake is 2.7 radii ahead of the leading edge; a pod is 4.4 radii long, so 1.7 of
        // them lie behind that edge. These are the right-hand mounts, and AllMounts adds the left.
        Vector3[] pods = [.. podPlaces.Select(span => wing.PointAt(span, 0f) + new Vector3(0f, -1.1f, 2.7f) * size.Pod)];
        float window = 0.3f + 0.025f * width;

        // The gear's height leaves 0.65 m under the inner pod: on Citylink 200 its axis is at
        // -1.45 m and its radius is 0.92, so the fuselage's axis stands 3.02 m up. Tube's sections
        // stay in order only while the fuselage is more than 4.6 times as long as high. Wings that
        // equal Base turn Silver, and a TitlePlace in the livery passed in is overwritten.
        return new Airframe(id, name, speed)
        {
            Body = new(HullProfile.Tube(height / length), length, width, height),
            Bulges = [new Hull(HullProfile.Blister, rootChord * 1.55f, width * 1.08f, height * 0.46f)
                .At(wingStation - 0.17f * rootChord, -0.31f * height)],
            Glazing = new(CockpitKind.FlightDeck, 0.17f * height, 0.17f * height + 0.15f * width, 0.45f * height, 0.7f * height,
                0.92f * height, 1.14f * height)
            { Rows = [(1.75f * height, length - 2.1f * height, 0.1f * height, window)] },
            Wing = wing with { Winglet = size.Winglet, Thickness = 0.105f, Hinged = (0.66f, 0.92f) },
            Tailplane = Surface.Tapered(length - 0.36f * reach, 0.24f * height, 0.39f * reach, 0.24f * reach, 0.08f * reach, 33f)
                with
            { Dihedral = 7f, Thickness = 0.09f },
            Fin = Surface.Fin(length - 0.48f * reach, 0.36f * height, 0.43f * reach, 0.36f * reach, 0.13f * reach, 40f),
            Engines = new(EngineKind.Turbofan, size.Pod, pods),
            Gear = new(GearKind.Retracting, size.Pod + 0.65f - pods[0].Y, wingStation + 0.8f * rootChord, 0.19f * reach,
                0.14f * width)
            { Axles = size.Axles },
            Livery = livery with
            {
                Wings = livery.Wings == livery.Base ? Silver : livery.Wings,
                TitlePlace = (0.34f * length, 0.28f * height, 0.18f * height)
            },
        };
    }

    /// <summary>
    /// The hump tops out at 1.3 + 2.2 = 3.5 m, over the tube's 2.35, and carries the cockpit and
    /// the upper windows. Adding it to the old bulges keeps the wing fairing.
    /// </summary>
    private static Airframe Humpback(Airframe plain) => plain with
    {
        Bulges = [.. plain.Bulges, new Hull(HullProfile.Blister, 18f, 3.5f, 4.4f).At(2.3f, 1.3f)],
        Glazing = new(CockpitKind.FlightDeck, 2.3f, 2.85f, 2.8f, 3.7f, 4.5f, 5.3f)
        { Rows = [(6.8f, 13.5f, 2.45f, 0.4f), (3.4f, 33f, 0.45f, 0.42f)] },
        Livery = plain.Livery with { TitlePlace = (12f, 1.35f, 0.9f) },
    };

    /// <summary>
    /// Tall has already made room for both decks, so no hull is added; the title sits between the
    /// two rows.
    /// </summary>
    private static Airframe DoubleDecker(Airframe plain) => plain with
    {
        Glazing = new(CockpitKind.FlightDeck, 0.75f, 1.45f, 1.8f, 3.3f, 4.3f, 5.3f)
        { Rows = [(8.5f, 30f, 1.6f, 0.44f), (7f, 30f, -0.35f, 0.44f)] },
        Livery = plain.Livery with { TitlePlace = (14f, 0.62f, 1.05f) },
    };

    /// <summary>
    /// The hold's top is at 2.2 + 3.2 = 5.4 m. The cockpit panes stay and the passenger rows go.
    /// Tailplane must not be null here, or the copy throws; Airliner sets it.
    /// </summary>
    private static Airframe Freighter(Airframe plain) => plain with
    {
        Bulges = [.. plain.Bulges, new Hull(HullProfile.Blister, 29f, 6.2f, 6.4f).At(3f, 2.2f)],
        Glazing = plain.Glazing with { Rows = [] },
        Fin = Surface.Fin(25.2f, 1.5f, 8f, 7f, 2.4f, 40f),
        Tailplane = plain.Tailplane! with { Winglet = 2.2f },
        Livery = plain.Livery with { TitlePlace = (15.5f, 2.9f, 1.7f) },
    };

    /// <summary>What sets one airliner apart from another, in metres.</summary>
    /// <param name="Length">Of the fuselage.</param>
    /// <param name="Width">Of the fuselage.</param>
    /// <param name="Span">Of the wing.</param>
    /// <param name="Pod">The radius of an engine.</param>
    /// <param name="Axles">On each main leg.</param>
    /// <param name="Winglet">Its height.</param>
    /// <param name="Pods">Engines on each wing.</param>
    /// <param name="Tall">The fuselage's height over its width.</param>
    private sealed record AirlinerSize(
        float Length, float Width, float Span, float Pod, int Axles = 1, float Winglet = 0f, int Pods = 1, float Tall = 1f);
}
