using Windsock.Platform.Net;

namespace Windsock.Game.CrossPromo;

/// <summary>
/// Runs the cross-promotion of the maker's other games: picks the advert document for the store, loads and refreshes it,
/// keeps the cache and the image files in step, rotates the adverts of each banner shape, builds animation frames and
/// sends the impression and click pings. Main thread only; network and file work waits in routines.
/// </summary>
public sealed partial class IAS_Manager : Component
{
    /// <summary>The device family, which picks the document for Google Play builds.</summary>
    public enum Platform
    {
        Standard = 0,
        TV = 1,
    }

    public const string MakerPrefix = "com.drovix.";
    public const string SisterPrefix = "com.kestrunegames.";

    /// <summary>The setting with the address of the maker's cross-promotion server, which also takes every ping.</summary>
    public const string ServerSetting = "crossPromoServerUrl";

    /// <summary>The setting with the address of the sister brand's advert server.</summary>
    public const string SisterServerSetting = "crossPromoSisterServerUrl";

    private const string CacheKey = "IASAdvertData";
    private const string GamesLoggedKey = "IASTotalGamesLogged";
    private const int FramesBeforeStoreSetUp = 20;
    private const int FramesBeforeSave = 200;

    public static IAS_Manager? instance;

    public int internalScriptVersion = 34;
    public Platform platform = Platform.Standard;

    /// <summary>The character code of the first slot letter.</summary>
    public int slotIdDecimalOffset = 97;

    /// <summary>Lower-case package names of the maker's games on this device.</summary>
    public List<string> installedApps = [];

    public bool advancedLogging;
    public bool enableAnimatedAdSupport = true;
    public bool compressLoadedTextures = true;
    public int squareBackscreenAds = 3;
    public int tallBackscreenAds;

    /// <summary>Shapes whose rotation and image loading are switched off.</summary>
    public List<IASAdSize> blacklistedSlots = [];

    public int framesUntilIASSave = -1;
    public bool hasQuitForceSaveBeenCalled;
    public List<int> loggedImpressions = [];
    public List<int> loggedClicks = [];
    public int adTextureInsertId = -1;
    public AdJsonFileData advertData = new();
    public List<IASTextureData> advertTextures = [];
    public bool hasStartedIASDataDownloadThisSession;
    public Dictionary<string, int> failedPingURLs = [];
    public int activePings;

    /// <summary>The advert data has been processed, from the server or from the cache.</summary>
    public static event Action? OnIASDataReady;

    /// <summary>An image of that shape is ready.</summary>
    public static event Action<IASAdSize>? OnIASImageDownloaded;

    /// <summary>Shown banners of that shape must switch to the new choice at once.</summary>
    public static event Action<IASAdSize>? OnForceChangeWanted;

    /// <summary>Every banner must drop its image: the data is fetched again.</summary>
    public static event Action? OnIASForceReset;

    /// <summary>The animation frames of that image are ready.</summary>
    public static event Action<int>? OnAnimatedTexturesReady;

    /// <summary>The package identifier of this game.</summary>
    public string bundleId { get; private set; } = "";

    public string appVersion { get; private set; } = "";

    public string activeJsonURL { get; private set; } = "";

    /// <summary>The number of the advert document, also used in the pings.</summary>
    public int activeSlotId { get; private set; }

    public bool storeSupportsIAS { get; private set; }

    /// <summary>The maker's server, without a final "/"; empty when no address is set.</summary>
    private static string MakerServer => App.Settings.Text(ServerSetting).TrimEnd('/');

    /// <summary>Loads the cached advert data; false (and an empty record) when there is none that can be read.</summary>
    public bool LoadIASData()
    {
        string stored = Prefs.GetText(CacheKey);
        if (stored.Length > 0 && DecodeIASData(stored) is { } cached)
        {
            advertData = cached;
            return true;
        }

        advertData = new AdJsonFileData();
        return false;
    }

    /// <summary>Writes the cache at once when forced, else 200 frames from now.</summary>
    public void SaveIASData(bool forceSave)
    {
        if (!forceSave)
        {
            framesUntilIASSave = FramesBeforeSave;
            return;
        }

        framesUntilIASSave = -1;
        if (EncodeIASData() is { } encoded)
        {
            Prefs.SetText(CacheKey, encoded);
            Prefs.Save();
        }
    }

    /// <summary>Refreshes every shape that the advert data holds.</summary>
    public void RefreshActiveAdSlots()
    {
        if (!storeSupportsIAS)
            return;
        Advanced("Refreshing active ad slots..");
        RefreshActiveAdSlots(advertData);
    }

    public void RefreshActiveAdSlots(AdJsonFileData customData)
    {
        for (int shape = 1; customData.slotInts.Any(slot => slot.slotInt == shape); shape++)
            RefreshBanners((IASAdSize)shape, customData: customData == advertData ? null : customData);
    }

    /// <summary>Replaces "http://" at the start with "https://", except for this machine's own addresses.</summary>
    public static string ConvertToSecureProtocol(string url)
    {
        if (!url.StartsWith("http://", StringComparison.OrdinalIgnoreCase))
            return url;
        if (Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.IsLoopback)
            return url;
        return "https://" + url["http://".Length..];
    }

