/*
 * Keeps one hub alive across scenes and shares it through Instance and Config.MyMasterManager.
 * OnCreate records the first run, turns away a second copy, then counts the start, loads the
 * control settings and subscribes to scene and remote-config events. OnFirstFrame adds the volume
 * and the advert handlers, and OnUpdate copies the current player objects from Config. Whenever a
 * scene loads, OnSceneLoaded drops registry entries that died with the old scene and finds the new
 * scene's screens.
 */
namespace Windsock.Game.Core;

/// <summary>The app hub on the persistent root: it counts starts, loads the control settings and ties each new scene in.</summary>
public sealed partial class MasterManager : Component
{
    public const string TimeKey = "RecordedTime";

    public static MasterManager? Instance;

    public CarPhysics? MyPlayer;
    public Character? MyCharacter;
    public AircraftPhysics? MyAircraft;
    public Config.PlayerControlEnum PlayerControl;
    /// <summary>
    /// Filled and emptied through ANewTopBarOpened and ATopBarClosed; a bar missing from it is not
    /// refreshed.
    /// </summary>
    public readonly List<TopStatsBarBehaviour> CurrentActiveTopBarss = [];
    public readonly List<OptionMenuBehaviour> OptionScreens = [];
    public RatePopupScreenBehaviour? RateScreen;
    public ShopUI? ShopScreen;

    /// <summary>The layers that an aircraft's altitude is measured to.</summary>
    public int AltitudeRayHitLayerMask;

    /// <summary>Per graphics level, the distance from the player's car beyond which a graphic-heavy object is hidden.</summary>
    public Vector3 DisableGraphicHeavyObjDistances = new(0f, 350f, 800f);

    /// <summary>
    /// Entries can outlive their objects until the next scene load prunes them, so readers must
    /// check that an entry is still present.
    /// </summary>
    public readonly List<SceneObject> GraphicHeavyObjects = [];

    /// <summary>A mission was won and the teleport to the next one is still to come.</summary>
    public bool WinTeleporterWaiting;

    /// <summary>The one component of the type in the scene, hidden or not; null when there is none or more than one.</summary>
    public static T? FindSingularObjectInSceneWithComponent<T>() where T : Component
    {
        // Hidden objects count too, since a screen such as the shop may be inactive when it is
        // looked up. Only two or more are logged; finding none quietly gives null.
        T[] found = Scene.FindAll<T>(includeHidden: true);
        if (found.Length > 1)
            Log.Error($"None or several objects with {typeof(T).Name} were found in the scene");
        return found.Length == 1 ? found[0] : null;
    }

    /// <summary>The time since the first run.</summary>
    public static TimeSpan GetElapsedTime()
    {
        // A null here means either no entry or an unreadable one; the Prefs.Has test below tells
        // the two apart for the log. Both end in a zero span, so callers need no null check.
        if (StoredTime.Get(TimeKey) is { } firstRun)
            return Clock.Now - firstRun;

        Log.Error(Prefs.Has(TimeKey) ? "The recorded time failed to parse" : "No recorded time was found in the key-value store");
        return TimeSpan.Zero;
    }

    public void ANewTopBarOpened(TopStatsBarBehaviour bar) => CurrentActiveTopBarss.Add(bar);

    public void ATopBarClosed(TopStatsBarBehaviour bar) => CurrentActiveTopBarss.Remove(bar);

    /// <summary>Refreshes every statistics bar now and once more a second later.</summary>
    public void RefreshTopBarValues()
    {
        WaitAndRefreshAgain();
        CallLater(WaitAndRefreshAgain, 1f);
    }

    public void SetOptionScreensQualityToggles()
    {
        foreach (OptionMenuBehaviour screen in OptionScreens.Where(screen => screen.IsPresent()))
        {
            // A level outside Low to High is logged once per screen and leaves that screen's check
            // mark alone.
            if (Config.Quality is < QualityLevel.Low or > QualityLevel.High)
                Log.Error("Quality settings system is broken");
            else
                screen.ShowQualityCheckMark(Config.Quality);
        }
    }

