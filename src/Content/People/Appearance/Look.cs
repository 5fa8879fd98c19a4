namespace Windsock.Content.People.Appearance;

/// <summary>Everything that tells one person from another.</summary>
public sealed record Look(string Name, Color Skin, Hair Hair, Color HairColor, Outfit Outfit, Color Top, Color Bottom)
{
    public bool IsFemale { get; init; }
    public Headgear Headgear { get; init; }
    public Color HeadgearColor { get; init; } = Palette.White;
    public FaceDetails Face { get; init; }

    /// <summary>The tie, scarf, stripes or badges of the outfit.</summary>
    public Color Accent { get; init; } = Palette.Yellow;

    public Color Shoes { get; init; } = Palette.Rubber;
    public bool HasShortSleeves { get; init; }
    public bool HasShorts { get; init; }
    public bool HasBoots { get; init; }
    public Color? Gloves { get; init; }
}
