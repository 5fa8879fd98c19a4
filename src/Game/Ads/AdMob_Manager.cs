/*
 * Starts the advertising service and holds the state shared by loading, showing and hiding: a slot
 * holder for each kind and, beside it, arrays of advert objects indexed by the same slot. OnCreate
 * claims the static instance and settles test mode, and OnFirstFrame sizes the arrays, which are
 * empty until then. InitializeAdMob asks the service to start, and the answer travels through a
 * static event and the main-thread queue to WaitForAdapters. That routine raises
 * isAdMobInitialized, tells the listeners and begins the first loads. The show and destroy methods
 * test SdkReady, which depends on that flag.
 */
using System.Security.Cryptography;
using System.Text;

namespace Windsock.Game.Ads;

/// <summary>
/// The one component through which the game shows adverts. It holds every advert in numbered slots of four kinds,
/// starts the advertising service once the consent flow has ended, and tells the game through static events. Every
/// answer of the service reaches it through the main-thread queue. Main thread only.
/// </summary>
public sealed partial class AdMob_Manager : Component
{
    /// <summary>
    /// OpenAdInspector stores 1 under this key and OnCreate reads it at the next start.
    /// </summary>
    public const string TestModeKey = "admob_test_mode";

    /// <summary>
    /// The first component to be created claims this; a further one sets nothing up while the first
    /// is present.
    /// </summary>
    public static AdMob_Manager? instance;

    public bool enableAdMob = true;
    public bool debugLogging;
    public bool enableTestMode;
    public PlatformData platformAdData = new();

    public BannerSizeType mainPreloadBannerType = BannerSizeType.SMARTBANNER;
    public bool mainDisplayPreloadBannerImmediately;
    public BannerAnchor mainPreloadBannerPosition = BannerAnchor.Top;

    public bool useInterstitialWaitScreen = true;
    /// <summary>
    /// AlwaysActiveCanvasHandler fills this in on its first frame. While it is null, interstitials
    /// are shown without the delay.
    /// </summary>
    public SceneObject? interstitialWaitScreen;

    /// <summary>Real seconds that the wait screen shows before the interstitial.</summary>
    public float interstitialWaitTime = 1f;

    public float timeBetweenAdLoadRetry = 10f;
    public int maxAutomaticAdLoadRetries = 5;
    public bool useLegacySmartBanners;

    /// <summary>A device whose name holds this is a test device.</summary>
    public string testDeviceMarker = "q4devbenchx";

    private readonly AdMobSlot interstitials = new(AdKind.Interstitial);
    private readonly AdMobSlot banners = new(AdKind.Banner);
    private readonly AdMobSlot rewards = new(AdKind.Reward);
    private readonly AdMobSlot rewardedInterstitials = new(AdKind.RewardedInterstitial);

    /// <summary>
    /// Advert objects by slot, null where a slot holds none. Each array must be as long as its slot
    /// holder's Count, because one index check serves both.
    /// </summary>
    private IFullScreenAd?[] adMobInterstitial = [];
    private IBannerView?[] adMobBanner = [];
    private IFullScreenAd?[] adMobRewardedAd = [];
    private IFullScreenAd?[] adMobRewardedInterstitialAd = [];

    /// <summary>
    /// Banner data by slot, replaced together with adMobBanner in SizeSlots so that one index fits
    /// all of these arrays.
    /// </summary>
    private AdBannerSize[] bannerInMemorySize = [];
    private BannerAnchor[] bannerInMemoryPosition = [];
    private IntVector2[] bannerInMemoryPositionXY = [];
    private bool[] bannerInMemorySizeSet = [];
    private bool[] bannerInMemoryPositionSet = [];
    private bool[] bannerInMemoryUseXYPosition = [];

