namespace Windsock.Content.Modelling;

/// <summary>Closed, flat runs of points: the cross-sections and caps of solids.</summary>
public static class Outlines
{
    /// <summary>Points round an ellipse in the x-y plane, from the top towards +x. A squareness above 2 fills its corners out.</summary>
    public static Vector3[] Ellipse(Vector3 centre, float radiusX, float radiusY, int sides, float squareness = 2f)
    {
        var points = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / sides);
            points[i] = centre + new Vector3(radiusX * Bulge(sin), radiusY * Bulge(cos), 0f);
        }

        return points;

        float Bulge(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 2f / squareness), value);
    }

    /// <summary>Points round a level circle.</summary>
    public static Vector3[] Circle(Vector3 centre, float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => centre + Vector3.FromBearing((i + 0.5f) * 360f / sides) * radius)];

    /// <summary>The corners of a level rectangle.</summary>
    public static Vector3[] Rectangle(Vector3 centre, float width, float depth) =>
    [
        centre + new Vector3(-width, 0f, -depth) / 2f, centre + new Vector3(-width, 0f, depth) / 2f,
        centre + new Vector3(width, 0f, depth) / 2f, centre + new Vector3(width, 0f, -depth) / 2f,
    ];

    public static Vector3 Centre(IReadOnlyList<Vector3> outline) => outline.Aggregate((a, b) => a + b) / outline.Count;

    /// <summary>Points out of the outline's front; its length is twice the area.</summary>
    public static Vector3 AreaNormal(IReadOnlyList<Vector3> outline)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 2; i < outline.Count; i++)
            sum += Vector3.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        return sum;
    }

    /// <summary>Cuts the outline into triangles by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector3> outline)
    {
        Vector3 normal = AreaNormal(outline);
        List<int> left = [.. Enumerable.Range(0, outline.Count)];
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Around(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Turn(int a, int b, int c) => Vector3.Dot(Vector3.Cross(outline[b] - outline[a], outline[c] - outline[a]), normal);

        bool IsEar(int i)
        {
            var (a, b, c) = Around(i);
            return Turn(a, b, c) > 0f && !left.Any(p =>
                p != a && p != b && p != c && Turn(a, b, p) >= 0f && Turn(b, c, p) >= 0f && Turn(c, a, p) >= 0f);
        }
    }
}
