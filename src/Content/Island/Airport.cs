namespace Windsock.Content.Island;

/// <summary>
/// One airfield. In its own frame the origin is the middle of the runway and z runs along <see cref="Heading"/>, the usual
/// direction of take-off. The apron lies beside the start of the runway.
/// </summary>
/// <param name="Id">Which airport this is.</param>
/// <param name="Centre">The middle of the runway, on the ground.</param>
/// <param name="Heading">Compass degrees.</param>
/// <param name="Length">Of the runway, in metres.</param>
/// <param name="Side">1 when the apron is to the right of the runway, -1 to the left.</param>
/// <param name="Bays">Stands on the apron.</param>
public sealed record Airport(Config.AirportEnum Id, Vector3 Centre, float Heading, float Length, int Side, int Bays)
{
    /// <summary>The paved strip before each threshold.</summary>
    public const float Overrun = 90f;

    /// <summary>The apron's edges, measured from the centre line.</summary>
    public const float ApronNear = 65f, ApronFar = 175f;

    public const float BayLength = 120f;

    public float Width => Length >= 1100f ? 56f : Length >= 800f ? 44f : 36f;
    public float Height => Centre.Y;
    public Vector3 Direction => Vector3.FromBearing(Heading);

    /// <summary>The threshold that is crossed first when landing or taking off on <see cref="Heading"/>.</summary>
    public Vector3 Start => At(0f, -Length / 2f);

    public Vector3 End => At(0f, Length / 2f);

    /// <summary>The ends of the apron along the runway.</summary>
    public float ApronStart => -Length / 2f - BayLength;

    public float ApronEnd => ApronStart + Math.Max(Bays, 2) * BayLength;

    public Area Runway => new(Centre, new Vector2(Width, Length), Heading);
    public Area Apron => Between(ApronNear, ApronFar, ApronStart, ApronEnd);

    /// <summary>The dead level ground that the runway, the apron and the buildings lie on.</summary>
    public Area Field => Between(-140f, 310f, -Length / 2f - 220f, Length / 2f + 220f);

    /// <summary>Where the drive leaves the apron.</summary>
    public Vector3 Gate => At(ApronFar, ApronEnd - 15f);

    /// <summary>Where the drive meets the island's roads.</summary>
    public Vector3 Forecourt => At(290f, ApronEnd - 15f);

    /// <summary>A point on the field, <paramref name="aside"/> metres from the centre line towards the apron's side.</summary>
    public Vector3 At(float aside, float along) =>
        Centre + Direction * along + Vector3.FromBearing(Heading + 90f) * (Side * aside);

    /// <summary>The runway heading, of its two, that is nearer to the given one.</summary>
    public float HeadingNearest(float heading) =>
        MathF.Abs(Maths.AngleDifference(heading, Heading)) <= 90f ? Heading : Maths.Wrap(Heading + 180f, 360f);

    /// <summary>The threshold that is crossed first when landing on about that heading.</summary>
    public Vector3 Threshold(float heading) => HeadingNearest(heading) == Heading ? Start : End;

    public Area Between(float nearSide, float farSide, float from, float to) =>
        new(At((nearSide + farSide) / 2f, (from + to) / 2f), new Vector2(farSide - nearSide, to - from), Heading);
}
