using Windsock.Content.Island;

namespace Windsock.Playtest.Driving;

/// <summary>Finds the way along the island's roads.</summary>
public static class RoadRoutes
{
    /// <summary>The centre line of the shortest way between two junctions, or null when no road joins them.</summary>
    public static Vector2[]? Between(Vector2 from, Vector2 to)
    {
        HashSet<Vector2> reached = [];
        PriorityQueue<(Vector2 Junction, Vector2[] Way), int> open = new([((from, []), 0)]);
        while (open.TryDequeue(out var next, out _))
        {
            if (next.Junction == to)
                return next.Way;
            if (!reached.Add(next.Junction))
                continue;

            foreach (Road road in Roads.All.Where(road => road.From == next.Junction || road.To == next.Junction))
            {
                bool onwards = road.From == next.Junction;
                Vector2[] way = [.. next.Way, .. onwards ? road.Line.Points : Enumerable.Reverse(road.Line.Points)];
                open.Enqueue((onwards ? road.To : road.From, way), way.Length);
            }
        }

        return null;
    }
}
