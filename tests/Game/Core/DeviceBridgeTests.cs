/*
 * Checks the conversions and fallbacks of the device bridge directly, and the store setting and
 * notifications through whole sessions. The session tests judge by what a run leaves in its data
 * folder, analytics.log and notifications.json, as well as by what is on screen.
 */
using Windsock.Playtest;

namespace Windsock.Tests.Game.Core;

/// <summary>The device bridge, the store identity and the time-unlock notifications, on the desktop's stand-ins.</summary>
public sealed class DeviceBridgeTests
{
    /// <summary>
    /// The strength is multiplied by four: 0.375 gives 1.5 and 0.625 gives 2.5, and both round to
    /// 2. The result is held between 1 and 4, so 0 still gives 1 and 2 gives 4.
    /// </summary>
    [Theory]
    [InlineData(0.375f, 2)]
    [InlineData(0.625f, 2)]
    [InlineData(0f, 1)]
    [InlineData(2f, 4)]
    public void Haptic_strength_rounds_halves_to_even_within_the_plugins_levels(float strength, int level) =>
        Assert.Equal(level, DrovixCore.HapticLevel(strength));

    /// <summary>
    /// Scaled to 255 with a floor of 1: 0.5 gives 127.5, rounded to 128, and 0 gives 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 255)]
    [InlineData(0.5f, 128)]
    [InlineData(0f, 1)]
    public void Vibration_strength_becomes_an_amplitude(float strength, int amplitude) =>
        Assert.Equal(amplitude, DrovixCore.VibrationAmplitude(strength));

    /// <summary>
    /// Pairs are separated by a bar. One with an empty key, or with no colon at all, is dropped,
    /// and later colons stay in the value.
    /// </summary>
    [Theory]
    [InlineData("notificationId:1|store:gp", "notificationId=1,store=gp")]
    [InlineData(":x|a", "")]
    [InlineData("link:a:b", "link=a:b")]
    [InlineData("", "")]
    public void Launch_extras_split_into_pairs_at_the_first_colon(string extras, string pairs) =>
        Assert.Equal(pairs, string.Join(",", LocalNotificationsManager.ParseExtras(extras).Select(pair => $"{pair.Key}={pair.Value}")));

    [Fact]
    public void Without_a_plugin_every_operation_is_neutral()
    {
        using var session = new Session(new SessionOptions
        {
            Scene = "Menu",
            Prepare = runtime => runtime.Services.Provide<IDevicePlugin>(new NoClasses()),
        });

        Assert.Null(DrovixCore.GetPackageList("com."));
        Assert.Equal(0, DrovixCore.GetDensity());
        Assert.Equal(new Rect(0f, 0f, App.Display.Width, App.Display.Height), DrovixCore.GetScreenSafeArea(false));
        // With a density of 0 the advert manager falls back to 160 dpi, which keeps later
        // divisions by the density meaningful.
        Assert.Equal(160f, AdMob_Manager.instance!.scrDPI);
    }

    [Theory]
    [InlineData("GooglePlay", StoreKind.GooglePlay, "Google Play Store", "googleplay")]
    [InlineData("AmazonAppStore", StoreKind.AmazonAppStore, "Amazon App Store", "amazonappstore")]
    public void The_store_is_a_setting_and_is_reported_at_every_start(string setting, StoreKind store, string name, string reported)
    {
        // The doubled dollar sign makes only double braces interpolate, so the single braces
        // remain as JSON.
        using var session = new Session(new SessionOptions { Scene = "Menu", Settings = $$"""{ "store": "{{setting}}" }""" });
        session.Run(1f);

        Assert.Equal(store, CrossPlatformManager.GetActiveStore());
        Assert.Equal(name, CrossPlatformManager.GetCleanStoreName(false));
        string log = File.ReadAllText(Path.Combine(session.DataFolder, "analytics.log"));
        Assert.Contains($"event app_store type={reported}", log);
        Assert.Contains($"property app_store={reported}", log);
    }

    [Fact]
    public void The_two_vehicle_notifications_are_scheduled_once_and_show_when_due()
    {
        // Both runs share this folder, which is how the second one learns what the first has
        // scheduled.
        string folder = Directory.CreateTempSubdirectory("windsock-").FullName;
        var start = new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);
        try
        {
            string[] first = Scheduled(folder, start, runFor: 2f, out _);
            // Due 24 and 48 hours after the start.
            Assert.Equal(["1 2026-06-02T12:00:00", "2 2026-06-03T12:00:00"], first);

            // A later start schedules nothing again; a day on, the aircraft's notification is due and shows.
            string[] later = Scheduled(folder, start.AddHours(25), runFor: 2f, out bool aircraftShown);
            Assert.True(aircraftShown);
            // The shown entry is gone, and the other keeps its first due time instead of being put
            // off by the later start.
            Assert.Equal(["2 2026-06-03T12:00:00"], later);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Runs one session from the given time and returns the notifications still stored, as id and
    /// UTC due time. The session is disposed on return, so the next call starts on a folder no
    /// longer in use by this one.
    /// </summary>
    private static string[] Scheduled(string folder, DateTimeOffset start, float runFor, out bool aircraftShown)
    {
        using var session = new Session(new SessionOptions { Scene = "Menu", DataFolder = folder, StartTime = start });
        bool shown = false;
        for (float run = 0f; run < runFor; run += session.FrameSeconds)
        {
            session.Frame();
            // Gathered over all frames, because the message may have left the screen again by the
            // end of the run.
            shown |= session.Shows("A new aircraft is fully unlocked and ready to fly!");
        }

        aircraftShown = shown;
        string json = File.ReadAllText(Path.Combine(folder, "notifications.json"));
        using var document = System.Text.Json.JsonDocument.Parse(json);
        return
        [
            .. document.RootElement.EnumerateArray()
                .Select(entry => $"{entry.GetProperty("Id").GetInt32()} {entry.GetProperty("Due").GetDateTimeOffset().UtcDateTime:yyyy-MM-ddTHH:mm:ss}"),
        ];
    }

    /// <summary>
    /// Finds no class and has no activity, so the bridge must stop before CallStatic, which throws
    /// if it is reached.
    /// </summary>
    private sealed class NoClasses : IDevicePlugin
    {
        public object? CurrentActivity => null;

        public int AttachCurrentThread() => 0;

        public object? GetApplicationContext(object activity) => null;

        public object? FindClass(string name) => null;

        public object? CallStatic(object classHandle, string method, object?[] arguments) => throw new InvalidOperationException();
    }
}
