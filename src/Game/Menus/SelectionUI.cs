/*
 * Drives the vehicle choice from opening to Go. Opening runs FindSpawn, which works out from the
 * pilot's current object whether cars or aircraft are offered; RefreshVehicleList then fills
 * VehicleListSorted and RefreshList hands it to PlayerSelectionUI. SetCurrentSelecton takes a
 * place in that list, puts the vehicle on the spawn and makes it the one the pilot will enter.
 * CurrentVehicle may still be locked, while CurrentVehicleValid is the last usable one, which
 * OnClickGo puts back on the spawn.
 */
namespace Windsock.Game.Menus;

/// <summary>
/// The vehicle choice: it puts whichever vehicle the player selects on the spawn, and on Go hands it to the pilot.
/// </summary>
public sealed partial class SelectionUI : Component
{
    public bool SelectionIsMission;
    public Config.VehicleTypeEnum VehcileType;
    public MissionOne? CurrentAircraftSpawn;
    public AircraftPhysics? CurrentAircraft;
    public CarPhysics? CurrentCar;
    public CarSpawnOne? CurrentCarSpawn;

    /// <summary>The spawn's vehicles, its own first.</summary>
    public readonly List<VehicleOne> VehicleListSorted = [];

    /// <summary>The last selected vehicle that the player may use: what Go takes.</summary>
    public VehicleOne? CurrentVehicleValid;

    public VehicleOne? CurrentVehicle;
    public SceneObject? SelectedVehicle;
    /// <summary>
    /// A place in VehicleListSorted, not a vehicle's ID.
    /// </summary>
    public int CurrentVehiclePosUi;
    public bool isShow;
    public AudioSource audioGo = null!;
    public PlaneSelectionScreenBehaviour PlayerSelectionUI = null!;
    /// <summary>
    /// Seconds on the UnlockEpoch clock, from which the timed unlocks count their days.
    /// </summary>
    public double TimeFirstLaunch;
    public bool IsThisFirstShow;

    /// <summary>Go was pressed, so the walking controls stay hidden while the pilot gets in.</summary>
    public bool CharacterCannotControl;

    private static VehicleManager Catalogue => VehicleManager.Instance!;
    private static CharacterInteraction Pilot => Config.MyCharacter!.interaction;

    private bool IsCar => VehcileType == Config.VehicleTypeEnum.Car;

    public void Reset() => IsThisFirstShow = true;

    public void showSelection(bool yes, bool free_roam)
    {
        if (yes)
            Open();
        else
            Close();
        PlayerSelectionUI.PlayMissionText.Text = free_roam ? "Free Roam" : "Start Mission";
    }

    /// <summary>
    /// Reads the spawn fields that FindSpawn sets. A car spawn wins over an aircraft spawn, and
    /// with neither present the list stays empty.
    /// </summary>
    public void RefreshVehicleList()
    {
        VehicleListSorted.Clear();
        if (CurrentCarSpawn.IsPresent())
            ListCars(CurrentCarSpawn);
        else if (CurrentAircraftSpawn.IsPresent())
            ListAircraft(CurrentAircraftSpawn);
    }

    public void RefreshList()
    {
        // An advert's callback can get here after the menu has closed, so a hidden list is left
        // alone.
        if (isShow)
            PlayerSelectionUI.Init(VehcileType, VehicleListSorted, TimeFirstLaunch);
    }

    public void SetCurrentSelecton(int id, bool fromUser)
    {
        // Only a repeated tap by the player is ignored; a call from code selects the same place
        // anew.
        if (fromUser && id == CurrentVehiclePosUi)
            return;
        if (fromUser)
            AudioClic.Play();

        CurrentVehiclePosUi = id;
        CurrentVehicle = VehicleListSorted[id];
        // Place 0 counts as usable even without an unlock mark. A vehicle that is not usable still
        // goes on the spawn to be looked at, but CurrentVehicleValid keeps its earlier value.
        if (CurrentVehicle.IsUsableAt(id))
            CurrentVehicleValid = CurrentVehicle;
        if (IsThisFirstShow)
            AimFirstView();
        IsThisFirstShow = false;

        // This can replace SelectedVehicle, so the layer has to be set afterwards, or it would go
        // to the vehicle just removed.
        PutOnSpawn(CurrentVehicle);
        CameraSetNewTarget();
        Utils.SetLayerRecursively(SelectedVehicle!, Layers.Vehicles);
    }

