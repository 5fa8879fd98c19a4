namespace Windsock.Content.Aircraft;

/// <summary>What an aircraft stands or floats on.</summary>
/// <param name="Kind">Wheels or floats.</param>
/// <param name="Height">From the ground or the waterline up to the fuselage's axis.</param>
/// <param name="MainStation">The station of the main wheels, or of the floats' step.</param>
/// <param name="HalfTrack">From the centre line to a main wheel or an outer float.</param>
/// <param name="WheelRadius">Of a main wheel.</param>
public sealed record Undercarriage(GearKind Kind, float Height, float MainStation, float HalfTrack, float WheelRadius = 0.3f)
{
    /// <summary>Degrees that an aircraft on a tail wheel sits back.</summary>
    public const float TailDownAngle = 8f;

    /// <summary>Pairs of wheels on each main leg; 0 is a single wheel.</summary>
    public int Axles { get; init; }

    /// <summary>The wheels are in streamlined covers.</summary>
    public bool HasSpats { get; init; }
}
