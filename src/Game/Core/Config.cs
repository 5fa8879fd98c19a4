namespace Windsock.Game.Core;

/// <summary>The process-wide registry of game state. Scene loads do not reset it. Main thread only.</summary>
public static partial class Config
{
    public const int NbMission = 27;
    public const int NbStars = 96;
    public const float TwoPi = 6.2831855f;

    /// <summary>Frames per second under which a second of play counts as slow.</summary>
    public const int constLowFps = 25;

    /// <summary>Seconds between two polls of a mission's instruction routine.</summary>
    public const float ActiveWaitCoroutineHz = 0.5f;

    public static readonly string[] AllChecklist =
    [
        "Close <color=#FBCF40>Doors</color>",
        "Fasten <color=#FBCF40>Seatbelt</color>",
        "Turn on <color=#FBCF40>Lights</color>",
        "Contact <color=#FBCF40>Ctrl Tower</color>",
        "<color=#FBCF40>Landing Gears</color> Off",
    ];

    // Play state

    /// <summary>The in-game screen state, one of <see cref="StepEnum"/>.</summary>
    public static int Step;

    /// <summary>The <see cref="Step"/> to restore when the pause panel or the shop closes.</summary>
    public static int LastStep;

    /// <summary>One of <see cref="MissionStepEnum"/>; written only by <see cref="ManageMission"/>.</summary>
    public static int MissionStep;

    /// <summary>Written only by <see cref="ControlManager"/>.</summary>
    public static PlayerControlEnum PlayerControl = PlayerControlEnum.None;

    /// <summary>The id of the mission last begun; -1 after a loss.</summary>
    public static int LastConfiremedMission;

    /// <summary>The failure screen shows at once instead of after its delay.</summary>
    public static bool LostDirectShow;

    public static bool isRestarting;
    public static bool LastUsedVehicleIsCar;

    // Settings

    /// <summary>One of <see cref="QualityLevel"/>.</summary>
    public static int Quality = QualityLevel.High;

    /// <summary>0 kilometres, 1 miles, 2 nautical miles.</summary>
    public static int MeasurementSystem;

    /// <summary>0 tilt, 1 on-screen stick.</summary>
    public static int PadMode = 1;

    public static bool JoystickControls;

    /// <summary>-1 normal, 1 inverted.</summary>
    public static float YaxisInverted = -1f;

    public static bool leftHand;
    public static bool greenBlood;
    public static bool muteAll;
    public static bool muteMusic;
    public static float MasterVolume = 1f;
    public static bool AdPersonalised;
    public static int CHARACTER;
    public static bool checkLowFps = true;
    public static int PubProvider;

    /// <summary>The screen's width at start-up over 1280.</summary>
    public static float WidthRatio = 1f;

    /// <summary>Where the menu music was when the menu was left.</summary>
    public static float AudioTime;

    public static bool DEBUG;
    public static bool REWARDADS_ADMOB = true;

    // Distance culling, in metres

    public static float ObjectDistance;
    public static float MissionUiDistance;
    public static float RunwayDistance;

    /// <summary>True for one frame whenever distance-culled objects should test their distance again.</summary>
    public static bool refreshObjectQuality;

    public static float refreshObjectQualityCount;

    // The live scene's managers. They outlast their scene, so test them with IsPresent().

    public static MasterManager? MyMasterManager;
    public static AircraftPhysics? MyAircraft;
    public static CarPhysics? MyPlayer;
    public static Character? MyCharacter;
    public static SceneObject? MyCharacterGO;
    public static CameraMove? MyCamera;
    public static ControlManager? MyControl;
    public static ControlSettings? MyControlSetting;
    public static AccelerometerManager? MyAccelerometerManager;
    public static ManageDialog? MyManageDialog;
    public static AirplaneMaps? MyAirplaneMaps;
    public static ManageMission? myMissionManager;
    public static MapGui? MapManager;
    public static ToastManager? myToast;
    public static SelectionUI? MySelectionUI;
    public static PlaneSelectionScreenBehaviour? VehicleNewSelectionScreen;
    public static VehicleManager? MyVehicleManager;
    public static OptionMenuBehaviour? MyOptionMenu;
    public static LoginMenuBehaviour? MyLoginMenu;
    public static ManageQuality? MyManageQuality;
    public static CarSpawnersRootBehaviour? MyCarSpawners;
    public static BloodController? MyBlood;
    public static AudioSource? MyAudioClic;
    public static AdMob_Manager? MyAdmob;
}
