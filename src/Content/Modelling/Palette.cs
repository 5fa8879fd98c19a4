/*
 * Keeps the shared colours in one place, as fixed values that model code reads directly or darkens
 * with Shaded. The groups are only a guide, since a colour may be used outside its own, so a
 * change here can reach unrelated models. White is slightly off full white; Color.White is the
 * neutral one for tinting.
 */
namespace Windsock.Content.Modelling;

/// <summary>The colours of the world.</summary>
public static class Palette
{
    // Paint
    public static readonly Color White = Color.Hex(0xF4F5F2);
    public static readonly Color Cream = Color.Hex(0xF2E4C4);
    public static readonly Color Red = Color.Hex(0xDC3E36);
    public static readonly Color Orange = Color.Hex(0xF2862E);
    /// <summary>
    /// Also the trim and badge of the peaked cap and the goggle rims in Hats.
    /// </summary>
    public static readonly Color Yellow = Color.Hex(0xFBCF40);
    public static readonly Color Green = Color.Hex(0x38A35C);
    public static readonly Color Teal = Color.Hex(0x22A6A8);
    public static readonly Color Blue = Color.Hex(0x2C7BD6);
    public static readonly Color Navy = Color.Hex(0x1B3159);
    public static readonly Color Purple = Color.Hex(0x7A55B8);
    public static readonly Color Pink = Color.Hex(0xF4A7C3);

    // Made things
    public static readonly Color Silver = Color.Hex(0xC5CCD4);
    public static readonly Color Steel = Color.Hex(0x85909C);
    public static readonly Color Charcoal = Color.Hex(0x353A43);
    /// <summary>
    /// Hats uses it for the peaked cap's band and peak as well.
    /// </summary>
    public static readonly Color Rubber = Color.Hex(0x212429);
    /// <summary>
    /// The visor of the jet helmet takes this colour too.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0x27496B);
    public static readonly Color Asphalt = Color.Hex(0x50555E);
    public static readonly Color Concrete = Color.Hex(0xB4B3AC);
    public static readonly Color Brick = Color.Hex(0xB85C42);
    public static readonly Color Wood = Color.Hex(0x94683F);

    // Land
    public static readonly Color Grass = Color.Hex(0x7DB651);
    public static readonly Color Leaves = Color.Hex(0x4C9444);
    public static readonly Color Pine = Color.Hex(0x2D6B48);
    public static readonly Color Sand = Color.Hex(0xEEDBA4);
    public static readonly Color Rock = Color.Hex(0x8D8A86);
    public static readonly Color Snow = Color.Hex(0xF6F9FD);
}
