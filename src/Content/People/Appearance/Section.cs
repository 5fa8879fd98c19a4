namespace Windsock.Content.People.Appearance;

/// <summary>A level cut through a body part: its height, half its width and depth, and how far forward its centre lies.</summary>
internal readonly record struct Section(float Y, float HalfWidth, float HalfDepth, float Z = 0f)
{
    public const int Sides = 12;

    /// <summary>A little squarer than an ellipse, which gives shoulders, shoes and jaws their shape.</summary>
    private const float Squareness = 2.5f;

    public Section(float y, float radius)
        : this(y, radius, radius)
    {
    }

    /// <summary>The cut at a height through a part whose sections rise.</summary>
    public static Section At(Section[] part, float y)
    {
        int next = Math.Clamp(Array.FindLastIndex(part, section => section.Y < y) + 1, 1, part.Length - 1);
        var (a, b) = (part[next - 1], part[next]);
        float t = Maths.InverseLerp(a.Y, b.Y, y);
        return new(y, float.Lerp(a.HalfWidth, b.HalfWidth, t), float.Lerp(a.HalfDepth, b.HalfDepth, t), float.Lerp(a.Z, b.Z, t));
    }

    public Section Grown(float by) => this with { HalfWidth = HalfWidth + by, HalfDepth = HalfDepth + by };

    /// <summary>The outline, from the front round to the right.</summary>
    public Vector3[] Ring(int sides = Sides)
    {
        var (y, z) = (Y, Z);
        return [.. Outlines.Ellipse(Vector3.Zero, HalfWidth, HalfDepth, sides, Squareness).Select(p => new Vector3(p.X, y, p.Y + z))];
    }

    /// <summary>The point of the outline at an x, on the front (1) or the back (-1).</summary>
    public Vector3 Surface(float x, float side = 1f)
    {
        float across = MathF.Min(MathF.Abs(x) / HalfWidth, 1f);
        return new Vector3(x, Y, Z + side * HalfDepth * MathF.Pow(1f - MathF.Pow(across, Squareness), 1f / Squareness));
    }
}
