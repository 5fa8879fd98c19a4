/*
 * Turns static logging calls into cleaned calls on the IAnalytics service. The event overloads all
 * end in Send, which shares Call with the user property, user id and crash log methods. Call
 * passes the work to FirebaseManager.WhenInitialised, so cleaning of names and the lookup of the
 * service happen when the work runs, which may be well after the caller returned. The component
 * itself only listens for readiness and low memory; once the services are ready it sends the user
 * id and then an opening event.
 */
using System.Globalization;

namespace Windsock.Game.Online;

/// <summary>
/// The game's way to analytics and the crash log. It cleans names and values to the services' rules, drops calls with a part
/// missing, and holds calls back until the services are ready. Main thread only.
/// </summary>
public sealed class FirebaseAnalyticsManager : Component
{
    /// <summary>
    /// The limits count characters, and a longer text is cut rather than refused. User properties
    /// have tighter limits than events.
    /// </summary>
    private const int NameLimit = 40;
    private const int ValueLimit = 100;
    private const int PropertyNameLimit = 24;
    private const int PropertyValueLimit = 36;

    /// <summary>
    /// Compared with the name after cleaning, so the entries must be in cleaned form: "Session
    /// Start" becomes "session_start" and is caught.
    /// </summary>
    private static readonly string[] ReservedNames =
    [
        "app_clear_data", "app_uninstall", "app_update", "error", "first_open", "first_visit", "in_app_purchase",
        "notification_dismiss", "notification_foreground", "notification_open", "notification_receive", "os_update",
        "session_start", "user_engagement",
    ];

    public static void LogEvent(string eventCategory) => Send(eventCategory, null, null);

    public static void LogEvent(string eventCategory, string eventDimension, string? eventValue)
    {
        // A missing value drops the whole event, not just its parameter. The value is cleaned here
        // because Send cleans only names.
        if (!string.IsNullOrEmpty(eventValue))
            Send(eventCategory, eventDimension, CleanValue(eventValue, ValueLimit));
    }

    /// <summary>
    /// Numbers are passed on as they are, boxed as a double here and as a long in the next
    /// overload, with no cleaning or limit.
    /// </summary>
    public static void LogEvent(string eventCategory, string eventDimension, double eventValue) =>
        Send(eventCategory, eventDimension, eventValue);

    /// <summary>
    /// An int argument binds here and not to the double overload, because long converts implicitly
    /// to double and not the other way round. A float can only bind to the double one.
    /// </summary>
    public static void LogEvent(string eventCategory, string eventDimension, long eventValue) =>
        Send(eventCategory, eventDimension, eventValue);

    public static void LogEvent(DrovixEventCategory c) => LogCustomEvent(c.ToString());

    public static void LogEvent(DrovixEventCategory c, string? value) => LogCustomEvent(c.ToString(), value);

    public static void LogEvent(DrovixEventCategory c, float value) => LogCustomEvent(c.ToString(), value);

    public static void LogEvent(DrovixEventCategory c, int value) => LogCustomEvent(c.ToString(), value);

    public static void LogCustomEvent(string name) => LogEvent(name);

    /// <summary>
    /// Text goes under the parameter "type", while the float and int overloads below use "value",
    /// so the two kinds never share a parameter name within an event.
    /// </summary>
    public static void LogCustomEvent(string name, string? value) => LogEvent(name, "type", value);

    public static void LogCustomEvent(string name, float value) => LogEvent(name, "value", value);

    public static void LogCustomEvent(string name, int value) => LogEvent(name, "value", value);

    public static void LogCustomEvent(string name, string dimension, string? value) => LogEvent(name, dimension, value);

    public static void LogCustomEvent(string name, string metric, float value) => LogEvent(name, metric, value);

    public static void LogCustomEvent(string name, string metric, int value) => LogEvent(name, metric, value);

    /// <summary>
    /// The screen name is cleaned like any other text value, so "Main Menu" is logged as
    /// "main_menu".
    /// </summary>
    public static void LogScreen(string screenName) => LogEvent("screen_view", IAnalytics.ScreenNameParameter, screenName);

