namespace Windsock.Game.Menus;

/// <summary>Shows short notices in the message box.</summary>
public sealed class ToastManager : Component
{
    public void showToast(string msg, string title) => MessagePopupManager.Instance.IfPresent()?.ShowMessage(title, msg);

    protected override void OnCreate() => Config.myToast = this;
}
