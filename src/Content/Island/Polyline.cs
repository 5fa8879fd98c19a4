namespace Windsock.Content.Island;

/// <summary>A line of straight pieces on the map.</summary>
public sealed class Polyline(Vector2[] points)
{
    public Vector2[] Points => points;

    /// <summary>A smooth line through the knots, with a point about every <paramref name="spacing"/> metres.</summary>
    public static Polyline Curved(IReadOnlyList<Vector2> knots, float spacing, bool closed = false)
    {
        List<Vector2> points = [];
        for (int i = 0; i < (closed ? knots.Count : knots.Count - 1); i++)
        {
            Vector2 from = Knot(i), to = Knot(i + 1);
            float length = Vector2.Distance(from, to);
            Vector2 leaving = Tangent(i) * length, arriving = Tangent(i + 1) * length;
            int steps = Math.Max(1, (int)MathF.Round(length / spacing));
            for (int step = 0; step < steps; step++)
            {
                float t = (float)step / steps, u = 1f - t;
                points.Add(Vector2.Lerp(from, to, t * t * (3f - 2f * t)) + t * u * (leaving * u - arriving * t));
            }
        }

        points.Add(closed ? knots[0] : knots[^1]);
        return new Polyline([.. points]);

        Vector2 Knot(int i) => knots[closed ? (i + knots.Count) % knots.Count : Math.Clamp(i, 0, knots.Count - 1)];

        Vector2 Tangent(int i) => ((Knot(i + 1) - Knot(i)).Normalized + (Knot(i) - Knot(i - 1)).Normalized).Normalized;
    }

    /// <summary>How far along the piece from a to b the nearest point lies, 0..1.</summary>
    public static float Along(Vector2 a, Vector2 b, Vector2 point) =>
        Maths.Clamp01(Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b));

    /// <summary>The distance to the line, and the place of its nearest point as a fractional index.</summary>
    public (float Distance, float Index) Nearest(Vector2 point)
    {
        float least = float.MaxValue, index = 0f;
        for (int i = 1; i < points.Length; i++)
        {
            float along = Along(points[i - 1], points[i], point);
            float squared = Vector2.DistanceSquared(Vector2.Lerp(points[i - 1], points[i], along), point);
            if (squared < least)
                (least, index) = (squared, i - 1 + along);
        }

        return (MathF.Sqrt(least), index);
    }

    /// <summary>For a closed line: the distance to it, positive inside and negative outside.</summary>
    public float DepthInside(Vector2 point)
    {
        bool inside = false;
        for (int i = 1; i < points.Length; i++)
        {
            Vector2 a = points[i - 1], b = points[i];
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }

        return inside ? Nearest(point).Distance : -Nearest(point).Distance;
    }
}
