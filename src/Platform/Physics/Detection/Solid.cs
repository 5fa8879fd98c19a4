using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Windsock.Platform.Physics;

/// <summary>A convex shape in the world: a box or the hull of some points, rounded by a radius. A sphere is a box of no size.</summary>
internal readonly partial struct Solid : ISupportMappable
{
    /// <summary>How much of a cropped box is kept round the place of interest, in metres.</summary>
    private const float CropMargin = 4f;

    private readonly Vector3[]? _points;
    private readonly int _first;

    private Solid(Vector3[] points, int first, int count) => (_points, _first, CornerCount) = (points, first, count);

    public Vector3 Position { get; init; }
    public Quaternion Rotation { get; init; }
    public float Radius { get; init; }
    public int CornerCount { get; private init; }

    public Bounds Bounds
    {
        get
        {
            if (_points is null)
            {
                Vector3 reach = Reach(Rotation, Half) + new Vector3(Radius);
                return new Bounds(Position - reach, Position + reach);
            }

            var bounds = new Bounds(Corner(0), Corner(0));
            for (int i = 1; i < CornerCount; i++)
                bounds = bounds.Including(Corner(i));
            return bounds;
        }
    }

    private Vector3 Half { get; init; }
    private bool IsBox => _points is null && Radius == 0f;
    private bool IsTriangle => _points is not null && CornerCount == 3;

    public static Solid Box(Vector3 position, Quaternion rotation, Vector3 half)
    {
        int flatSides = (half.X == 0f ? 1 : 0) + (half.Y == 0f ? 1 : 0) + (half.Z == 0f ? 1 : 0);
        return new Solid { Position = position, Rotation = rotation, Half = half, CornerCount = flatSides < 2 ? 8 : 4 - flatSides };
    }

    public static Solid Sphere(Vector3 centre, float radius) => Box(centre, Quaternion.Identity, Vector3.Zero) with { Radius = radius };

    public static Solid Hull(Vector3[] points, int first, int count) => new(points, first, count);

    /// <summary>A corner of the shape before rounding, in the world.</summary>
    public Vector3 Corner(int index) => Position + Rotation * LocalCorner(index);

    public Solid RelativeTo(Vector3 position, Quaternion rotation) =>
        this with { Position = rotation.Inverted * (Position - position), Rotation = rotation.Inverted * Rotation };

    /// <summary>The part of a box near a region: the iterative tests lose their precision on a box the size of a lake.</summary>
    public Solid CroppedTo(Bounds region)
    {
        if (!IsBox || Half.LengthSquared() < CropMargin * CropMargin)
            return this;

        Vector3 reach = Reach(Rotation.Inverted, region.Size / 2f) + new Vector3(CropMargin);
        Vector3 centre = Vector3.Clamp(Rotation.Inverted * (region.Centre - Position), -Half, Half);
        Vector3 min = Vector3.Max(centre - reach, -Half);
        Vector3 max = Vector3.Min(centre + reach, Half);
        return this with { Position = Position + Rotation * ((min + max) / 2f), Half = (max - min) / 2f };
    }

    public bool Overlaps(in Solid other) =>
        NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Position, other.Position);

    /// <summary>How far the shape reaches from a point along a direction.</summary>
    public float ExtentAlong(Vector3 direction, Vector3 from)
    {
        SupportMap(Rotation.Inverted * direction, out JVector farthest);
        return Vector3.Dot(Position - from + Rotation * (Vector3)farthest, direction);
    }

    /// <summary>The face that things slide on: a box's top, or the side of a triangle towards a point. Zero for other shapes.</summary>
    public Vector3 FloorFacing(Vector3 point)
    {
        if (!IsTriangle)
            return IsBox ? Rotation * Vector3.Up : Vector3.Zero;
        Vector3 normal = Rotation * Vector3.Cross(LocalCorner(1) - LocalCorner(0), LocalCorner(2) - LocalCorner(0)).Normalized;
        return Vector3.Dot(normal, point - Corner(0)) < 0f ? -normal : normal;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        if (_points is null)
        {
            Vector3 rounding = Radius > 0f && towards != Vector3.Zero ? Vector3.Normalize(towards) * Radius : Vector3.Zero;
            result = Vector3.CopySign(Half, towards) + rounding;
            return;
        }

        Vector3 best = _points[_first];
        foreach (Vector3 point in _points.AsSpan(_first, CornerCount))
        {
            if (Vector3.Dot(point - best, towards) > 0f)
                best = point;
        }

        result = best;
    }

    public void GetCenter(out JVector point)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 0; _points is not null && i < CornerCount; i++)
            sum += LocalCorner(i);
        point = sum / CornerCount;
    }

    private static Vector3 Reach(Quaternion rotation, Vector3 half) =>
        Vector3.Abs(rotation * Vector3.Right) * half.X
        + Vector3.Abs(rotation * Vector3.Up) * half.Y
        + Vector3.Abs(rotation * Vector3.Forward) * half.Z;

    private Vector3 LocalCorner(int index)
    {
        if (_points is not null)
            return _points[_first + index];
        if (CornerCount <= 2)
            return index == 0 ? Half : -Half;
        return Half * new Vector3((index & 1) * 2 - 1, (index & 2) - 1, (index & 4) / 2 - 1);
    }
}
