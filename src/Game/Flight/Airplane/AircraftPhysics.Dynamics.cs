/*
 * Runs the aircraft's physics step and holds the part used on ground and water. OnFixedStep looks
 * at what lies below, then goes on only for the aircraft in Config.MyAircraft: to FlightStep, or
 * through thrust, boarding, steering, sound and take-off. GroundThrustStep comes before the others
 * because it measures vitesseSpeed and vitesseSpeed01, which they read. TakeOffStep ends the run
 * by calling SwitchFly, and the next step then takes the flight branch.
 */
namespace Windsock.Game.Flight;

// The physics step, and the run on ground and water.
public sealed partial class AircraftPhysics
{
    private const float GroundRayLength = 70000f;
    private const float ParkingBrakeFactor = 15f;

    /// <summary>The speed up to which the aircraft counts as standing.</summary>
    private const float StandingSpeed = 4f;
    /// <summary>
    /// Pulling the stick is negative, so the nose is raised from a fifth of full pull onwards.
    /// </summary>
    private const float RotationStick = -0.2f;
    private const float RotationAngle = 10f;
    /// <summary>
    /// Added once per physics step: the nose goal needs 100 steps to reach the full 10 degrees.
    /// </summary>
    private const float RotationStep = 0.01f;
    private const float FullVolumeWheelRpm = 484f;
    private const float LeastKeptByDrag = 0.1f;

    /// <summary>
    /// The eased ground drag. It keeps its value through a flight, so the first ground step goes on
    /// from there and not from the drag that Enter has set.
    /// </summary>
    private float currentDrag;
    private float takeoffPitch;

    protected override void OnFixedStep()
    {
        if (IsCrashed)
            return;
        // Cast before the check below, so GroundType and GroundHit stay current for an aircraft
        // that nobody is flying too.
        CastGroundRay();
        if (Config.MyAircraft != this)
            return;

        if (Status == StatusEnum.Fly)
        {
            FlightStep();
            return;
        }

        GroundThrustStep();
        OfferGetOut();
        FrontWheel.SteerAngle = Roll * GROUND_TURN_MAX * GROUND_TURN_CURVE.Evaluate(vitesseSpeed01);
        if (Status == StatusEnum.Water)
            SprayAndSoundWater();
        else
            SoundWheels();
        TakeOffStep();
    }

    private void CastGroundRay()
    {
        // Without a MasterManager the mask is 0, which selects no layer, and the ground type
        // becomes None.
        int mask = MasterManager.Instance.IfPresent()?.AltitudeRayHitLayerMask ?? 0;
        GroundType = !Casts.Ray(COM.Position, Vector3.Down, out GroundHit, GroundRayLength, mask) ? Config.GroundEnum.None
            : IsWater(GroundHit.Collider) ? Config.GroundEnum.Water
            : Config.GroundEnum.Ground;
    }

    private void GroundThrustStep()
    {
        if (DisableThrust || !MyEngine.EngineOn)
            Thrust = 0f;
        // The parking brake outranks the pedal and brakes 15 times as hard.
        float drag = AutoHandBrake ? GROUND_BREAK_DRAG * ParkingBrakeFactor : Breaks ? GROUND_BREAK_DRAG : GROUND_DRAG;
        Body.Drag = currentDrag = Maths.Lerp(currentDrag, drag, Clock.FixedDelta);

        // The drag slows the fall under gravity too, which would leave a braked aircraft floating on half-stretched springs.
        float kept = MathF.Max(1f - currentDrag * Clock.FixedDelta, LeastKeptByDrag);
        // Gravity and this extra add up to g / kept, which the drag cuts back to g. With a drag of
        // 5 and a step of 0.02 s, kept is 0.9 and the extra about 0.11 g. The floor of 0.1 keeps
        // the divisor positive and the extra at 9 g or less.
        Body.AddAcceleration(PhysicsWorld.Gravity * (1f / kept - 1f));
        // The curve shapes forward throttle; zero and reverse pass through unchanged.
        currentThrustCmd = FollowThrottle(Thrust > 0f ? GROUND_THRUST_CURVE.Evaluate(Thrust) : Thrust);
        THRUST_MAXSPEED_CURRENT = currentThrustCmd >= 0f ? currentThrustCmd * THRUST_MAXSPEED_REALMAX : -THRUST_MAXSPEED_BACK;
        MeasureSpeed();

        // The direction of travel picks the limit, not the throttle. Above it the velocity is
        // scaled back and this step gets no thrust.
        float limit = Vector3.Dot(Body.Velocity, Owner.Forward) >= 0f ? THRUST_MAXSPEED_REALMAX : THRUST_MAXSPEED_BACK;
        if (vitesseSpeed > limit)
            Body.Velocity = Body.Velocity.Normalized * limit;
        else
            Body.AddAcceleration(Owner.Forward * GROUND_THRUST_FORCE * currentThrustCmd);
        foreach (WheelCollider wheel in AllWheel)
            wheel.MotorTorque = Thrust;
    }

