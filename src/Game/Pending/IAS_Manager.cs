/*
 * Offers a static banner refresh that ignores the size and does nothing.
 */
namespace Windsock.Game.CrossPromo;

public sealed class IAS_Manager : Component
{
    public static void RefreshBanners(IASAdSize size) { }
}