    /// <summary>
    /// Means something only once pointScaleFactorSet is true; PxToPt fills in both.
    /// </summary>
    private float cachedPointScaleFactor;
    private bool pointScaleFactorSet;
    /// <summary>
    /// Stays null until the platform manager has initialised, so earlier requests look the data up
    /// again.
    /// </summary>
    private PlatformAdData? cachedPlatformDataRef;

    /// <summary>
    /// Raised before the service is looked up, so it tells of the attempt and not of success.
    /// </summary>
    public bool hasAdMobInitializeBeenCalled { get; set; }
    /// <summary>
    /// Raised one frame after the last adapter has been waited for; until then SdkReady is false.
    /// </summary>
    public bool isAdMobInitialized { get; set; }
    public BannerSizeType[] preloadBannerType { get; set; } = [];
    public bool[] displayPreloadBannerImmediately { get; set; } = [];
    public BannerAnchor[] preloadBannerPosition { get; set; } = [];
    /// <summary>
    /// The active banner's wanted state at the moment the first overlay opened, put back when the
    /// last one closes.
    /// </summary>
    public bool bannerPrevState { get; set; }
    /// <summary>
    /// Number of overlays now counted against the banner. OpenOverlay adds one, an unforced
    /// ShowBannerAd takes one away and a forced one sets it to 0.
    /// </summary>
    public int bannerOverlayDepth { get; set; }
    /// <summary>
    /// A divisor in PxToDp, so it must not be 0. The starting value of 160 makes one pixel equal
    /// one dp until the first frame measures the density.
    /// </summary>
    public float scrDPI { get; set; } = 160f;
    /// <summary>
    /// The wait-screen routine loops while this is true, and HideInterstitialLoadingScreen clears
    /// it.
    /// </summary>
    public bool isIntLoadingScreenActive { get; set; }
    public int activeBannerRefId { get; set; }

    public bool[] intIsReady => interstitials.IsReady;
    public bool[] intIsLoading => interstitials.IsLoading;
    public bool[] intIsVisible => interstitials.IsVisible;
    public bool[] intWantedVisible => interstitials.WantedVisible;
    public int[] intFloorGroupAttemptedRetries => interstitials.FloorGroupAttemptedRetries;
    public bool[] bannerIsReady => banners.IsReady;
    public bool[] bannerIsLoading => banners.IsLoading;
    public bool[] bannerIsVisible => banners.IsVisible;
    public bool[] bannerWantedVisible => banners.WantedVisible;
    public int[] bannerFloorGroupAttemptedRetries => banners.FloorGroupAttemptedRetries;
    public bool[] rewardIsReady => rewards.IsReady;
    public bool[] rewardIsLoading => rewards.IsLoading;
    public bool[] rewardIsVisible => rewards.IsVisible;
    public bool[] rewardWantedVisible => rewards.WantedVisible;
    public int[] rewardFloorGroupAttemptedRetries => rewards.FloorGroupAttemptedRetries;
    public bool[] rewardedIntIsReady => rewardedInterstitials.IsReady;
    public bool[] rewardedIntIsLoading => rewardedInterstitials.IsLoading;
    public bool[] rewardedIntIsVisible => rewardedInterstitials.IsVisible;
    public bool[] rewardedIntWantedVisible => rewardedInterstitials.WantedVisible;
    public int[] rewardedIntFloorGroupAttemptedRetries => rewardedInterstitials.FloorGroupAttemptedRetries;

    public int totalIntSlots => interstitials.Count;
    public int totalBannerSlots => banners.Count;
    public int totalRewardSlots => rewards.Count;
    public int totalRewardedIntSlots => rewardedInterstitials.Count;
    public int[] totalIntFloors => interstitials.FloorCounts;
    public int[] totalBannerFloors => banners.FloorCounts;
    public int[] totalRewardFloors => rewards.FloorCounts;
    public int[] totalRewardedIntFloors => rewardedInterstitials.FloorCounts;

