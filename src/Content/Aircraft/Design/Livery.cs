namespace Windsock.Content.Aircraft;

/// <summary>A paint scheme.</summary>
/// <param name="Pattern">How the main and accent colours lie on the fuselage.</param>
/// <param name="Base">Most of the fuselage.</param>
/// <param name="Main">The fin, the wing tips and the pattern.</param>
/// <param name="Accent">Thin stripes and the emblem.</param>
/// <param name="Emblem">What the fin carries.</param>
public sealed record Livery(LiveryPattern Pattern, Color Base, Color Main, Color Accent, Emblem Emblem)
{
    /// <summary>The airline's name or the registration.</summary>
    public string Title { get; init; } = "";

    /// <summary>The station and height of the title's middle, and the height of its letters.</summary>
    public (float Station, float Y, float Size) TitlePlace { get; init; }

    public Color Wings { get; init; } = Base;
    public Color Cowlings { get; init; } = Main;
}
