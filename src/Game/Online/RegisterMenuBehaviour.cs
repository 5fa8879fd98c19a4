/*
 * Takes a new player from the form's two text fields to a cloud account. CreateAccountClicked
 * reads the fields, runs its checks in a fixed order and shows only the first failure. When they
 * pass, Register locks the form and sends the request, and whichever of its two callbacks runs
 * unlocks it and reports the outcome. The agreement to the terms is not a field here: it is read
 * from Prefs under the key of AccountForms, which also handles the tick.
 */
namespace Windsock.Game.Online;

/// <summary>The registration form: checks the e-mail and the password, creates the account and merges the progress.</summary>
public sealed class RegisterMenuBehaviour : Component
{
    public const string ExampleEmailSetting = "exampleEmail";

    public InputFieldHandler emailInputField = null!;
    public InputFieldHandler passwordInputField = null!;

    /// <summary>Its first child is the tick mark.</summary>
    public Button toggleTermsAgreement = null!;

    /// <summary>
    /// Read from the settings at each use, so the hint in the error text and the comparison in
    /// IsEmailValid rest on the same address.
    /// </summary>
    private static string ExampleEmail => App.Settings.Text(ExampleEmailSetting, "example@email.com");

    public static bool IsEmailValid(string input, out string error)
    {
        error = input.Length == 0 ? "Email not set! Tap on the email field to enter your email."
            : !input.Contains('@') || !input.Contains('.')
                ? "Wrong email format! Check your email is entered correctly, it should look something like " + ExampleEmail
                : input == ExampleEmail ? "Please enter your email address, not the example one :)" : "";
        return error.Length == 0;
    }

    /// <summary>
    /// Length is tested before content, so "abc1" is told that it is too short, "abcdef" that it
    /// lacks a number, and "abcde1" passes. Letters and numbers of any script count.
    /// </summary>
    public static bool IsPasswordValid(string input, out string error)
    {
        error = input.Length == 0 ? "Password not set! Tap on the password field to enter a password."
            : input.Length < 6 ? "Password too short! Make sure your password is atleast 6 characters long."
            : !input.Any(char.IsLetter) || !input.Any(char.IsNumber)
                ? "Invalid password! Make sure your password contains atleast 1 letter and number."
                : "";
        return error.Length == 0;
    }

    public void CreateAccountClicked()
    {
        string email = emailInputField.labelValue, password = passwordInputField.labelValue;
        // Zero under the terms key counts as not agreed. This comes first, so the terms message
        // wins even when both fields are wrong too. The request goes out only while a
        // CloudSaveDataManager is present.
        if (Prefs.GetInt(AccountForms.TermsKey) == 0)
            AccountForms.Show("Terms of Service", "You must agree to our terms of service to create an account!");
        else if (!IsEmailValid(email, out string emailError))
            AccountForms.Show("Invalid email!", emailError);
        else if (!IsPasswordValid(password, out string passwordError))
            AccountForms.Show("Invalid password!", passwordError);
        else if (CloudSaveDataManager.instance.IfPresent() is { } manager)
            Register(manager, email, password);
    }

    public void ToggleTermsAgreement() => AccountForms.ToggleTerms(toggleTermsAgreement);

    public void SetTermsAgreed(bool agreed) => AccountForms.SetTerms(toggleTermsAgreement, agreed);

    public void LoadCloudData() => CloudSaveDataHandler.LoadDataFromCloud(true);

    protected override void OnEnable() => AccountForms.ShowTick(toggleTermsAgreement);

    private void Register(CloudSaveDataManager manager, string email, string password)
    {
        // Locked before the request starts; both callbacks call Unlock first, because a path
        // without it would leave the form locked behind its message.
        AccountForms.Lock("Creating account..");
        manager.AccountRegister(email, password,
            token =>
            {
                AccountForms.Unlock();
                // The token is handed over before the success message, whose callback,
                // LoadCloudData, starts the cloud load.
                manager.OnLoggedIn(token);
                manager.CloseAllUI();
                AccountForms.Show("Account successfully created!",
                    "Your unlocked planes will now be synced to the cloud while you play.", LoadCloudData);
            },
            error =>
            {
                AccountForms.Unlock();
                // Error states without a text of their own fall to the last arm and get the
                // connection message.
                AccountForms.Show("Account creation failed!", error switch
                {
                    ErrorState.ERROR_RATE_LIMITED => TextLinksManager.RateLimitedText,
                    ErrorState.ERROR_EMAIL_ALREADY_IN_USE =>
                        "The email address you entered is already in use! If you already have an account go back and select login.",
                    ErrorState.ERROR_EMAIL_OR_PASSWORD_INCORRECT =>
                        "Invalid email or password! Make sure your password is atleast 6 characters long and contains atleast 1 letter and number!",
                    _ => TextLinksManager.ConnectionText,
                });
            });
    }
}