    public int intWantedFloorId { get => interstitials.WantedFloorId; set => interstitials.WantedFloorId = value; }
    public int bannerWantedFloorId { get => banners.WantedFloorId; set => banners.WantedFloorId = value; }
    public int rewardWantedFloorId { get => rewards.WantedFloorId; set => rewards.WantedFloorId = value; }
    public int rewardedIntWantedFloorId { get => rewardedInterstitials.WantedFloorId; set => rewardedInterstitials.WantedFloorId = value; }

    private static IAdvertising? Sdk => App.Service<IAdvertising>();

    /// <summary>
    /// Both halves count: the flag says that start-up has ended, and the service itself is looked
    /// up again on each use.
    /// </summary>
    private bool SdkReady => isAdMobInitialized && Sdk is not null;

    public PlatformAdData? GetPlatformAdData()
    {
        if (cachedPlatformDataRef is not null)
            return cachedPlatformDataRef;

        PlatformAdData? active = platformAdData.GetActive();
        // An answer given before the platform manager has initialised is not kept, so a different
        // one can still follow.
        if (CrossPlatformManager.instance.IfPresent() is { hasInitialized: true })
            cachedPlatformDataRef = active;
        return active;
    }

    /// <summary>
    /// Missing platform data counts as not child-directed.
    /// </summary>
    public bool IsTaggedForChildDirectedTreatment() => GetPlatformAdData()?.tagForChildDirectedTreatment ?? false;

