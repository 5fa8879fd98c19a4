namespace Windsock.Content.Aircraft;

/// <summary>
/// The lines of a hull, whatever its size: a smooth run through cross-sections. Along goes from 0 at the nose to 1 at the
/// tail; the other values are fractions of the hull's half width and half height.
/// </summary>
public sealed class HullProfile(params (float Along, float Width, float Bottom, float Top)[] sections)
{
    /// <summary>A high-winged light aircraft: cowling, windscreen, tall cabin, slim tail.</summary>
    public static HullProfile Cabin { get; } = new(
        (0f, 0.42f, -0.3f, 0.2f), (0.02f, 0.66f, -0.52f, 0.29f), (0.09f, 0.84f, -0.76f, 0.35f), (0.21f, 0.97f, -0.94f, 0.42f),
        (0.295f, 1f, -1f, 0.97f), (0.46f, 0.96f, -0.96f, 0.99f), (0.6f, 0.68f, -0.7f, 0.52f), (0.8f, 0.38f, -0.33f, 0.38f),
        (0.98f, 0.13f, 0f, 0.3f), (1f, 0.04f, 0.08f, 0.24f));

    /// <summary>A low-winged tourer with a long bonnet.</summary>
    public static HullProfile Tourer { get; } = new(
        (0f, 0.32f, -0.26f, 0.22f), (0.02f, 0.58f, -0.5f, 0.3f), (0.1f, 0.8f, -0.78f, 0.37f), (0.25f, 0.97f, -0.96f, 0.43f),
        (0.35f, 1f, -1f, 0.95f), (0.44f, 1f, -1f, 1f), (0.6f, 0.9f, -0.88f, 0.9f), (0.8f, 0.46f, -0.36f, 0.54f),
        (0.98f, 0.13f, 0.05f, 0.34f), (1f, 0.03f, 0.14f, 0.28f));

    /// <summary>A single-seater behind a big engine.</summary>
    public static HullProfile Racer { get; } = new(
        (0f, 0.6f, -0.5f, 0.5f), (0.025f, 0.86f, -0.76f, 0.72f), (0.13f, 1f, -0.97f, 0.9f), (0.35f, 1f, -1f, 1f),
        (0.6f, 0.72f, -0.74f, 0.86f), (0.85f, 0.3f, -0.3f, 0.55f), (1f, 0.04f, 0f, 0.36f));

    /// <summary>A small twin with a pointed nose and a stepped windscreen.</summary>
    public static HullProfile Executive { get; } = new(
        (0f, 0f, -0.4f, -0.4f), (0.012f, 0.2f, -0.56f, -0.24f), (0.06f, 0.5f, -0.78f, 0.02f), (0.14f, 0.8f, -0.95f, 0.3f),
        (0.22f, 0.97f, -1f, 0.88f), (0.3f, 1f, -1f, 1f), (0.6f, 1f, -1f, 1f), (0.8f, 0.64f, -0.45f, 0.84f),
        (0.98f, 0.14f, 0.28f, 0.58f), (1f, 0f, 0.44f, 0.44f));

    /// <summary>A flying boat: a raked bow, a step under the wing and a tail swept up out of the spray.</summary>
    public static HullProfile Boat { get; } = new(
        (0f, 0.06f, -0.18f, -0.06f), (0.015f, 0.4f, -0.44f, 0.1f), (0.06f, 0.76f, -0.78f, 0.28f), (0.125f, 0.94f, -0.95f, 0.4f),
        (0.185f, 1f, -1f, 0.94f), (0.26f, 1f, -1f, 1f), (0.5f, 1f, -1f, 1f), (0.505f, 1f, -0.86f, 1f),
        (0.7f, 0.76f, -0.56f, 0.96f),
        (0.88f, 0.38f, 0.16f, 0.92f), (1f, 0.08f, 0.62f, 0.86f));

    /// <summary>A fighter, from its radome to its nozzles.</summary>
    public static HullProfile Dart { get; } = new(
        (0f, 0f, -0.2f, -0.2f), (0.04f, 0.26f, -0.44f, 0.08f), (0.14f, 0.62f, -0.76f, 0.5f), (0.28f, 0.86f, -0.92f, 0.8f),
        (0.46f, 1f, -1f, 1f), (0.7f, 1f, -0.95f, 0.92f), (0.9f, 0.76f, -0.66f, 0.7f), (1f, 0.58f, -0.5f, 0.54f));

    /// <summary>A supersonic airliner with its nose drooped.</summary>
    public static HullProfile Needle { get; } = new(
        (0f, 0f, -0.75f, -0.75f), (0.04f, 0.3f, -0.86f, -0.26f), (0.1f, 0.68f, -0.95f, 0.36f), (0.15f, 0.92f, -1f, 0.86f),
        (0.21f, 1f, -1f, 1f), (0.72f, 1f, -1f, 1f), (0.86f, 0.7f, -0.48f, 0.92f), (1f, 0f, 0.7f, 0.7f));

