/*
 * Decides which layer of the flight scene is visible, while the panels' own classes decide when to
 * ask for it. Those classes call the show methods here, reaching this object through
 * Config.MyManageDialog, and most panels then pass through ShowPanel. Suspend and Resume freeze
 * and release the game around a screen such as the shop, and have to be called in pairs.
 * OnFirstFrame sets the starting view, and OnUpdate drives the travel count.
 */
namespace Windsock.Game.Missions;

/// <summary>
/// The screen manager of the flight scene: it switches between the in-game layer and the panels of the menu layer.
/// </summary>
public sealed partial class ManageDialog : Component
{
    public SceneObject CanvasUI = null!;
    public SceneObject CanvasMenu = null!;
    public SceneObject CanvasIngame = null!;
    public SceneObject CanvasShop = null!;
    public SceneObject CanvasSelection = null!;
    public SceneObject PauseUI = null!;
    public SceneObject LostUI = null!;
    public SceneObject WinUI = null!;
    public SceneObject LoadingMission = null!;
    public SceneObject PauseLowFpsUI = null!;
    public SceneObject OptionsUI = null!;
    public RatePopupScreenBehaviour? RatePopupBehaviour;
    public LostGui myLostGui = null!;
    public WinGui myWinGui = null!;
    public LoadingMissionGui myLoadingGui = null!;
    public SelectionUI mySelection = null!;
    public PauseGui pauseMenu = null!;
    public MapGui myMap = null!;
    public MissionGui myMissionGui = null!;
    public bool activeAchievement;

    private static AirplaneMaps World => Config.MyAirplaneMaps!;
    private static ControlManager Controls => Config.MyControl!;

    /// <summary>Plays the blip of the main camera.</summary>
    public static void PlayCameraSound() => Config.MyCamera.IfPresent()?.Owner.Find<AudioSource>()?.Play();

    /// <summary>Stops time and sound, and remembers the step to come back to.</summary>
    public static void Suspend(int step)
    {
        Mixer.Current.Paused = true;
        Clock.Scale = 0f;
        // Only one step is remembered. A second Suspend before Resume would store the first
        // screen's step here, and the step of play would be lost.
        Config.LastStep = Config.Step;
        Config.Step = step;
    }

    /// <summary>Undoes <see cref="Suspend"/>.</summary>
    public static void Resume()
    {
        // Sound comes back only if the player has not muted it.
        Mixer.Current.Paused = Config.muteAll;
        Clock.Scale = 1f;
        Config.Step = Config.LastStep;
    }

    public void showPause(bool yes)
    {
        ShowPanel(PauseUI, yes);
        if (!yes)
            IAS_Manager.RefreshBanners(IASAdSize.Tall);
    }

    public void showWin(bool yes) => ShowPanel(WinUI, yes);

    public void showLost(bool yes) => ShowPanel(LostUI, yes);

    public void showLoadingMission(bool yes) => ShowPanel(LoadingMission, yes);

    public void showPauseLowFps(bool yes) => ShowPanel(PauseLowFpsUI, yes);

    /// <summary>
    /// The selection does its own switching rather than using ShowPanel, so it leaves the touch
    /// controls and the five panels as they are.
    /// </summary>
    public void showSelectionUI(bool yes, bool free_roam)
    {
        if (yes)
            PlayCameraSound();
        CanvasMenu.Active = yes;
        CanvasIngame.Active = !yes;
        CanvasSelection.Active = yes;
        mySelection.showSelection(yes, free_roam);
    }

    public void showShop(bool yes)
    {
        CanvasShop.Active = yes;
        if (yes && CanvasShop.FindBelow<ShopUI>() is { } shop)
            shop.OnCloseCallback += OnCickShopHideCallback;
    }

    public void OnCickShopHideCallback() => OnCickShopBT(false);

    public void OnCickShopBT(bool yes)
    {
        if (yes)
            Suspend(StepEnum.Shop);
        else
            Resume();
        showShop(yes);
        // Only closing goes further: the selection may be waiting behind the shop, so both its
        // lists are brought up to date.
        if (yes)
            return;

        mySelection.RefreshVehicleList();
        mySelection.RefreshList();
    }

    public void showOptions() => OptionsUI.Active = true;

    public void hideOptions() => OptionsUI.Active = false;

    public void showAccount() => CloudSaveDataManager.instance.IfPresent()?.OnClickAccountAsk();

    /// <summary>
    /// The achievement appears 3 seconds after the request, and activeAchievement becomes true only
    /// then.
    /// </summary>
    public void showAchievement() => CallLater(ShowAchievmentNow, 3f);

    public void ShowAchievmentNow()
    {
        activeAchievement = true;
        Scene.Spawn(Scene.Resource("Achievement"));
    }

    public void hideAchievment() => activeAchievement = false;

    public void OnCickPauseBT() => pauseMenu.askForPause();

    public void OnCickGarageBT() => Scene.Load("Garage");

    public void OnClickMapBT() => myMap.OnClick();

    /// <summary>
    /// Takes the present tilt as the new centre, then clears the stick, the held inputs and the
    /// gyro so that nothing measured from the old centre lingers.
    /// </summary>
    public void OnClickRecenterTilt()
    {
        Config.MyAccelerometerManager.IfPresent()?.SetCalibrationAngle();
        Controls.ctrlPitchRoll.Reset();
        Runtime.Current.Input.ReleaseAll();
        Controls.Owner.Find<InputGyro>()?.ResetGyro();
        DrovixCore.DisplayToastMessage("Tilt centered to current orientation", 5);
    }

    /// <summary>
    /// Registered at creation, ahead of the first frame, because other components reach the screens
    /// through this field.
    /// </summary>
    protected override void OnCreate() => Config.MyManageDialog = this;

    protected override void OnFirstFrame()
    {
        Controls.CanvasAllControl.Active = false;
        CanvasUI.Active = true;
        CanvasMenu.Active = false;
        CanvasIngame.Active = true;
        CanvasShop.Active = false;
        CanvasSelection.Active = false;
        // A new scene starts with no ride being counted, so walking to the first vehicle earns
        // nothing.
        World.FreeflightVehicleDistance = AirplaneMaps.NotCounting;
        GetInOutCarUI(NoButton);
    }

    protected override void OnUpdate() => CountTravel();

    /// <summary>
    /// Shows one of the five panels and closes the other four, so two of them are never left open
    /// together by this method. With yes false all five close, whichever was passed:
    /// showPause(false) also closes the win panel. The menu layer is always set opposite to the
    /// in-game layer and the controls.
    /// </summary>
    private void ShowPanel(SceneObject own, bool yes)
    {
        foreach (SceneObject panel in (ReadOnlySpan<SceneObject>)[PauseUI, LostUI, WinUI, LoadingMission, PauseLowFpsUI])
            panel.Active = yes && panel == own;
        CanvasMenu.Active = yes;
        CanvasIngame.Active = !yes;
        Controls.CanvasAllControl.Active = !yes;
    }
}
