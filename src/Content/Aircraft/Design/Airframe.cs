namespace Windsock.Content.Aircraft;

/// <summary>
/// One aircraft as drawn: all that its model and its template are made from. Lengths are in metres. A station is a distance
/// back from the nose, and a height is measured from the axis of the fuselage.
/// </summary>
/// <param name="Id">Its number in saves.</param>
/// <param name="Name">What the catalogue calls it.</param>
/// <param name="Speed">Its top speed in metres per second.</param>
public sealed record Airframe(Config.AircraftEnum Id, string Name, float Speed)
{
    public required Hull Body { get; init; }

    /// <summary>Humps, canopies, fairings and intakes; painted as one with the fuselage.</summary>
    public Hull[] Bulges { get; init; } = [];
    public required Glazing Glazing { get; init; }
    public required Surface Wing { get; init; }
    public Surface? Tailplane { get; init; }
    public Surface? Canard { get; init; }
    public required Surface Fin { get; init; }
    public required Powerplant Engines { get; init; }
    public required Undercarriage Gear { get; init; }
    public required Livery Livery { get; init; }

    /// <summary>Flies the hard model: the stick rolls it, and it turns by banking.</summary>
    public bool IsAerobatic { get; init; }

    /// <summary>Not for sale yet, and shown under a tarpaulin.</summary>
    public bool IsCovered { get; init; }

    public bool IsWater => Gear.Kind is GearKind.TwinFloats or GearKind.CentreFloat or GearKind.BoatHull;
    public float Length => Body.Length;
    public float Span => 2f * Wing.PointAt(1f, 0f).X;

    /// <summary>0 for the lightest aircraft, 1 for the largest.</summary>
    public float Bulk => Maths.InverseLerp(8f, 44f, Length);

    /// <summary>The height of the top of the fin.</summary>
    public float Top => MathF.Max(Fin.PointAt(1f, 0f).Y, Body.Height / 2f);

    /// <summary>The station of the centre of mass, a little ahead of the main wheels.</summary>
    public float Balance => Gear.MainStation - 0.04f * Length;

    /// <summary>The point of the drawing at a station, a height and a distance to the right.</summary>
    public static Vector3 Point(float station, float y = 0f, float x = 0f) => new(x, y, -station);
}
