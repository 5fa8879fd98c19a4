namespace Windsock.Platform.Physics;

public sealed partial class WheelCollider
{
    private const float Step = Clock.FixedDelta;
    private const int Iterations = 8;

    /// <summary>Below this speed, in m/s, an undriven wheel holds with <see cref="HoldGrip"/> of its load.</summary>
    private const float HoldSpeed = 0.3f;
    private const float HoldGrip = 0.25f;

    /// <summary>Slip is measured against at least this speed, in m/s.</summary>
    private const float SlipSpeed = 1f;

    /// <summary>A bottomed-out spring is pushed clear by this share of its depth each second, at a limited speed.</summary>
    private const float BumpRate = 5f;
    private const float FastestBump = 1f;

    private const float FreeSpinLoss = 0.5f;
    private const float WheelspinSpeed = 8f;

    private ImpulseAxis _spring;
    private ImpulseAxis _bumpStop;
    private ImpulseAxis _rolling;
    private ImpulseAxis _sideways;
    private float _rollingSpeed;
    private float _load;
    private float _forwardSlip;
    private float _sidewaysSlip;

    /// <summary>Solves the springs and tyres of a body together and implicitly, so that no mass or speed makes them shake.</summary>
    internal static void Solve(Body body)
    {
        bool anyGrounded = false;
        foreach (WheelCollider wheel in body.Wheels)
            anyGrounded |= wheel.Prepare(body);

        for (int i = 0; anyGrounded && i < Iterations; i++)
        {
            foreach (WheelCollider wheel in body.Wheels)
            {
                if (!wheel._ground.IsHit)
                    continue;
                wheel.SolveSpring(body);
                wheel.SolveTyre(body);
            }
        }

        foreach (WheelCollider wheel in body.Wheels)
            wheel.Spin(body);
    }

    private bool Prepare(Body body)
    {
        FindGround();
        if (!_ground.IsHit)
            return false;

        Vector3 normal = _ground.Normal;
        Vector3 arm = _ground.Point - body.WorldCenterOfMass;
        Vector3 gripArm = arm - normal * Vector3.Dot(arm, normal) * GripHeight;
        Vector3 axle = Owner.Rotation * Vector3.FromBearing(SteerAngle + 90f);
        Vector3 forward = Vector3.Cross(axle, normal).Normalized;
        _spring = _bumpStop = new ImpulseAxis(body, normal, arm);
        _rolling = new ImpulseAxis(body, forward, gripArm);
        _sideways = new ImpulseAxis(body, Vector3.Cross(normal, forward), gripArm);
        _rollingSpeed = _rolling.Speed(body);
        _sidewaysSlip = _sideways.Speed(body) / MathF.Max(MathF.Abs(_rollingSpeed), SlipSpeed);
        return true;
    }

    private void SolveSpring(Body body)
    {
        float stiffness = _sprungMass * -PhysicsWorld.Gravity.Y / (SuspensionDistance / 2f);
        float damping = 2f * DampingRatio * MathF.Sqrt(stiffness * _sprungMass) + stiffness * Step;
        float compression = SuspensionDistance - MathF.Max(Length, 0f);
        _spring.Drive(body, stiffness * compression / damping, softness: 1f / (damping * Step), 0f, float.MaxValue);

        float slowest = Length > 0f ? -Length / Step : MathF.Min(-Length * BumpRate, FastestBump);
        _bumpStop.Drive(body, slowest, softness: 0f, 0f, float.MaxValue);
    }

    private void SolveTyre(Body body)
    {
        // The bump stop's blow is left out: it would let one hard landing grip without limit.
        float load = _spring.Impulse;
        float traction = load * ForwardFriction.Limit(0f);
        float drive = MotorTorque / Radius * Step;
        float brake = BrakeTorque / Radius * Step;
        if (MotorTorque == 0f && MathF.Abs(_rollingSpeed) < HoldSpeed)
            brake = MathF.Max(brake, load * HoldGrip);
        _rolling.Drive(body, 0f, 0f, Math.Clamp(drive - brake, -traction, traction), Math.Clamp(drive + brake, -traction, traction));

        // Up to its peak the tyre is a damper whose force grows with the slip angle; standing still it is rigid.
        float grip = load * SidewaysFriction.Limit(_sidewaysSlip);
        float softness = SidewaysFriction.ExtremumSlip * MathF.Abs(_rollingSpeed) / MathF.Max(grip, 1e-6f);
        _sideways.Drive(body, 0f, softness, -grip, grip);
    }

    private void Spin(Body body)
    {
        if (!_ground.IsHit)
        {
            Rpm *= BrakeTorque > 0f ? 0f : 1f - FreeSpinLoss * Step;
            return;
        }

        _load = (_spring.Impulse + _bumpStop.Impulse) / Step;
        float traction = MathF.Max(_spring.Impulse / Step * ForwardFriction.Limit(0f) * Radius, 1e-3f);
        float spinning = Maths.Clamp01(MathF.Abs(MotorTorque) / traction - 1f);
        float locking = Maths.Clamp01(BrakeTorque / traction - 1f);
        float speed = _rolling.Speed(body);
        _forwardSlip = MathF.Abs(speed) > HoldSpeed && locking > 0f ? -locking : spinning;
        float treadSpeed = (speed + MathF.CopySign(spinning * WheelspinSpeed, MotorTorque)) * (1f - locking);
        Rpm = treadSpeed / (MathF.Tau * Radius) * 60f;
    }
}
