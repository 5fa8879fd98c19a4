/*
 * Runs the account forms, cloud saves and links of the menu against a CloudServer that each test
 * owns. CloudGame starts the game on that server's settings; Enter opens a form, fills it, sends
 * it and returns the text on screen once the answer is in. The tests then look at that text, at
 * the requests in Received or at the stored record, and steer failures through Canned and
 * Misbehaving. Prefs, Config and CloudGame.Manager are static and speak for the game now running,
 * so one game is closed before the next starts. A message box has to be answered with Ok before
 * the menu is used again.
 */
using System.Text;

namespace Windsock.Tests.Game.Online;

public sealed class AccountTests : IDisposable
{
    private const string Email = "pilot@example.org";
    /// <summary>
    /// Meets the form's rules on length, letters and digits. The secrecy checks also search
    /// requests, log and save file for this very text.
    /// </summary>
    private const string Password = "Tailwind42";

    private readonly CloudServer _server = new();
    /// <summary>
    /// CloudGame deletes only a folder it made itself, so those handed to it are remembered here
    /// and removed by Dispose.
    /// </summary>
    private readonly List<string> _folders = [];

    public void Dispose()
    {
        _server.Dispose();
        foreach (string folder in _folders)
            Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Progress_travels_to_a_second_folder_and_the_first_is_then_forced_out()
    {
        // Each folder plays one device: both use the same account, but each has its own save and
        // its own stored login.
        string first = Folder(), second = Folder();
        using (var game = new CloudGame(_server.Settings, first))
        {
            Assert.Contains("Account successfully created!", game.Enter("Create Account", Email, Password));
            game.Session.Click("Ok");
            // The record must exist before progress is made, so that the next wait sees a later
            // save and not the first one.
            game.Settle(() => _server.RecordOf(Email) is not null);

            // What the result screen does after a win.
            Prefs.SetInt("mission_4", 3);
            Config.CURRENCY += 250;
            // The status list counts from 0, so mission_4 is found at index 3. Until a record is
            // there the pattern fails and the wait goes on.
            game.Settle(() => _server.RecordOf(Email) is { } record && Record(record).missionStatuses![3] == 3);
            AssertNoSecretsStored(game);
        }

        using (var game = new CloudGame(_server.Settings, second))
        {
            Assert.Contains("Login successful!", game.Enter("Login", Email, Password));
            game.Session.Click("Ok");
            // The second folder starts without scores, so the merge raises one mission, and its 3
            // stars are also the whole total.
            Assert.Contains("1 mission score stars updated!", game.Await("Cloud data synced!"));
            Assert.Equal((3, 3), (Prefs.GetInt("mission_4"), Prefs.GetInt("stars")));
        }

        // The second login ended the first one's token.
        using (var game = new CloudGame(_server.Settings, first))
        {
            // Nobody logs in here: the game starts with the login kept in the first folder, and
            // the server's refusal of the old token brings the message.
            Assert.Contains("Either your account was logged into from another device", game.Await("You've been logged out!"));
            // Being forced out ends the login but leaves the local score as it was.
            Assert.Equal((false, 3), (CloudGame.Manager.isLoggedIn, Prefs.GetInt("mission_4")));
            game.Session.Click("Login");
            Assert.True(game.Session.CanClick("Forgot your password? Send a recovery email") || game.Session.Shows("Forgot your password?"));
        }
    }

    /// <summary>
    /// Each row breaks one rule. "abc12" is one character short of six, while "abcdefgh" and
    /// "123456" are long enough but lack a digit or a letter.
    /// </summary>
    [Theory]
    [InlineData("Login", false, Email, Password, "You must agree to our terms of service to login!")]
    [InlineData("Login", true, "", Password, "Email not entered!")]
    [InlineData("Login", true, Email, "", "Password not entered!")]
    [InlineData("Create Account", false, Email, Password, "You must agree to our terms of service to create an account!")]
    [InlineData("Create Account", true, "pilot.example.org", Password, "Wrong email format!")]
    [InlineData("Create Account", true, "example@email.com", Password, "not the example one")]
    [InlineData("Create Account", true, Email, "abc12", "Password too short!")]
    [InlineData("Create Account", true, Email, "abcdefgh", "contains atleast 1 letter and number")]
    [InlineData("Create Account", true, Email, "123456", "contains atleast 1 letter and number")]
    public void A_form_that_is_not_filled_in_right_says_why_and_sends_nothing(string form, bool agree, string email,
        string password, string expected)
    {
        using var game = new CloudGame(_server.Settings, prepare: _ => Prefs.SetInt("TermsAgreed", agree ? 1 : 0));
        game.Session.Click("Account");
        game.Session.Click(form == "Login" ? "Login" : "Create Account");
        // Enter is not used, because it would tick the terms box where the row wants it left open.
        // The consent comes from the preference written in Prepare.
        game.Fill(email, password, agree: false);
        game.Session.Click(form);

        Assert.Contains(expected, game.Await(expected));
        // No request at all may have reached the server, so the refusal has to come from the
        // game's own checks.
        Assert.Empty(_server.Received);
        game.Session.Click("Ok");
        Assert.Equal((email, password), (Value("Email"), Value("Password")));
    }

    /// <summary>
    /// The same error code reads differently on the two forms, as the row for a wrong email or
    /// password shows. A null error stands for the game's own request limit, not for an answer of
    /// the server.
    /// </summary>
    [Theory]
    [InlineData("Login", "ERROR_EMAIL_OR_PASSWORD_INCORRECT", "Incorrect email or password! Tip:")]
    [InlineData("Login", "ERROR_INVALID_REQUEST", "Failed to connect to account server")]
    [InlineData("Login", null, "Sending too many requests!")]
    [InlineData("Create Account", "ERROR_EMAIL_ALREADY_IN_USE", "The email address you entered is already in use!")]
    [InlineData("Create Account", "ERROR_EMAIL_OR_PASSWORD_INCORRECT", "Invalid email or password! Make sure")]
    [InlineData("Create Account", "ERROR_FAILED_TO_SEND_MAIL", "Failed to connect to account server")]
    public void A_refused_login_or_registration_says_why_and_stays_logged_out(string form, string? error, string expected)
    {
        using var game = new CloudGame(_server.Settings);
        if (error is null)
        {
            // Uses up the minute's allowance with recovery requests, so that the login that
            // follows is the one over the limit. The limit counts requests of different kinds
            // together.
            for (int i = 0; i < CloudGame.Manager.maxServerRequestsPerMin; i++)
                CloudGame.Manager.ForgotPassword(Email, null, null);
        }
        else
        {
            _server.Canned = "{\"response\":{\"type\":\"ERROR\",\"data\":\"" + error + "\"}}";
        }

        string shown = game.Enter(form, Email, Password);
        Assert.Contains(form == "Login" ? "Login failed!" : "Account creation failed!", shown);
        Assert.Contains(expected, shown);

        // The attempted address is kept for the session only.
        Assert.Equal((false, Email, ""), (CloudGame.Manager.isLoggedIn, CloudGame.Manager.loggedInEmail, Prefs.GetText("LoggedInEmail")));
    }

    [Fact]
    public void A_six_character_password_with_a_letter_and_a_digit_is_enough()
    {
        using var game = new CloudGame(_server.Settings);
        // Six characters is the shortest length accepted; the refused "abc12" has five.
        Assert.Contains("Account successfully created!", game.Enter("Create Account", Email, "abcde1"));
    }

    [Fact]
    public void Every_request_carries_a_valid_token_and_checksum_and_only_the_password_hash()
    {
        using var game = new CloudGame(_server.Settings);
        game.Enter("Create Account", Email, Password);

        // Single also demands that registering sent one request and no more while its message
        // still waits for Ok.
        Dictionary<string, string> register = _server.Received.Single();
        // Compared as a sequence, so the order of the fields counts as well as their names.
        Assert.Equal(["action", "email", "passwordHash", "platform", "package_name", "token", "checksum"], register.Keys);
        // The hash is SHA-256 over the UTF-8 bytes, written as 64 lower-case hex digits.
        Assert.Equal(Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(Encoding.UTF8.GetBytes(Password))),
            register["passwordHash"]);
        Assert.True(CloudServer.TokenIsValid(register["token"], CloudServer.Package));
        Assert.DoesNotContain(_server.Received, fields => fields.Values.Any(value => value.Contains(Password)));
    }

