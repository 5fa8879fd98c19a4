/*
 * Holds who is logged in, keeps that in storage and offers the account dialogs. OnLoggedIn and
 * OnLoggedOut change the state: both raise loginSession and then store the result, which
 * LoadLoginState reads back. CloudSaveDataHandler notes loginSession with its loads and saves and
 * compares it when an answer arrives. A rejected token leads from there to OnLoggedOut(false),
 * which offers a new login.
 */
namespace Windsock.Game.Online;

// The login state, the account box, logout and the deletion flow.
public sealed partial class CloudSaveDataManager
{
    public const string AuthTokenKey = "LoggedInAuthToken";
    public const string DeleteLinkId = "accountDeleteLink";

    public bool isLoggedIn;

    /// <summary>The e-mail of the last attempt; stored only once the attempt succeeds.</summary>
    public string loggedInEmail = "";

    /// <summary>Kept in the credential store, never in the save.</summary>
    public string loggedInAuthToken = "";

    public SceneObject? loginUI;
    public SceneObject? registerUI;
    public Sprite? loginSprite;
    public Sprite? registerSprite;

    /// <summary>Counts logins and logouts, so that an answer that belongs to an earlier login can be told apart.</summary>
    public int loginSession;

    private static MessagePopupManager? Box => MessagePopupManager.Instance.IfPresent();

    public void OnClickAccountAsk()
    {
        if (isLoggedIn)
        {
            Box?.ShowMessage("Logged in as " + loggedInEmail,
                "Newly unlocked planes are synced with the cloud automatically.\n\n" +
                $"Tap <u><link={DeleteLinkId}>here</link></u> to delete your account.",
                null, () => OnLoggedOut(true), "Continue", "Logout");
        }
        else
        {
            Box?.ShowMessage("Login to save & load progress!",
                "Create an account now to get started or login to your existing account.",
                OnClickLogin, OnClickRegister, "Login", "Create Account", loginSprite, registerSprite);
        }
    }

    public void OnClickLogin()
    {
        // Opening one form closes the other, so the two are not shown together; a form that is not
        // assigned is skipped.
        registerUI?.Active = false;
        loginUI?.Active = true;
        FirebaseAnalyticsManager.LogScreen("Login");
    }

    public void OnClickRegister()
    {
        loginUI?.Active = false;
        registerUI?.Active = true;
        FirebaseAnalyticsManager.LogScreen("Register");
    }

    public void CloseAllUI()
    {
        loginUI?.Active = false;
        registerUI?.Active = false;
    }

    public void OnLoggedIn(string authToken)
    {
        // A request sent in session 1 keeps that number while a logout and a new login raise this
        // to 3, so its late answer no longer matches.
        loginSession++;
        // Only the token arrives here, because SendAccount has already set loggedInEmail when it
        // sent the request.
        loggedInAuthToken = authToken;
        isLoggedIn = true;
        StoreLoginState();
    }

    public void OnLoggedOut(bool userRequestedLogout)
    {
        loginSession++;
        (isLoggedIn, loggedInEmail, loggedInAuthToken) = (false, "", "");
        StoreLoginState();
        // Makes SaveDataToCloud refuse until a load succeeds again, so the next account's record
        // is merged before local progress can replace it.
        CloudSaveDataHandler.instance.IfPresent()?.hasLoadedCloudData = false;
        if (userRequestedLogout)
            return;

        Box?.ShowMessage("You've been logged out!",
            "Either your account was logged into from another device or your email/password was changed. " +
            "Please login again to resume syncing save data to the cloud.",
            OnClickLogin, null, "Login", "Stay Logged Out");
    }

    /// <summary>Opens the deletion page, where the deletion itself happens, and logs out. Local progress stays.</summary>
    public void LogoutAndOpenDeleteAccountURL()
    {
        // The address is built before OnLoggedOut, which empties the token that it has to carry.
        if (DeleteAccountURL() is { } address)
            App.Service<ILinkOpener>()?.Open(address);
        else
            Log.Error("The cloud-save address is not set up, so the deletion page cannot be opened.");

        OnLoggedOut(true);
        Box?.ShowMessage("You've been logged out!",
            "Logged out due to account deletion request!\n\nIf you changed your mind you can log back in or create a new account.",
            OnClickAccountAsk, null, "Login/Register", "Stay Logged Out");
    }

    /// <summary>The deletion page's address, with its own token; null when the endpoint cannot be used.</summary>
    public string? DeleteAccountURL()
    {
        if (UsableEndpoint() is not { } endpoint)
            return null;

        CloudSaveRequest fields = new CloudSaveRequest().Add("action", "delete_account").Add("package_name", GameIdentifier)
            .Add("authToken", loggedInAuthToken).Add("token", GenerateValidationToken());
        // The checksum is worked out before its own field is added, so it covers the four values
        // above, in that order and unescaped.
        fields.Add("checksum", GenerateChecksum([.. fields.Fields.Select(field => field.Value)]));
        // Escaping is needed because a Base64 token can hold +, / and =; a + travels as %2B. The
        // question mark is added here, so the endpoint must not bring a query of its own.
        return endpoint + "?action=delete_account&" +
            string.Join("&", fields.Fields.Select(field => field.Name + "=" + Uri.EscapeDataString(field.Value)));
    }

    private void LoadLoginState()
    {
        isLoggedIn = Prefs.GetInt("IsLoggedIn") == 1;
        loggedInEmail = Prefs.GetText("LoggedInEmail");
        // The token lives apart from the flag and the e-mail; without a credential store it reads
        // as empty.
        loggedInAuthToken = App.Service<ICredentialStore>()?.Read(AuthTokenKey) ?? "";
    }

    private void StoreLoginState()
    {
        Prefs.SetInt("IsLoggedIn", isLoggedIn ? 1 : 0);
        Prefs.SetText("LoggedInEmail", isLoggedIn ? loggedInEmail : "");
        Prefs.Save();
        // After a logout this writes an empty text over the old token.
        App.Service<ICredentialStore>()?.Write(AuthTokenKey, loggedInAuthToken);
    }
}
