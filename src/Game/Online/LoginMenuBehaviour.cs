/*
 * Runs the login form from the button press to the merge of cloud data. LoginClicked checks the
 * terms and both fields, then hands over to Login, which locks the screen and sends the request
 * through CloudSaveDataManager. One of two callbacks follows: success stores the login and closes
 * the menus, failure shows a text chosen by the error. The agreement to the terms is read from
 * Prefs, and AccountForms does the work on the tick mark.
 */
namespace Windsock.Game.Online;

/// <summary>The login form: checks what was typed, logs in, and after the success message merges the cloud's progress.</summary>
public sealed class LoginMenuBehaviour : Component
{
    public InputFieldHandler emailInputField = null!;
    public InputFieldHandler passwordInputField = null!;

    /// <summary>Its first child is the tick mark.</summary>
    public Button toggleTermsAgreement = null!;

    public void LoginClicked()
    {
        // labelValue applies the field's limit, so a text over it is sent shortened: with a limit
        // of 30, 31 typed characters become the first 28 and "..".
        string email = emailInputField.labelValue, password = passwordInputField.labelValue;
        // The first failed check wins, so the player sees one message at a time. With no
        // cloud-save manager present the press does nothing.
        if (Prefs.GetInt(AccountForms.TermsKey) == 0)
            AccountForms.Show("Terms of Service", "You must agree to our terms of service to login!");
        else if (email.Length == 0)
            AccountForms.Show("Email not entered!", "Tap on the email field to enter your email!");
        else if (password.Length == 0)
            AccountForms.Show("Password not entered!", "Tap on the password field to enter your password!");
        else if (CloudSaveDataManager.instance.IfPresent() is { } manager)
            Login(manager, email, password);
    }

    public void ToggleTermsAgreement() => AccountForms.ToggleTerms(toggleTermsAgreement);

    public void SetTermsAgreed(bool agreed) => AccountForms.SetTerms(toggleTermsAgreement, agreed);

    protected override void OnCreate() => Config.MyLoginMenu = this;

    protected override void OnEnable() => AccountForms.ShowTick(toggleTermsAgreement);

    private static void Login(CloudSaveDataManager manager, string email, string password)
    {
        // The lock stays until a callback runs, so both callbacks must begin by releasing it.
        AccountForms.Lock("Logging in..");
        manager.AccountLogin(email, password,
            token =>
            {
                AccountForms.Unlock();
                // The token is handed over before the message appears, so the login is in place
                // when the cloud data is requested.
                manager.OnLoggedIn(token);
                manager.CloseAllUI();
                // The merge is passed as the message's own callback, so it does not start together
                // with the message.
                AccountForms.Show("Login successful!",
                    "Your unlocked planes will now be synced with your cloud data while you play.",
                    () => CloudSaveDataHandler.LoadDataFromCloud(true));
            },
            error =>
            {
                AccountForms.Unlock();
                // Only the rate limit and wrong credentials have their own text. Every other
                // error, such as ERROR_INVALID_RESPONSE, is shown as a connection problem.
                AccountForms.Show("Login failed!", error switch
                {
                    ErrorState.ERROR_RATE_LIMITED => TextLinksManager.RateLimitedText,
                    ErrorState.ERROR_EMAIL_OR_PASSWORD_INCORRECT =>
                        "Incorrect email or password! Tip: Passwords are atleast 6 characters long and contains atleast 1 letter and number!",
                    _ => TextLinksManager.ConnectionText,
                });
            });
    }
}
