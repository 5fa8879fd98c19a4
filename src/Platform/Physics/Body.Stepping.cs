using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Windsock.Platform.Physics;

public sealed partial class Body
{
    /// <summary>In rad/s. Crashes apply impulses far beyond what the inertia would take gracefully.</summary>
    private const float FastestSpin = 7f;

    private PhysicsWorld? _world;
    private StepBlend? _blend;
    private (Vector3 Position, Quaternion Rotation, Vector3 CenterOfMass)? _lastWritten;

    internal bool IsDynamic => _world is not null && !IsKinematic;

    /// <summary>The solver's body. It exists only while this one moves freely or holds a joint.</summary>
    internal RigidBody? Native { get; private set; }

    /// <summary>The body that this one's joint hangs on.</summary>
    internal Body? JointedTo { get; set; }

    /// <summary>Bodies that are jointed together share this, and pass through each other.</summary>
    internal Body Assembly => JointedTo?.Assembly ?? this;

    internal int TreeDepth { get; private set; }

    /// <summary>Held by a joint in this step.</summary>
    internal bool IsLinked { get; set; }

    protected override void OnEnable()
    {
        _world = Runtime.Current.Physics;
        RefreshMembership();
    }

    protected override void OnDisable()
    {
        RefreshMembership();
        _world = null;
    }

    protected override void OnRemove() => _blend?.RemoveNow();

    internal override void OnPlacementChanged()
    {
        TreeDepth = 0;
        for (SceneObject? above = Owner.Parent; above is not null; above = above.Parent)
            TreeDepth++;
    }

    /// <summary>Gives the solver's body the object's pose, unless that is still the one the solver gave it.</summary>
    internal RigidBody LoadPose()
    {
        RigidBody native = Native ??= CreateNative();
        if (_lastWritten != (Position, Rotation, CenterOfMass))
        {
            native.Position = WorldCenterOfMass;
            native.Orientation = Quaternion.Normalize(Rotation);
        }

        return native;
    }

    /// <summary>Makes the next <see cref="LoadPose"/> take the object's pose in any case.</summary>
    internal void ForgetPose() => _lastWritten = null;

    /// <summary>Applies this step's forces, drag and wheels, and hands the result to the solver.</summary>
    internal void BeginStep(Vector3 gravity)
    {
        const float Step = Clock.FixedDelta;
        RigidBody native = LoadPose();

        // Joints hold better when the solver spreads gravity over its substeps.
        native.AffectedByGravity = UseGravity && IsLinked;
        Vector3 pull = UseGravity && !IsLinked ? gravity : Vector3.Zero;
        _velocity = (_velocity + (_acceleration + pull) * Step) * MathF.Max(0f, 1f - Drag * Step);
        _angularVelocity = (_angularVelocity + _angularAcceleration * Step) * MathF.Max(0f, 1f - AngularDrag * Step);
        _angularVelocity = _angularVelocity.Limited(FastestSpin);
        _acceleration = _angularAcceleration = Vector3.Zero;
        WheelCollider.Solve(this);

        MotionAxes allowed = AllowedMotion();
        if (native.AllowedMotion != allowed)
            native.AllowedMotion = allowed;
        native.SetMassInertia(JSymmetricMatrix.CreateScale(Vector3.One / Inertia), 1f / Mass, true);
        native.Friction = Friction;
        native.Velocity = _velocity;
        native.AngularVelocity = _angularVelocity;
    }

    internal void EndStep()
    {
        RigidBody native = Native!;
        _velocity = native.Velocity;
        _angularVelocity = native.AngularVelocity;
        Quaternion rotation = native.Orientation;
        Owner.SetPose((Vector3)native.Position - rotation * CenterOfMass, rotation);
        _lastWritten = (Position, Rotation, CenterOfMass);
        IsLinked = false;
    }

    internal void Push(Vector3 velocityChange, Vector3 spinChange)
    {
        _velocity += velocityChange;
        _angularVelocity += spinChange;
    }

    private MotionAxes AllowedMotion() =>
        MotionAxes.Linear
        | ((FrozenRotation & RotationAxes.X) == 0 ? MotionAxes.AngularX : MotionAxes.None)
        | ((FrozenRotation & RotationAxes.Y) == 0 ? MotionAxes.AngularY : MotionAxes.None)
        | ((FrozenRotation & RotationAxes.Z) == 0 ? MotionAxes.AngularZ : MotionAxes.None);

    private RigidBody CreateNative()
    {
        RigidBody native = _world!.Solver.CreateRigidBody();
        native.Damping = (0f, 0f);
        native.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        ForgetPose();
        return native;
    }

    private void RefreshMembership()
    {
        if (_world is null)
            return;

        if (Native is not null)
            _world.Solver.Remove(Native);
        Native = null;

        bool moves = IsRunning && !IsKinematic;
        OnPlacementChanged();
        _world.SetMoving(this, moves);
        if (moves)
            _blend ??= Owner.Add(new StepBlend());
        if (_blend.IsPresent())
            _blend.Enabled = moves;
        RelinkColliders(Owner);
    }

    private static void RelinkColliders(SceneObject member)
    {
        for (int i = 0; i < member.Components.Count; i++)
            (member.Components[i] as Collider)?.Relink();
        for (int i = 0; i < member.Children.Count; i++)
            RelinkColliders(member.Children[i]);
    }
}