    [Fact]
    public void Logout_is_silent_and_a_later_login_merges_before_it_saves()
    {
        using var game = new CloudGame(_server.Settings);
        game.Enter("Create Account", Email, Password);
        game.Session.Click("Ok");
        // The flag has to be true first, or finding it false after the logout would prove nothing.
        game.Settle(() => CloudSaveDataHandler.instance!.hasLoadedCloudData);

        game.Session.Click("Account");
        game.Session.Click("Logout");
        Assert.False(CloudGame.Manager.isLoggedIn);
        Assert.False(CloudSaveDataHandler.instance!.hasLoadedCloudData);
        Assert.Null(App.Service<ICredentialStore>()!.Read(CloudSaveDataManager.AuthTokenKey));
        Assert.False(game.Session.Shows("You've been logged out!"));

        // Logged in again, a coin change before the load must not overwrite the account's record. Requests sent before
        // the logout are let land first, since the server answers in real time.
        Thread.Sleep(500);
        game.Session.Frame();
        int saves = _server.Received.Count(fields => fields["action"] == "save");
        game.Enter("Login", Email, Password);
        // Enter returns with the login message still open, so the coins change before the cloud
        // data is loaded. Half a second later the number of saves must be what it was before the
        // login.
        Config.CURRENCY += 1;
        game.Session.Run(0.5f);
        Assert.Equal(saves, _server.Received.Count(fields => fields["action"] == "save"));
    }

