/*
 * Holds the fixed cast as Look values: pilots, passengers, tourists and two single people. The
 * values only describe; Figures turns a Look into meshes and caches them by value, so equal Looks
 * share their meshes and a change of any property, even the name, makes a new set. A stored choice
 * refers to the Pilots, so their order matters. Properties left out keep the defaults of Look,
 * such as a yellow Accent and no gloves.
 */
namespace Windsock.Content.People.Appearance;

/// <summary>The people of the island.</summary>
public static class Looks
{
    /// <summary>
    /// Static initialisers run in the order they are written, so these colours must stay above the
    /// lists and people that use them; lower down they would still be default values when read.
    /// </summary>
    private static readonly Color Fair = Color.Hex(0xF6CDAE);
    private static readonly Color Tan = Color.Hex(0xE2AC80);
    private static readonly Color Bronze = Color.Hex(0xBA8056);
    private static readonly Color Dark = Color.Hex(0x8A583A);
    private static readonly Color Black = Color.Hex(0x26201F);
    /// <summary>
    /// Also the colour of boots, for Rosa and the injured man, not only of hair.
    /// </summary>
    private static readonly Color Brown = Color.Hex(0x5A3A24);
    private static readonly Color Auburn = Color.Hex(0xB4502A);
    private static readonly Color Blond = Color.Hex(0xE9C164);
    private static readonly Color Grey = Color.Hex(0xDDDEE0);
    /// <summary>
    /// Shared by Sam's jacket and Rosa's cap and gloves, so a new shade changes both pilots.
    /// </summary>
    private static readonly Color Leather = Color.Hex(0x8A5530);
    private static readonly Color Denim = Color.Hex(0x3D6198);
    private static readonly Color Khaki = Color.Hex(0xCDB98A);

    /// <summary>The six pilots that the player can be, by the stored choice.</summary>
    public static IReadOnlyList<Look> Pilots { get; } =
    [
        new("Sam", Tan, Hair.Short, Brown, Outfit.Jacket, Leather, Denim)
        {
            // A Jacket takes its collar and shirt front from the palette and not from Accent, so
            // none is given here.
            Headgear = Headgear.BaseballCap, HeadgearColor = Palette.Red, Shoes = Palette.White,
        },
        new("Mia", Fair, Hair.Ponytail, Auburn, Outfit.PilotShirt, Palette.White, Palette.Navy)
        {
            IsFemale = true, Headgear = Headgear.Headset, HeadgearColor = Palette.Teal, Accent = Palette.Teal, HasShortSleeves = true,
        },
        new("Kofi", Dark, Hair.Curly, Black, Outfit.FloweredShirt, Palette.Teal, Khaki)
        {
            Face = FaceDetails.Sunglasses, HasShortSleeves = true, HasShorts = true, Shoes = Palette.Orange,
        },
        new("Otto", Fair, Hair.Short, Grey, Outfit.Uniform, Palette.Navy, Palette.Navy)
        {
            Headgear = Headgear.PeakedCap, Face = FaceDetails.Moustache | FaceDetails.Beard,
        },
        new("Rosa", Bronze, Hair.Bob, Black, Outfit.JacketAndScarf, Palette.Pine, Palette.Cream)
        {
            IsFemale = true, Headgear = Headgear.FlyingCap, HeadgearColor = Leather, Accent = Palette.Red,
            HasBoots = true, Shoes = Brown, Gloves = Leather,
        },
        new("Jet", Tan, Hair.Short, Blond, Outfit.FlightSuit, Palette.Orange, Palette.Orange)
        {
            Headgear = Headgear.JetHelmet, Accent = Palette.Blue, HasBoots = true, Gloves = Palette.Charcoal,
        },
    ];

    /// <summary>
    /// Accent is the tie of a Suit and the stripes and collar of a StripedShirt. The grandmother's
    /// Jacket uses neither.
    /// </summary>
    public static IReadOnlyList<Look> Passengers { get; } =
    [
        new("Salesman", Bronze, Hair.Short, Black, Outfit.Suit, Palette.Steel, Palette.Charcoal) { Accent = Palette.Red },
        new("Lawyer", Fair, Hair.Bun, Blond, Outfit.Suit, Palette.Purple, Palette.Charcoal) { IsFemale = true, Accent = Palette.Pink },
        new("Student", Dark, Hair.Curly, Black, Outfit.StripedShirt, Palette.Yellow, Denim) { Accent = Palette.White },
        new("Grandmother", Tan, Hair.Bob, Grey, Outfit.Jacket, Palette.Brick, Khaki) { IsFemale = true },
    ];

    /// <summary>
    /// InSummer is applied last and overrides sleeves, legs and shoes, so setting those inside a
    /// tourist has no effect. The surfer gives no Accent and gets yellow stripes; the angler's
    /// white one makes all the flowers on his shirt white.
    /// </summary>
    public static IReadOnlyList<Look> Tourists { get; } =
    [
        InSummer(new("Angler", Fair, Hair.Short, Auburn, Outfit.FloweredShirt, Palette.Red, Khaki)
        {
            Headgear = Headgear.SunHat, HeadgearColor = Palette.Sand, Face = FaceDetails.Moustache, Accent = Palette.White,
        }),
        InSummer(new("Swimmer", Tan, Hair.Ponytail, Blond, Outfit.StripedShirt, Palette.White, Palette.Blue)
        {
            IsFemale = true, Face = FaceDetails.Sunglasses, Accent = Palette.Blue,
        }),
        InSummer(new("Surfer", Bronze, Hair.Curly, Brown, Outfit.StripedShirt, Palette.Green, Palette.Orange)),
        InSummer(new("Reader", Dark, Hair.Bob, Black, Outfit.FloweredShirt, Palette.Pink, Palette.White)
        {
            IsFemale = true, Headgear = Headgear.SunHat, HeadgearColor = Palette.Yellow, Accent = Palette.Purple,
        }),
    ];

    /// <summary>
    /// Accent must be given, or the tie would be yellow. The moustache and sunglasses also replace
    /// the mouth and the eyes when the face is built.
    /// </summary>
    public static Look Policeman { get; } = new("Policeman", Tan, Hair.Short, Black, Outfit.PilotShirt, Palette.Blue, Palette.Navy)
    {
        Headgear = Headgear.PeakedCap,
        HeadgearColor = Palette.Navy,
        Face = FaceDetails.Moustache | FaceDetails.Sunglasses,
        Accent = Palette.Navy,
    };

    /// <summary>
    /// Hair is still drawn with a bandage, as only a jet helmet suppresses it, but without the
    /// forelock.
    /// </summary>
    public static Look Injured { get; } = new("Injured", Fair, Hair.Short, Brown, Outfit.Jacket, Palette.Red, Denim)
    {
        Headgear = Headgear.Bandage,
        HasBoots = true,
        Shoes = Brown,
    };

    /// <summary>
    /// The with expression makes a changed copy, so the Look passed in stays as it was.
    /// </summary>
    private static Look InSummer(Look look) => look with { HasShortSleeves = true, HasShorts = true, Shoes = Palette.Cream };
}
