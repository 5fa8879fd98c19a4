namespace Windsock.Platform.Physics;

/// <summary>
/// Makes its object a rigid body, whose shape is every <see cref="Collider"/> at or below it that has no nearer body.
/// It takes over any pose that is given to its object. Everything may be set before it is in a scene.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Vector3 _acceleration;
    private Vector3 _angularAcceleration;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    } = 1f;

    /// <summary>Each step multiplies the velocity by max(0, 1 - drag x step).</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;
    public bool UseGravity { get; set; } = true;

    /// <summary>The friction coefficient of its colliders on whatever they touch.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>World axes about which nothing but a set rotation turns it.</summary>
    public RotationAxes FrozenRotation { get; set; }

    /// <summary>A kinematic body moves only when its object is moved. Making it so stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                _velocity = _angularVelocity = _acceleration = _angularAcceleration = Vector3.Zero;
            RefreshMembership();
        }
    }

    /// <summary>Of the centre of mass, in m/s.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    /// <summary>About the world's axes, in rad/s.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set => _angularVelocity = value;
    }

    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    public Quaternion Rotation
    {
        get => Owner.Rotation;
        set => Owner.Rotation = value;
    }

    public Vector3 WorldCenterOfMass => Position + Rotation * CenterOfMass;

    public void MovePosition(Vector3 position) => Position = position;

    /// <summary>Turns the body about its origin at once, keeping its velocities.</summary>
    public void MoveRotation(Quaternion rotation) => Rotation = rotation;

    public Vector3 VelocityAt(Vector3 point) => _velocity + Vector3.Cross(_angularVelocity, point - WorldCenterOfMass);

    /// <summary>Adds m/s² in world axes for the next step, whatever the mass.</summary>
    public void AddAcceleration(Vector3 acceleration) => Accumulate(ref _acceleration, acceleration);

    public void AddLocalAcceleration(Vector3 acceleration) => AddAcceleration(Rotation * acceleration);

    /// <summary>Adds rad/s² about the world's axes for the next step, whatever the inertia.</summary>
    public void AddAngularAcceleration(Vector3 acceleration) => Accumulate(ref _angularAcceleration, acceleration);

    public void AddLocalAngularAcceleration(Vector3 acceleration) => AddAngularAcceleration(Rotation * acceleration);

    /// <summary>Adds newtons in world axes for the next step.</summary>
    public void AddForce(Vector3 force) => AddAcceleration(force / Mass);

    public void AddLocalForce(Vector3 force) => AddForce(Rotation * force);

    public void AddForceAt(Vector3 force, Vector3 point)
    {
        AddForce(force);
        AddTorque(Vector3.Cross(point - WorldCenterOfMass, force));
    }

    public void AddTorque(Vector3 torque) => AddAngularAcceleration(SpinFrom(torque));

    public void AddLocalTorque(Vector3 torque) => AddTorque(Rotation * torque);

    /// <summary>Changes the velocity at once, by newton-seconds in world axes.</summary>
    public void AddImpulse(Vector3 impulse) => Accumulate(ref _velocity, impulse / Mass);

    public void AddLocalImpulse(Vector3 impulse) => AddImpulse(Rotation * impulse);

    public void AddTorqueImpulse(Vector3 impulse) => Accumulate(ref _angularVelocity, SpinFrom(impulse));

    public void AddLocalTorqueImpulse(Vector3 impulse) => AddTorqueImpulse(Rotation * impulse);

    /// <summary>An impulse away from a centre, fading to nothing at the radius.</summary>
    public void AddExplosionImpulse(float impulse, Vector3 centre, float radius)
    {
        Vector3 away = WorldCenterOfMass - centre;
        AddImpulse(away.Normalized * impulse * Maths.InverseLerp(radius, 0f, away.Length()));
    }

    private void Accumulate(ref Vector3 total, Vector3 change)
    {
        if (!IsKinematic)
            total += change;
    }
}