    public void SetGraphicHeavyObjectsInstant()
    {
        if (!Config.MyPlayer.IsPresent())
            return;

        // Showing or hiding an object can change the registry.
        float reach = Utils.QualityToV3(DisableGraphicHeavyObjDistances);
        // The limit itself still counts as near: with a reach of 350, an object at 350 stays shown
        // and one at 351 is hidden. A reach of 0 hides everything not exactly at the car's
        // position.
        foreach (SceneObject heavy in GraphicHeavyObjects.FindAll(heavy => heavy.IsPresent()))
            heavy.Active = Vector3.Distance(heavy.Position, Config.MyPlayer.Owner.Position) <= reach;
    }

    public void ShowShopCurrency()
    {
        if (!ShopScreen.IsPresent())
            return;
        ShopScreen.Owner.Active = true;
        ShopScreen.InitWithTab1(-1);
    }

    public void HideShopScreen() => ShopScreen.IfPresent()?.Owner.Active = false;

    public void SavePlayerLocation()
    {
        // With no camera or no target, the position saved earlier stays as it is.
        if (Config.MyCamera.IfPresent()?.target.IfPresent()?.Position is not { } position)
            return;
        Prefs.SetFloat("lastposX", position.X);
        Prefs.SetFloat("lastposY", position.Y);
        Prefs.SetFloat("lastposZ", position.Z);
        Prefs.Save();
    }

    protected override void OnCreate()
    {
        // Runs even for a copy that is about to be removed, which does no harm because the time is
        // written only when the key is missing.
        RecordFirstRun();
        CosSinFast.InitTab();
        if (Instance.IsPresent())
        {
            // Leaving here keeps a later copy from counting another start or subscribing the
            // handlers a second time.
            Owner.RemoveNow();
            return;
        }

        Instance = Config.MyMasterManager = this;
        CountAppStart();
        LoadControlSettings();
        FirebaseRemoteConfigManager.OnRemoteConfigUpdated += RemoteConfigUpdated;
        Scene.Loaded += OnSceneLoaded;
    }

    protected override void OnFirstFrame()
    {
        Mixer.Current.Volume = Config.MasterVolume;
        AdMob_Manager.OnRewardAdFailedToShow += CantShowRewardedAdd;
        AdMob_Manager.OnAdMobReady += PreLoadAds;
        if (Prefs.WasRestored)
            MessagePopupManager.Instance.IfPresent()?.ShowMessage("Save restored", "Your save could not be read, so its last good copy was loaded.");
    }

    protected override void OnUpdate()
    {
        // These are copies: a value written to them lasts only until the next update, and they can
        // trail Config by a frame. Change Config instead.
        MyPlayer = Config.MyPlayer;
        MyCharacter = Config.MyCharacter;
        MyAircraft = Config.MyAircraft;
        PlayerControl = Config.PlayerControl;
    }

    // A window can be closed in the middle of a flight, with no panel shown first.
    protected override void OnQuit() => UIActive.SavePref();

    private static void RecordFirstRun()
    {
        // Written once and then kept, because GetElapsedTime measures from it.
        if (!Prefs.Has(TimeKey))
        {
            StoredTime.Set(TimeKey, Clock.Now);
            Prefs.Save();
        }

        TimeSpan elapsed = GetElapsedTime();
        Log.Info($"Elapsed time: {elapsed.Hours} hours, {elapsed.Minutes} minutes, {elapsed.Seconds} seconds.");
    }

    private static void CountAppStart()
    {
        // Must be read before SetInt below creates the key, or no launch would ever count as the
        // first.
        Config.FirstLaunch = !Prefs.Has("SessionNumber");
        // The default of -1 makes the first session number 0; the second start reads 0 and gives
        // 1.
        Config.SessionNumber = Prefs.GetInt("SessionNumber", -1) + 1;
        Prefs.SetInt("SessionNumber", Config.SessionNumber);
        Prefs.Save();
    }

