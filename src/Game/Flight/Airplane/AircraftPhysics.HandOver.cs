/*
 * Sets the aircraft up and hands it to and from the player. OnCreate ends by releasing control, so
 * a new aircraft waits silent, kinematic and boardable. Taking it wakes the simulation, detaches
 * it from its mission once and enters the state in StatusInit; leaving it stops everything and
 * switches the simulation off after a delay. isDetached remembers the detachment, so later
 * hand-overs do not repeat it and leaving can be reported to the maps.
 */
namespace Windsock.Game.Flight;

// Creation, and the player taking and leaving the aircraft.
public sealed partial class AircraftPhysics
{
    private const float IdleDelay = 1.5f;
    private const int HandOversWithStartHint = 3;

    /// <summary>
    /// Tells OnFirstFrame whether the aircraft was already taken since its creation.
    /// </summary>
    private bool isControlled;

    /// <summary>The player takes the aircraft (true) or leaves it.</summary>
    public void InputChangeControl(bool take)
    {
        isControlled = take;
        if (take)
            TakeControl();
        else
            ReleaseControl();
    }

    /// <summary>Silences the aircraft, stops its engine and sets the parking brake.</summary>
    public void StopAll()
    {
        myAudioWind.Pause();
        AudioStartProp.Pause();
        myAudioGear.Pause();
        myAudioBrake.Pause();
        myAudioGrounding.Pause();
        myAudioWheel.Pause();
        myAudioWater.Pause();
        // The pedal is released and the parking brake takes over, so the aircraft stays braked
        // without input.
        Breaks = false;
        AutoHandBrake = true;
        bTrailerAile = false;
        TrailerAutonome.Active = false;
        SetSpray(false);
        MyEngine.SetEngine(on: false, init: false);
    }

    /// <summary>Makes it a float plane for the rest of its life.</summary>
    public void SetHasWaterLanding()
    {
        hasWaterLanding = true;
        WaterRLR = WaterEffect.FindAllBelow<ParticleEmitter>();
        // Must follow the search above, because SetSpray works on the emitters found there.
        SetSpray(false);
    }

    public void SetAirplaneMission(bool belongsToMission, MissionOne? mission)
    {
        isMission = belongsToMission;
        CurrentMission = mission;
        // Clears the choice, so SetChooseMission has to be called after this method to have an
        // effect.
        chooseMission = false;
    }

    public void SetChooseMission(bool choose) => chooseMission = choose;

    public bool BreaksOnOff(bool on) => Breaks = on;

    public void Restart() => ExplodeAircraft.Restart();

    protected override void OnCreate()
    {
        myAntiRoll = Owner.Get<AntiRollBar>();
        MyEngine = Owner.Get<Engine>();
        thisOmbre = Owner.Get<Ombre>();
        myTurbulence = Owner.Get<Turbulence>();
        Body = Owner.Get<Body>();
        // COM is a marker in the scene; its world position is converted because the body wants its
        // own coordinates.
        Body.CenterOfMass = Owner.PointToLocal(COM.Position);
        AllWheel = Owner.FindAllBelow<WheelCollider>();
        colCharacterInterractiveCar = goCharacterInterractiveCar.FindAllBelow<Collider>();
        myAudioGrounding.Volume = 1f;
        currentGroundWait = GROUND_WAIT_TAKEOFF;
        currentFlyWait = FLY_WAIT_CRASH;

        // Needed before any switch to ground or water, which hands these curves to the wheels.
        DeriveFriction();
        SetMaxSpeedInit();
        PrepareModel();
        if (hasWaterLanding)
            SetHasWaterLanding();
        // The trail hangs beside the aircraft, not under it, so it does not move along by itself;
        // OnUpdate copies the pose while bTrailerAile is set.
        TrailerAutonome.SetParent(Owner.Parent);
        TrailerAutonome.CopyPose(TrailerEffect);
        WatterSplash.SetActive(false);
        // Comes last because releasing uses the engine, sounds, trail and boarding volumes
        // prepared above.
        InputChangeControl(false);
    }

    protected override void OnFirstFrame()
    {
        // A restart creates the aircraft and takes it in one frame; that must not stop the engine it was started with.
        if (!isControlled)
            StopAll();
    }

    private void TakeControl()
    {
        // A DisableAllDelayed still pending from the last release would otherwise switch the
        // aircraft off in the player's hands, up to 1.5 s after boarding.
        CancelAllCalls();
        SetSimulated(true);
        Body.IsKinematic = false;
        SetBoardable(false);
        if (CurrentMission.IsPresent() && !isDetached)
        {
            Config.MyAirplaneMaps.IfPresent()?.GetInVehicle(chooseMission, CurrentMission);
            CurrentMission.DetachAircraft();
            // The choice counts for one boarding.
            chooseMission = false;
            isDetached = true;
        }

        EnterStartState();
        OfferStartHint();
    }

    private void EnterStartState()
    {
        // An aircraft that starts in the air has its engine running whatever InitEngineOn says.
        if (StatusInit == StatusEnum.Fly)
        {
            MyEngine.SetEngine(on: true, init: true);
            Thrust = currentThrustCmd = THRUST_MAXSPEED_REALMAX;
            SwitchFly();
            return;
        }

        if (StatusInit == StatusEnum.Ground)
            SwitchGround(isStart: true);
        else
            SwitchWater();
        MyEngine.SetEngine(InitEngineOn, init: true);
    }

    private static void OfferStartHint()
    {
        int timesShown = Prefs.GetInt("tutostart");
        // Shown while the stored count is 0, 1 or 2; from 3 on it is hidden and nothing more is
        // saved.
        bool show = timesShown < HandOversWithStartHint;
        Config.MyControl.IfPresent()?.TutoStart.Active = show;
        if (!show)
            return;
        Prefs.SetInt("tutostart", timesShown + 1);
        Prefs.Save();
    }

    private void ReleaseControl()
    {
        // Reported only if the aircraft was taken from its mission before, which rules out the
        // release in OnCreate.
        if (CurrentMission.IsPresent() && isDetached)
            Config.MyAirplaneMaps.IfPresent()?.GetOutVehicle(CurrentMission);
        StopAll();
        SetBoardable(true);
        CallLater(DisableAllDelayed, IdleDelay);
        // The body is held at once, while the components stay enabled for the delay.
        Body.IsKinematic = true;
    }

    private void DisableAllDelayed() => SetSimulated(false);

    /// <summary>
    /// Enabled is this component's own switch, which OnContact also tests.
    /// </summary>
    private void SetSimulated(bool on) => Enabled = myAntiRoll.Enabled = MyEngine.Enabled = thisOmbre.Enabled = on;

    private void SetBoardable(bool on)
    {
        foreach (Collider volume in colCharacterInterractiveCar)
            volume.Enabled = on;
    }
}