    public void CreateNewAircraft(Config.AircraftEnum ID)
    {
        // The aircraft already parked is kept, which lets OnClickGo call this again without
        // rebuilding it.
        if (CurrentAircraft.IfPresent()?.Id == (int)ID)
            return;

        CurrentAircraftSpawn!.CurrentAircraft.IfPresent()?.RemoveNow();
        CurrentAircraft = CurrentAircraftSpawn.Park(ID);
        Offer(CurrentAircraft.Owner, CurrentAircraft.goCharacterInterractiveCar);
    }

    public void CreateNewCar(Config.CarEnum ID)
    {
        if (CurrentCar.IfPresent()?.Id == (int)ID)
            return;

        CarSpawnOne spawn = CurrentCarSpawn!;
        spawn.CurrentCar.IfPresent()?.RemoveNow();
        ParkingSpot.Clear(spawn.Owner.Position, ParkingSpot.CarClearance);
        VehicleOneCar record = Catalogue.GetCarFromID(ID)!;
        CurrentCar = ParkingSpot.Park<CarPhysics>(record, spawn.Owner, spawn.AllGO, car => car.SpawnYOffset);
        (CurrentCar.Name, CurrentCar.Id, CurrentCar.CurrentSpawn) = (record.Name, record.GetID(), spawn);
        // The spawn keeps the parent of the car's own object, and that parent is what the next
        // change of car removes.
        spawn.CurrentCar = CurrentCar.Owner.Parent;
        Offer(CurrentCar.Owner, CurrentCar.goCharacterInterractiveCar);
    }

    /// <summary>Going with the row on show chooses it, so that a retry flies the vehicle that was flown.</summary>
    public void OnClickGoForUIButton()
    {
        if (PlayerSelectionUI.LastSelectedItem.IfPresent() is { } shown)
            PlayerSelectionUI.LastSelectedItemNameByUser = shown.VehicleName;
        OnClickGo(true, false);
    }

    public void OnClickGo(bool GO, bool force_retry)
    {
        // The spawn may hold a locked vehicle that was only being looked at, so the last usable
        // one goes back before the layer below is set on SelectedVehicle.
        PutOnSpawn(CurrentVehicleValid!);
        CharacterCannotControl = GO;
        Config.MyManageDialog!.HideSelection(GO);
        if (!force_retry)
            Utils.SetLayerRecursively(SelectedVehicle!, Layers.PlayerVehicle);
        Config.MyControl!.SetPad();
        Config.MyControl.SetTiltOrButtonControlUIVisualPlacement();
        audioGo.Play();
        FirebaseAnalyticsManager.LogEvent(DrovixEventCategory.ITEM_EQUIPPED, "vehicle_" + CurrentVehicle!.GetID());
    }

    /// <summary>A developer's shortcut: seats the pilot in the nearest vehicle.</summary>
    public void TestClick(bool GO)
    {
        Camera.Main?.Owner.Position = Pilot.Owner.Position;
        if (Pilot.FindClosestInteractiveObject() is { } entry)
            Pilot.ForceCharPos(entry);
    }

    protected override void OnCreate() => Config.MySelectionUI = this;

    protected override void OnFirstFrame()
    {
        Step = Idle;
        TimeFirstLaunch = UnlockEpoch.FirstLaunch();
    }

    private void Open()
    {
        // Set before the rest, because RefreshList at the end does nothing while this is false.
        isShow = true;
        TakeOverCamera();
        Config.MyControl!.ChangeControl(Config.PlayerControlEnum.None, true, null, null);
        // Has to come before RefreshVehicleList, which builds the list from the spawn found here.
        FindSpawn();
        CameraSetNewTarget();
        Config.MyCharacter!.InputReset();
        RefreshVehicleList();
        RefreshList();
    }

