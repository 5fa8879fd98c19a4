/*
 * Keeps the terms tick in the save and passes messages and the click lock to their managers, doing
 * nothing when a manager is absent.
 */
namespace Windsock.Game.Online;

/// <summary>What the login and registration forms share: the terms tick, the wait overlay and the message box.</summary>
internal static class AccountForms
{
    public const string TermsKey = "TermsAgreed";

    public static void Show(string title, string body, MessagePopupManager.CallbackFunction? ok = null) =>
        MessagePopupManager.Instance.IfPresent()?.ShowMessage(title, body, ok);

    public static void Lock(string message) => ClickLockManager.Instance.IfPresent()?.ShowClickLock(message, true, false, false, false);

    public static void Unlock() => ClickLockManager.Instance.IfPresent()?.HideClickLock();

    public static void ShowTick(Button toggle)
    {
        // The first child is the tick mark; a button without children is left alone. Only a stored
        // 1 counts as agreed.
        if (toggle.Owner.Children.Count > 0)
            toggle.Owner.Children[0].Active = Prefs.GetInt(TermsKey) == 1;
    }

    public static void ToggleTerms(Button toggle) => SetTerms(toggle, Prefs.GetInt(TermsKey) != 1);

    public static void SetTerms(Button toggle, bool agreed)
    {
        Prefs.SetInt(TermsKey, agreed ? 1 : 0);
        Prefs.Save();
        // Comes after the write, because ShowTick reads the stored value back.
        ShowTick(toggle);
    }
}