    public static HullProfile Teardrop { get; } = new(
        (0f, 0f, 0f, 0f), (0.03f, 0.3f, -0.28f, 0.28f), (0.15f, 0.74f, -0.72f, 0.72f), (0.34f, 1f, -1f, 1f),
        (0.56f, 0.93f, -0.93f, 0.93f), (0.82f, 0.5f, -0.5f, 0.5f), (1f, 0f, 0f, 0f));

    /// <summary>A long blister with a level middle: an upper deck, a cargo hold, a wing fairing.</summary>
    public static HullProfile Blister { get; } = new(
        (0f, 0f, 0f, 0f), (0.025f, 0.36f, -0.36f, 0.36f), (0.11f, 0.76f, -0.76f, 0.76f), (0.27f, 1f, -1f, 1f),
        (0.6f, 1f, -1f, 1f), (0.84f, 0.6f, -0.6f, 0.6f), (1f, 0f, 0f, 0f));

    /// <summary>An engine cowling or air duct with a blunt front.</summary>
    public static HullProfile Duct { get; } = new(
        (0f, 0.72f, -0.72f, 0.72f), (0.06f, 0.92f, -0.92f, 0.92f), (0.25f, 1f, -1f, 1f), (0.65f, 0.9f, -0.85f, 0.92f),
        (1f, 0.3f, -0.1f, 0.5f));

    /// <summary>A straight trunk from an intake to a nozzle.</summary>
    public static HullProfile Trunk { get; } =
        new((0f, 0.86f, -0.86f, 0.86f), (0.2f, 1f, -1f, 1f), (0.8f, 1f, -1f, 1f), (1f, 0.86f, -0.86f, 0.86f));

    public static HullProfile Float { get; } = new(
        (0f, 0.1f, 0.5f, 0.72f), (0.03f, 0.5f, 0.05f, 0.88f), (0.14f, 0.9f, -0.66f, 1f), (0.34f, 1f, -1f, 1f),
        (0.55f, 1f, -1f, 1f),
        (0.555f, 1f, -0.7f, 1f), (0.8f, 0.72f, -0.25f, 0.92f), (1f, 0.12f, 0.3f, 0.78f));

    /// <summary>An airliner, whose nose and tail cone keep their shape however long it is.</summary>
    /// <param name="girth">Its height as a fraction of its length.</param>
    public static HullProfile Tube(float girth) => new(
        (0f, 0f, -0.25f, -0.25f), (0.04f * girth, 0.2f, -0.43f, -0.08f), (0.22f * girth, 0.47f, -0.67f, 0.13f),
        (0.5f * girth, 0.7f, -0.84f, 0.33f), (0.88f * girth, 0.89f, -0.95f, 0.76f), (1.3f * girth, 0.98f, -1f, 0.96f),
        (1.8f * girth, 1f, -1f, 1f), (1f - 2.8f * girth, 1f, -1f, 1f), (1f - 2f * girth, 0.92f, -0.76f, 0.99f),
        (1f - girth, 0.57f, -0.17f, 0.9f), (1f - 0.1f * girth, 0.17f, 0.41f, 0.72f), (1f, 0.1f, 0.47f, 0.66f));

    /// <summary>The places along the hull that need a ring of points: more of them where the lines bend.</summary>
    public IEnumerable<float> Rings()
    {
        for (int i = 0; i + 1 < sections.Length; i++)
        {
            float length = sections[i + 1].Along - sections[i].Along;
            int steps = Shape(i) == Shape(i + 1) || length < 0.01f ? 1 : length < 0.04f ? 2 : 3;
            for (int step = 0; step < steps; step++)
                yield return sections[i].Along + length * step / steps;
        }

        yield return 1f;
    }

    public (float Width, float Bottom, float Top) At(float along)
    {
        int i = Math.Clamp(Array.FindLastIndex(sections, section => section.Along <= along), 0, sections.Length - 2);
        float t = Maths.InverseLerp(sections[i].Along, sections[i + 1].Along, along);
        float length = sections[i + 1].Along - sections[i].Along;
        Vector3 shape = Vector3.Lerp(Shape(i), Shape(i + 1), t * t * (3f - 2f * t))
            + length * t * (1f - t) * (Tangent(i) * (1f - t) - Tangent(i + 1) * t);
        return (shape.X, shape.Y, shape.Z);
    }

    private Vector3 Shape(int i) => new(sections[i].Width, sections[i].Bottom, sections[i].Top);

    private Vector3 Slope(int i) => (Shape(i + 1) - Shape(i)) / (sections[i + 1].Along - sections[i].Along);

    /// <summary>The harmonic mean of the slopes on either side, with which the curve never overshoots a section.</summary>
    private Vector3 Tangent(int i)
    {
        Vector3 before = Slope(Math.Max(i - 1, 0));
        Vector3 after = Slope(Math.Min(i, sections.Length - 2));
        return new Vector3(Mean(before.X, after.X), Mean(before.Y, after.Y), Mean(before.Z, after.Z));

        static float Mean(float a, float b) => a * b > 0f ? 2f * a * b / (a + b) : 0f;
    }
}
