namespace Windsock.Content.Island;

/// <summary>Where a mission's aircraft is parked.</summary>
/// <param name="Mission">The mission's number.</param>
/// <param name="Airport">The airfield it belongs to.</param>
/// <param name="Position">On the ground, or on the surface of the water.</param>
/// <param name="Heading">Compass degrees.
/// Rolling straight ahead leads to <paramref name="Entry"/> over free, level ground.</param>
/// <param name="Entry">Where that roll meets the runway's centre line, or open water.</param>
public sealed record Stand(int Mission, Airport Airport, Vector3 Position, float Heading, Vector3 Entry)
{
    /// <summary>The diameter of the space kept free round a stand, in metres.</summary>
    public const float Size = 90f;

    /// <summary>The jetty on the left of a water stand.</summary>
    public Jetty? Jetty { get; init; }

    public bool IsWater => Jetty is not null;
    public float TakeOffHeading => IsWater ? Heading : Airport.Heading;
}