    /// <summary>Adds a line to the crash log; it is not an event.</summary>
    public static void LogError(string errorMessage) => Call(analytics => analytics.AddToCrashLog(errorMessage));

    public static void SetUserProperty(string propertyName, string? propertyValue) => Call(analytics =>
    {
        // An empty value leaves the property as it was; this method cannot clear one.
        if (string.IsNullOrEmpty(propertyValue) || AllowedName(propertyName, PropertyNameLimit) is not { } name)
            return;

        string value = CleanValue(propertyValue, PropertyValueLimit);
        // The crash log gets the same cleaned pair, so a crash report can be matched with the
        // analytics property.
        analytics.SetUserProperty(name, value);
        analytics.SetCrashKey(name, value);
    });

    /// <summary>
    /// The invariant culture keeps the decimal sign a point in any device language: 1.5 is stored
    /// as "1.5". Points survive in values; only names lose them.
    /// </summary>
    public static void SetUserProperty(string propertyName, double propertyValue) =>
        SetUserProperty(propertyName, propertyValue.ToString(CultureInfo.InvariantCulture));

    public static void SetUserProperty(string propertyName, long propertyValue) =>
        SetUserProperty(propertyName, propertyValue.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The id is passed to both services uncleaned and uncut, unlike property values.
    /// </summary>
    public static void SetUserId(string userId) => Call(analytics =>
    {
        analytics.SetUserId(userId);
        analytics.SetCrashUserId(userId);
    });

    protected override void OnCreate() => FirebaseManager.OnFirebaseInitialised += OnReady;

    protected override void OnLowMemory() => LogEvent(DrovixEventCategory.DrovixScripts.LOW_MEMORY_WARNING);

    /// <summary>
    /// FirebaseManager sets isInitialised before it raises the event, so both calls below run at
    /// once. They come ahead of the queued calls, which are replayed only after a frame's wait, so
    /// earlier events are sent with the user id already set.
    /// </summary>
    private static void OnReady()
    {
        FirebaseManager.OnFirebaseInitialised -= OnReady;
        SetUserId(FirebaseManager.instance!.persistantUserId);
        LogCustomEvent("app_open");
    }

    /// <summary>
    /// Without an analytics service on the device the call is dropped silently.
    /// </summary>
    private static void Call(Action<IAnalytics> call) => FirebaseManager.WhenInitialised(() =>
    {
        if (App.Service<IAnalytics>() is { } analytics)
            call(analytics);
    });

    /// <summary>
    /// A null parameter means an event without one, while an empty parameter name drops the event.
    /// </summary>
    private static void Send(string eventName, string? parameter, object? value) => Call(analytics =>
    {
        if (parameter != "" && AllowedName(eventName, NameLimit) is { } name)
            analytics.LogEvent(name, parameter is null ? null : CleanName(parameter, NameLimit), value);
    });

    /// <summary>The cleaned name; null for an empty one and, in debug mode, for a reserved one.</summary>
    private static string? AllowedName(string rawName, int limit)
    {
        if (string.IsNullOrEmpty(rawName))
            return null;

        // Cleaning comes before the reserved check, so a name that differs only in case or spaces
        // cannot slip past it.
        string name = CleanName(rawName, limit);
        if (!FirebaseManager.instance!.debugMode || !ReservedNames.Contains(name))
            return name;

        Log.Error(name + " is reserved for internal use and cannot be used as an event name!");
        return null;
    }

    /// <summary>
    /// Points are replaced on top of the value rules: "Level.Up (Hard)" becomes "level_up__hard_".
    /// </summary>
    private static string CleanName(string name, int limit) => CleanValue(name, limit).Replace('.', '_');

    /// <summary>
    /// The cut comes first, and each replacement swaps one character for one, so the result stays
    /// within the limit. Math.Min keeps the slice inside a shorter text.
    /// </summary>
    private static string CleanValue(string value, int limit) =>
        value[..Math.Min(value.Length, limit)].ToLowerInvariant().Replace(' ', '_').Replace('(', '_').Replace(')', '_');
}
