/*
 * Moves the player's control between aircraft, car and walking pilot. ChangeControl hides the
 * canvases, releases the previous target, lets the matching Take method claim the new one, and
 * finally moves the camera. The current target and its vehicles live in Config, so the order of
 * these steps decides which vehicle each one reaches. ActiveControl shows the controls again, at
 * once for a vehicle and usually after a delay for the pilot.
 */
using static Windsock.Game.Core.Config;

namespace Windsock.Game.Flight;

public sealed partial class ControlManager
{
    /// <summary>Seconds until the walking controls show: the pilot first has to climb out.</summary>
    private const float LeavingCarSeconds = 1.9f;
    private const float LeavingOtherSeconds = 0.3f;

    /// <summary>The only way to hand control over. With <paramref name="init"/> the camera cuts instead of gliding.</summary>
    public void ChangeControl(PlayerControlEnum target, bool init, CarPhysics? car = null, AircraftPhysics? aircraft = null)
    {
        SetTiltOrButtonControlUIVisualPlacement();
        if (!JoystickControls)
            MyAccelerometerManager.IfPresent()?.SetCalibrationAngle();
        // Asking again for the current target stops here, but the layout and the tilt calibration
        // above have been refreshed by then. With init the whole hand-over runs even for the same
        // target.
        if (!init && target == PlayerControl)
            return;
        if (DEBUG)
            Log.Info("Change Control : " + target);

        // Hiding lets go of any held button, and that release still belongs to the old target.
        CanvasAirplaneControl.Active = CanvasCharacterControl.Active = CanvasCarControl.Active = CanvasAllControl.Active = false;
        PlayerControlEnum previous = PlayerControl;
        PlayerControl = target;
        // Must come before the switch: Release finds the vehicle through MyAircraft or MyPlayer,
        // which the Take methods overwrite. Run afterwards on a change from one aircraft to
        // another, it would take the input away from the new one.
        Release(previous);

        // The caller has to pass the vehicle that matches the target. A null aircraft or car would
        // get through Replace, which drops the last vehicle, and then fail at InputChangeControl.
        switch (target)
        {
            case PlayerControlEnum.Airplane:
                TakeAircraft(aircraft!);
                break;
            case PlayerControlEnum.Car:
                TakeCar(car!);
                break;
            case PlayerControlEnum.Character:
                TakePilot(previous);
                break;
        }

        MyCamera!.ChangeFocusCam(target, init);
        // Reads the camera position after ChangeFocusCam, so that the button shows the view of the
        // new target.
        myCtrlCamera.SetState(MyCamera.currentCameraPosition, init: true);
    }

    /// <summary>Shows the controls.</summary>
    public void ActiveControl()
    {
        // A delayed call from TakePilot may still be waiting. A pilot who boards an aircraft
        // within the 1.9 seconds after leaving a car gets the controls now, and the old call is
        // dropped.
        CancelAllCalls();
        CanvasAllControl.Active = true;
    }

    /// <summary>Clears what the player last asked of the current target.</summary>
    public void ResetPlayerInput()
    {
        switch (PlayerControl)
        {
            case PlayerControlEnum.Airplane:
                MyAircraft.IfPresent()?.StopAll();
                break;
            case PlayerControlEnum.Car:
                MyPlayer.IfPresent()?.InputReset(true);
                break;
            case PlayerControlEnum.Character:
                MyCharacter.IfPresent()?.InputReset();
                break;
        }
    }

    private static void Release(PlayerControlEnum target)
    {
        switch (target)
        {
            case PlayerControlEnum.Car:
                MyPlayer.IfPresent()?.InputChangeControl(false);
                break;
            case PlayerControlEnum.Character:
                MyCharacter.IfPresent()?.InputChangeControl(false);
                break;
            case PlayerControlEnum.Airplane:
                MyAircraft.IfPresent()?.InputChangeControl(false);
                break;
        }
    }

    /// <summary>The player has one vehicle of each kind: taking another does away with the last.</summary>
    private static T Replace<T>(T? last, T next) where T : Component
    {
        // Taking the same vehicle again must not remove it. A vehicle that has a parent is removed
        // through that parent.
        if (last.IsPresent() && last != next)
            (last.Owner.Parent ?? last.Owner).Remove();
        return next;
    }

    private void TakeAircraft(AircraftPhysics aircraft)
    {
        MyAircraft = Replace(MyAircraft, aircraft);
        LastUsedVehicleIsCar = false;
        CanvasAirplaneControl.Active = true;
        ActiveControl();
        aircraft.InputChangeControl(true);
        ctrlGears.Enabled = aircraft.hasAnimGear;
        if (aircraft.hasAnimGear)
            ctrlGears.SetState(aircraft.GearON, fromCode: true);
        else
            ctrlGears.SetDesactivateState();
        myLightsTool.SetCurrentState();
    }

    private void TakeCar(CarPhysics car)
    {
        MyPlayer = Replace(MyPlayer, car);
        CanvasCarControl.Active = true;
        car.InputChangeControl(true);
        LastUsedVehicleIsCar = true;
        ActiveControl();
    }

    private void TakePilot(PlayerControlEnum previous)
    {
        CanvasCharacterControl.Active = true;
        MyCharacter.IfPresent()?.InputChangeControl(true);
        // The car is tested first, so leaving one does not touch CharacterCannotControl. Otherwise
        // a set flag is used up here and no call is scheduled: the controls then stay hidden until
        // something else calls ActiveControl.
        if (previous == PlayerControlEnum.Car)
            CallLater(ActiveControl, LeavingCarSeconds);
        else if (MySelectionUI.IfPresent() is { CharacterCannotControl: true } selection)
            selection.CharacterCannotControl = false;
        else
            CallLater(ActiveControl, LeavingOtherSeconds);
    }
}
