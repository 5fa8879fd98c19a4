namespace Windsock.Content.Aircraft;

/// <summary>A streamlined body: a fuselage, a canopy, a nacelle or a float.</summary>
public sealed record Hull(HullProfile Profile, float Length, float Width, float Height)
{
    /// <summary>Where its axis starts. One that is off the centre line has a twin on the other side.</summary>
    public Vector3 Nose { get; init; }

    /// <summary>2 gives round cross-sections; more fills their corners out.</summary>
    public float Squareness { get; init; } = 2f;

    /// <summary>How much narrower its top is than its middle, 0..1.</summary>
    public float Narrowing { get; init; }

    /// <summary>Its bottom is the V of a boat.</summary>
    public bool HasKeel { get; init; }

    /// <summary>Its front is an open air intake.</summary>
    public bool HasMouth { get; init; }

    public Hull At(float station, float y, float x = 0f) => this with { Nose = Airframe.Point(station, y, x) };

    public bool Covers(float station) => Along(station) is >= 0f and <= 1f;

    public float TopAt(float station) => Nose.Y + Profile.At(Along(station)).Top * Height / 2f;

    public float BottomAt(float station) => Nose.Y + Profile.At(Along(station)).Bottom * Height / 2f;

    public float HalfWidthAt(float station) => Profile.At(Along(station)).Width * Width / 2f;

    private float Along(float station) => (station + Nose.Z) / Length;
}
