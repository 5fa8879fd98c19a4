using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Windsock.Platform.Physics;

/// <summary>
/// Pins the body on its object to another. Limits count from how the two stood when the joint was created or connected,
/// however they were animated since. Bodies linked by joints, however indirectly, pass through each other.
/// </summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> _constraints = [];
    private Body? _body;
    private (Vector3 Position, Quaternion Rotation) _rest;
    private (RigidBody? Own, RigidBody? Other) _linked;

    private protected Joint() { }

    /// <summary>The body it hangs on. Without one the joint does nothing.</summary>
    public Body? Connected
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
                RecordRest();
        }
    }

    /// <summary>The pivot, in the object's space.</summary>
    public Vector3 Anchor { get; init; }

    private static World Solver => Runtime.Current.Physics.Solver;

    protected override void OnCreate() => RecordRest();

    protected override void OnEnable() => Runtime.Current.Physics.Joints.Add(this);

    protected override void OnDisable()
    {
        Runtime.Current.Physics.Joints.Remove(this);
        Unlink();
    }

    /// <summary>Makes sure that the solver holds the joint if it is needed; true if so.</summary>
    internal bool BeginStep()
    {
        if (_body is not { IsRunning: true } own || Connected is not { IsRunning: true } other || !(own.IsDynamic || other.IsDynamic))
            return false;

        if (_linked != (own.LoadPose(), other.LoadPose()))
            Link(own, other);
        own.IsLinked = other.IsLinked = true;
        return true;
    }

    /// <summary>Adds the limits, while the two bodies stand at rest and this one has the given rotation.</summary>
    private protected abstract void Limit(Quaternion rotation);

    private protected T Constrain<T>() where T : Constraint, new()
    {
        T constraint = Solver.CreateConstraint<T>(_linked.Other!, _linked.Own!);
        _constraints.Add(constraint);
        return constraint;
    }

    private void RecordRest()
    {
        Unlink();
        _body = Owner.Get<Body>();
        _body.JointedTo = null;
        if (Connected is null)
            return;
        _rest = (Connected.ToBodyAxes(Owner.Position), Connected.Rotation.Inverted * Owner.Rotation);
        if (Connected.Assembly != _body)
            _body.JointedTo = Connected;
    }

    private void Link(Body own, Body other)
    {
        Unlink();
        _linked = (own.Native, other.Native);
        Vector3 position = other.Position + other.Rotation * _rest.Position;
        Quaternion rotation = Quaternion.Normalize(other.Rotation * _rest.Rotation);
        own.Native!.Position = position + rotation * own.CenterOfMass;
        own.Native.Orientation = rotation;

        Constrain<BallSocket>().Initialize(position + rotation * (Anchor * Owner.Scale));
        Limit(rotation);
        own.ForgetPose();
        own.LoadPose();
    }

    private void Unlink()
    {
        // The solver has already dropped the constraints of a body that left it.
        if (_linked is ({ IsValid: true }, { IsValid: true }))
            _constraints.ForEach(Solver.Remove);
        _constraints.Clear();
        _linked = default;
    }
}
