namespace Windsock.Content.Island;

/// <summary>One stretch of road between two junctions. Roads meet where their ends are the same point.</summary>
public sealed class Road(params Vector2[] knots)
{
    public const float Width = 9f;

    /// <summary>The centre line, with a point about every 10 m.</summary>
    public Polyline Line { get; } = Polyline.Curved(knots, spacing: 10f);

    public Vector2 From => knots[0];
    public Vector2 To => knots[^1];
}
