namespace Windsock.Content.Island.Land;

/// <summary>What people did to the ground: levelled sites, and open approaches to the places where aircraft land.</summary>
internal static class Earthworks
{
    /// <summary>The rise per metre that the ground keeps under beyond the end of a strip: about 2 degrees.</summary>
    private const float ApproachSlope = 0.035f;

    private const float ApproachLength = 1500f;

    /// <summary>The built-up places other than airfields.</summary>
    public static IReadOnlyList<Area> Settlements { get; } =
    [
        Landmarks.Downtown, Landmarks.PortTown, Landmarks.CampaignTown, Landmarks.Village, Landmarks.Plant,
        Landmarks.TempleGarden, Landmarks.Resort, Landmarks.Raceway, new(Landmarks.Windmill, new Vector2(60f)),
    ];

    /// <summary>Everything that is dead level.</summary>
    public static IReadOnlyList<Area> Sites { get; } = [.. Settlements, .. Airports.All.Select(airport => airport.Field)];

    /// <summary>Everything that is landed on along its length.</summary>
    public static IReadOnlyList<Area> Strips { get; } =
        [.. Airports.All.Select(airport => airport.Runway), Landmarks.Shelf, Landmarks.Lake];

    public static void ClearApproaches(HeightMap heights)
    {
        foreach (Area strip in Strips)
        {
            Area reach = strip with { Size = new Vector2(1400f, strip.Size.Y + 2f * ApproachLength + 1000f) };
            heights.Reshape(reach, 0f, (point, height) =>
            {
                Vector2 local = Vector2.Abs(strip.ToLocal(point));
                float beyond = MathF.Max(local.Y - strip.Size.Y / 2f, 0f);
                float outside = MathF.Max(MathF.Max(local.X - 90f - beyond * 0.08f, beyond - ApproachLength), 0f);
                float ceiling = strip.Centre.Y + 6f + beyond * ApproachSlope + outside * (0.4f + outside * 0.003f);
                return Reshaping.SoftMin(height, ceiling, 12f);
            });
        }
    }

    public static void LevelSites(HeightMap heights)
    {
        Level(heights, Landmarks.Shelf.Grown(25f), 130f);
        Level(heights, Landmarks.Lake.Grown(70f) with { Centre = Landmarks.Lake.Centre + Vector3.Up * 3f }, 260f);
        foreach (Area site in Sites)
            Level(heights, site.Grown(15f), 230f);

        // A site's slopes may have run over its neighbour's edge.
        foreach (Area site in Sites)
            Level(heights, site.Grown(15f), 60f);
    }

    /// <summary>Brings the area to its own height, with a smooth bank that wide round it.</summary>
    public static void Level(HeightMap heights, Area area, float bank) => heights.Reshape(area, bank, (point, height) =>
        area.Centre.Y + (height - area.Centre.Y) * Maths.SmoothStep(0f, bank, area.DistanceTo(point)));
}
