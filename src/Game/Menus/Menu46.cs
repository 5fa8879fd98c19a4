/*
 * Switches between named screens and carries the player from the menu into the game scene.
 * SelectUi is the centre: it hides the screens, shows the requested one, logs its analytics name
 * and records it in StepDraw, which the back key later reads to decide where to go. Choosing
 * "Loading" starts a background load that is held back in the static loadingLevel, and OnClickPlay
 * or OnClickPlayAbort lets it go through ReleaseLoad. Music position, volume and mute state live
 * in Config, so they outlast this component.
 */
namespace Windsock.Game.Menus;

/// <summary>The main menu: it shows one named screen at a time, and loads the game scene behind the loading screen.</summary>
public sealed partial class Menu46 : Component
{
    public static Menu46? Instance;

    /// <summary>The background load of the game scene, from the loading screen until Play or Abort.</summary>
    public static SceneLoad? loadingLevel;

    public SceneObject MainScreen = null!;
    public SceneObject uiMenu = null!;
    public SceneObject uiOption = null!;
    public SceneObject uiPub = null!;
    public SceneObject uiQuitSubscreen = null!;
    public SceneObject uiLoading = null!;
    public SceneObject uiLoading2 = null!;
    public SceneObject uiLoadingTopBar = null!;
    public SceneObject my3DModel = null!;
    public SceneObject my3DClouds = null!;
    public SceneObject? uiAbout;
    public SceneObject? uiDebug;
    public SceneObject? uiBuy;
    public SceneObject? uiPubQuit;
    public SceneObject? uiMoreGamesSubScreen;
    public SceneObject? uiAdUnpersonalised;
    public SceneObject? uiSplashLoading;
    public Label Loading = null!;
    public SceneObject BtGo = null!;
    public SceneObject BtPleasewait = null!;
    public SceneObject BtHome = null!;

    /// <summary>The name of the screen that is shown.</summary>
    public string StepDraw = "Menu";

    public AudioSource? audioClic;
    public bool showRate = true;
    /// <summary>
    /// Set when the "Pub" or "Quit" screen is shown and cleared by "Menu", so the square banners
    /// are refreshed on the way back from those two screens.
    /// </summary>
    public bool HaveToRefreshAdsBackscreen;

    private AudioSource Music => Owner.Get<AudioSource>();

    public void SelectUi(string ui)
    {
        HideScreens();
        // This name just clears the view: no screen is logged and StepDraw keeps its old value.
        // PersonalisationInteraction writes that step itself.
        if (ui == "AdUnpersonalised")
            return;

        if (Show(ui) is { } analyticsName)
            FirebaseAnalyticsManager.LogScreen(analyticsName);
        // Recorded for unknown names too, although Show then activates nothing and logs nothing.
        StepDraw = ui;
    }

    public void OnClickPlay()
    {
        uiLoading2.Active = uiLoadingTopBar.Active = false;
        // From here the game scene may take over as soon as it is ready, so the buttons below give
        // way to the wait message.
        ReleaseLoad();
        BtGo.Active = BtHome.Active = false;
        BtPleasewait.Active = true;
        Config.MyAdmob.IfPresent()?.ShowInterstitialAd(true, 0);
    }

    public void OnClickPlayAbort()
    {
        ReleaseLoad();
        Scene.Load("Menu");
    }

    public void showBanner() => AdMob_Manager.instance.IfPresent()?.ShowBannerAd(0, false);

    protected override void OnCreate()
    {
        // A second menu does not replace the first. It logs an error and stays outside Instance,
        // which also makes its OnUpdate ignore the back key.
        if (Instance.IsPresent())
            Log.Error("BE CAREFUL");
        else
            Instance = this;
    }

    protected override void OnEnable()
    {
        if (!Music.IsPlaying && !Config.muteMusic)
        {
            Music.Play();
            // Resumes the track where BeginLoading noted it, rather than from its start.
            Music.Time = Config.AudioTime;
        }

        MainScreen.Active = true;
    }

