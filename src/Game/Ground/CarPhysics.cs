/*
 * Passes throttle, steering, brakes and boost on to Kelvo_CarControllerV3, and keeps the body's
 * drag and the speed limit in step with them. OnCreate fetches the components and ends with
 * InputChangeControl(false), so a car starts out parked. Taking control wakes it and detaches it
 * from its CarSpawnOne; giving it up kills the engine at once but freezes the car 1.5 seconds
 * later. OnUpdate works only for the car that is Config.MyPlayer, and eases the controller's
 * current limit towards goalMaxSpeed.
 */
namespace Windsock.Game.Ground;

/// <summary>The game's side of a car: the player's input, the hand-over, the speed limit and what it shows while driven.</summary>
public sealed partial class CarPhysics : Component
{
    private const float NosBoost = 2.5f;
    private const float NosSpeedFactor = 1.35f;
    private const float TrailShareOfNosSpeed = 0.85f;
    private const float GearedTopSpeed = 210f;
    private const float CoastingDrag = 0.2f;
    private const float DrivingDrag = 0.05f;
    private const float SteeringWheelTurn = -110f;
    private const float GetOutShownBelow = 27f;
    private const float GetOutHiddenAbove = 33f;

    public SceneObject DoorLeft = null!;
    public InteractionCar interactionCar = null!;
    public SceneObject SteerModel = null!;
    public SceneObject goCharacterInterractiveCar = null!;
    public float SpawnYOffset = 0.6f;
    public CarSpawnOne? CurrentSpawn;
    public bool isDetached;
    public string Name = "";
    public int Id;

    /// <summary>Along the nose, in m/s.</summary>
    public float Speed;

    /// <summary>The limiter's target and the car's normal limit, in km/h.</summary>
    public float goalMaxSpeed, maximumBrideSpeed;

    public float Nos = 1f;
    public float goalSteer;
    public float currentSteer;
    public bool wantToUseNos;
    public Kelvo_CarControllerV3 KelvoController = null!;
    public Body thisRigidbody = null!;

    private ParticleEmitter SpeedTrail = null!;
    private Vector3 rotationSteer;
    private Collider[] colCharacterInterractiveCar = [];
    private FlipHelper thisFlipHelper = null!;
    private Ombre? thisOmbre;

    /// <summary>The speed as a share of the normal limit.</summary>
    public float Speed01 => MathF.Abs(Speed) * Kelvo_CarControllerV3.ToKmh / KelvoController.maximumBrideSpeedDefaultInit;

    /// <summary>Throttle above zero; brake, and then reverse, below.</summary>
    public void InputMotor(float force)
    {
        // A negative force goes to both inputs: -0.4 gives a gas of -0.4 and a brake of 0.4.
        KelvoController.gasInput = force;
        KelvoController.brakeInput = Maths.Clamp01(-force);
        // Drag is left alone in the Lost step, so that input does not undo the heavy drag set by
        // FailedWater.
        if (Config.Step != StepEnum.Lost)
            thisRigidbody.Drag = Maths.Nearly(force, 0f) ? CoastingDrag : DrivingDrag;
    }

    public void InputSteer(float force)
    {
        goalSteer = KelvoController.steerInput = Math.Clamp(force, -1f, 1f);
        // The controller has the new steering at once; only the wheel model, and what
        // InputGetSteer returns, lag behind. At 60 frames a second a tenth of the gap is closed
        // each frame.
        currentSteer = Maths.Lerp(currentSteer, goalSteer, 6f * Clock.Delta);
        SteerModel.LocalEuler = rotationSteer with { Z = currentSteer * SteeringWheelTurn };
    }

    public float InputGetSteer() => currentSteer;

    public void InputBreak(float force) => KelvoController.handbrakeInput = force;

    public void InputNos(bool nos)
    {
        wantToUseNos = nos;
        SetNosSpeed(nos);
    }

    public void SetNosSpeed(bool nos)
    {
        // An empty Nos gives no boost even while the button is held. With some left, a limit of
        // 100 becomes 135.
        bool boosted = nos && Nos > 0f;
        KelvoController.boostInput = boosted ? NosBoost : 1f;
        goalMaxSpeed = maximumBrideSpeed * (boosted ? NosSpeedFactor : 1f);
    }

    public void InputReset(bool turn)
    {
        InputMotor(0f);
        InputSteer(turn ? 0.05f * Utils.nbRandomSens() : 0f);
        InputBreak(1f);
        KelvoController.KillEngine();
    }

    public void InputStartEngine(bool start)
    {
        if (start)
            KelvoController.StartEngine();
        else
            KelvoController.KillEngine();
    }

