/*
 * Tells whether a ground point is near a road by looking up its grid cell in a set built once from
 * the road points.
 */
namespace Windsock.Content.Island.Kit;

/// <summary>The verges that nothing is built or grows on.</summary>
internal static class Cleared
{
    private const float Cell = 12f;

    /// <summary>
    /// Each road point marks its own cell and the eight round it.
    /// </summary>
    private static readonly HashSet<(int, int)> Verges =
    [
        .. from point in Roads.All.SelectMany(road => road.Line.Points)
           from corner in Enumerable.Range(0, 9)
           select CellOf(point + new Vector2(corner % 3 - 1, corner / 3 - 1) * Cell),
    ];

    public static bool IsNearRoad(Vector2 point) => Verges.Contains(CellOf(point));

    /// <summary>
    /// Flooring keeps cells equal across zero: -1 falls in cell -1, where a bare cast would give 0.
    /// </summary>
    private static (int, int) CellOf(Vector2 point) => ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Y / Cell));
}
