namespace Windsock.Platform.Services;

/// <summary>The analytics service and the crash log.</summary>
public interface IAnalytics
{
    const string ScreenNameParameter = "screen_name";

    /// <summary>Logs an event with no parameter, or with one whose value is a string, a double or a long.</summary>
    void LogEvent(string name, string? parameter = null, object? value = null);

    void SetUserId(string id);

    void SetUserProperty(string name, string value);

    void AddToCrashLog(string message);

    void SetCrashUserId(string id);

    void SetCrashKey(string name, string value);
}
