/*
 * Holds the references to the on-screen controls, lays them out for the chosen hand and input
 * mode, and polls the keyboard and the back key every frame. OnCreate publishes the object in
 * Config.MyControl, through which other code such as the engine reaches the cockpit instruments.
 * OnFirstFrame then starts the keyboard input and applies the layout before it sets the step to
 * WaitInput. Layout methods read their choices from Config, so a changed setting shows only once
 * one of them is called again.
 */
namespace Windsock.Game.Flight;

/// <summary>The hub of the on-screen controls: it gathers the input every frame and hands control from target to target.</summary>
public sealed partial class ControlManager : Component
{
    /// <summary>Holds the other three canvases, so hiding it hides every control.</summary>
    public SceneObject CanvasAllControl = null!;
    /// <summary>
    /// ChangeControl switches these three off together with their parent, then turns on the one
    /// that fits the new target.
    /// </summary>
    public SceneObject CanvasAirplaneControl = null!;
    public SceneObject CanvasCharacterControl = null!;
    public SceneObject CanvasCarControl = null!;

    public CtrlCenterPad ctrlCenterPad = null!;
    public CtrlThrottle ctrlThrottle = null!;
    public CtrlPadXY ctrlPitchRoll = null!;
    public CtrlButton ctrlGears = null!;
    public CtrlButtonCamera myCtrlCamera = null!;

    public ToolEngine myEngineTool = null!;
    public ToolLights myLightsTool = null!;
    public ToolRadio myRadio = null!;
    public ToolDoors myDoor = null!;
    public ToolSeatbelt mySeatbelt = null!;
    public ToolSpeed myToolspeed = null!;
    public SceneObject YokeRoot = null!;

    /// <summary>
    /// Only the list for the chosen hand is applied, and the elements of the other stay where they
    /// are. An element that has to move for both hands therefore belongs in both lists.
    /// </summary>
    public List<UIElementPosition> ElementsTobePositioned = [];
    public List<UIElementPosition> ElementsTobePositionedForLeftHanded = [];

    public CtrlPadXY ctrlJoystickChar = null!;
    public CharCtrlUi CharControlUI = null!;
    public CtrlPadCarX ctrlTurnCar = null!;
    public CtrlPadCarY ctrlGazCar = null!;
    public CarUIPatron patronCar = null!;

    public SceneObject TutoStart = null!;
    public SceneObject TutoGaz = null!;
    public SceneObject TutoGazLand = null!;
    public SceneObject TutoPad = null!;
    public SceneObject TutoBrake = null!;
    public SceneObject TutoGPS = null!;
    public SceneObject TutoGears = null!;

    /// <summary>
    /// Null until OnFirstFrame has run; OnUpdate relies on it being set.
    /// </summary>
    public InputClavier? inClavier;
    public SceneObject ingameRecenterTiltButton = null!;

    /// <summary>
    /// Pins the rectangle to the bottom edge of its parent at a fraction of the width, dropping its
    /// sideways offset but keeping its height. With anchor 0.25, a position of (40, 120) becomes
    /// (0, 120), a quarter of the way across.
    /// </summary>
    public static void SetHorizontalAnchorsAndPosX(UiRect rect, float anchor)
    {
        float height = rect.AnchoredPosition.Y;
        rect.AnchorMin = rect.AnchorMax = new Vector2(anchor, 0f);
        rect.AnchoredPosition = new Vector2(0f, height);
    }

    public void HideTuto()
    {
        // A new hint has to be added to this list as well as to the fields, or it stays on screen.
        foreach (SceneObject hint in (ReadOnlySpan<SceneObject>)[TutoStart, TutoGaz, TutoGazLand, TutoPad, TutoBrake, TutoGPS, TutoGears])
            hint.Active = false;
    }

    /// <summary>Lays the controls out for the chosen hand.</summary>
    public void SetLeftMode()
    {
        patronCar.SetLeftMode(Config.leftHand);
        CharControlUI.SetJoystickPosition(!Config.leftHand);
        PlaneSetTiltOrButtonLeftOrRightHandedContoller(!Config.JoystickControls);
    }

    /// <summary>Lays the controls out for the stick or for tilt.</summary>
    public void SetTiltOrButtonControlUIVisualPlacement()
    {
        patronCar.SetCarControllerVisuals(Config.JoystickControls);
        PlaneSetTiltOrButtonLeftOrRightHandedContoller(!Config.JoystickControls);
        ingameRecenterTiltButton.Active = !Config.JoystickControls;
    }

    /// <summary>In tilt mode, takes the way the device is held now as level.</summary>
    public void SetPad()
    {
        if (Config.PadMode == PadModes.Tilt)
            Owner.Get<InputGyro>().ResetRoll();
    }

    public void PlaneSetTiltOrButtonLeftOrRightHandedContoller(bool tilt)
    {
        foreach (UIElementPosition element in Config.leftHand ? ElementsTobePositionedForLeftHanded : ElementsTobePositioned)
            SetHorizontalAnchorsAndPosX(element.Self, tilt ? element.PosTilt : element.PosButtons);
        // ChangeControl comes through here before its early return, so the pad is reset even when
        // the target turns out to be unchanged.
        ctrlPitchRoll.Reset();
    }

    protected override void OnCreate()
    {
        Config.MyControl = this;
        // Only lifts a pause of the mixer; with muteAll set, the mixer is left as it was.
        if (!Config.muteAll)
            Mixer.Current.Paused = false;
    }

    protected override void OnFirstFrame()
    {
        inClavier = Owner.Get<InputClavier>();
        inClavier.StartMe();
        SetLeftMode();
        SetTiltOrButtonControlUIVisualPlacement();
        SetPad();
        Config.Step = StepEnum.WaitInput;
    }

    protected override void OnUpdate()
    {
        inClavier!.UpdateMe();
        if (Keys.BackPressed)
            GoBack();
    }

    /// <summary>
    /// Closes one thing per press: the menu panel opened on top if there is one, otherwise whatever
    /// the current step shows.
    /// </summary>
    private static void GoBack()
    {
        // The first entry is not closed here. With three panels listed, two presses close the
        // third and the second, provided that hiding a panel takes it off the list, and the next
        // press goes on to the step below.
        if (MenuManager.Instance.IfPresent()?.OpenMenus is { Count: > 1 } panels)
        {
            panels[^1].Owner.Active = false;
            return;
        }

        ManageDialog? screens = Config.MyManageDialog.IfPresent();
        switch (Config.Step)
        {
            case StepEnum.Briefing:
                screens?.myLoadingGui.onClickAbort();
                break;
            case StepEnum.LowFps:
                // Back counts as answering no to the low frame rate question; if no object named
                // Fps is found, nothing happens.
                Scene.FindNamed("Fps")?.Get<Fps>().onClick_FpsNo();
                break;
            case StepEnum.Shop:
                screens?.OnCickShopBT(false);
                break;
            case StepEnum.Selection:
                screens?.HideSelection(false);
                break;
            // Steps without a case of their own, WaitInput among them, act as a press of the pause
            // button.
            default:
                screens?.OnCickPauseBT();
                break;
        }
    }
}
