/*
 * Offers rating and link calls without effect, beside an instance that is null until assigned.
 */
namespace Windsock.Game.Menus;

public sealed class RatingPopupManager : Component
{
    public static void OpenMoreGamesLink() { }
    public static void OpenRateLinkURL() { }
    public static RatingPopupManager? instance;
    public void ShowScreen(bool isRepeat) { }
}
