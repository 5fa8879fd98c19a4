namespace Windsock.Content.Aircraft;

/// <summary>The marks that a fin can carry.</summary>
public enum Emblem
{
    Stripes,
    Roundel,
    Star,
    Sun,
    Bird,
    Chevrons,
    Checks,
    Waves,
}
