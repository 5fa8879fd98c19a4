namespace Windsock.Platform.Physics;

public sealed partial class Body
{
    private const float SmallestSide = 0.1f;

    private Vector3? _givenCenterOfMass;
    private (Vector3 Centre, Vector3 Inertia)? _distribution;

    /// <summary>In metres along the body's axes. Until it is set, the middle of the solid colliders.</summary>
    public Vector3 CenterOfMass
    {
        get => Distribution.Centre;
        set
        {
            _givenCenterOfMass = value;
            ShapeChanged();
        }
    }

    /// <summary>The moments of inertia about the body's axes, in kg m².</summary>
    public Vector3 Inertia => Distribution.Inertia;

    internal List<Collider> Colliders { get; } = [];
    internal List<WheelCollider> Wheels { get; } = [];

    private (Vector3 Centre, Vector3 Inertia) Distribution => _distribution ??= MeasureDistribution();

    internal void ShapeChanged() => _distribution = null;

    /// <summary>The change of angular velocity that an angular impulse makes; both in world axes.</summary>
    internal Vector3 SpinFrom(Vector3 angularImpulse) => Rotation * (Rotation.Inverted * angularImpulse / Inertia);

    internal Vector3 ToBodyAxes(Vector3 point) => Rotation.Inverted * (point - Position);

    /// <summary>Treats the body as one even block round its solid colliders and wheels, which is all an arcade model needs.</summary>
    private (Vector3 Centre, Vector3 Inertia) MeasureDistribution()
    {
        Bounds? extent = null;
        foreach (Collider collider in Colliders)
        {
            if (collider is not ConvexShapeCollider { IsTrigger: false } convex)
                continue;
            Bounds part = convex.Measure().RelativeTo(Position, Rotation).Bounds;
            extent = extent?.Including(part.Min).Including(part.Max) ?? part;
        }

        Bounds block = extent ?? new Bounds(-Vector3.One / 2f, Vector3.One / 2f);
        Vector3 centre = _givenCenterOfMass ?? block.Centre;
        foreach (WheelCollider wheel in Wheels)
            block = block.Including(ToBodyAxes(wheel.Owner.Position));
        WheelCollider.ShareWeight(this, centre);

        Vector3 sides = Vector3.Max(block.Size, new Vector3(SmallestSide));
        Vector3 squares = sides * sides;
        return (centre, Mass / 12f * new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y));
    }
}