    protected override void OnFirstFrame()
    {
        // Lifts a pause but does not set one, so a muted game keeps the mixer state it came with.
        if (!Config.muteAll)
            Mixer.Current.Paused = false;

        // The hub may have applied the volume already, before it was read.
        Mixer.Current.Volume = Config.MasterVolume = Prefs.GetFloat("MasterVolume", 1f);
        audioClic = Config.MyAudioClic;
        CallLater(showBanner, 2f);
    }

    protected override void OnUpdate()
    {
        // The back key is ignored on the consent and splash steps, so it cannot skip them.
        // Elsewhere it aborts a load, goes from "Menu" to "Quit", and from other screens back to
        // "Menu".
        if (!Keys.BackPressed || Instance != this || StepDraw is "AdUnpersonalised" or "SplashLoading")
            return;
        if (StepDraw == "Loading")
            OnClickPlayAbort();
        else
            ClickTo(StepDraw == "Menu" ? "Quit" : "Menu");
    }

    /// <summary>
    /// Acts on resume while muted, when it pauses the mixer again. In the other cases the right
    /// side is false and the or leaves Paused unchanged.
    /// </summary>
    protected override void OnPause(bool paused) => Mixer.Current.Paused |= !paused && Config.muteAll;

    private static void ReleaseLoad()
    {
        Config.MyAdmob.IfPresent()?.HideBannerAd(false);
        // Lifts the hold that BeginLoading placed. The reference is then dropped, so a second call
        // finds null and does nothing to the load.
        loadingLevel?.AllowActivation = true;
        loadingLevel = null;
    }

    private void HideScreens()
    {
        CloudSaveDataManager.instance.IfPresent()?.CloseAllUI();
        SceneObject?[] screens =
        [
            uiMenu, uiOption, uiDebug, uiPub, uiAdUnpersonalised, uiLoading, uiLoading2, uiLoadingTopBar, uiSplashLoading, uiBuy,
            my3DModel, my3DClouds,
        ];
        foreach (SceneObject? screen in screens)
            screen?.Active = false;
    }

    /// <summary>Returns the screen's name for analytics, if it has one.</summary>
    private string? Show(string ui)
    {
        switch (ui)
        {
            case "Menu":
                my3DModel.Active = my3DClouds.Active = uiMenu.Active = true;
                if (HaveToRefreshAdsBackscreen)
                    IAS_Manager.RefreshBanners(IASAdSize.Square);
                HaveToRefreshAdsBackscreen = false;
                return "Main Menu";
            case "About" or "Debug" or "Option":
                (ui == "About" ? uiAbout : ui == "Debug" ? uiDebug : uiOption)?.Active = true;
                return ui;
            case "Pub" or "Quit":
                // Both names share the uiPub panel and differ in the subscreen: "Pub" shows more
                // games, "Quit" shows the quit question.
                uiPub.Active = HaveToRefreshAdsBackscreen = true;
                uiMoreGamesSubScreen?.Active = ui == "Pub";
                uiQuitSubscreen.Active = ui == "Quit";
                return ui == "Pub" ? "TopGame" : "Backscreen";
            case "Buy":
                uiBuy?.Active = true;
                uiBuy?.FindBelow<ShopUI>()?.OnCloseCallback += onClickBack;
                break;
            case "SplashLoading":
                uiSplashLoading?.Active = true;
                break;
            case "Loading":
                BeginLoading();
                break;
        }

        return null;
    }

    private void BeginLoading()
    {
        IAS_Manager.RefreshBanners(IASAdSize.Square);
        uiLoading.Active = uiLoading2.Active = uiLoadingTopBar.Active = true;
        // The position has to be read before Stop. If the music is silent, the earlier saved
        // position is kept.
        if (Music.IsPlaying)
            Config.AudioTime = Music.Time;
        Music.Stop();

        BtGo.Active = BtPleasewait.Active = false;
        Loading.Owner.Active = true;
        loadingLevel = Scene.LoadInBackground("FreeFlight");
        // Holds the loaded scene back, so that it does not replace the menu until ReleaseLoad
        // allows it.
        loadingLevel.AllowActivation = false;
    }
}
