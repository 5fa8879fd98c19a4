/*
 * Turns a tap on a label into the action of the link under it. OnClick stores the pointer's
 * position, and OnTextClicked looks up the link there; an unknown link or none does nothing. Known
 * links open a message box, and the action runs from its button, so without a MessagePopupManager
 * nothing follows. Password recovery takes two steps: AskToSendRecovery gets the address and asks,
 * then SendRecovery calls the server.
 */
namespace Windsock.Game.Menus;

/// <summary>Answers a tap on a link inside a rich-text label: terms of service, password recovery and account deletion.</summary>
public sealed class TextLinksManager : Component, IPointerHandler
{
    public const string TermsSetting = "termsOfServiceUrl";
    public const string RateLimitedText = "Sending too many requests! Please wait a few minutes and try again!";
    public const string ConnectionText = "Failed to connect to account server, check your network connection and try again later!";

    /// <summary>The label whose links this answers; the one on the same object when not set.</summary>
    public Label? text;

    private Vector2 _pointer;

    private static MessagePopupManager? Box => MessagePopupManager.Instance.IfPresent();

    void IPointerHandler.OnClick(PointerData pointer)
    {
        // Must be stored before the call, since OnTextClicked takes no position and uses the last
        // one kept here.
        _pointer = pointer.Position;
        OnTextClicked();
    }

    public void OnTextClicked()
    {
        switch ((text ?? Owner.Find<Label>())?.LinkAt(_pointer))
        {
            case "termsLink":
                Box?.ShowMessage("Open Terms of Service",
                    "You're about to be switched to your web browser to read our terms of service.",
                    OpenTerms, null, "Open Browser", "Back");
                break;
            case "forgotPassword":
                AskToSendRecovery();
                break;
            case CloudSaveDataManager.DeleteLinkId:
                Box?.ShowMessage("Account Deletion",
                    "Browser will be opened for account deletion.\n\nYour account and cloud data will be permanently removed, " +
                    "local save data will not be affected.",
                    () => CloudSaveDataManager.instance.IfPresent()?.LogoutAndOpenDeleteAccountURL(), null, "Delete Account", "Cancel");
                break;
        }
    }

    private static void OpenTerms()
    {
        // An unset or empty address opens nothing and leaves a warning in the log.
        if (App.Settings.Text(TermsSetting, "") is { Length: > 0 } address)
            RatingPopupManager.OpenExternalLink(address);
        else
            Log.Warning("The terms of service address is not set.");
    }

    private static void AskToSendRecovery()
    {
        // A missing login menu is handled like an empty field: the player is asked to enter an
        // address.
        string email = Config.MyLoginMenu.IfPresent()?.emailInputField.labelValue ?? "";
        if (email.Length == 0)
        {
            Box?.ShowMessage("No email entered!",
                "Tap on the email field to enter your email then tap here again to send a recovery email!");
            return;
        }

        // The address is read once, so the question, the request and the result name the same one
        // even if the field is edited meanwhile.
        Box?.ShowMessage("Send recovery email?",
            "You're about to send a recovery email to " + email + " to reset your password.",
            () => SendRecovery(email), null, "Send Email", "Cancel");
    }

    /// <summary>"Email Sent" only once the server has sent it; a failure says why.</summary>
    private static void SendRecovery(string email)
    {
        if (CloudSaveDataManager.instance.IfPresent() is not { } manager)
            return;

        // Each callback lifts this lock before it shows its message; any new way out after this
        // point has to lift it too.
        ClickLockManager.Instance.IfPresent()?.ShowClickLock("Sending email..", true, false, false, false);
        manager.ForgotPassword(email,
            _ =>
            {
                ClickLockManager.Instance.IfPresent()?.HideClickLock();
                Box?.ShowMessage("Email Sent", "Check your email inbox at " + email + " for further instructions.");
            },
            error =>
            {
                ClickLockManager.Instance.IfPresent()?.HideClickLock();
                Box?.ShowMessage("Email not sent!", error == ErrorState.ERROR_RATE_LIMITED ? RateLimitedText : ConnectionText);
            });
    }
}
