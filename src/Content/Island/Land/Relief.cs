/*
 * Adds up the natural height of a point in layers: a tabulated plain, noise, rounded hills and, in
 * the north, mountains. HeightAt is the way in, and reads the coast from Waters first. Airport
 * heights shape the plain, so moving an airport also moves the land round it.
 */
namespace Windsock.Content.Island.Land;

/// <summary>The land as nature made it, before the sea cut its coast: plains, hills and mountains.</summary>
internal static class Relief
{
    private static readonly (Vector3 Top, float Radius)[] Peaks = [.. Landmarks.Peaks];

    /// <summary>Rounded hills, with their height over the plain.</summary>
    private static readonly (Vector3 Top, float Radius)[] Hills =
    [
        (new(-3350, 125, -650), 850), (new(-2400, 75, -850), 650), (new(-1950, 60, 2150), 520), (new(1550, 85, 2650), 650),
        (new(1250, 45, 600), 520), (new(-650, 28, -1050), 520), (new(3900, 70, 2100), 520), (new(-3250, 40, 3350), 1000),
        (new(2650, 22, -4400), 220), (new(4250, 34, -2850), 260),
    ];

    /// <summary>The plain passes through every airfield's height.</summary>
    private static readonly Lazy<HeightMap> Plain = Reshaping.Tabulated(128, point =>
    {
        float sum = 0f, weights = 0f;
        foreach (Airport airport in Airports.All)
        {
            float spread = Vector2.DistanceSquared(point, airport.Centre.XZ) / 1e6f + 0.6f;
            // The 0.6 keeps the weight finite on the airfield itself: 4.63 there against 0.24 a
            // kilometre away, so the nearest field dominates.
            float weight = 1f / (spread * spread * spread);
            sum += weight * MathF.Min(airport.Height, 100f);
            weights += weight;
        }

        return sum / weights;
    });

    public static float HeightAt(Vector2 point)
    {
        // Waters.CutCoast ignores the height it is given at sea, so zero does no harm out here.
        if (Waters.Inland(point) < -Waters.ShelfWidth)
            return 0f;

        float plain = Plain.Value.At(point);
        float height = plain + Noise.Rough(point, 620f) * MathF.Min(plain * 0.4f, 11f);
        foreach (var (top, radius) in Hills)
        {
            float distance = Vector2.Distance(point, top.XZ);
            if (distance < radius)
                height += top.Y * Maths.SmoothStep(radius, 0f, distance) * (1f + 0.22f * Noise.Rough(point, 330f));
        }

        return point.Y > 2600f ? height + MountainsAt(point) : height;
    }

    private static float MountainsAt(Vector2 point)
    {
        Vector2 bent = point + new Vector2(Noise.At(point, 410f), Noise.At(point, 370f)) * 90f;
        float cubes = 0f;
        foreach (var (top, radius) in Peaks)
        {
            float rise = MathF.Max(1f - Vector2.Distance(bent, top.XZ) / radius, 0f);
            float height = (top.Y - 30f) * rise * (0.55f + 0.45f * rise);
            // The cube root of summed cubes favours the highest peak: one alone keeps its height,
            // while two of 100 m give 126 m, not 200.
            cubes += height * height * height;
        }

        if (cubes == 0f)
            return 0f;
        float mass = MathF.Cbrt(cubes);
        float crags = Noise.Ridged(bent, 300f) * 0.6f + Noise.Ridged(bent, 130f) * 0.28f + Noise.Ridged(point, 55f) * 0.12f;
        // Crags lie in 0..1, so they add up to 0.32 of the amplitude or take away up to 0.68. The
        // amplitude shrinks with the mass, which keeps the foot of a mountain smooth.
        return mass + (crags - 0.68f) * MathF.Min(mass * 0.7f, 135f);
    }
}
