namespace Windsock.Game.Online;

public sealed class CloudSaveDataHandler : Component
{
    public static void SaveDataToCloud() { }
}
