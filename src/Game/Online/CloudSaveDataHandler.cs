using System.Text;
using System.Text.Json;

namespace Windsock.Game.Online;

/// <summary>
/// Backs the progress up on the cloud-save server and merges the server's copy in, key by key, never lowering a local value.
/// Everything happens only while the player is logged in. Main thread.
/// </summary>
public sealed partial class CloudSaveDataHandler : Component
{
    public static CloudSaveDataHandler? instance;

    /// <summary>A load of the current login has succeeded; saves are refused until then. A logout clears it.</summary>
    public bool hasLoadedCloudData;

    private static CloudSaveDataManager? Manager => CloudSaveDataManager.instance.IfPresent();

    /// <summary>Uploads the local progress. Fire and forget.</summary>
    public static void SaveDataToCloud()
    {
        if (instance.IfPresent() is not { hasLoadedCloudData: true } handler || Manager is not { isLoggedIn: true } manager)
            return;

        int session = manager.loginSession;
        manager.SaveData(manager.loggedInAuthToken, SerializeBase64String(SavedData.FromStore()),
            _ => handler.OnCloudDataSaveSuccess(),
            error => handler.OnCloudDataSaveFailed(error, session));
    }

    /// <summary>Fetches the cloud's record and merges it.</summary>
    public static void LoadDataFromCloud(bool autoSaveAfterLoad)
    {
        if (instance.IfPresent() is not { } handler || Manager is not { isLoggedIn: true } manager)
            return;

        int session = manager.loginSession;
        manager.LoadData(manager.loggedInAuthToken,
            response => handler.OnCloudDataLoadSuccess(response, autoSaveAfterLoad, session),
            error => handler.OnCloudDataLoadFailed(error, session));
    }

    /// <summary>JSON without white space, in UTF-8, in Base64.</summary>
    public static string SerializeBase64String<T>(T value) =>
        Convert.ToBase64String(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(value)));

    /// <summary>The reverse; the default for an empty text, a wrong length or anything that is not such a record.</summary>
    public static T DeserializeBase64String<T>(string text, T defaultValue)
    {
        if (text.Length == 0 || text.Length % 4 != 0)
            return defaultValue;
        try
        {
            return JsonSerializer.Deserialize<T>(Convert.FromBase64String(text)) ?? defaultValue;
        }
        catch (Exception error) when (error is FormatException or JsonException or ArgumentException)
        {
            return defaultValue;
        }
    }

    public void OnCloudDataSaveSuccess() => Log.Info("Successfully saved data to cloud!");

    public void OnCloudDataSaveFailed(ErrorState error) => OnCloudDataSaveFailed(error, Manager?.loginSession ?? 0);

    public void OnCloudDataLoadFailed(ErrorState error) => OnCloudDataLoadFailed(error, Manager?.loginSession ?? 0);

    protected override void OnCreate() => instance = instance.IfPresent() ?? this;

    protected override void OnFirstFrame()
    {
        if (instance == this)
            LoadDataFromCloud(false);
    }

    protected override void OnRemove()
    {
        if (instance == this)
            instance = null;
    }

    private static bool IsCurrent(int session) => Manager is { isLoggedIn: true } manager && manager.loginSession == session;

    private void OnCloudDataSaveFailed(ErrorState error, int session)
    {
        if (error == ErrorState.ERROR_NOT_INSERTED)
        {
            OnCloudDataSaveSuccess();
            return;
        }

        Log.Error("Failed to save data to cloud: " + error);
        ForceLogoutOn(error, session);
    }

    private void OnCloudDataLoadFailed(ErrorState error, int session)
    {
        Log.Error("Failed to load data from cloud: " + error);
        ForceLogoutOn(error, session);
    }

    /// <summary>Only the login that the request was made for is ended: a newer one has its own token.</summary>
    private static void ForceLogoutOn(ErrorState error, int session)
    {
        if (error == ErrorState.ERROR_INVALID_AUTH_TOKEN && IsCurrent(session))
            Manager!.OnLoggedOut(false);
    }
}