    private void Close()
    {
        // Go sets CharacterCannotControl, so the default is selected only when the menu closes
        // without it. The test comes before isShow is cleared, and a second Close therefore
        // selects nothing.
        if (isShow && !CharacterCannotControl)
            PlayerSelectionUI.SelectDefault();
        isShow = false;
        Config.MyControl!.ChangeControl(Config.PlayerControlEnum.Character, true, null, null);
        CurrentAircraftSpawn.IfPresent()?.AllUI.Active = true;
        GiveBackCamera();
    }

    private void FindSpawn()
    {
        InteractiveObject? entry = Pilot.currentInteractiveObject.IfPresent();
        CurrentCar = (entry as InteractionCar)?.thisCar;
        CurrentCarSpawn = CurrentCar?.CurrentSpawn;
        // A car rules out an aircraft. Without a car or an aircraft at hand, the one parked at the
        // first mission is taken.
        CurrentAircraft = CurrentCar is not null ? null
            : (entry as InteractionAirplane)?.thisAircraft ?? Config.MyAirplaneMaps!.AllMissions[0].ParkedAircraft;
        CurrentAircraftSpawn = CurrentAircraft?.CurrentMission;
        // Hidden while the player chooses; Close shows it again.
        CurrentAircraftSpawn?.AllUI.Active = false;
        VehcileType = CurrentCar is null ? Config.VehicleTypeEnum.Airplane : Config.VehicleTypeEnum.Car;
        SelectedVehicle = CurrentCar?.Owner ?? CurrentAircraft!.Owner;
        OrbitAround(CurrentCarSpawn?.Owner ?? CurrentAircraftSpawn!.Owner);
    }

    private void ListCars(CarSpawnOne spawn)
    {
        // Added first to get place 0, whatever the blacklist says. The loop may meet the same car
        // again, but List drops repeats.
        List(Catalogue.GetCarFromID(spawn.CarID), recommended: false);
        foreach (VehicleOneCar car in Catalogue.AllCars.Where(car => !spawn.BlackListCar.Contains(car.Id)))
            List(car, recommended: false);
    }

    private void ListAircraft(MissionOne spawn)
    {
        List(Catalogue.GetAirCraftFromID(spawn.AircraftID), recommended: false);
        // These go in ahead of the full catalogue, so the later pass cannot reset their flag. They
        // skip the water and blacklist tests, and the spawn's own aircraft stays unflagged even if
        // it is also named here.
        foreach (Config.AircraftEnum id in spawn.RecommendedAircraft)
            List(Catalogue.GetAirCraftFromID(id), recommended: true);
        foreach (VehicleOneAirplane aircraft in Catalogue.AllAircrafts)
        {
            if (aircraft.isWater == spawn.IsWaterMission && !spawn.BlackListAircraft.Contains(aircraft.Id))
                List(aircraft, recommended: false);
        }
    }

    private void List(VehicleOne? vehicle, bool recommended)
    {
        // An ID that the catalogue lacks arrives as null. For a repeat, the first call decides
        // both the place and the flag.
        if (vehicle is null || VehicleListSorted.Contains(vehicle))
            return;
        // The flag sits on the catalogue's own record, so false has to be written too, to clear
        // what another spawn's list set.
        vehicle.IsRecommended = recommended;
        VehicleListSorted.Add(vehicle);
    }

    private void PutOnSpawn(VehicleOne vehicle)
    {
        if (IsCar)
            CreateNewCar((Config.CarEnum)vehicle.GetID());
        else
            CreateNewAircraft((Config.AircraftEnum)vehicle.GetID());
    }

    /// <summary>Makes a new vehicle the one that the pilot will get into.</summary>
    private void Offer(SceneObject vehicle, SceneObject entry)
    {
        SelectedVehicle = vehicle;
        Pilot.currentInteractiveObject = entry.FindBelow<InteractiveObject>();
    }
}
