namespace Windsock.Platform.Physics;

/// <summary>
/// A sprung wheel of the body above it: a ray, not a shape, so it raises no contacts or triggers. Its object is the hub at
/// full compression. The springs tune themselves to the body's mass, so that at rest the hub hangs half the
/// <see cref="SuspensionDistance"/> lower and the ground is <see cref="RestHeight"/> below the object.
/// </summary>
public sealed partial class WheelCollider : Collider
{
    /// <summary>The ray starts this far above the object, in metres, to find ground that a hard landing pushed it into.</summary>
    private const float RayLift = 0.5f;

    private RayHit _ground;
    private float _sprungMass;

    public float Radius { get; set; } = 0.35f;
    public float SuspensionDistance { get; set; } = 0.3f;

    /// <summary>1 settles without a bounce.</summary>
    public float DampingRatio { get; set; } = 0.7f;

    /// <summary>Where the tyre's forces act: 0 at the ground, 1 level with the centre of mass, where they tip nothing over.</summary>
    public float GripHeight { get; set; } = 0.9f;

    public FrictionCurve ForwardFriction { get; set; } = new(0.4f, 1f, 0.8f, 0.5f);
    public FrictionCurve SidewaysFriction { get; set; } = new(0.2f, 1f, 0.5f, 0.75f);

    /// <summary>In degrees; positive turns right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>In newton-metres. With none at all, a wheel that has nearly stopped holds still.</summary>
    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>Revolutions per minute; negative backwards.</summary>
    public float Rpm { get; private set; }

    public bool IsGrounded => _ground.IsHit && Body is { IsDynamic: true };

    public float RestHeight => Radius + SuspensionDistance / 2f;

    /// <summary>How far the hub hangs below the object now, in metres.</summary>
    public float Extension => Body is not { IsDynamic: true } ? SuspensionDistance / 2f
        : _ground.IsHit ? Math.Clamp(Length, 0f, SuspensionDistance)
        : SuspensionDistance;

    /// <summary>The spring's length as the ground demands it; negative when it has bottomed out.</summary>
    private float Length => _ground.Distance - RayLift - Radius;

    public bool GetGroundHit(out WheelHit hit)
    {
        hit = IsGrounded ? new WheelHit(_ground.Collider, _ground.Point, _ground.Normal, _load, _forwardSlip, _sidewaysSlip) : default;
        return IsGrounded;
    }

    /// <summary>Gives each wheel the share of the mass that it carries when the body stands level.</summary>
    internal static void ShareWeight(Body body, Vector3 centreOfMass)
    {
        const float LeastShare = 0.03f;
        Vector2 mean = Vector2.Zero;
        Vector2 spread = new(1e-3f);
        foreach (WheelCollider wheel in body.Wheels)
            mean += body.ToBodyAxes(wheel.Owner.Position).XZ / body.Wheels.Count;
        foreach (WheelCollider wheel in body.Wheels)
        {
            Vector2 offset = body.ToBodyAxes(wheel.Owner.Position).XZ - mean;
            spread += offset * offset;
        }

        foreach (WheelCollider wheel in body.Wheels)
        {
            Vector2 offset = body.ToBodyAxes(wheel.Owner.Position).XZ - mean;
            float share = 1f / body.Wheels.Count + Vector2.Dot(offset, (centreOfMass.XZ - mean) / spread);
            wheel._sprungMass = body.Mass * MathF.Max(share, LeastShare);
        }
    }

    internal void FindGround()
    {
        PhysicsWorld world = Runtime.Current.Physics;
        Vector3 up = Owner.Up;
        var ray = new Probe(Owner.Position + up * RayLift, -up, RayLift + SuspensionDistance + Radius);
        world.Index.Cast(ray, world.LayersMeeting(Owner.Layer), fixedOnly: true, out _ground);
    }

    internal override Bounds Place() => Solid.Sphere(Owner.Position, Radius).Bounds;

    internal override bool Cast(in Probe probe, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0f, Vector3.Zero);
        return false;
    }

    internal override void Touch(in Solid solid, in Motion motion, Manifold manifold) { }

    private protected override void Join(Body body) => body.Wheels.Add(this);

    private protected override void Leave(Body body)
    {
        body.Wheels.Remove(this);
        _ground = default;
    }
}
