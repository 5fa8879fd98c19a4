/*
 * Keeps a hull built from the distinct points at one scale and hands out copies of it at the asked
 * pose, so moving or turning the object does not rebuild it.
 */
namespace Windsock.Platform.Physics;

/// <summary>The convex hull of some points in the object's space. A few dozen points are plenty.</summary>
public sealed class ConvexCollider(IEnumerable<Vector3> points) : ConvexShapeCollider
{
    private readonly Vector3[] _points = [.. points.Distinct()];
    private Solid _hull;
    private Vector3? _hullScale;

    public ConvexCollider(Mesh mesh) : this(mesh.Vertices.Select(vertex => vertex.Position)) { }

    private protected override Solid Measure(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // The hull is built on the first call, and again once the scale is more than 0.0001 away
        // from the one it was built for.
        if (_hullScale is not { } built || Vector3.DistanceSquared(built, scale) > 1e-8f)
            Rescale(scale);
        return _hull with { Position = position, Rotation = rotation };
    }

    private void Rescale(Vector3 scale)
    {
        _hullScale = scale;
        _hull = Solid.Hull([.. _points.Select(point => point * scale)], 0, _points.Length);
    }
}
