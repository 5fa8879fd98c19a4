namespace Windsock.Game.Core;

/// <summary>The codes of <see cref="Config.Quality"/>.</summary>
public static class QualityLevel
{
    public const int Low = -1;
    public const int Medium = 0;
    public const int High = 1;
}
