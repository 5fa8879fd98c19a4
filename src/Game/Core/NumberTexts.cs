using System.Globalization;

namespace Windsock.Game.Core;

/// <summary>
/// The texts of the whole numbers that the cockpit and the markers show every frame, all made when first needed, so
/// that a changing figure allocates nothing in play. Thread-safe once made.
/// </summary>
public static class NumberTexts
{
    /// <summary>More than the metres across the island, and the highest figure of the altimeter.</summary>
    private const int Kept = 20000;

    private static readonly string[] PaddedTexts = Make(value => value.ToString("000", CultureInfo.InvariantCulture));
    private static readonly string[] MetreTexts = Make(value => value.ToString(CultureInfo.InvariantCulture) + "m");

    /// <summary>At least three digits: "007".</summary>
    public static string Padded(int value) =>
        (uint)value < Kept ? PaddedTexts[value] : value.ToString("000", CultureInfo.InvariantCulture);

    /// <summary>A distance: "250m".</summary>
    public static string Metres(int value) =>
        (uint)value < Kept ? MetreTexts[value] : value.ToString(CultureInfo.InvariantCulture) + "m";

    private static string[] Make(Func<int, string> text) => [.. Enumerable.Range(0, Kept).Select(text)];
}