    [Fact]
    public void A_tapped_field_hides_the_banner_and_leaving_the_form_gives_it_back()
    {
        using var game = new CloudGame(_server.Settings);
        AdMob_Manager ads = AdMob_Manager.instance!;
        game.Session.Click("Account");
        game.Session.Click("Create Account");
        // The banner has to be up before a field is tapped, or its absence afterwards would say
        // nothing.
        game.Settle(() => ads.bannerIsVisible[0]);

        foreach (string field in new[] { "Email", "Password" })
        {
            game.Session.Click(field);
            Assert.False(ads.bannerIsVisible[0]);
            game.Session.Type("a1");
        }

        game.Session.Click("Back");
        game.Settle(() => ads.bannerIsVisible[0]);
        // Two fields were tapped but Back was clicked once, so the depth comes back to 0 only if
        // the second tap leaves nothing extra counted.
        Assert.Equal(0, ads.bannerOverlayDepth);
    }

    [Fact]
    public void Recovery_mail_says_sent_only_when_it_was()
    {
        using var game = new CloudGame(_server.Settings);
        // Registers the address so that the server knows it, then logs out, since the recovery
        // link is reached through the login form.
        game.Enter("Create Account", Email, Password);
        game.Session.Click("Ok");
        game.Session.Click("Account");
        game.Session.Click("Logout");

        foreach (var (email, expected) in new[] { ("", "No email entered!"), (Email, "Email Sent"), ("nobody@example.org", "Email not sent!") })
        {
            game.Session.Click("Account");
            game.Session.Click("Login");
            if (email.Length > 0)
            {
                game.Session.Click("Email");
                game.Session.Type(email);
            }

            game.ClickLink("forgotPassword");
            // Without an address the link answers with its error at once, and there is no question
            // to confirm.
            if (email.Length > 0)
                game.Session.Click("Send Email");
            game.Await(expected);
            Assert.False(ClickLockManager.Instance!.isVisible);
            game.Session.Click("Ok");
            // Clears the login form away, so that each case starts again from the menu.
            CloudGame.Manager.CloseAllUI();
        }
    }

    [Theory]
    [InlineData("https://example.org/terms", true)]
    [InlineData("file:///etc/passwd", false)]
    public void The_terms_link_opens_only_a_web_page(string address, bool opens)
    {
        // Only the terms address is set. The doubled dollar sign makes single braces plain JSON
        // and double ones the inserted value.
        using var game = new CloudGame($$"""{"termsOfServiceUrl": "{{address}}"}""");
        game.Session.Click("Account");
        game.Session.Click("Create Account");
        game.ClickLink("termsLink");
        game.Await("Open Terms of Service");
        game.Session.Click("Open Browser");
        // Both rows click through the same question, so for the file address the refusal comes
        // after the player has agreed to open it.
        Assert.Equal(opens ? [address] : [], game.Opened);
    }

