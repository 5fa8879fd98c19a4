namespace Windsock.Content.Island.Land;

/// <summary>The red desert: its extent, its mesas, and the plateau that the canyon cuts through.</summary>
internal static class Badlands
{
    private const float CanyonFloor = 80f, PlateauReach = 370f, PlateauTop = 150f, CliffWidth = 85f;

    private static readonly Area Extent = Area.Spanning(2050, 4800, -1400, 850, 0);
    private static readonly Polyline Canyon = Polyline.Curved([.. Landmarks.Canyon.Select(point => point.XZ)], spacing: 70f);
    private static readonly Area Plateau = Area.Spanning(1700, 2400, -1410, -1390, 0);

    /// <summary>
    /// Scree, a cliff, a ledge and a second cliff: the share of the height reached on the way in from the foot.
    /// </summary>
    private static readonly Curve Cliff = new((0f, 0f), (0.42f, 0.22f), (0.58f, 0.6f), (0.76f, 0.65f), (0.92f, 0.98f), (1f, 1f));

    public static IReadOnlyList<(Vector3 Top, float Radius)> Mesas { get; } =
    [
        (new(2350, 150, -300), 150), (new(2000, 165, 500), 210), (new(2600, 135, 720), 90), (new(4000, 185, 300), 200),
        (new(4020, 150, -950), 140), (new(3850, 130, 1050), 90), (new(1800, 115, -480), 55), (new(3950, 160, -330), 28),
        (new(2680, 145, -640), 24), (new(2560, 120, 330), 20),
    ];

    /// <summary>1 in the desert, 0 outside, in between on its ragged border.</summary>
    public static float Aridity(Vector2 point)
    {
        float distance = MathF.Min(Extent.DistanceTo(point), Plateau.DistanceTo(point) + 90f);
        return distance > 850f ? 0f : Maths.SmoothStep(680f, 430f, distance + Noise.Rough(point, 380f) * 150f);
    }

    public static void Raise(HeightMap heights)
    {
        foreach (var (top, radius) in Mesas)
        {
            heights.Reshape(new Area(top, Vector2.Zero), radius * 1.4f + CliffWidth + 20f, (point, height) =>
            {
                float distance = Vector2.Distance(point, top.XZ) + Noise.Rough(point, 130f) * (radius * 0.3f + 8f);
                return Raised(height, top.Y, radius - distance, point);
            });
        }

        heights.Reshape(Plateau, PlateauReach + 260f, ShapePlateau);
    }

    private static float ShapePlateau(Vector2 point, float height)
    {
        var (fromCanyon, index) = Canyon.Nearest(point);
        float floor = float.Lerp(Landmarks.Canyon[0].Y, Landmarks.Canyon[^1].Y, index / (Canyon.Points.Length - 1));
        height = float.Lerp(height, floor, Maths.SmoothStep(CanyonFloor + 90f, CanyonFloor, fromCanyon));

        float ragged = Noise.Rough(point, 150f);
        float insideRim = PlateauReach - CliffWidth - Plateau.DistanceTo(point) + ragged * 55f + 40f;
        float insideWall = fromCanyon - CanyonFloor - CliffWidth - (ragged + 1f) * 18f;
        return Raised(height, PlateauTop, MathF.Min(insideRim, insideWall), point);
    }

    /// <summary>The ground at a depth inside the rim of a flat top; the cliff lies outside the rim.</summary>
    private static float Raised(float ground, float top, float inside, Vector2 point) =>
        float.Lerp(ground, MathF.Max(ground, top + Noise.At(point, 90f) * 2f), Cliff.Evaluate(1f + inside / CliffWidth));
}
