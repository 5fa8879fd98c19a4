namespace Windsock.Platform.Physics;

/// <summary>The triangles of a mesh, solid from both sides: for scenery such as decks, ramps and bridges.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    /// <summary>Meshes are built piece by piece, so a run of triangles lies close together and one box rules it out.</summary>
    private const int CornersPerRun = 3 * 16;

    private Vector3[]? _corners;
    private Bounds[] _runs = [];
    private Vector3 _scale;

    internal override Bounds Place()
    {
        if (_scale != Owner.Scale)
            _corners = null;
        _scale = Owner.Scale;
        return Solid.Box(Owner.PointToWorld(mesh.Bounds.Centre), Owner.Rotation, Vector3.Abs(mesh.Bounds.Size * _scale) / 2f).Bounds;
    }

    internal override bool Cast(in Probe probe, out float distance, out Vector3 normal)
    {
        (distance, normal) = (probe.Length, Vector3.Zero);
        Bounds reach = ToOwnAxes(probe.Bounds);
        for (int corner = NextTriangle(0, reach); corner >= 0; corner = NextTriangle(corner + 3, reach))
        {
            if (Triangle(corner).Cast(probe, out float found, out Vector3 facing) && found <= distance)
                (distance, normal) = (found, facing);
        }

        return normal != Vector3.Zero;
    }

    /// <summary>
    /// The mesh's texture coordinate at a point of its surface, such as where a cast hit it: that of the nearest point of the
    /// nearest triangle.
    /// </summary>
    public Vector2 TextureCoordAt(Vector3 worldPoint)
    {
        if (_scale != Owner.Scale)
            (_scale, _corners) = (Owner.Scale, null);
        Vector3[] corners = _corners ?? Prepare();
        Vector3 point = Owner.DirectionToLocal(worldPoint - Owner.Position);
        (int Corner, Vector3 Weights, float Distance) nearest = (-1, default, float.PositiveInfinity);
        for (int corner = 0; corner + 2 < corners.Length; corner += 3)
        {
            Vector3 weights = Triangles.NearestWeights(point, corners[corner], corners[corner + 1], corners[corner + 2]);
            Vector3 closest = weights.X * corners[corner] + weights.Y * corners[corner + 1] + weights.Z * corners[corner + 2];
            if (Vector3.DistanceSquared(closest, point) is var distance && distance < nearest.Distance)
                nearest = (corner, weights, distance);
        }

        if (nearest.Corner < 0)
            return Vector2.Zero;
        Vector2 Uv(int offset) => mesh.Vertices[mesh.Indices[nearest.Corner + offset]].Uv;
        return nearest.Weights.X * Uv(0) + nearest.Weights.Y * Uv(1) + nearest.Weights.Z * Uv(2);
    }

    internal override void Touch(in Solid solid, in Motion motion, Manifold manifold)
    {
        Bounds reach = ToOwnAxes(solid.Bounds.Swept(motion.Travel).Grown(Manifold.Skin));
        for (int corner = NextTriangle(0, reach); corner >= 0; corner = NextTriangle(corner + 3, reach))
            manifold.AddBetween(solid, motion.Travel, Triangle(corner));
    }

    private Solid Triangle(int corner) =>
        Solid.Hull(_corners!, corner, 3) with { Position = Owner.Position, Rotation = Owner.Rotation };

    private Bounds ToOwnAxes(Bounds world) =>
        Solid.Box(world.Centre, Quaternion.Identity, world.Size / 2f).RelativeTo(Owner.Position, Owner.Rotation).Bounds;

    /// <summary>The first corner of the next triangle that may reach into the box, or -1.</summary>
    private int NextTriangle(int corner, Bounds reach)
    {
        Vector3[] corners = _corners ?? Prepare();
        while (corner < corners.Length)
        {
            if (corner % CornersPerRun == 0 && !_runs[corner / CornersPerRun].Meets(reach))
                corner += CornersPerRun;
            else if (Enclose(corners.AsSpan(corner, 3)).Meets(reach))
                return corner;
            else
                corner += 3;
        }

        return -1;
    }

    private Vector3[] Prepare()
    {
        _corners = [.. mesh.Indices.Select(index => mesh.Vertices[index].Position * _scale)];
        _runs = [.. _corners.Chunk(CornersPerRun).Select(run => Enclose(run))];
        return _corners;
    }

    private static Bounds Enclose(ReadOnlySpan<Vector3> points)
    {
        var bounds = new Bounds(points[0], points[0]);
        foreach (Vector3 point in points)
            bounds = bounds.Including(point);
        return bounds;
    }
}
