/*
 * Checks that analytics calls made before the services are ready are held back, then written to
 * the log in order, or not at all if the services are missing. The test class itself plays
 * IOnlineServices: the game hands it a callback at start, and Answer calls it when the test
 * decides. Lines then reads what was logged.
 */
namespace Windsock.Tests.Game.Online;

public sealed class AnalyticsTests : IOnlineServices
{
    /// <summary>
    /// Filled when the game asks for the check, so Answer may be called only after Start.
    /// </summary>
    private Action<DependencyStatus>? _answer;

    public bool VerboseLogging { private get; set; }
    public IInstallationIds? Installations => null;

    void IOnlineServices.CheckDependencies(Action<DependencyStatus> done) => _answer = done;

    [Fact]
    public void Early_calls_are_cleaned_and_sent_in_order_after_the_services_own()
    {
        using Session session = Start();
        FirebaseAnalyticsManager.LogScreen("Mission 12");
        FirebaseAnalyticsManager.LogCustomEvent("A.b (c)", "Collectable Star.12");
        FirebaseAnalyticsManager.LogCustomEvent("dropped", "");
        FirebaseAnalyticsManager.LogCustomEvent(new string('x', 45), 0);
        FirebaseAnalyticsManager.SetUserProperty("Installed", "com." + new string('y', 40));
        Assert.Empty(Lines(session));

        Answer(session, DependencyStatus.Available);

        // Event names are cut to 40 characters and property values to 36, here "com." and 32 more.
        // Dots become underscores in an event name but stay in a value.
        string[] expected =
        [
            "user " + Prefs.GetText("firebase_user_id"),
            "event app_open",
            "event screen_view screen_name=mission_12",
            "event a_b__c_ type=collectable_star.12",
            $"event {new string('x', 40)} value=0",
            "property installed=com." + new string('y', 32),
        ];
        // Other lines may stand between these, so they are filtered out before the order is
        // compared.
        Assert.Equal(expected, Lines(session).Where(expected.Contains));
        Assert.DoesNotContain(Lines(session), line => line.Contains("dropped"));
    }

    [Fact]
    public void Without_the_services_nothing_is_sent_and_the_game_goes_on()
    {
        using Session session = Start();

        Answer(session, DependencyStatus.Missing);
        FirebaseAnalyticsManager.LogCustomEvent("anything");
        session.Run(1f);

        Assert.Empty(Lines(session));
        Assert.Contains((LogLevel.Error, "Google Play Services not installed! Unable to initialise Firebase."), session.Logged);
    }

    private static string[] Lines(Session session)
    {
        string path = Path.Combine(session.DataFolder, "analytics.log");
        if (!File.Exists(path))
            return [];
        // The running game may still hold the log open for writing, so sharing has to allow that.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        // Drops the first two words of each line and keeps the rest whole, spaces included.
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' ', 3)[2].TrimEnd())];
    }

    private Session Start() => new(new SessionOptions { Scene = "Menu", Prepare = runtime => runtime.Services.Provide<IOnlineServices>(this) });

    private void Answer(Session session, DependencyStatus status)
    {
        // The answer arrives on another thread; the frames run afterwards let the game act on it.
        var worker = new Thread(() => _answer!(status));
        worker.Start();
        worker.Join();
        session.Run(0.1f);
    }
}
