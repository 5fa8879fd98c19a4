/*
 * Moves the pilot in and out of vehicles and keeps the account of a free ride. OnClickGoSelection
 * either opens the vehicle choice, which HideSelection closes, or puts the pilot straight in;
 * OnClickGetOutCar ends the ride and has AddFreeFlightCoins pay for it a second later. In between,
 * CountTravel runs every frame and adds up the distance. All of them share
 * World.FreeflightVehicleDistance, which holds the kilometres of a counted ride or
 * AirplaneMaps.NotCounting.
 */
namespace Windsock.Game.Missions;

// Getting in and out of vehicles, and what a ride counts and pays.
public sealed partial class ManageDialog
{
    // The arguments of GetInOutCarUI.
    public const int NoButton = 0;
    public const int GetInButton = 1;
    public const int GetOutButton = 2;

    /// <summary>Distances count three times their length, as the airspeed dial does.</summary>
    private const float KilometresPerMetre = 0.003f;

    public SceneObject GetInCar = null!;
    public SceneObject GetInCarSimple = null!;
    public SceneObject GetInCarMission = null!;
    public SceneObject GetOutCar = null!;
    public Label FreeFlight = null!;
    public Label GetInCarName = null!;
    public Template goAddCoins = null!;
    /// <summary>
    /// Starts at -1, which matches none of the three button statuses, so the first call of
    /// GetInOutCarUI is not taken for a repeat.
    /// </summary>
    public int currentStatusInterrractCar = -1;

    private static InteractiveObject? AtHand => Config.MyCharacter.IfPresent()?.interaction.currentInteractiveObject.IfPresent();
    private static AircraftPhysics? AircraftAtHand => (AtHand as InteractionAirplane)?.thisAircraft;
    private static CarPhysics? CarAtHand => (AtHand as InteractionCar)?.thisCar;
    /// <summary>
    /// Null when there is no pilot, or when what he has at hand is neither an aircraft nor a car.
    /// </summary>
    private static SceneObject? VehicleAtHand => AircraftAtHand?.Owner ?? CarAtHand?.Owner;

    public void GetInOutCarUI(int status)
    {
        // A repeated status changes nothing, not even after the mission step has changed;
        // ResetStatusInterractCar makes the next call count again.
        if (status == currentStatusInterrractCar)
            return;

        if (status is NoButton or GetInButton or GetOutButton)
        {
            currentStatusInterrractCar = status;
            GetInCar.Active = status == GetInButton;
            GetOutCar.Active = status == GetOutButton;
        }

        // Outside free roam both buttons stay hidden, although the status asked for has been
        // remembered above.
        if (Config.MissionStep != MissionStepEnum.FreeRoam)
            GetInCar.Active = GetOutCar.Active = false;
    }

    public void ResetStatusInterractCar() => currentStatusInterrractCar = -1;

    public void GetInCarRefreshUI()
    {
        // With no vehicle at hand the label keeps its last text.
        if (VehicleAtHand is not null)
            FreeFlight.Text = AircraftAtHand is null ? "FREE\nDrive" : "FREE\nFLIGHT";
        GetInCarMission.Active = AircraftAtHand is { isMission: true };
        GetInCarSimple.Active = !GetInCarMission.Active;
        GetInCarName.Text = "<font-weight=\"700\">" + (AircraftAtHand?.Name ?? CarAtHand?.Name ?? "VEHICLE");
    }

    public void OnClickGoSelection(bool isMission)
    {
        if (!isMission)
            MasterManager.Instance!.OfferTutorialAfter30SecondsIdle();
        mySelection.Reset();
        if (Config.Step is not (StepEnum.Play or StepEnum.WaitInput))
            return;

        // Only a vehicle that is not yet detached gets the choice between mission and free ride; a
        // detached one is entered directly.
        if (AircraftAtHand is { isDetached: false } || CarAtHand is { isDetached: false })
        {
            mySelection.SelectionIsMission = isMission;
            Config.Step = StepEnum.Selection;
            showSelectionUI(true, !isMission);
            // Puts the vehicle on the layer for showing it; HideSelection moves it to the player's
            // vehicle layer afterwards.
            Utils.SetLayerRecursively(VehicleAtHand!, Layers.OnShow);
        }
        else
        {
            // Getting straight in starts a fresh count at 0 km in free roam. During a mission the
            // ride is not counted, so it earns no coins.
            World.FreeflightVehicleDistance = Config.MissionStep == MissionStepEnum.FreeRoam ? 0f : AirplaneMaps.NotCounting;
            GoGetInCar();
        }

        Controls.mySeatbelt.Reset();
        Controls.myDoor.Reset();
    }

