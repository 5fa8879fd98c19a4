namespace Windsock.Platform.Services;

/// <summary>
/// Named text settings that the maker changes without an update. Every request answers once, on any thread, with the
/// outcome and, after a failure, the error's text.
/// </summary>
public interface IRemoteConfig
{
    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action<ServiceOutcome, string> done);

    void Fetch(Action<ServiceOutcome, string> done);

    /// <summary>Makes the last fetched values the current ones.</summary>
    void Activate(Action<ServiceOutcome, string> done);

    /// <summary>The current value, or the default handed over for a key the service does not know.</summary>
    string GetValue(string key);
}
