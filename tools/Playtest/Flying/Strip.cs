using Windsock.Content.Island;

namespace Windsock.Playtest.Flying;

/// <summary>A straight stretch to take off from or land on: a runway, a deck, grass or water.</summary>
public sealed record Strip(Vector3 Threshold, float Heading, float Length)
{
    public Vector3 Direction => Vector3.FromBearing(Heading);

    /// <summary>An airport's runway, in the direction nearest to the heading.</summary>
    public static Strip Of(Airport airport, float heading) =>
        new(airport.Threshold(heading), airport.HeadingNearest(heading), airport.Length);

    public Vector3 At(float along, float right = 0f, float up = 0f) =>
        Threshold + Direction * along + Vector3.FromBearing(Heading + 90f) * right + Vector3.Up * up;

    /// <summary>Metres past the threshold.</summary>
    public float Along(Vector3 point) => Vector3.Dot(point - Threshold, Direction);

    /// <summary>Metres from the centre line.</summary>
    public float Aside(Vector3 point) => (point - At(Along(point))).Flat.Length();
}
