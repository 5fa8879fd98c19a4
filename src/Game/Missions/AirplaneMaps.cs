/*
 * Switches the world between free roam and missions. OnCreate registers the component in Config
 * and gathers markers, car spawns and water; OnFirstFrame then respawns and hands over the first
 * control. GetInVehicle stores the mission and goes on to LaunchMission or to a free flight.
 * ResetMap is the counterpart of LaunchMission: it brings back the containers, stars, obstacles
 * and top speed that a mission changed. A change to the one therefore usually needs its opposite
 * in the other.
 */
namespace Windsock.Game.Missions;

/// <summary>The root of the world: it starts the player off, launches missions and puts everything back into free roam.</summary>
public sealed class AirplaneMaps : Component
{
    /// <summary>The value of <see cref="FreeflightVehicleDistance"/> while no free ride is being measured.</summary>
    public const float NotCounting = -1f;

    private const float Noon = 0.5f;

    // The result of the run just won: written by the mission's script, read by the result screen.
    public int winFinalStar;
    public int winGetStar;
    public bool winChecklist;
    public bool winProgressbar;
    public float winScore;

    public MissionOne[] AllMissions = [];
    public CarSpawnOne[] AllCarSpawn = [];
    public MissionOne? CurrentMission;
    public SceneObject? CurrentMissionPrefab;

    /// <summary>The row of the vehicle list that was picked last.</summary>
    public int LastSelectedAircraftId;

    /// <summary>
    /// Copied from LastSelectedAircraftId once loading is done, so a later pick in the list does
    /// not change which aircraft is credited with the win.
    /// </summary>
    public int LastAircraftUsedForMission;
    public string LostExplication = "";

    /// <summary>The mission ended away from an airfield, so the player cannot simply get out.</summary>
    public bool MissionMustRepawn;

    /// <summary>Kilometres since the player took a vehicle for free roam.</summary>
    public float FreeflightVehicleDistance = NotCounting;

    public MissionOne? DEBUGMission;
    /// <summary>
    /// Read only when a debug mission starts: the win is then shown after four seconds.
    /// </summary>
    public bool WinDirectly;
    public Config.PlayerControlEnum InitPlayerControl = Config.PlayerControlEnum.Character;
    public AircraftPhysics? initAircraft;
    public CarPhysics? initCar;
    public int FreeflightCashPrice = 100;
    public bool initAutoTime;
    public bool SpecificWeather;
    public Config.WeatherEnum initWeather;
    public SceneObject WaterContainer = null!;
    public Collider[] AllWater = [];
    public SceneObject DetachedVehicleContainer = null!;
    public SceneObject MissionContainer = null!;
    public SceneObject SpawnCarContainer = null!;
    public WeatherChange myWeather = null!;
    public StarsMain HiddenStars = null!;
    public Material StarOn = null!;
    public Material StarOff = null!;
    public SceneObject AllMissionMapUI = null!;
    public AudioSource audioOK = null!;
    public AudioSource audioKO = null!;
    public AudioSource audioLink = null!;

    private static ManageDialog Dialog => Config.MyManageDialog!;
    private static ManageMission Missions => Config.myMissionManager!;

    /// <summary>
    /// Keeps one counter per id, so id 3 is counted under "aircraft_used_3", and saves at once.
    /// </summary>
    public static void IncrementAircraftUsed(int id)
    {
        string key = "aircraft_used_" + id;
        Prefs.SetInt(key, Prefs.GetInt(key) + 1);
        Prefs.Save();
    }

    /// <summary>Puts the world into free roam. With <paramref name="teleport"/>, a win's pending teleport starts.</summary>
    public void ResetMap(bool teleport)
    {
        // Whatever fell in made the water give way.
        foreach (Collider water in AllWater)
            water.IsTrigger = false;

        // Runs while CurrentMission is still known, since that is where the obstacles to bring
        // back are listed.
        DropCurrentMission();
        foreach (MissionOne marker in AllMissions)
            marker.Reset(true, Config.BestStars(marker.Id));
        MissionContainer.Active = true;
        HiddenStars.ActiveAllStars(true);
        ResetCars();
        ResetWeather();

        SetMissionMode(false);
        Config.MyControl!.HideTuto();
        Dialog.ResetStatusInterractCar();
        FirebaseAnalyticsManager.LogScreen("Freeflight");
        if (teleport && MasterManager.Instance!.WinTeleporterWaiting)
            Missions.WaitEndTeleportToNextMission();
    }

