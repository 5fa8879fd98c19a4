namespace Windsock.Platform.Storage;

/// <summary>The player's saved settings and progress. A key that is absent, or holds another kind of value, reads as the default.</summary>
public static class Prefs
{
    /// <inheritdoc cref="KeyValueStore.WasRestored"/>
    public static bool WasRestored => Store.WasRestored;

    private static KeyValueStore Store => Runtime.Current.Store;

    public static bool Has(string key) => Store[key] is not null;

    public static int GetInt(string key, int fallback = 0) => Store[key] is double number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0f) => Store[key] is double number ? (float)number : fallback;

    public static string GetText(string key, string fallback = "") => Store[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = (double)value;

    /// <summary>A value that is not finite leaves the key as it was: JSON cannot hold it.</summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Store[key] = (double)value;
    }

    public static void SetText(string key, string value) => Store[key] = value;

    public static void Delete(string key) => Store[key] = null;

    public static void DeleteAll() => Store.Clear();

    /// <summary>Has the store written to disk in the background; it never stalls the frame.</summary>
    public static void Save() => Store.Save();
}
