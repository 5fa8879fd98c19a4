namespace Windsock.Game.Online;

/// <summary>
/// Named text settings that the maker can change without an update. The last values received are cached, so a start without
/// network uses them. Service answers come on workers; values change only on the main thread.
/// </summary>
public sealed class FirebaseRemoteConfigManager : Component
{
    public const string CacheKeyPrefix = "firebase_remote_config";

    /// <summary>The settings in scene order; the scene gives each its default.</summary>
    public List<CustomRemoteConfig> config = [new() { key = "default_control_mode", value = "joystick" }];

    public IRemoteConfig? remoteConfigInstance;

    /// <summary>Raised on the main thread after new values were activated and cached.</summary>
    public static event Action? OnRemoteConfigUpdated;

    private static FirebaseRemoteConfigManager? Current => FirebaseManager.instance.IfPresent()?.remoteConfigManager.IfPresent();

    /// <summary>The current value of the first setting with the key; empty, with an error line, for an unknown key.</summary>
    public static string GetConfigValue(string key)
    {
        if (Current?.config.Find(setting => setting.key == key) is { } found)
            return found.value;

        Log.Error("Unknown config key " + key);
        return "";
    }

    /// <summary>Asks the service for current values; held back until the services are ready.</summary>
    public static void FetchRemoteConfig()
    {
        if (!FirebaseManager.IsInitialised())
        {
            FirebaseManager.AddToInitialiseQueue(FetchRemoteConfig);
            return;
        }

        if (Current?.remoteConfigInstance is not { } service)
            return;

        service.Fetch((outcome, error) =>
        {
            switch (outcome)
            {
                case ServiceOutcome.Failed:
                    Log.Error("Fetch remote config failed! Error: " + error);
                    MainThreadQueue.Enqueue(() => FirebaseAnalyticsManager.LogError("Fetch remote - " + error));
                    break;
                case ServiceOutcome.Cancelled:
                    Log.Error("Fetch remote config cancelled!");
                    break;
                default:
                    service.Activate((activated, why) => Activated(service, activated, why));
                    break;
            }
        });
    }

    protected override void OnCreate()
    {
        foreach (CustomRemoteConfig setting in config)
            setting.value = Prefs.GetText(CacheKeyPrefix + setting.key, setting.value);
        FirebaseManager.OnFirebaseInitialised += OnReady;
    }

    /// <summary>May run on a worker thread.</summary>
    private static void Activated(IRemoteConfig service, ServiceOutcome outcome, string error)
    {
        if (outcome == ServiceOutcome.Failed)
            Log.Error("ActivateAsync failed! Error: " + error);
        else if (outcome == ServiceOutcome.Cancelled)
            Log.Error("ActivateAsync cancelled!");
        else
            MainThreadQueue.Enqueue(() => TakeValues(service));
    }

    private static void TakeValues(IRemoteConfig service)
    {
        if (Current is not { } manager)
            return;

        foreach (CustomRemoteConfig setting in manager.config)
        {
            setting.value = service.GetValue(setting.key);
            Prefs.SetText(CacheKeyPrefix + setting.key, setting.value);
            if (FirebaseManager.instance.IfPresent()?.debugMode == true)
                Log.Info("Loaded config key " + setting.key + " as " + setting.value);
        }

        Prefs.Save();
        OnRemoteConfigUpdated?.Invoke();
    }

    private void OnReady()
    {
        FirebaseManager.OnFirebaseInitialised -= OnReady;
        remoteConfigInstance = App.Service<IRemoteConfig>();
        if (remoteConfigInstance is null)
            return;

        Dictionary<string, string> defaults = [];
        foreach (CustomRemoteConfig setting in config)
            defaults.TryAdd(setting.key, setting.value);
        remoteConfigInstance.SetDefaults(defaults, (outcome, error) =>
        {
            if (outcome == ServiceOutcome.Failed)
                Log.Error("SetDefaultsAsync failed! Error: " + error);
            else if (outcome == ServiceOutcome.Cancelled)
                Log.Error("SetDefaultsAsync cancelled!");
            else
                MainThreadQueue.Enqueue(FetchRemoteConfig);
        });
    }

    /// <summary>One setting: its name on the service and its current value.</summary>
    public sealed class CustomRemoteConfig
    {
        public string key = "";
        public string value = "";
    }
}