    /// <summary>Closes the vehicle choice; with <paramref name="GO"/> the pilot gets into the vehicle.</summary>
    public void HideSelection(bool GO)
    {
        Config.Step = StepEnum.WaitInput;
        showSelectionUI(false, false);
        if (GO)
        {
            World.FreeflightVehicleDistance = mySelection.SelectionIsMission ? AirplaneMaps.NotCounting : 0f;
            if (mySelection.SelectionIsMission && AircraftAtHand is { } aircraft)
            {
                aircraft.chooseMission = true;
                // The pilot is moved to the mission's starting place before GoGetInCar triggers
                // the interaction.
                ManageMission.MovePilot(aircraft.CurrentMission!.SpawnCharacter.Position);
            }

            GoGetInCar();
        }

        if (VehicleAtHand is { } vehicle)
            Utils.SetLayerRecursively(vehicle, Layers.PlayerVehicle);
        else
            Log.Error("Edge case happening. check selection camera and layers in this case");
    }

    public void GoGetInCar()
    {
        Controls.CanvasAllControl.Active = false;
        Config.MyCharacter!.InputInteraction(true);
        GetInOutCarUI(NoButton);
    }

    public void OnClickGetOutCar()
    {
        Controls.CanvasAllControl.Active = true;
        Config.myMissionManager!.StopReseatingRoutine();
        // A pilot cannot step out onto water, so leaving a floating aircraft becomes a respawn,
        // normally at the spawn place nearest to the camera.
        bool isAfloat = Config.PlayerControl == Config.PlayerControlEnum.Airplane
            && Config.MyAircraft.IfPresent()?.Status == AircraftPhysics.StatusEnum.Water;
        if (isAfloat)
            Config.myMissionManager.Respawn(retryMission: false, init: false, force_retry: false, after_fail: false);
        else
            Config.MyCharacter.IfPresent()?.InputInteraction(false); // none once a crash has thrown him out

        GetInOutCarUI(NoButton);
        AircraftAtHand?.chooseMission = false;
        // A ride shorter than 1 km pays nothing and its count ends at once; a longer one keeps its
        // distance until the payment.
        if (World.FreeflightVehicleDistance >= 1f)
            CallLater(AddFreeFlightCoins, 1f);
        else
            World.FreeflightVehicleDistance = AirplaneMaps.NotCounting;
    }

    public void AddFreeFlightCoins()
    {
        // Taking another vehicle within the second may have stopped the count; that must not cost coins.
        float distance = World.FreeflightVehicleDistance;
        if (distance < 1f)
            return;

        // Fractions of a coin are dropped: 2.5 km at a price of 51 gives 127.5 and pays 127.
        int coins = (int)MathF.Floor(distance * World.FreeflightCashPrice);
        Config.CURRENCY += coins;
        Scene.Spawn(goAddCoins, CanvasIngame).Get<GiveFreeflightCoins>().SetParameters(coins, distance);
        World.FreeflightVehicleDistance = AirplaneMaps.NotCounting;
    }

    private static void CountTravel()
    {
        switch (Config.PlayerControl)
        {
            case Config.PlayerControlEnum.Car when Config.MyPlayer.IsPresent():
                CountRide(Config.MyPlayer.Speed);
                break;
            case Config.PlayerControlEnum.Airplane when Config.MyAircraft.IsPresent():
                CountRide(Config.MyAircraft.vitesseSpeed);
                // Flight time grows only in the Fly status, while distance also grows when the
                // aircraft rolls or floats.
                if (Config.MyAircraft.Status == AircraftPhysics.StatusEnum.Fly)
                    Config.StatTimeflight += Clock.Delta;
                break;
            case Config.PlayerControlEnum.Character when Config.MyCharacter.IsPresent():
                Config.statDistance += KilometresAt(Config.MyCharacter.Speed);
                break;
        }
    }

    private static void CountRide(float speed)
    {
        Config.statDistance += KilometresAt(speed);
        // The total distance above always grows, but the ride's own distance only while a count is
        // running, that is from 0 upwards.
        if (World.FreeflightVehicleDistance >= 0f)
            World.FreeflightVehicleDistance += KilometresAt(speed);
    }

    /// <summary>
    /// The absolute value makes reversing count as travel too. A speed of 50 over a frame of 0.02
    /// seconds adds 50 * 0.02 * 0.003 = 0.003 km.
    /// </summary>
    private static float KilometresAt(float speed) => MathF.Abs(speed) * Clock.Delta * KilometresPerMetre;
}