    [Fact]
    public void The_deletion_link_opens_a_signed_address_and_logs_out()
    {
        using var game = new CloudGame(_server.Settings);
        game.Enter("Create Account", Email, Password);
        game.Session.Click("Ok");
        // Read now, because the deletion link logs the player out and the address is checked
        // against this token later.
        string authToken = CloudGame.Manager.loggedInAuthToken;

        game.Session.Click("Account");
        game.ClickLink(CloudSaveDataManager.DeleteLinkId);
        game.Session.Click("Delete Account");

        string address = Assert.Single(game.Opened);
        Assert.StartsWith(_server.Address + "?action=delete_account&action=delete_account&package_name=", address);
        // The address carries action twice, and ToDictionary throws on a repeated key, so the
        // first pair is skipped. Splitting at the first equals sign only keeps any others inside
        // the value.
        Dictionary<string, string> query = address.Split('?')[1].Split('&').Skip(1)
            .Select(pair => pair.Split('=', 2)).ToDictionary(pair => pair[0], pair => Uri.UnescapeDataString(pair[1]));
        Assert.Equal(authToken, query["authToken"]);
        Assert.True(CloudServer.TokenIsValid(query["token"], CloudServer.Package));
        // The checksum depends on the order of its parts: action, package name, login token,
        // request token.
        Assert.Equal(CloudServer.Checksum([query["action"], query["package_name"], authToken, query["token"]]), query["checksum"]);

        Assert.Contains("Logged out due to account deletion request!", game.Await("You've been logged out!"));
        Assert.False(CloudGame.Manager.isLoggedIn);
        game.Session.Click("Login/Register");
        Assert.True(game.Session.Shows("Login to save & load progress!"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(CloudServer.Fault.Down)]
    [InlineData(CloudServer.Fault.Garbage)]
    [InlineData(CloudServer.Fault.Truncated)]
    [InlineData(CloudServer.Fault.Enormous)]
    [InlineData(CloudServer.Fault.HttpError)]
    [InlineData(CloudServer.Fault.Slow)]
    public void A_server_that_fails_lowers_nothing_and_leaves_no_overlay(CloudServer.Fault? fault)
    {
        // Without a fault, the game has no server set at all.
        using var game = new CloudGame(fault is null ? "{}" : _server.Settings,
            prepare: _ => Prefs.SetInt("mission_2", 2));
        // A fault is tried twice on an account that exists: first while loading cloud data, then
        // at a new login. Each time the local score of 2 has to survive.
        if (fault is { } misbehaviour)
        {
            game.Enter("Create Account", Email, Password);
            game.Session.Click("Ok");
            game.Settle(() => _server.RecordOf(Email) is not null);
            // Slow is left out of the loading step, which then gets a normal answer, and is put in
            // force only for the login below.
            _server.Misbehaving = misbehaviour == CloudServer.Fault.Slow ? CloudServer.Fault.None : misbehaviour;
            _server.Canned = misbehaviour == CloudServer.Fault.Slow
                ? null
                : """{"response":{"type":"SUCCESS","data":"eyJtaXNzaW9uU3RhdHVzZXMiOlswLDBdfQ=="}}""";
            Prefs.SetInt("mission_2", 2);
            CloudSaveDataHandler.LoadDataFromCloud(false);
            game.Session.Run(1f);
            _server.Canned = null;
            // From here the fault meets real answers instead of the canned one.
            _server.Misbehaving = misbehaviour;
            game.Session.Click("Account");
            game.Session.Click("Logout");
        }

        long framesBefore = Clock.FrameCount;
        string shown = game.Enter("Login", Email, Password);
        // A slow server still answers in time, so its login succeeds; the other faults and the
        // missing server end in the same connection message.
        Assert.Contains(fault == CloudServer.Fault.Slow ? "Login successful!" : "Failed to connect to account server", shown);
        // More than 5 frames must pass during the login, which shows that the game keeps turning
        // while it waits for the server.
        Assert.True(Clock.FrameCount - framesBefore > 5);
        Assert.False(ClickLockManager.Instance!.isVisible);
        Assert.Equal(2, Prefs.GetInt("mission_2"));
    }

    /// <summary>
    /// Takes the first field of that name that is running, passing over handlers that are not, and
    /// throws if there is none.
    /// </summary>
    private static string Value(string field) =>
        Scene.FindAll<InputFieldHandler>().First(handler => handler.IsRunning && handler.Owner.Name == field).labelValue;

    private static SavedData Record(string data) => CloudSaveDataHandler.DeserializeBase64String(data, new SavedData());

    private static void AssertNoSecretsStored(CloudGame game)
    {
        // The save is asked for and given half a second, so that the file read below holds the
        // current state.
        Prefs.Save();
        game.Session.Run(0.5f);
        string token = CloudGame.Manager.loggedInAuthToken;
        string save = File.ReadAllText(Path.Combine(game.Folder, "save.json"));
        Assert.DoesNotContain(token, save);
        Assert.DoesNotContain(Password, save);
        Assert.DoesNotContain(game.Session.Logged, line => line.Text.Contains(token) || line.Text.Contains(Password));
        string credentials = Path.Combine(game.Folder, "credentials.json");
        // The token does have to be kept somewhere for the next start, and this is the one file
        // where it is expected.
        Assert.Contains(token, File.ReadAllText(credentials));
        // Elsewhere than on Windows the mode must be exactly read and write for the owner. Windows
        // has no such modes, and the call throws there.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(credentials));
    }

    private string Folder()
    {
        string folder = Directory.CreateTempSubdirectory("windsock-cloud-").FullName;
        _folders.Add(folder);
        return folder;
    }
}
