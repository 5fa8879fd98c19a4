/*
 * Exposes static save and load calls that return at once without touching data.
 */
namespace Windsock.Game.Online;

public sealed class CloudSaveDataHandler : Component
{
    public static void SaveDataToCloud() { }
    public static void LoadDataFromCloud(bool autoUpload) { }
}
