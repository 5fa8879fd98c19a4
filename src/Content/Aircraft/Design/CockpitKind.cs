namespace Windsock.Content.Aircraft;

/// <summary>The kinds of cockpit.</summary>
public enum CockpitKind
{
    /// <summary>One wide windscreen under a roof.</summary>
    Cabin,

    /// <summary>Several panes, and screens instead of dials.</summary>
    FlightDeck,

    /// <summary>A bubble of glass with one bow.</summary>
    Canopy,
}
