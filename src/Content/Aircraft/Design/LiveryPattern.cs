namespace Windsock.Content.Aircraft;

/// <summary>The ways a fuselage is painted.</summary>
public enum LiveryPattern
{
    /// <summary>A stripe from nose to tail.</summary>
    Cheatline,

    /// <summary>The lower half in the main colour.</summary>
    Belly,

    /// <summary>The fin's colour running down and forward round the tail.</summary>
    Sash,

    /// <summary>A belly that curves up into the fin.</summary>
    Wave,

    /// <summary>Rays that fan out from the nose.</summary>
    Sunburst,

    /// <summary>A painted nose and a band round the tail.</summary>
    Squadron,
}