    private static void LoadControlSettings()
    {
        Config.MeasurementSystem = Prefs.GetInt("MeasurementSystem");
        Config.leftHand = Prefs.GetInt("lefthand") == 1;
        // The defaults for a new player are pad mode 1 with the joystick on, the same pair that
        // RemoteConfigUpdated stores for a mode other than tilt.
        Config.PadMode = Prefs.GetInt("pad", 1);
        Config.JoystickControls = Prefs.GetInt("JoystickControls", 1) == 1;
        // A missing entry and -1 both give -1; any other stored number gives 1.
        Config.YaxisInverted = Prefs.GetInt("yaxisinverted", -1) == -1 ? -1f : 1f;
    }

    /// <summary>Applies the remote default control mode, until the player has once reached gameplay.</summary>
    private static void RemoteConfigUpdated()
    {
        // From then on the player's own choice stands, and a late remote value can't overwrite it.
        if (Prefs.Has(StartUp.EnteredGameplayKey))
            return;

        // Only the exact text "tilt" gives 0; a missing or unknown value falls to 1, the joystick.
        int mode = FirebaseRemoteConfigManager.GetConfigValue("default_control_mode") == "tilt" ? 0 : 1;
        Prefs.SetInt("pad", mode);
        // Stored as well as set in Config, because OnSceneLoaded reads this entry to choose the
        // mode shown in the next scene's option menu.
        Prefs.SetInt("JoystickControls", mode);
        Config.PadMode = mode;
        Config.JoystickControls = mode == 1;
        Config.leftHand = Prefs.GetInt("lefthand") != 0;
        Prefs.Save();
        FirebaseAnalyticsManager.LogCustomEvent("config_loaded_before_ingame");
    }

    private static void PreLoadAds()
    {
        AdMob_Manager.instance.IfPresent()?.LoadInterstitialAd(false, false);
        AdMob_Manager.instance.IfPresent()?.LoadRewardedInterstitialAd(false, 0);
    }

    private static void CantShowRewardedAdd() => MessagePopupManager.Instance.IfPresent()?.ShowMessage(
        "Ad is not available", "Currently rewarded ads are not available, check your connection or try again later");

    private void WaitAndRefreshAgain()
    {
        // SetFields must not open or close a bar, since changing the list during this loop throws.
        foreach (TopStatsBarBehaviour bar in CurrentActiveTopBarss)
            bar.SetFields();
    }

    private void OnSceneLoaded(string name)
    {
        // The scale is global, so a scene left while paused or slowed would otherwise pass its
        // speed on to the next.
        Clock.Scale = 1f;
        // The lists belong to the persistent hub and survive the change of scene, but the objects
        // in them may not.
        OptionScreens.RemoveAll(screen => !screen.IsPresent());
        GraphicHeavyObjects.RemoveAll(heavy => !heavy.IsPresent());
        ShopScreen = FindSingularObjectInSceneWithComponent<ShopUI>();
        PerformanceAdjuster.Instance.IfPresent()?.MQ = FindSingularObjectInSceneWithComponent<ManageQuality>();

        // The default of 1 has to match the one in LoadControlSettings, or a new player's menu
        // would disagree with the controls in use.
        if (Prefs.GetInt("JoystickControls", 1) == 1)
            Config.MyOptionMenu.IfPresent()?.JoystickControlsSelected(true);
        else
            Config.MyOptionMenu.IfPresent()?.TiltControlsSelected(true);

        // The dialog belongs to the scene while RateScreen is held by the hub, so the reference is
        // handed over again after each load.
        Config.MyManageDialog.IfPresent()?.RatePopupBehaviour = RateScreen;
    }
}