    /// <summary>The player took the aircraft parked at a marker.</summary>
    public void GetInVehicle(bool chooseMission, MissionOne mission)
    {
        // Stored for a free flight too, so a set CurrentMission does not by itself mean that a
        // mission is running.
        CurrentMission = mission;
        if (chooseMission)
            LaunchMission();
        else
            Missions.BeginFreeflight();
    }

    public void GetOutVehicle(MissionOne mission) => mission.GetOutVehicle();

    /// <summary>
    /// Needs CurrentMission to be set. The previous run's result is cleared first, so the result
    /// screen cannot show old stars or an old score.
    /// </summary>
    public void LaunchMission()
    {
        MissionOne mission = CurrentMission!;
        (winScore, winFinalStar, winGetStar, winChecklist, winProgressbar) = (0f, 0, 0, false, false);
        MissionContainer.Active = false;
        SpawnCarContainer.Active = false;
        SetMissionMode(true);
        HiddenStars.ActiveAllStars(false);
        // The flown aircraft's parent may itself lie in the detached container, so it is spared.
        // With no aircraft the exception is null and the container is emptied.
        RemoveDetachedVehicles(except: Config.MyAircraft.IfPresent()?.Owner.Parent);
        Missions.LaunchLoadingMission();

        CurrentMissionPrefab = SpawnScript(mission);
        foreach (SceneObject obstacle in mission.HideObject)
            obstacle.Active = false;
        // Zero means that the mission sets no limit of its own. Any other value stays on the
        // aircraft until DropCurrentMission calls SetMaxSpeedInit.
        if (mission.MaxSpeed != 0f)
            Config.MyAircraft!.SetMaxSpeed(mission.MaxSpeed);
        FirebaseAnalyticsManager.LogScreen("Mission " + mission.Id);
    }

    public void LaunchMissionAfterLoading()
    {
        myWeather.SetSpecificTime(Noon);
        LastAircraftUsedForMission = LastSelectedAircraftId;
    }

    /// <summary>
    /// Has to run before ResetMap, which clears the CurrentMission whose id is logged here.
    /// </summary>
    public void MissionEndedSuccessfully()
    {
        IncrementAircraftUsed(LastAircraftUsedForMission);
        FirebaseAnalyticsManager.LogEvent(DrovixEventCategory.MISSION_COMPLETE, CurrentMission!.Id);
    }

    public void ShowWin() => Missions.WinMission();

    public void RemoveDetachedVehicles(SceneObject? except = null)
    {
        // The array is a copy made before the first removal, because RemoveNow changes the list of
        // children being walked.
        foreach (SceneObject vehicle in DetachedVehicleContainer.Children.Where(vehicle => vehicle != except).ToArray())
            vehicle.RemoveNow();
    }

    protected override void OnCreate()
    {
        Config.MyAirplaneMaps = this;
        AllMissions = Owner.FindAllBelow<MissionOne>();
        AllCarSpawn = Owner.FindAllBelow<CarSpawnOne>();
        AllWater = WaterContainer.FindAllBelow<Collider>();
        CloudSaveDataHandler.LoadDataFromCloud(false);
    }

    protected override void OnFirstFrame()
    {
        // Stays raised through both the respawn and the hand-over of control, and falls only when
        // both are done.
        Config.isRestarting = true;
        Missions.Respawn(retryMission: false, init: true, force_retry: false, after_fail: false);
        if (Config.DEBUG && DEBUGMission.IsPresent())
            StartInDebugMission(DEBUGMission);
        else
            HandOverFirstControl();
        Config.isRestarting = false;
    }

