/*
 * Keeps three tables of texts: the defaults, the values last fetched and the active ones. Fetch
 * replaces only the fetched table, and GetValue sees nothing of it until Activate copies it
 * across, so the order is fetch, activate, read. Callers and the worker of Fetch share the tables,
 * so each is touched only under the one lock, while the callbacks run outside it.
 */
using System.Text.Json;

namespace Windsock.Desktop.Services;

/// <summary>
/// Stands in for the remote-configuration service: a fetch reads remote_config.json of the data folder, one flat object of
/// texts. A missing or unreadable file is a failed fetch, as an absent network would be. Answers come on a worker thread.
/// </summary>
public sealed class LocalRemoteConfig(string dataFolder) : IRemoteConfig
{
    public const string FileName = "remote_config.json";

    private readonly Lock _gate = new();
    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action<ServiceOutcome, string> done)
    {
        lock (_gate)
            _defaults = new Dictionary<string, string>(defaults);
        Task.Run(() => done(ServiceOutcome.Succeeded, ""));
    }

    public void Fetch(Action<ServiceOutcome, string> done) => Task.Run(() =>
    {
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            if (!File.Exists(path))
            {
                done(ServiceOutcome.Failed, "the service cannot be reached");
                return;
            }

            using JsonDocument document = JsonDocument.Parse(File.ReadAllText(path));
            // Filled apart from the shared table, so a file that fails halfway leaves the earlier
            // fetch whole.
            Dictionary<string, string> values = [];
            // A root that is not an object throws InvalidOperationException here, which ends as a
            // failed fetch. A repeated name keeps its last value.
            foreach (JsonProperty property in document.RootElement.EnumerateObject())
                values[property.Name] = property.Value.ValueKind == JsonValueKind.String ? property.Value.GetString()! : property.Value.GetRawText();
            lock (_gate)
                _fetched = values;
            done(ServiceOutcome.Succeeded, "");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || AtomicFile.IsDiskError(error))
        {
            done(ServiceOutcome.Failed, $"{FileName} is not one object of texts");
        }
    });

    public void Activate(Action<ServiceOutcome, string> done)
    {
        lock (_gate)
            _active = new Dictionary<string, string>(_fetched);
        Task.Run(() => done(ServiceOutcome.Succeeded, ""));
    }

    public string GetValue(string key)
    {
        // An active value wins even when it is an empty text, since only null falls through to the
        // default.
        lock (_gate)
            return _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key) ?? "";
    }
}
