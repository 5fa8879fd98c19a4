/*
 * Turns each analytics or crash-log call into one line of text, which Write appends to the log
 * file and, with VerboseLogging on, repeats in the game's log. Questions about dependencies and
 * the installation's id get fixed answers at once, before the call returns. Dispose closes the log
 * file, which this class owns.
 */
namespace Windsock.Desktop.Services;

/// <summary>Stands in for the analytics service and the crash log with lines in a size-limited file. Nothing leaves the machine.</summary>
public sealed class LocalAnalytics(string dataFolder) : IOnlineServices, IInstallationIds, IAnalytics, IDisposable
{
    private readonly LogFile _file = new(Path.Combine(dataFolder, "analytics.log"), maxBytes: 256_000);

    public bool VerboseLogging { private get; set; }

    public IInstallationIds? Installations => this;

    public void CheckDependencies(Action<DependencyStatus> done) => done(DependencyStatus.Available);

    public void RequestId(Action<string> done) => done("local");

    /// <summary>
    /// The invariant culture keeps numbers alike on every machine: 1.5 is written as "1.5" even
    /// where the system uses a decimal comma. A null value leaves nothing after the equals sign.
    /// </summary>
    public void LogEvent(string name, string? parameter, object? value) =>
        Write(parameter is null ? $"event {name}" : FormattableString.Invariant($"event {name} {parameter}={value}"));

    public void SetUserId(string id) => Write($"user {id}");

    public void SetUserProperty(string name, string value) => Write($"property {name}={value}");

    public void AddToCrashLog(string message) => Write($"crash-log {message}");

    public void SetCrashUserId(string id) => Write($"crash-user {id}");

    public void SetCrashKey(string name, string value) => Write($"crash-key {name}={value}");

    public void Dispose() => _file.Dispose();

    private void Write(string line)
    {
        _file.Append(line);
        if (VerboseLogging)
            Log.Info("Analytics: " + line);
    }
}