    private float FollowThrottle(float target) =>
        Utils.LerpFollowMaxStepFastSign(currentThrustCmd, target, 3f * Clock.FixedDelta, THRUST_GOAL_ACC);

    private void MeasureSpeed()
    {
        vitesseSpeed = Body.Velocity.Length();
        vitesseSpeed01 = Maths.Clamp01(vitesseSpeed / THRUST_MAXSPEED_REALMAX);
    }

    private void OfferGetOut()
    {
        if (Config.PlayerControl != Config.PlayerControlEnum.Airplane)
            return;
        bool standing = vitesseSpeed <= StandingSpeed;
        // This can set the parking brake but not clear it: rolling again or releasing Breaks
        // leaves it on.
        AutoHandBrake |= standing && Breaks;
        Config.MyManageDialog.IfPresent()?.GetInOutCarUI(standing ? 2 : 0);
    }

    private void SoundWheels()
    {
        float roll = Maths.Clamp01(FrontWheel.Rpm / FullVolumeWheelRpm);
        myAudioWheel.Volume = 0.8f * roll;
        myAudioWheel.Pitch = 0.7f + 0.3f * roll;
    }

    private void SprayAndSoundWater()
    {
        foreach (ParticleEmitter spray in WaterRLR)
        {
            // No spray below 5% of top speed. From there the floor of 25 holds up to half speed,
            // and 0.8 gives 40.
            spray.SetEmissionRate(vitesseSpeed01 < 0.05f ? 0f : Math.Clamp(50f * vitesseSpeed01, 25f, 50f));
            spray.Owner.LocalEuler = spray.Owner.LocalEuler with { X = -35f * vitesseSpeed01 };
        }

        myAudioWater.Volume = vitesseSpeed01;
        myAudioWater.Pitch = 0.8f + 0.7f * vitesseSpeed01;
    }

    /// <summary>Holds the nose level, or raises it while the stick is pulled at take-off speed.</summary>
    private void TakeOffStep()
    {
        bool settled = currentGroundWait <= 0f;
        bool mayFly = settled && !DisableFly;
        bool rotating = mayFly && vitesseSpeed >= GROUND_TAKEOFF_SPEED && Pitch <= RotationStick;
        // Easing the stick or losing speed drops the nose goal to level at once; it does not wind
        // down.
        takeoffPitch = rotating ? Maths.Clamp01(takeoffPitch + RotationStep) : 0f;
        goalPitch = -RotationAngle * takeoffPitch;
        currentPitchAbs = Owner.Euler.X;
        // The nose closes a fifth of its gap per step while rotating or during the wait after
        // touchdown, otherwise a fifteenth.
        float turn = Maths.AngleDifference(currentPitchAbs, goalPitch) / (settled && !rotating ? 15f : 5f);

        // The nose wheel leaving the ground is what starts the flight; the stick need not be
        // pulled at that moment.
        if (mayFly && vitesseSpeed > GROUND_TAKEOFF_SPEED && !FrontWheel.IsGrounded)
            SwitchFly();
        Body.MoveRotation(Quaternion.FromAxisAngle(Owner.Right, turn) * Owner.Rotation);
        // Keeps the hard model's smoothed commands equal to the stick, so that flight starts
        // without a lag from old values.
        if (!EasyPitch)
            (currentPitchCmd, currentRollCmd) = (Pitch, Roll);
    }

    private static bool IsWater(Collider surface) => surface.Owner.Layer == Layers.Water;
}