    /// <summary>This device's test-device id: the upper-case hexadecimal MD5 of its Android id.</summary>
    public string GetTestDeviceId()
    {
        object? secure = App.Service<IDevicePlugin>()?.FindClass("android.provider.Settings$Secure");
        string androidId = DrovixCore.CallStatic<string>(secure, "getString", DrovixCore.context, "android_id") ?? "";
        // MD5 gives 16 bytes, hence an id of 32 characters.
        return Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(androidId)));
    }

    /// <summary>Starts the service; only the end of the consent flow calls this.</summary>
    public void InitializeAdMob()
    {
        if (!enableAdMob)
        {
            Log.Info("AdMob is not enabled, no adverts will be triggered!");
            return;
        }

        hasAdMobInitializeBeenCalled = true;
        bool childDirected = IsTaggedForChildDirectedTreatment();
        Debug("AdMob Debug - App ID: " + GetPlatformAdData()?.appId);
        Debug("AdMob Debug - Child Directed Treatment: " + childDirected);
        // Without a service the start ends here and isAdMobInitialized stays false, so SdkReady
        // stays false too.
        if (Sdk is not { } sdk)
        {
            Log.Error("AdMob Debug - No advertising service on this device");
            return;
        }

        // Outside test mode the list is empty, so no device is registered for test adverts.
        string[] testDevices = enableTestMode ? ["SIMULATOR", GetTestDeviceId()] : [];
        // Subscribed before Initialize, so an answer that comes at once finds its handler.
        OnInitializationComplete += InitializationComplete;
        sdk.Initialize(new AdRequestConfiguration(testDevices, childDirected, childDirected), adapters => OnInitializationComplete?.Invoke(adapters));
    }

    /// <summary>A developer action: the service's inspector in test mode, or test mode from the next start.</summary>
    public void OpenAdInspector()
    {
        if (!isAdMobInitialized)
            return;

        if (!enableTestMode)
        {
            // Needs a restart because OnCreate reads the key, and the test devices are handed to
            // the service in InitializeAdMob.
            Prefs.SetInt(TestModeKey, 1);
            Prefs.Save();
            DrovixCore.DisplayToastMessage("Test mode enabled, restart app to test ads and use ad inspector!", 10);
            return;
        }

        // The outer post opens the inspector from the queue, and the inner one brings the answer
        // back to the main thread, where a null error means success.
        Post(() => Sdk?.OpenAdInspector(error => Post(() =>
        {
            if (error is null)
            {
                Log.Info("Ad inspector opened successfully!");
                return;
            }

            Log.Error($"Failed to open ad inspector! ({error.Message})");
            DrovixCore.DisplayToastMessage($"Failed to open ad inspector ({error.Message})", 5);
        })));
    }

    /// <summary>
    /// At a density of 320, 640 pixels give 640 * 160 / 320 = 320 dp.
    /// </summary>
    public float PxToDp(float px) => px * 160f / scrDPI;

    /// <summary>Pixels to the service's points, measured once on a standard banner of slot 0.</summary>
    public float PxToPt(float px)
    {
        // Without a service or a banner slot nothing is measured: the factor 1 is used, and a
        // later call tries again.
        if (!pointScaleFactorSet && Sdk is { } sdk && banners.Count > 0)
        {
            IBannerView probe = sdk.CreateBanner(banners.AdUnitId(0), AdBannerSize.Banner, BannerAnchor.Top, 0, 0);
            // If the standard width were 320 and the probe measured 640 pixels, the factor would
            // be 0.5 and 100 pixels would give 50 points. A measured width of 0 cannot be divided
            // by, so 1 is used and kept.
            cachedPointScaleFactor = probe.WidthInPixels > 0f ? AdBannerSize.Banner.Width / probe.WidthInPixels : 1f;
            // The probe is there to be measured, so it goes at once and is not stored in a slot.
            probe.Destroy();
            pointScaleFactorSet = true;
        }

        return px * (pointScaleFactorSet ? cachedPointScaleFactor : 1f);
    }

    protected override void OnCreate()
    {
        // Takes over when the earlier instance is no longer present; otherwise the earlier one
        // stays.
        instance = instance.IfPresent() ?? this;
        if (instance != this)
            return;

        // Either the stored key or the device name switches on both test mode and logging; upper
        // and lower case do not matter in the name.
        if (Prefs.GetInt(TestModeKey) == 1 || Environment.MachineName.Contains(testDeviceMarker, StringComparison.OrdinalIgnoreCase))
            debugLogging = enableTestMode = true;
    }

    protected override void OnFirstFrame()
    {
        if (instance != this)
            return;

        // The slots must be sized before adverts are loaded or shown, since the index checks and
        // the arrays depend on it.
        SizeSlots();
        int density = DrovixCore.GetDensity();
        // A density of zero or less would be a bad divisor in PxToDp, so 160 is used.
        if (density <= 0)
            Log.Error("DPI checks failed! Falling back to default!");
        scrDPI = density > 0 ? density : 160f;
    }

    /// <summary>
    /// Puts work on the main-thread queue: answers of the service, which may come on another
    /// thread, and calls that should run outside the present one.
    /// </summary>
    private static void Post(Action action) => MainThreadQueue.Enqueue(action);

    /// <summary>
    /// Builds fresh arrays and drops whatever the old ones held, so it has to run before the first
    /// load. Missing platform data is replaced by a default object.
    /// </summary>
    private void SizeSlots()
    {
        PlatformAdData data = GetPlatformAdData() ?? new PlatformAdData();
        // The holders are sized from the platform's floor data first, because the arrays below
        // take their lengths from Count.
        foreach (AdMobSlot kind in (AdMobSlot[])[interstitials, banners, rewards, rewardedInterstitials])
            kind.Size(data.FloorData(kind.Kind));
        if (banners.Count == 0)
            Log.Error("AdMob Debug - At least one banner slot must exist");

        adMobInterstitial = new IFullScreenAd?[interstitials.Count];
        adMobRewardedAd = new IFullScreenAd?[rewards.Count];
        adMobRewardedInterstitialAd = new IFullScreenAd?[rewardedInterstitials.Count];
        int count = banners.Count;
        adMobBanner = new IBannerView?[count];
        bannerInMemorySize = new AdBannerSize[count];
        bannerInMemoryPosition = new BannerAnchor[count];
        bannerInMemoryPositionXY = new IntVector2[count];
        bannerInMemorySizeSet = new bool[count];
        bannerInMemoryPositionSet = new bool[count];
        bannerInMemoryUseXYPosition = new bool[count];
        preloadBannerType = new BannerSizeType[count];
        displayPreloadBannerImmediately = new bool[count];
        preloadBannerPosition = new BannerAnchor[count];
        // The lines below write to index 0, which a count of 0 does not have.
        if (count == 0)
            return;

        // Slot 0 alone takes the component's settings here; further slots keep the array defaults,
        // so their size is NONE and immediate display is off.
        preloadBannerType[0] = mainPreloadBannerType;
        displayPreloadBannerImmediately[0] = mainDisplayPreloadBannerImmediately;
        preloadBannerPosition[0] = mainPreloadBannerPosition;
    }

    /// <summary>The service's answer, which may come on any thread.</summary>
    private void InitializationComplete(IReadOnlyList<IAdapterStatus>? adapters)
    {
        // Read when the answer comes, because adverts may have been switched off since the start.
        if (enableAdMob)
            Post(() => AdMobInitializedMainThread(adapters));
    }

    private void AdMobInitializedMainThread(IReadOnlyList<IAdapterStatus>? adapters)
    {
        FirebaseAnalyticsManager.LogCustomEvent(DrovixEventCategory.DrovixScripts.ADMOB_TTL.ToString(), "init_partial", Clock.RealTime);
        // A null list is treated as empty, so the routine still goes on to mark the service ready.
        StartRoutine(WaitForAdapters(adapters ?? []));
    }

    /// <summary>
    /// Gives each adapter in turn at most 5 frames and then goes on without it. Three adapters that
    /// stay unready cost 15 frames, plus the one before the flag is raised, 16 in all; each is
    /// logged as an error and does not stop the start.
    /// </summary>
    private IEnumerable<Wait> WaitForAdapters(IReadOnlyList<IAdapterStatus> adapters)
    {
        Debug("AdMob Debug - AdMob Initialization Complete!");
        foreach (IAdapterStatus adapter in adapters)
        {
            int frames = 0;
            while (!adapter.IsReady && frames < 5)
            {
                frames++;
                yield return Wait.NextFrame;
            }

            if (!adapter.IsReady)
                Log.Error($"Waited {frames} frames but {adapter.Name} never became ready..");
            else
                Debug($"AdMob Debug - Waited {frames} frames until {adapter.Name} was ready!");
        }

        yield return Wait.NextFrame;
        // Has to be raised before the event, because a handler that shows or destroys an advert is
        // turned away while SdkReady is false.
        isAdMobInitialized = true;
        // Taken here so that the queued call reports this moment and not the time at which the
        // queue runs.
        float seconds = Clock.RealTime;
        Post(() => FirebaseAnalyticsManager.LogCustomEvent(DrovixEventCategory.DrovixScripts.ADMOB_TTL.ToString(), "init_full", seconds));
        OnAdMobReady?.Invoke();
        for (int slot = 0; slot < rewards.Count; slot++)
            LoadRewardAd(false, slot);
        for (int slot = 0; slot < rewardedInterstitials.Count; slot++)
            LoadRewardedInterstitialAd(false, slot);
        // A handler of OnAdMobReady can already have started a banner load, which a preload should
        // not double.
        if (banners.IsValid(activeBannerRefId) && !banners.IsLoading[activeBannerRefId])
            PreloadBannerAd();
        PreloadInterstitialAd();
    }

    /// <summary>
    /// The caller builds the text even when logging is off, so a call in a frequent path still
    /// costs something.
    /// </summary>
    private void Debug(string line)
    {
        if (debugLogging)
            Log.Info(line);
    }

    /// <summary>
    /// Silent unless debugLogging is on, unlike the errors passed straight to Log.Error.
    /// </summary>
    private void DebugError(string line)
    {
        if (debugLogging)
            Log.Error(line);
    }
}
