namespace Windsock.Content.Island.Land;

/// <summary>The coast, the sea bed, the river, the harbour and the lake's bed.</summary>
internal static class Waters
{
    /// <summary>How far out the sea bed reaches its full depth.</summary>
    public const float ShelfWidth = 420f;

    private const float SeaDepth = 30f;

    private static readonly Polyline Mainland = Polyline.Curved(
    [
        new(-4300, -1900), new(-3900, -2520), new(-3300, -2660), new(-2600, -2670), new(-2000, -2670), new(-1550, -2760),
        new(-1200, -2770), new(-900, -2740), new(-550, -2760), new(-100, -2900), new(500, -2780), new(1300, -2680),
        new(2150, -2450),
        new(2850, -2720), new(3350, -3020), new(3850, -3140), new(4420, -3020), new(4650, -2350), new(4400, -1650),
        new(4550, -700),
        new(4680, 300), new(4350, 1300), new(4500, 2400), new(4300, 3600), new(3500, 4300), new(2400, 4780), new(1000, 4900),
        new(-500, 4850), new(-1800, 4780), new(-3000, 4600), new(-3900, 4300), new(-4400, 3500), new(-4300, 2550),
        new(-3800, 1800),
        new(-4150, 950), new(-4450, 0), new(-4150, -950),
    ], spacing: 220f, closed: true);

    private static readonly Polyline PalmIsland = Polyline.Curved(
    [
        new(1080, -4120), new(1300, -3880), new(1750, -3830), new(2300, -3870), new(2760, -3920), new(2960, -4200),
        new(2750, -4560), new(2150, -4640), new(1650, -4560), new(1230, -4440),
    ], spacing: 110f, closed: true);

    /// <summary>Bare rocks and sand cays: where they are, and their radius.</summary>
    private static readonly (Vector2 Centre, float Radius)[] Islets =
        [(new(350, -3650), 110), (new(3500, -3950), 130), (new(-3900, -3500), 120), (new(-4650, 1750), 140)];

    private static readonly Lazy<HeightMap> Coast = Reshaping.Tabulated(256, point =>
    {
        // The south coast stays as drawn, since the harbour, the beach and the temple are built on it.
        float ragged = Noise.Rough(point, 480f) * float.Lerp(6f, 130f, Maths.SmoothStep(-2500f, -1500f, point.Y));
        float inland = MathF.Max(Mainland.DepthInside(point), point.Y < -3000f ? PalmIsland.DepthInside(point) : float.MinValue);
        foreach (var (centre, radius) in Islets)
            inland = MathF.Max(inland, radius * (1f + 0.3f * Noise.At(point, 130f)) - Vector2.Distance(point, centre));
        return inland + ragged;
    });

    /// <summary>The lake's water lies wholly inside this, and no dry ground in it is below the lake's level.</summary>
    public static Area LakeBasin { get; } = Landmarks.Lake.Grown(50f);

    /// <summary>Metres from the coast; negative at sea.</summary>
    public static float Inland(Vector2 point) => Coast.Value.At(point);

    /// <summary>Metres from the lake's shore; negative on the water.</summary>
    public static float FromLake(Vector2 point)
    {
        Vector2 radii = Landmarks.Lake.Size / 2f;
        Vector2 local = Landmarks.Lake.ToLocal(point);
        float reach = (local / radii).Length();
        float radius = reach > 0f ? local.Length() / reach : radii.X;
        return (reach - 1f) * radius + Noise.At(point, 170f) * 34f * Maths.SmoothStep(20f, 150f, MathF.Abs(local.X));
    }

    public static void Carve(HeightMap heights)
    {
        heights.Reshape(CutCoast);
        heights.Reshape(new Vector2(-1900, -3200), new Vector2(-700, 2080), CutRiver);
        heights.Reshape(LakeBasin, 0f, CutLake);

        // The quay's wall hides the step between its apron and the dredged basin.
        Area quay = Landmarks.Quay;
        Earthworks.Level(heights, new Area(quay.At(0f, -170f) with { Y = -14f }, new Vector2(quay.Size.X, 260f)), 70f);
        Earthworks.Level(heights, new Area(quay.At(0f, 15f), quay.Size - new Vector2(30f, 45f)), 18f);
    }

    private static float CutCoast(Vector2 point, float height)
    {
        float inland = Inland(point);
        if (inland < 0f)
            return MathF.Max(inland * 0.03f - inland * inland * 0.00011f, -SeaDepth);

        // A beach, then a bank that steepens into cliffs where the land is high.
        float bank = MathF.Max(inland - 55f, 0f);
        float shore = inland * 0.04f + bank * (0.06f + height * 0.0016f) + bank * bank * 0.0012f;
        return Reshaping.SoftMin(height, shore, MathF.Min(1f + height * 0.1f, 0.01f + inland * 0.05f));
    }

    private static float CutRiver(Vector2 point, float height)
    {
        var (distance, index) = Landmarks.River.Nearest(point);
        float upstream = index / Landmarks.River.Points.Length;
        float ashore = distance - float.Lerp(125f, 34f, MathF.Sqrt(upstream)) + Noise.At(point, 140f) * 10f;
        float bed = ashore < 0f ? MathF.Max(ashore * 0.2f, -8f) : ashore * (0.2f + ashore * 0.003f);
        return Reshaping.SoftMin(height, bed, 4f);
    }

    private static float CutLake(Vector2 point, float height)
    {
        float ashore = FromLake(point);
        float bed = MathF.Max(ashore * 0.07f, -13f) + MathF.Max(ashore - 30f, 0f) * 0.2f;
        return MathF.Min(height, Landmarks.Lake.Centre.Y + bed);
    }
}
