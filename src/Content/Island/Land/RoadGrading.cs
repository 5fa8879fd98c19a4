namespace Windsock.Content.Island.Land;

/// <summary>Cuts and banks the ground so that every road is level across and rises gently along.</summary>
internal static class RoadGrading
{
    /// <summary>The ground is level this far from the centre line: more than half a road plus a cell of the height map.</summary>
    private const float Bed = 16f;

    private const float Reach = 60f;
    private const int SmoothingPasses = 160;

    /// <summary>Points next to a junction that stay at its height, so that the roads meet on the level.</summary>
    private const int JunctionPoints = 4;

    public static void Cut(HeightMap heights)
    {
        float[][] profiles = [.. Roads.All.AsParallel().AsOrdered().Select(road => Profile(road.Line.Points, heights))];
        Dictionary<(int Column, int Row), Pull> pulls = [];
        foreach (var (road, profile) in Roads.All.Zip(profiles))
        {
            Vector2[] points = road.Line.Points;
            for (int i = 1; i < points.Length; i++)
            {
                if (BridgeAt((points[i - 1] + points[i]) / 2f) is null)
                    Gather(pulls, heights, points[i - 1].AtHeight(profile[i - 1]), points[i].AtHeight(profile[i]));
            }
        }

        foreach (var ((column, row), pull) in pulls)
            heights[column, row] = float.Lerp(heights[column, row], pull.Height, Maths.SmoothStep(Reach, Bed, pull.Distance));
        foreach (Bridge bridge in Roads.Bridges)
            SinkUnder(bridge, heights);
    }

    private static Bridge? BridgeAt(Vector2 point) => Roads.Bridges.FirstOrDefault(bridge => bridge.Carries(point));

    /// <summary>The road's height at each point: the ground's, smoothed between the points where it is fixed.</summary>
    private static float[] Profile(Vector2[] points, HeightMap heights)
    {
        float?[] pinned = [.. points.Select((_, i) => FixedHeight(points, i, heights))];
        float[] profile = [.. points.Select((point, i) => pinned[i] ?? heights.At(point))];
        for (int pass = 0; pass < SmoothingPasses; pass++)
        {
            for (int i = 1; i < points.Length - 1; i++)
            {
                float before = Vector2.Distance(points[i - 1], points[i]), after = Vector2.Distance(points[i], points[i + 1]);
                profile[i] = pinned[i] ?? float.Lerp(profile[i - 1], profile[i + 1], before / (before + after));
            }
        }

        return profile;
    }

    private static float? FixedHeight(Vector2[] points, int i, HeightMap heights)
    {
        Vector2 point = points[i];
        if (Roads.Bridges.FirstOrDefault(bridge =>
            bridge.Carries(point + Vector2.UnitX * 25f) || bridge.Carries(point - Vector2.UnitX * 25f))
            is { } bridge)
        {
            return bridge.West.Y;
        }

        if (Earthworks.Sites.Any(site => site.DistanceTo(point) < 10f))
            return heights.At(point);
        return i < JunctionPoints ? heights.At(points[0]) : i >= points.Length - JunctionPoints ? heights.At(points[^1]) : null;
    }

    /// <summary>Notes, for every grid point near the piece of road, the nearest piece so far and its height there.</summary>
    private static void Gather(Dictionary<(int, int), Pull> pulls, HeightMap heights, Vector3 from, Vector3 to)
    {
        for (int row = heights.IndexAt(from.Z - Reach); row <= heights.IndexAt(from.Z + Reach); row++)
        {
            for (int column = heights.IndexAt(from.X - Reach); column <= heights.IndexAt(from.X + Reach); column++)
            {
                var point = new Vector2(heights.Coordinate(column), heights.Coordinate(row));
                Vector3 nearest = Vector3.Lerp(from, to, Polyline.Along(from.XZ, to.XZ, point));
                float distance = Vector2.Distance(nearest.XZ, point);
                if (distance < Reach && (!pulls.TryGetValue((column, row), out Pull earlier) || distance < earlier.Distance))
                    pulls[(column, row)] = new Pull(distance, nearest.Y);
            }
        }
    }

    private static void SinkUnder(Bridge bridge, HeightMap heights)
    {
        Area span = new(bridge.Middle, new Vector2(bridge.Length, 0f));
        heights.Reshape(span, Reach, (point, height) =>
            span.DistanceTo(point) < Bed + 10f ? MathF.Min(height, bridge.West.Y) : height);
    }

    private readonly record struct Pull(float Distance, float Height);
}