    public void InputChangeControl(bool active)
    {
        ActiveGetInCarCollider(!active);
        if (!active)
        {
            InputReset(false);
            // Until this call runs the body still obeys physics, so a car left while rolling can
            // come to rest under its handbrake before it is made kinematic.
            CallLater(DisableAllDelayed, 1.5f);
            return;
        }

        // Drops a pending DisableAllDelayed; without this, a car retaken within 1.5 seconds would
        // be frozen while being driven.
        CancelAllCalls();
        InputBreak(0f);
        SetDriveable(true);
        KelvoController.StartEngine();
        if (CurrentSpawn.IsPresent())
        {
            // DetachCar clears CurrentSpawn on the car it holds, so a later hand-over does not
            // detach it again.
            CurrentSpawn.DetachCar();
            isDetached = true;
        }
    }

    public void ActiveGetInCarCollider(bool yes)
    {
        foreach (Collider collider in colCharacterInterractiveCar)
            collider.Enabled = yes;
    }

    public void SetCarSpawn(CarSpawnOne spawn) => CurrentSpawn = spawn;

    public void SetDefaultMaxspeed()
    {
        SetCustomMaxspeed(KelvoController.maximumBrideSpeedDefaultInit);
        SetRealMaxspeed(GearedTopSpeed);
    }

    public void SetCustomMaxspeed(float maxs)
    {
        goalMaxSpeed = maximumBrideSpeed = maxs;
        // The controller's own top speed is touched only by limits above 210: a limit of 250
        // raises it to 250, one of 150 leaves it as it was.
        if (maxs > GearedTopSpeed)
            SetRealMaxspeed(maxs);
        KelvoController.boostInput = 1f;
    }

    public float GetRealMaxspeed() => KelvoController.maxspeed;

    public void SetRealMaxspeed(float maxs) => KelvoController.maxspeed = maxs;

    /// <summary>
    /// A part that comes off is moved to another parent, so an empty DoorLeft means that the door
    /// is gone.
    /// </summary>
    public bool isDoorLeftDestroyed() => DoorLeft.Children.Count == 0;

    protected override void OnCreate()
    {
        SpeedTrail = Owner.FindNamed("SpeedTrail")!.Get<ParticleEmitter>();
        SpeedTrail.Emitting = false;
        thisRigidbody = Owner.Get<Body>();
        KelvoController = Owner.Get<Kelvo_CarControllerV3>();
        goalMaxSpeed = maximumBrideSpeed = KelvoController.maximumBrideSpeedDefaultInit;
        rotationSteer = SteerModel.LocalEuler;
        thisFlipHelper = Owner.Get<FlipHelper>();
        thisOmbre = Owner.FindBelow<Ombre>();
        colCharacterInterractiveCar = goCharacterInterractiveCar.FindAllBelow<Collider>();
        // Must come last: it uses the controller, body, helper and colliders fetched above.
        InputChangeControl(false);
    }

    protected override void OnFirstFrame() => SetDefaultMaxspeed();

    protected override void OnUpdate()
    {
        if (Config.MyPlayer != this || IsCrashed)
            return;

        // Sideways sliding does not count, and the value is negative in reverse.
        Speed = Vector3.Dot(thisRigidbody.Velocity, Owner.Forward);
        if (!thisRigidbody.UseGravity)
            thisRigidbody.AddAcceleration(Vector3.Down);

        float kmh = Speed * Kelvo_CarControllerV3.ToKmh;
        // About 1.15 times the default limit, so a car held to that limit leaves no trail and a
        // boosted one can.
        float trailSpeed = KelvoController.maximumBrideSpeedDefaultInit * NosSpeedFactor * TrailShareOfNosSpeed;
        SpeedTrail.Emitting = Config.Quality >= QualityLevel.Medium && kmh > trailSpeed;
        // Closes about half of the gap per second, so a boost builds up and fades instead of
        // jumping.
        KelvoController.maximumBrideSpeedCurrent = Maths.Lerp(KelvoController.maximumBrideSpeedCurrent, goalMaxSpeed, 0.5f * Clock.Delta);
        if (WaitUntilNextDestruct > 0f)
            WaitUntilNextDestruct -= Clock.Delta;

        // Between 27 and 33 km/h nothing is called and the button stays as it was, which keeps it
        // from flickering around a single threshold.
        if (Config.PlayerControl == Config.PlayerControlEnum.Car && MathF.Abs(kmh) is < GetOutShownBelow or > GetOutHiddenAbove)
            Config.MyManageDialog.IfPresent()?.GetInOutCarUI(MathF.Abs(kmh) < GetOutShownBelow ? 2 : 0);
    }

    private void DisableAllDelayed() => SetDriveable(false);

    private void SetDriveable(bool driveable)
    {
        // Enabled covers this component too, so a parked car gets no OnUpdate until control is
        // taken again.
        Enabled = thisFlipHelper.Enabled = KelvoController.Enabled = driveable;
        thisRigidbody.IsKinematic = !driveable;
        thisOmbre?.Enabled = driveable;
    }
}