    /// <summary>Asks the device which of the maker's and the sister brand's games are installed.</summary>
    public void UpdateInstalledPackages()
    {
        Advanced("IAS Updating Installed Packages");
        installedApps.Clear();

        string maker = DrovixCore.GetPackageList(MakerPrefix) ?? "";
        string packages = (maker.Length >= 3 ? maker : "") + (DrovixCore.GetPackageList(SisterPrefix) ?? "");
        int count = 0;
        string trimmed = packages.Trim();
        if (trimmed.Length == 0)
        {
            Advanced("Filtered package list was empty!");
        }
        else
        {
            string[] names = trimmed[..^1].Split(',', StringSplitOptions.RemoveEmptyEntries);
            count = names.Length;
            installedApps.AddRange(names.Select(name => name.Trim().ToLowerInvariant()).Where(name => name.Length > 0));
            if (installedApps.Count == 0)
                Advanced("No other installed packages found matching filter!");
        }

        if (!Prefs.Has(GamesLoggedKey))
        {
            FirebaseAnalyticsManager.SetUserProperty("drovix_games_installed", count);
            Prefs.SetInt(GamesLoggedKey, 1);
        }
    }

    public bool IsPackageInstalled(string name)
    {
        string lower = name.ToLowerInvariant();
        return installedApps.Any(installed => lower.Contains(installed, StringComparison.Ordinal));
    }

    /// <summary>Throws away the loaded images and fetches the advert data again.</summary>
    public void ReDownloadIASData()
    {
        SaveIASData(true);
        OnIASForceReset?.Invoke();
        ForceStopIASActions();
        advertTextures.Clear();
        adTextureInsertId = -1;
        bool cacheLoaded = LoadIASData();
        StartRoutine(DownloadIASData(cacheLoaded));
    }

    /// <summary>Ends every routine of the manager, the frame builder's included.</summary>
    public void ForceStopIASActions()
    {
        StopAllRoutines();
        animatedTextureLoadQueue.Clear();
        activeAnimatedTextureLoadRoutine = null;

        // The pings' routines ended with the rest, so none is in flight for a page that waits to open.
        activePings = 0;
    }

    protected override void OnCreate()
    {
        if (instance.IsPresent())
        {
            Remove();
            return;
        }

        instance = this;
        bundleId = App.Identifier;
        appVersion = App.Version;
        CrossPlatformManager.OnStoreInitializeFinished += OnStoreReady;
    }

    protected override void OnRemove()
    {
        if (instance != this)
            return;
        CrossPlatformManager.OnStoreInitializeFinished -= OnStoreReady;
        instance = null;
    }

    protected override void OnUpdate()
    {
        if (storeSupportsIAS && framesUntilIASSave > 0 && --framesUntilIASSave == 0)
            SaveIASData(true);
    }

    protected override void OnPause(bool paused)
    {
        if (!storeSupportsIAS)
            return;
        if (paused)
            SaveForLeaving();
        else
            hasQuitForceSaveBeenCalled = false;
    }

    protected override void OnQuit()
    {
        if (storeSupportsIAS)
            SaveForLeaving();
    }

    private void SaveForLeaving()
    {
        if (hasQuitForceSaveBeenCalled)
            return;
        SaveIASData(true);
        hasQuitForceSaveBeenCalled = true;
    }

    private void OnStoreReady()
    {
        CrossPlatformManager.OnStoreInitializeFinished -= OnStoreReady;
        StartRoutine(SetUpStoreSoon());
    }

    private IEnumerable<Wait> SetUpStoreSoon()
    {
        for (int i = 0; i < FramesBeforeStoreSetUp; i++)
            yield return Wait.NextFrame;
        SetUpStore();
    }

    private void SetUpStore()
    {
        bool isMakers = bundleId.Contains(MakerPrefix, StringComparison.Ordinal);
        StoreKind store = CrossPlatformManager.GetActiveStore();
        int? document = store switch
        {
            StoreKind.GooglePlay => isMakers ? (platform == Platform.TV ? 6 : 1) : (platform == Platform.TV ? 8 : 4),
            StoreKind.AppleAppStore => isMakers ? 3 : 9,
            StoreKind.AmazonAppStore => 2,
            _ => null,
        };

        if (document is not { } number)
        {
            storeSupportsIAS = false;
            Log.Info("IAS not supported on this app store!");
            return;
        }

        string server = isMakers || store == StoreKind.AmazonAppStore ? MakerServer : App.Settings.Text(SisterServerSetting).TrimEnd('/');
        activeJsonURL = server + "/ad/" + number + ".json";
        activeSlotId = number;
        storeSupportsIAS = true;
        Log.Info($"IAS Init [{internalScriptVersion}] {bundleId} ({appVersion}) ({number}.json)");

        UpdateInstalledPackages();
        bool cacheLoaded = LoadIASData();
        StartRoutine(DownloadIASData(cacheLoaded));
    }

    private void Advanced(string line)
    {
        if (advancedLogging)
            Log.Info(line);
    }

    private void AdvancedError(string line)
    {
        if (advancedLogging)
            Log.Error(line);
    }
}
