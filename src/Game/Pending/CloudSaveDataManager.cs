/*
 * Keeps a shared instance reference, null until assigned, beside calls that have no effect.
 */
namespace Windsock.Game.Online;

public sealed class CloudSaveDataManager : Component
{
    public static CloudSaveDataManager? Instance;
    public void CloseAllUI() { }
    public void OnClickAccountAsk() { }
}
