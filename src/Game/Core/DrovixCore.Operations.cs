/*
 * Turns requests from the game into calls of named static methods on the device plug-in's classes,
 * all through CallStatic. The class handles, activity and context are static fields that the
 * set-up fills. They are read as arguments before CallStatic can run that set-up, so it must have
 * succeeded earlier for a call to reach the plug-in. Method names are plain text and arguments go
 * by position, so the compiler can't check either against the plug-in.
 */
namespace Windsock.Game.Core;

// The plug-in's operations, each one call.
public sealed partial class DrovixCore
{
    public static void DoHapticFeedback(float strength, bool overrideSystemSettings = false) =>
        CallStatic(vibration, "DoHapticFeedback", activity, context, HapticLevel(strength), overrideSystemSettings);

    public static void DoVibration(long milliseconds, float strength) =>
        CallStatic(vibration, "DoVibrate", context, milliseconds, VibrationAmplitude(strength));

    public static void StopVibration() => CallStatic(vibration, "StopVibrate");

    public static long GetAppInstallTimestamp() => CallStatic<long>(appInfo, "GetInstallTimestamp", context);

    /// <summary>Comma-separated names of the installed packages that match the search text, or null.</summary>
    public static string? GetPackageList(string searchString) => CallStatic<string>(appInfo, "GetPackageList", context, searchString);

    public static long GetMillisecondsSinceBoot() => CallStatic<long>(systemInfo, "GetMillisecondsSinceBoot");

    public static int GetAndroidAPILevel() => CallStatic<int>(systemInfo, "GetAPILevel");

    public static bool DeviceHasNotch() => CallStatic<bool>(systemInfo, "HasNotchCutout", activity, context);

    /// <summary>Pixels, from the bottom-left corner. Any answer but four numbers gives the whole window.</summary>
    public static Rect GetScreenSafeArea(bool avoidNavigationBar)
    {
        // Null when there is no bridge. An array counts only if it already is an int[], as
        // CallStatic converts no arrays.
        int[]? zone = CallStatic<int[]>(systemInfo, "GetSafeZone", activity, context, avoidNavigationBar);
        // The length pattern also fails for null, so with no bridge a 1920 by 1080 display gives
        // (0, 0, 1920, 1080).
        return zone is { Length: 4 } ? new Rect(zone[0], zone[1], zone[2], zone[3]) : new Rect(0f, 0f, App.Display.Width, App.Display.Height);
    }

    /// <summary>
    /// Unlike the safe area, this has no fallback: with no bridge it is 0, so check it before
    /// dividing by it.
    /// </summary>
    public static int GetScreenWidth() => CallStatic<int>(systemInfo, "GetWidth", activity, context);

    public static int GetScreenHeight() => CallStatic<int>(systemInfo, "GetHeight", activity, context);

    /// <summary>Dots per inch, for dp = px x 160 / density.</summary>
    public static int GetDensity() => CallStatic<int>(systemInfo, "GetDensity", context);

    public static float GetXDPI() => CallStatic<float>(systemInfo, "GetXDPI", context);

    public static float GetYDPI() => CallStatic<float>(systemInfo, "GetYDPI", context);

    public static long GetUsedMemory() => CallStatic<long>(systemInfo, "GetUsedMemory");

    public static long GetTotalMemory() => CallStatic<long>(systemInfo, "GetTotalMemory");

    public static long GetMaxMemory() => CallStatic<long>(systemInfo, "GetMaxMemory");

    public static long GetFreeMemory() => CallStatic<long>(systemInfo, "GetFreeMemory");

    public static void OpenSettingsApp() => CallStatic(systemInfo, "OpenSettingsApp", activity, context);

    public static void DisplayToastMessage(string toastMessage, int secondsToShowToast, bool logAsError = false)
    {
        // Logged apart from the call, so the text reaches the log even where no toast can be
        // shown.
        if (logAsError)
            Log.Error(toastMessage);
        CallStatic(toasts, "Show", context, toastMessage, secondsToShowToast);
    }

    public static void CancelToastMessage() => CallStatic(toasts, "Hide");

    /// <summary>
    /// LocalNotificationsManager creates the group, then the channel that names it, and only then
    /// sends to that channel, so the ids must match across the three calls.
    /// </summary>
    public static void CreateNotificationGroup(string groupId, string groupName) =>
        CallStatic(localNotifications, "CreateNotificationGroup", context, groupId, groupName);

    public static void CreateNotificationChannel(string channelId, string groupId, string channelName, string channelDescription,
        bool showOnStatusBar, bool playSound, bool showHeadsUp) =>
        CallStatic(localNotifications, "CreateNotificationChannel", context, channelId, groupId, channelName, channelDescription,
            showOnStatusBar, playSound, showHeadsUp);

    public static void SendNotification(int notificationId, string channelId, string messageTitle, string messageBody,
        int sendAfterSeconds, string smallIconName, string largeIconName, bool dismissAfterTapped) =>
        CallStatic(localNotifications, "SendNotification", context, activity, notificationId, channelId, messageTitle, messageBody,
            sendAfterSeconds, smallIconName, largeIconName, dismissAfterTapped);

    public static void CancelNotification(int notificationId) =>
        CallStatic(localNotifications, "CancelNotification", context, activity, notificationId);

    /// <summary>The launching intent's extras as one text, or null.</summary>
    public static string? GetLaunchIntentExtras() => CallStatic<string>(localNotifications, "GetLaunchIntentExtras", activity);

    /// <summary>
    /// Maps 0 to 1 onto levels 1 to 4. Halves round to the even number, so 0.625 gives 2.5 and then
    /// 2. Zero still gives level 1.
    /// </summary>
    public static int HapticLevel(float strength) => Math.Clamp((int)MathF.Round(strength * 4f), 1, 4);

    /// <summary>
    /// The same scheme on 1 to 255: 0.5 gives 127.5 and then 128. Zero gives 1, so stopping a
    /// vibration takes StopVibration.
    /// </summary>
    public static int VibrationAmplitude(float strength) => Math.Clamp((int)MathF.Round(strength * 255f), 1, 255);
}
