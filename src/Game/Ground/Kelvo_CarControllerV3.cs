/*
 * Drives a car from its public input fields. Each fixed step measures and limits the speed, sets
 * wheel torques, steers, updates the engine revs and then plays the sounds, in that order because
 * later steps use earlier results. The engine must be started first: StartSequence sets
 * engineRunning and fuelInput, without which there is no pull. OnUpdate only poses the wheel
 * models.
 */
namespace Windsock.Game.Ground;

/// <summary>A forgiving four-wheel drivetrain: automatic gears, reverse on the brake, a speed limiter and stability aids.</summary>
public sealed partial class Kelvo_CarControllerV3 : Component
{
    public const float ToKmh = 3.6f;

    private const int Gears = 5;
    private const float IdleRpm = 900f;
    private const float TopRpm = 7000f;

    /// <summary>In km/h.</summary>
    private const float ReverseTopSpeed = 35f, StandingSpeed = 3f;

    /// <summary>In m/s².</summary>
    private const float Braking = 13f, HandBraking = 9f, Cornering = 15f;

    private const float SteerDegreesPerSecond = 160f;

    /// <summary>How quickly, per second, the turn is pulled to what the front wheels ask for.</summary>
    private const float Stability = 6f;

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public WheelCollider[] Wheels = [];
    public SceneObject[] WheelModels = [];

    /// <summary>The acceleration from rest, in m/s².</summary>
    public float Acceleration = 7f;
    public float MaxSteerAngle = 34f;

    public float gasInput, brakeInput, steerInput, handbrakeInput, fuelInput;
    public float boostInput = 1f;

    /// <summary>In km/h: the top of the gearing, the limiter in force, and the car's own limit.</summary>
    public float maxspeed = 210f, maximumBrideSpeedCurrent = 220f, maximumBrideSpeedDefaultInit = 220f;

    public float speed;
    public float engineRPM;
    public bool engineRunning;
    public bool forceStopEngine;
    public CarPhysics carPhysics = null!;

    private Body body = null!;
    private float steerAngle;
    private float wheelbase;
    private float wheelTurn;

    public void StartEngine()
    {
        // Ends a start sequence still in progress, so that a second call restarts the wait instead
        // of running two at once.
        StopAllRoutines();
        StartRoutine(StartSequence());
    }

    public void KillEngine()
    {
        engineRunning = false;
        // Makes a start sequence that is still waiting give up, so the engine does not come on
        // after being killed.
        forceStopEngine = true;
        fuelInput = 0f;
    }

    protected override void OnCreate()
    {
        maximumBrideSpeedCurrent = maximumBrideSpeedDefaultInit;
        carPhysics = Owner.Get<CarPhysics>();
        body = Owner.Get<Body>();
        wheelbase = Vector3.Distance(Wheels[0].Owner.Position, Wheels[2].Owner.Position);
    }

    protected override void OnFixedStep()
    {
        // Taken before the limiter acts, so it can read above the limit: at 230 km/h speed holds
        // 230 while the velocity is cut to 220.
        speed = body.Velocity.Length() * ToKmh;
        body.Velocity = body.Velocity.Limited(maximumBrideSpeedCurrent / ToKmh);

        float forward = Vector3.Dot(body.Velocity, Owner.Forward);
        Drive(forward * ToKmh);
        Steer(forward);
        TurnEngine();
        PlaySounds();
    }

    protected override void OnUpdate()
    {
        const float DegreesPerSecondPerRpm = 6f;
        // One turn per minute is 6 degrees per second. The front left wheel's spin is shown on all
        // the models.
        wheelTurn = Maths.Wrap(wheelTurn + Wheels[0].Rpm * DegreesPerSecondPerRpm * Clock.Delta, 360f);
        for (int i = 0; i < Wheels.Length; i++)
        {
            WheelModels[i].LocalPosition = Vector3.Down * Wheels[i].Extension;
            WheelModels[i].LocalRotation = Quaternion.FromEuler(wheelTurn, Wheels[i].SteerAngle, 0f);
        }
    }

    private IEnumerable<Wait> StartSequence()
    {
        forceStopEngine = engineRunning = false;
        EffectsSound.PlayOnce(engineStartClip);
        yield return Wait.Seconds(1f);
        if (forceStopEngine)
            yield break;
        engineRunning = true;
        fuelInput = 1f;
    }

