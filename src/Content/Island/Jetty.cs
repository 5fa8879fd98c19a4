namespace Windsock.Content.Island;

/// <summary>A low wooden walk from the shore to a seaplane's berth. It lies on the left of the moored aircraft.</summary>
/// <param name="Berth">Where the aircraft floats, on the surface.</param>
/// <param name="Heading">Away from the shore.</param>
/// <param name="Length">Metres, back to dry land.</param>
public sealed record Jetty(Vector3 Berth, float Heading, float Length)
{
    public const float Width = 5f;

    /// <summary>The deck's height over the water: low enough for any wing to pass above it.</summary>
    public const float Freeboard = 0.3f;

    /// <summary>From the aircraft's centre line to the deck's near edge.</summary>
    public const float Gap = 2.2f;

    /// <summary>How far the deck reaches past the middle of the aircraft.</summary>
    public const float Overhang = 9f;

    /// <summary>The top of the deck.</summary>
    public Area Deck => new(
        Berth + Quaternion.FromHeading(Heading) * new Vector3(-Gap - Width / 2f, Freeboard, Overhang - Length / 2f),
        new Vector2(Width, Length), Heading);
}
