/*
 * Tests remote configuration and push messages with files in a temporary folder in place of the
 * services: remote_config.json is what a fetch returns, and a file in the messages folder is one
 * push. A test starts a CloudGame on that folder, changes the files and waits in Settle for the
 * effect. The folder belongs to the test and not to the game, so a second game can start on what
 * the first one left.
 */
namespace Windsock.Tests.Game.Online;

public sealed class RemoteServicesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("windsock-remote-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_remote_tilt_reaches_a_new_player_and_stays_cached_offline()
    {
        WriteConfig("tilt");
        using (var game = new CloudGame("{}", _folder))
        {
            game.Settle(() => Config.PadMode == 0);
            Assert.Equal(("tilt", 0, "tilt"), (FirebaseRemoteConfigManager.GetConfigValue("default_control_mode"), Prefs.GetInt("pad"),
                Prefs.GetText("firebase_remote_configdefault_control_mode")));
            Assert.Equal("", FirebaseRemoteConfigManager.GetConfigValue("no_such_key"));
            Assert.Contains(game.Session.Logged, line => line.Text == "Unknown config key no_such_key");
        }

        // With the file gone the next fetch fails, so the second game can get "tilt" only from
        // what the first one stored. The value is checked before and after the failure, which must
        // not clear it.
        File.Delete(Path.Combine(_folder, "remote_config.json"));
        using (var game = new CloudGame("{}", _folder))
        {
            Assert.Equal("tilt", FirebaseRemoteConfigManager.GetConfigValue("default_control_mode"));
            game.Settle(() => game.Session.Logged.Any(line => line.Text.StartsWith("Fetch remote config failed! Error: ", StringComparison.Ordinal)));
            Assert.Equal("tilt", FirebaseRemoteConfigManager.GetConfigValue("default_control_mode"));
        }
    }

    [Fact]
    public void A_stale_configuration_message_refetches_and_other_messages_only_log()
    {
        WriteConfig("tilt");
        using var game = new CloudGame("{}", _folder);
        int updates = 0;
        FirebaseRemoteConfigManager.OnRemoteConfigUpdated += () => updates++;
        // Waits for the startup fetch and for the messaging state to reach 1 before any message is
        // dropped.
        game.Settle(() => Config.PadMode == 0 && Prefs.GetInt("firebase_messaging_state_REMOTE_CONFIG") == 1);
        // The startup fetch may already have raised the event, so counting starts afresh.
        updates = 0;

        WriteConfig("joystick");
        // Neither of these two may refetch: the first has the right sender but a FRESH state, the
        // second is STALE but comes from another sender.
        Drop("""{"from": "REMOTE_CONFIG", "data": {"CONFIG_STATE": "FRESH"}}""");
        Drop("""{"from": "news", "data": {"CONFIG_STATE": "STALE", "url": "https://example.org/"}}""");
        game.Settle(() => game.Session.Logged.Count(line => line.Text == "Message wasn't opened via system tray.. ignoring") == 1);
        Drop("""{"from": "REMOTE_CONFIG", "data": {"CONFIG_STATE": "STALE"}}""");
        game.Settle(() => updates == 1);

        Assert.Equal((1, "joystick"), (Config.PadMode, FirebaseRemoteConfigManager.GetConfigValue("default_control_mode")));
        // The news message carried a link, but without "opened" it must not close the game.
        Assert.False(game.Session.Runtime.QuitRequested);
    }

    /// <summary>
    /// Store names match regardless of case. In these rows a GooglePlay build also accepts
    /// "amazon", while an AmazonAppStore build turns "googleplay" away. The store matches in the
    /// file and javascript rows too, so it is the link's scheme that stops them.
    /// </summary>
    [Theory]
    [InlineData("GooglePlay", "ALL", "https://example.org/update", true)]
    [InlineData("GooglePlay", "amazon", "https://example.org/update", true)]
    [InlineData("GooglePlay", "all", "market://details?id=com.drovix.windsock", true)]
    [InlineData("GooglePlay", "all", "file:///etc/passwd", false)]
    [InlineData("GooglePlay", "all", "javascript:alert(1)", false)]
    [InlineData("AmazonAppStore", "All", "amzn://apps/android?p=com.drovix.windsock", true)]
    [InlineData("AmazonAppStore", "googleplay", "https://example.org/update", false)]
    public void A_tray_message_with_a_store_or_web_link_closes_the_game_and_opens_it(string build, string store, string url,
        bool opens)
    {
        // Disposed by hand instead of with using, because the opened link is checked after the
        // game has closed.
        var game = new CloudGame($$"""{"store": "{{build}}"}""", _folder);
        try
        {
            game.Settle(() => Prefs.GetInt("firebase_messaging_state_REMOTE_CONFIG") == 1);
            Drop($$$"""{"from": "promotions", "opened": true, "data": {"store": "{{{store}}}", "url": "{{{url}}}"}}""");
            game.Settle(() => game.Session.Logged.Any(line =>
                line.Text is "Message was targetting this app store!" or "Message not targeting this store, ignoring.."));
            // The log line can come before the game acts on the message, so one more frame is run.
            game.Session.Frame();
            Assert.Equal(opens, game.Session.Runtime.QuitRequested);
            Assert.Equal(opens, ClickLockManager.Instance!.isVisible);
        }
        finally
        {
            game.Dispose();
        }

        Assert.Equal(opens ? [url] : [], game.Opened);
    }

    private void WriteConfig(string mode) =>
        File.WriteAllText(Path.Combine(_folder, "remote_config.json"), $$"""{"default_control_mode": "{{mode}}"}""");

    /// <summary>Delivers a push message as the desktop's stand-in receives one: a file moved into its folder.</summary>
    private void Drop(string message)
    {
        string folder = Directory.CreateDirectory(Path.Combine(_folder, "messages")).FullName;
        // The text is written outside the watched folder and then moved in, so a reader never
        // meets a half-written message. The ticks at the front of the final name put messages in
        // the order they were dropped, and the Guid separates two with equal ticks.
        string draft = Path.Combine(_folder, Guid.NewGuid() + ".tmp");
        File.WriteAllText(draft, message);
        File.Move(draft, Path.Combine(folder, $"{DateTime.UtcNow.Ticks}-{Guid.NewGuid():N}.json"));
    }
}
