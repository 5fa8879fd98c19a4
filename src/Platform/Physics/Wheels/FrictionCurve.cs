namespace Windsock.Platform.Physics;

/// <summary>
/// A tyre's grip, as a share of its load, against its slip: rising to the extremum, falling to the asymptote, then level.
/// The stiffness multiplies the whole curve.
/// </summary>
public record struct FrictionCurve(
    float ExtremumSlip, float ExtremumValue, float AsymptoteSlip, float AsymptoteValue, float Stiffness = 1f)
{
    /// <summary>The most grip there is at a slip: the peak's until the tyre breaks away.</summary>
    internal readonly float Limit(float slip) =>
        Stiffness * Maths.Lerp(ExtremumValue, AsymptoteValue, Maths.SmoothStep(ExtremumSlip, AsymptoteSlip, MathF.Abs(slip)));
}
