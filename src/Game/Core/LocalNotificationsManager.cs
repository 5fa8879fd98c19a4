namespace Windsock.Game.Core;

/// <summary>
/// Announces the two vehicles that unlock with time: on the very first launch it schedules a notification for each,
/// and at every start it reads what a tapped notification put in the launching intent.
/// </summary>
public sealed class LocalNotificationsManager : Component
{
    public const string FirstLaunchKey = "firstlaunch";
    public const string AircraftChannel = "timed_aircraft_unlocks";
    public const string CarChannel = "timed_car_unlocks";
    private const string SmallIcon = "notification_icon_small";

    public static LocalNotificationsManager? instance;

    /// <summary>The id of the notification that launched the app, if one did.</summary>
    public int? launchedFromNotificationId;

    public static void CreateGroup(string id, string name) => DrovixCore.CreateNotificationGroup(id, name);

    public static void CreateChannel(string id, string groupId, string name, string description, bool showOnStatusBar, bool playSound,
        bool showHeadsUp) =>
        DrovixCore.CreateNotificationChannel(id, groupId, name, description, showOnStatusBar, playSound, showHeadsUp);

    public static void Cancel(int notificationId) => DrovixCore.CancelNotification(notificationId);

    public static void Send(int notificationId, string channelId, string title, string message, int sendAfterSeconds,
        string smallIconName, string largeIconName, bool dismissWhenLaunched) =>
        DrovixCore.SendNotification(notificationId, channelId, title, message, sendAfterSeconds, smallIconName, largeIconName,
            dismissWhenLaunched);

    /// <summary>
    /// Splits launch extras: pairs are separated by "|", a key from its value by the pair's first ":". Pieces without a
    /// colon or with an empty key are dropped; a later repeat of a key wins.
    /// </summary>
    public static Dictionary<string, string> ParseExtras(string? extras)
    {
        Dictionary<string, string> pairs = [];
        if (string.IsNullOrEmpty(extras))
            return pairs;

        foreach (string piece in extras.Split('|'))
        {
            string[] parts = piece.Split(':', 2);
            if (parts.Length == 2 && parts[0].Length > 0)
                pairs[parts[0]] = parts[1];
        }

        return pairs;
    }

    /// <summary>A developer action: both notifications again, due in 10 and 20 seconds.</summary>
    public void DebugRescheduleNotifications()
    {
        Cancel(1);
        Cancel(2);
        Send(1, AircraftChannel, "New aircraft unlocked and ready to fly!", "PiperPA-46 is now unlocked ready for lift-off!", 10,
            SmallIcon, "", true);
        Send(2, CarChannel, "New ground vehicle unlocked for touring!", "ROCK is now unlocked & waits its driver!", 20, SmallIcon, "",
            true);
    }

    protected override void OnCreate()
    {
        instance = instance.IfPresent() ?? this;
        if (ParseExtras(DrovixCore.GetLaunchIntentExtras()).TryGetValue("notificationId", out string? id)
            && int.TryParse(id, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture,
                out int notificationId))
        {
            launchedFromNotificationId = notificationId;
        }
    }

    protected override void OnFirstFrame()
    {
        // Creating them again on later starts is harmless.
        CreateGroup("new_content1", "new_aircraft_content_notification_group");
        CreateGroup("new_content2", "new_car_content_notification_group");
        CreateChannel(AircraftChannel, "new_content1", "new_plane", "a_new_aircraft_have_been_unlocked", true, true, true);
        CreateChannel(CarChannel, "new_content2", "new_car", "timed_unlock_channel_description", true, true, true);
        if (Prefs.Has(FirstLaunchKey))
            return;

        Cancel(1);
        Cancel(2);
        Send(1, AircraftChannel, "A new aircraft is fully unlocked and ready to fly!",
            "PiperPA-46 is fully unlocked and ready for lift-off", 86_400, SmallIcon, "", true);
        Send(2, CarChannel, "A new ground vehicle is fully unlocked and ready for touring!",
            "Rev up the engine! for the ROCK SUV eagerly waits its driver!", 172_800, SmallIcon, "", true);
        Prefs.SetInt(FirstLaunchKey, 1);
        Prefs.Save();
    }
}
