/*
 * Drives the cloud-save client against a loopback CloudServer and checks how answers, refusals and
 * merged records reach the player's Prefs. xUnit builds a new instance of the class for each test
 * case, so no server, game or login carries over. Requests finish asynchronously, so a test starts
 * one and then waits in Settle for a condition such as a log line or a received form. Ask turns a
 * callback into a return value, while Merge skips the network and hands a serialized record
 * straight to the load handler.
 */
namespace Windsock.Tests.Game.Online;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the server already has its address
    /// when the game is built from Settings.
    /// </summary>
    private readonly CloudServer _server = new();
    private readonly CloudGame _game;

    public CloudSaveTests() => _game = new CloudGame(_server.Settings);

    /// <summary>
    /// Looked up on each use, so the static instance is not read before the constructor has built
    /// the game.
    /// </summary>
    private static CloudSaveDataManager Manager => CloudSaveDataManager.instance!;

    public void Dispose()
    {
        // The game goes first, so the client is gone before its server closes.
        _game.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// A lone {} is an invalid response, yet a {} in front of a full answer does not hide that
    /// answer, and SUCCESS without data reads as an empty string. Error names must match exactly: a
    /// comma list and a bare number, both of which Enum.TryParse accepts, have to come out as
    /// ERROR_INVALID_RESPONSE.
    /// </summary>
    [Theory]
    [InlineData("Notice: up\n{\"response\":{\"type\":\"SUCCESS\",\"data\":\"abc\"}}\nbye {", false, "abc")]
    [InlineData("{}{\"response\":{\"type\":\"SUCCESS\"}}", false, "")]
    [InlineData("{}", false, "ERROR_INVALID_RESPONSE")]
    [InlineData("{\"response\":{\"type\":\"ERROR\",\"data\":\"ERROR_INVALID_AUTH_TOKEN\"}}", false, "ERROR_INVALID_AUTH_TOKEN")]
    [InlineData("{\"response\":{\"type\":\"ERROR\",\"data\":\"error_invalid_auth_token\"}}", false, "ERROR_INVALID_RESPONSE")]
    [InlineData("{\"response\":{\"type\":\"ERROR\",\"data\":\"ERROR_NOT_INSERTED, ERROR_NOT_DELETED\"}}", false, "ERROR_INVALID_RESPONSE")]
    [InlineData("{\"response\":{\"type\":\"ERROR\",\"data\":\"4\"}}", false, "ERROR_INVALID_RESPONSE")]
    [InlineData("{\"response\":{\"type\":\"success\",\"data\":\"abc\"}}", false, "ERROR_INVALID_RESPONSE")]
    [InlineData("{\"response\":{\"type\":\"SUCCESS\",\"data\":[1]}}", false, "ERROR_INVALID_RESPONSE")]
    [InlineData("{\"response\":{\"type\":\"SUCCESS\",\"data\":\"abc\"}}", true, "ERROR_REQUEST_FAILED")]
    [InlineData("", false, "ERROR_REQUEST_FAILED")]
    public void An_answer_is_read_from_its_first_json_block(string body, bool httpError, string expected)
    {
        _server.Canned = body;
        // HttpError changes the status and still sends the body, so the row with a well-formed
        // SUCCESS shows that the status outweighs the text.
        _server.Misbehaves = httpError ? CloudServer.Fault.HttpError : CloudServer.Fault.None;

        // Joining with "" turns null data into an empty string; Ask waits for a non-null answer
        // and would not finish otherwise.
        Assert.Equal(expected, Ask(success => Manager.ForgotPassword("a@b.c", data => success("" + data), error => success(error.ToString()))));
    }

    [Fact]
    public void The_eleventh_request_in_a_minute_is_refused_without_being_sent()
    {
        for (int i = 0; i < 10; i++)
            Manager.ForgotPassword("a@b.c", null, null);
        string? eleventh = null;
        Manager.ForgotPassword("a@b.c", null, error => eleventh = error.ToString());
        // A single frame is enough because the refusal is made locally, with no round trip to wait
        // for.
        _game.Session.Frame();
        Assert.Equal("ERROR_RATE_LIMITED", eleventh);
        _game.Settle(() => _server.Received.Count == 10);

        // 61 seconds of game time leave the one-minute window behind. The next request gets the
        // server's own answer about an unregistered address, and the total of 11 is the first ten
        // plus this one, so the refused request never arrived.
        _game.Session.Run(61f);
        Assert.Equal("ERROR_FAILED_TO_SEND_MAIL", Ask(done => Manager.ForgotPassword("a@b.c", null, error => done(error.ToString()))));
        Assert.Equal(11, _server.Received.Count);
    }

    /// <summary>
    /// The server hashes the joined values of the fields it received. An empty value adds no
    /// characters to that join, so leaving its field out does not change the sum.
    /// </summary>
    [Fact]
    public void An_empty_value_is_left_out_of_the_form_but_not_out_of_the_checksum()
    {
        // The server refuses a bad checksum as an invalid request; this one passes it and fails only on the unknown login.
        Assert.Equal("ERROR_INVALID_AUTH_TOKEN", Ask(done => Manager.SaveData("nobody", "", null, error => done(error.ToString()))));
        Assert.DoesNotContain("data", _server.Received.Single().Keys);
    }

    [Fact]
    public void Plain_http_to_another_machine_sends_nothing()
    {
        Manager.cloudEndpoint = "http://example.invalid/cloud.php";
        Assert.Equal("ERROR_REQUEST_FAILED", Ask(done => Manager.ForgotPassword("a@b.c", null, error => done(error.ToString()))));
        Assert.Contains(_game.Session.Logged, line => line.Text == "The cloud-save address must be https, so nothing was sent.");
    }

    [Fact]
    public void A_merge_raises_keys_never_lowers_them_and_says_what_rose()
    {
        LogIn();
        Prefs.SetInt("mission_4", 2);
        Prefs.SetInt("mission_5", 3);
        Prefs.SetInt("star-7", 1);
        Prefs.SetInt("findstars", 1);
        int[] vehicles = new int[40];
        // Two entries are set, yet the message below counts one restored vehicle: entry 39 adds
        // nothing to it.
        vehicles[0] = vehicles[39] = 1;
        Merge(new SavedData
        {
            vehicleStatuses = [.. vehicles],
            missionStatuses = [0, 0, 0, 3, 1],
            starCollection = [1, 0, 0, 0, 0, 0, 0],
        });

        // Entry n of an array belongs to key n + 1. The cloud's 3 lifts mission_4 from 2, while
        // its 1 leaves mission_5 at 3. The 8 stars match 3 + 3 from missions plus 2 collected.
        Assert.Equal((1, 3, 3, 1), (Prefs.GetInt("vehicle-1"), Prefs.GetInt("mission_4"), Prefs.GetInt("mission_5"), Prefs.GetInt("star-1")));
        Assert.Equal((8, 2), (Prefs.GetInt("stars"), Prefs.GetInt("findstars")));
        Assert.Contains("1 previously owned vehicles restored!\n1 mission score stars updated!\n1 collected stars restored!", _game.Await("Cloud data synced!"));
        // Closes the dialog, so the check after the second merge can find nothing but a new one.
        _game.Session.Click("Ok");

        Merge(new SavedData { missionStatuses = [0, 0, 0, 1] });
        Assert.Equal(3, Prefs.GetInt("mission_4"));
        Assert.False(_game.Session.Shows("Cloud data synced!"));
        // LogIn cleared this flag; a merge that raises nothing still counts as a finished load.
        Assert.True(CloudSaveDataHandler.instance!.hasLoadedCloudData);
    }

    [Fact]
    public void A_blank_cloud_record_is_filled_from_this_device_at_once()
    {
        LogIn();
        Prefs.SetInt("mission_2", 3);
        CloudSaveDataHandler.instance!.OnCloudDataLoadSuccess("", false);

        _game.Settle(() => _server.Received.Any(fields => fields["action"] == "save"));
        Dictionary<string, string> save = _server.Received.Single(fields => fields["action"] == "save");
        Assert.Equal(3, CloudSaveDataHandler.DeserializeBase64String(save["data"], new SavedData()).missionStatuses![1]);
    }

    /// <summary>
    /// ERROR_NOT_INSERTED is reported as a success, ERROR_INVALID_TOKEN as a failure that keeps the
    /// login, and ERROR_INVALID_AUTH_TOKEN ends the login. The 40 coins stay in all three cases.
    /// </summary>
    [Theory]
    [InlineData("ERROR_NOT_INSERTED", "Successfully saved data to cloud!", true)]
    [InlineData("ERROR_INVALID_TOKEN", "Failed to save data to cloud: ERROR_INVALID_TOKEN", true)]
    [InlineData("ERROR_INVALID_AUTH_TOKEN", "Failed to save data to cloud: ERROR_INVALID_AUTH_TOKEN", false)]
    public void A_refused_save_keeps_the_progress_and_only_an_ended_login_logs_out(string error, string line, bool staysIn)
    {
        LogIn();
        CloudSaveDataHandler.instance!.hasLoadedCloudData = true;
        // Has to follow LogIn, which sets a successful canned answer of its own.
        _server.Canned = "{\"response\":{\"type\":\"ERROR\",\"data\":\"" + error + "\"}}";
        Config.CURRENCY += 40;

        _game.Settle(() => _game.Session.Logged.Any(logged => logged.Text == line));
        _game.Session.Run(0.5f);
        Assert.Equal((staysIn, 40), (Manager.isLoggedIn, Prefs.GetInt("coins")));
        Assert.Equal(!staysIn, _game.Session.Shows("Either your account was logged into from another device"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("abc")]
    [InlineData("!!!!")]
    [InlineData("bm90IGpzb24=")]
    public void A_record_that_cannot_be_read_changes_nothing(string response)
    {
        LogIn();
        Prefs.SetInt("mission_1", 2);
        CloudSaveDataHandler.instance!.OnCloudDataLoadSuccess(response, false);
        // Stars staying at 0 beside a mission score of 2 shows that the totals were not recomputed
        // either.
        Assert.Equal((2, 0), (Prefs.GetInt("mission_1"), Prefs.GetInt("stars")));
    }

    [Fact]
    public void An_answer_for_an_earlier_login_is_dropped()
    {
        _game.Enter("Create Account", "first@example.org", "Tailwind42");
        _game.Session.Click("Ok");
        _game.Settle(() => CloudSaveDataHandler.instance!.hasLoadedCloudData);
        // Set after the first login's own load has finished, so that load cannot pick up this
        // record. The 3 for mission_1 would show in Prefs if the late answer were merged.
        _server.Canned = "{\"response\":{\"type\":\"SUCCESS\",\"data\":\"" +
            CloudSaveDataHandler.SerializeBase64String(new SavedData { missionStatuses = [3] }) + "\"}}";

        CloudSaveDataHandler.LoadDataFromCloud(false);
        // The account changes before the game is stepped again, so the answer to the load above
        // meets a different login.
        Manager.OnLoggedOut(true);
        Manager.OnLoggedIn("second-account");
        _game.Settle(() => _game.Session.Logged.Any(line => line.Text == "A cloud load of an earlier login was dropped."));
        Assert.Equal(0, Prefs.GetInt("mission_1"));
        Assert.False(CloudSaveDataHandler.instance!.hasLoadedCloudData);
    }

    /// <summary>
    /// Logs in without the network. The server has no account with this token and would refuse a
    /// save or load, so a canned success answers instead, and the loaded flag starts out false.
    /// </summary>
    private void LogIn()
    {
        Manager.OnLoggedIn("token");
        CloudSaveDataHandler.instance!.hasLoadedCloudData = false;
        _server.Canned = "{\"response\":{\"type\":\"SUCCESS\"}}";
    }

    private static void Merge(SavedData cloud) =>
        CloudSaveDataHandler.instance!.OnCloudDataLoadSuccess(CloudSaveDataHandler.SerializeBase64String(cloud), false);

    private string Ask(Action<Action<string>> request)
    {
        string? answer = null;
        request(value => answer = value);
        _game.Settle(() => answer is not null);
        return answer!;
    }
}
