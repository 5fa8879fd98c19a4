namespace Windsock.Game.Core;

/// <summary>Holds the store this build targets, reports it at every start and tells cross-promotion that it is known.</summary>
public sealed class CrossPlatformManager : Component
{
    public static CrossPlatformManager? instance;

    /// <summary>0 Google Play, 1 the Amazon Appstore.</summary>
    public int targetAndroidStore;

    /// <summary>The store is known; it is so from the manager's first frame.</summary>
    public bool hasInitialized;

    /// <summary>Raised once a run, at the manager's first frame.</summary>
    public static event Action? OnStoreInitializeFinished;

    public static StoreKind GetActiveStore() =>
        instance.IfPresent()?.targetAndroidStore == 1 ? StoreKind.AmazonAppStore : StoreKind.GooglePlay;

    public static string GetCleanStoreName(bool useGenericIfUnknown) => GetActiveStore() switch
    {
        StoreKind.GooglePlay => "Google Play Store",
        StoreKind.AmazonAppStore => "Amazon App Store",
        _ => useGenericIfUnknown ? "App Store" : "",
    };

    protected override void OnCreate() => instance = instance.IfPresent() ?? this;

    protected override void OnFirstFrame()
    {
        if (instance != this)
            return;

        string name = GetActiveStore().ToString();
        FirebaseAnalyticsManager.LogEvent(DrovixEventCategory.DrovixScripts.APP_STORE, name);
        FirebaseAnalyticsManager.SetUserProperty("app_store", name);
        hasInitialized = true;
        OnStoreInitializeFinished?.Invoke();
    }
}
