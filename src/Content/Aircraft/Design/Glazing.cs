namespace Windsock.Content.Aircraft;

/// <summary>
/// The windows, as seen from the side. The front pane becomes a windscreen where the hull's top rises through it.
/// </summary>
/// <param name="Kind">What the pilot sees round him.</param>
/// <param name="Sill">The height of the cockpit panes' lower edge.</param>
/// <param name="Brow">The height of their upper edge.</param>
/// <param name="Edges">The stations of the front edge, of each pillar and of the rear edge.</param>
public sealed record Glazing(CockpitKind Kind, float Sill, float Brow, params float[] Edges)
{
    /// <summary>How far below the sill the side panes reach.</summary>
    public float Drop { get; init; }

    /// <summary>Rows of passenger windows: first and last station, height, and the size of one window.</summary>
    public (float From, float To, float Y, float Size)[] Rows { get; init; } = [];

    /// <summary>The station of the pilot's eyes.</summary>
    public float EyeStation => Kind == CockpitKind.Canopy ? Edges[1] + 0.55f : (Edges[1] + Edges[2]) / 2f + 0.15f;
}