    private static void SetMissionMode(bool yes)
    {
        Dialog.myMap.ActiveMission(yes);
        Dialog.myMissionGui.ActiveMission(yes);
    }

    /// <summary>
    /// Returns null for a mission without a prefab, and CurrentMissionPrefab is then null as well.
    /// In debug mode an object of the same name already in the scene is used before a new one is
    /// spawned.
    /// </summary>
    private static SceneObject? SpawnScript(MissionOne mission)
    {
        if (mission.MissionPrefab?.Invoke() is not { } script)
            return null;

        // A developer may have placed the script in the scene to work on it.
        return (Config.DEBUG ? Scene.FindNamed(script.Name) : null) ?? Scene.Spawn(script);
    }

    /// <summary>
    /// Moves the character to the InteractiveObject below the entry, which must have one. The debug
    /// start and both vehicle starts go this way instead of through ChangeControl.
    /// </summary>
    private static void SeatPilot(SceneObject entry) =>
        Config.MyCharacter!.ForceCharacterPos(entry.FindBelow<InteractiveObject>()!);

    /// <summary>
    /// Needs a marker with a parked aircraft. The aircraft becomes Config.MyAircraft and is put
    /// into mission mode before the pilot is seated in it.
    /// </summary>
    private void StartInDebugMission(MissionOne mission)
    {
        AircraftPhysics aircraft = Config.MyAircraft = mission.ParkedAircraft!;
        aircraft.SetAirplaneMission(true, mission);
        aircraft.chooseMission = true;
        SeatPilot(aircraft.goCharacterInterractiveCar);
        if (WinDirectly)
            CallLater(ShowWin, 4f);
    }

    /// <summary>
    /// Starting in a car or an aircraft needs initCar or initAircraft to be set; starting on foot
    /// needs neither.
    /// </summary>
    private void HandOverFirstControl()
    {
        switch (InitPlayerControl)
        {
            case Config.PlayerControlEnum.Car:
                Config.MyPlayer = initCar;
                SeatPilot(initCar!.goCharacterInterractiveCar);
                break;
            case Config.PlayerControlEnum.Character:
                Config.MyControl!.ChangeControl(Config.PlayerControlEnum.Character, true, null, null);
                break;
            case Config.PlayerControlEnum.Airplane:
                Config.MyAircraft = initAircraft;
                SeatPilot(initAircraft!.goCharacterInterractiveCar);
                break;
        }
    }

    /// <summary>
    /// Brings back the obstacles, removes the mission's script and restores the top speed. Without
    /// a current mission it leaves at once, so ResetMap can be called repeatedly. After a free
    /// flight from a marker there may be no script, which IfPresent allows for.
    /// </summary>
    private void DropCurrentMission()
    {
        if (!CurrentMission.IsPresent())
            return;

        foreach (SceneObject obstacle in CurrentMission.HideObject)
            obstacle.Active = true;
        CurrentMissionPrefab.IfPresent()?.RemoveNow();
        CurrentMission = null;
        Config.MyAircraft.IfPresent()?.SetMaxSpeedInit();
    }

    private void ResetCars()
    {
        // Gone first, or a car left on a regular point would still stand in the way of that point's new one.
        Config.MyCarSpawners.IfPresent()?.LastDynamicSpawnPoint.IfPresent()?.RemoveNow();
        // The points are reset while their container may still be off from a mission; it is
        // switched on only afterwards.
        foreach (CarSpawnOne spawn in AllCarSpawn)
            spawn.Reset(-1);
        SpawnCarContainer.Active = true;
    }

    private void ResetWeather()
    {
        // A fixed weather takes the place of the automatic one, whereas the clock follows
        // initAutoTime in both cases.
        if (SpecificWeather)
            myWeather.SetSpecificWeather(initWeather);
        else
            myWeather.StartStopWeatherAuto(true);
        myWeather.StartStopTimeAuto(initAutoTime);
        // Clouds are only ever switched on here; below medium quality the container keeps the
        // state it has.
        if (Config.Quality >= QualityLevel.Medium)
            myWeather.CloudsContainer.Active = true;
    }
}
