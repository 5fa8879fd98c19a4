using System.Globalization;

namespace Windsock.Game.Core;

/// <summary>Dates and times in the store. They are written culture-invariant, so they outlive a change of the system's language.</summary>
public static class StoredTime
{
    private const string Format = "yyyy-MM-dd'T'HH:mm:ss";

    public static void Set(string key, DateTime time) => Prefs.SetText(key, time.ToString(Format, CultureInfo.InvariantCulture));

    /// <summary>The stored time, also in the current culture's form; null when absent or unreadable.</summary>
    public static DateTime? Get(string key)
    {
        string text = Prefs.GetText(key);
        return DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime time)
            || DateTime.TryParse(text, CultureInfo.CurrentCulture, out time) ? time : null;
    }
}