    private void Drive(float forwardKmh)
    {
        const float PullLostAtTopSpeed = 0.35f;
        float gas = Maths.Clamp01(gasInput);
        // The brake pedal becomes the reverse throttle once the car rolls forward at less than 3
        // km/h; with the engine off it only brakes.
        bool reversing = brakeInput > 0f && forwardKmh < StandingSpeed && engineRunning;
        // Reverse pull fades to nothing at 35 km/h backwards, with half left at 17.5. Forward pull
        // falls to 65% at maxspeed.
        float pull = reversing
            ? -brakeInput * Maths.InverseLerp(-ReverseTopSpeed, 0f, forwardKmh)
            : gas * boostInput * (1f - PullLostAtTopSpeed * Maths.Clamp01(forwardKmh / maxspeed));
        // While the car rolls backwards faster than 3 km/h, the gas also brakes it.
        float brake = reversing ? 0f : MathF.Max(brakeInput, forwardKmh < -StandingSpeed ? gas : 0f);

        foreach (WheelCollider wheel in Wheels)
        {
            // Each wheel moves an equal share of the mass: 1200 kg on four wheels of 0.3 m radius
            // gives 90 Nm per m/s², so 630 Nm for an Acceleration of 7.
            float torquePerAcceleration = body.Mass / Wheels.Length * wheel.Radius;
            wheel.MotorTorque = pull * fuelInput * Acceleration * torquePerAcceleration;
            wheel.BrakeTorque = MathF.Max(brake * Braking, handbrakeInput * HandBraking) * torquePerAcceleration;
        }
    }

    /// <summary>Full lock shrinks with speed to what the tyres can hold, so that a held key never spins the car.</summary>
    private void Steer(float forward)
    {
        // Solves v² · tan(angle) / wheelbase = Cornering for the angle. With a wheelbase of 2.6 m,
        // 20 m/s allows about 5.6 degrees; at rest the formula gives 90, so MaxSteerAngle applies.
        float fullLock = MathF.Min(MaxSteerAngle, MathF.Atan2(Cornering * wheelbase, forward * forward) * Maths.ToDegrees);
        float rate = SteerDegreesPerSecond * MathF.Sqrt(fullLock / MaxSteerAngle);
        steerAngle = Maths.MoveTowards(steerAngle, steerInput * fullLock, rate * Clock.FixedDelta);
        Wheels[0].SteerAngle = Wheels[1].SteerAngle = steerAngle;

        Vector3 up = Owner.Up;
        // Reached only with both rear wheels off the ground; the return skips the turning aid,
        // which needs grip.
        if (!Wheels[2].IsGrounded && !Wheels[3].IsGrounded)
        {
            // In a jump the car turns gently back to level, to come down on its wheels.
            if (!carPhysics.IsCrashed && up.Y > 0f)
                body.AddAngularAcceleration(Vector3.Cross(up, Vector3.Up) * Stability - body.AngularVelocity * 2f);
            return;
        }

        // The turn rate the steered wheels ask for, in radians per second: 10 m/s at 10 degrees on
        // a 2.6 m wheelbase gives about 0.68. It changes sign in reverse.
        float wantedTurn = forward * MathF.Tan(steerAngle * Maths.ToRadians) / wheelbase;
        body.AddAngularAcceleration(up * (wantedTurn - Vector3.Dot(body.AngularVelocity, up)) * Stability);
    }

    private void TurnEngine()
    {
        // The gears shape only the revs, not the torque. At 110 of 220 km/h this is about 2.87, so
        // gear 2 at 87% of its range; with full gas the target is about 6690 rpm.
        float throughGears = MathF.Pow(speed / MathF.Max(maximumBrideSpeedDefaultInit, 1f), 0.8f) * Gears;
        // Keeps the last gear at top speed, where the product reaches 5.
        int gear = Math.Min((int)throughGears, Gears - 1);
        float revs = float.Lerp(gear == 0 ? 0f : 0.45f, 0.85f, throughGears - gear) + 0.15f * MathF.Abs(gasInput);
        engineRPM = Maths.Lerp(engineRPM, engineRunning ? float.Lerp(IdleRpm, TopRpm, revs) : 0f, 10f * Clock.FixedDelta);
    }
}
