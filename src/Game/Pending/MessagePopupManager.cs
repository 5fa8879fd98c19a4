/*
 * Keeps a shared instance, null until assigned, and a message call without effect.
 */
namespace Windsock.Game.Menus;

public sealed class MessagePopupManager : Component
{
    public static MessagePopupManager? Instance;
    public void ShowMessage(string title, string text) { }
}
