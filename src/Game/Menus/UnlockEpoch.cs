using System.Globalization;

namespace Windsock.Game.Menus;

/// <summary>The clock of the timed unlocks: seconds since the start of 2015, UTC.</summary>
public static class UnlockEpoch
{
    private const string FirstLaunchKey = "secfirstlaunch";

    /// <summary>The start of 2021, which stands in for a first launch that cannot be read.</summary>
    private const double Fallback = 189388800d;

    private static readonly DateTime Start = new(2015, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static double Now => (Clock.UtcNow - Start).TotalSeconds;

    /// <summary>The time of the first launch. Without one, that is now, and it is stored.</summary>
    public static double FirstLaunch()
    {
        double? stored = Parse(Prefs.GetText(FirstLaunchKey, "0"));
        if (stored > 0d)
            return stored.Value;

        double seconds = stored is null ? Fallback : Now;
        Prefs.SetText(FirstLaunchKey, seconds.ToString(CultureInfo.InvariantCulture));
        Prefs.Save();
        return seconds;
    }

    private static double? Parse(string text) =>
        (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds)
            || double.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out seconds))
        && double.IsFinite(seconds) ? seconds : null;
}
