namespace Windsock.Platform.Mathematics;

/// <summary>Scalar helpers. Angles are in degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Interpolates from a to b; the fraction is clamped to 0..1.</summary>
    public static float Lerp(float a, float b, float fraction) => a + (b - a) * Clamp01(fraction);

    /// <summary>Where the value lies between a and b, clamped to 0..1.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0f : Clamp01((value - a) / (b - a));

    /// <summary>Like <see cref="InverseLerp"/>, eased at both ends.</summary>
    public static float SmoothStep(float a, float b, float value)
    {
        float t = InverseLerp(a, b, value);
        return t * t * (3f - 2f * t);
    }

    /// <summary>1 for zero and above, else -1.</summary>
    public static float Sign(float value) => value >= 0f ? 1f : -1f;

    /// <summary>Equal within single-precision tolerance.</summary>
    public static bool Nearly(float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-30f);

    /// <summary>Wraps the value into 0..length.</summary>
    public static float Wrap(float value, float length) => Math.Clamp(value - length * MathF.Floor(value / length), 0f, length);

    /// <summary>The shortest signed turn from one angle to another, -180..180.</summary>
    public static float AngleDifference(float from, float to)
    {
        float difference = Wrap(to - from, 360f);
        return difference > 180f ? difference - 360f : difference;
    }

    public static float LerpAngle(float from, float to, float fraction) => from + AngleDifference(from, to) * Clamp01(fraction);

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(maxStep, target - current);

    /// <summary>One step of a critically damped spring that settles on the target in about <paramref name="smoothTime"/>.</summary>
    public static float Damp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        float stiffness = 2f / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-stiffness * deltaTime);
        float offset = current - target;
        float drift = (velocity + stiffness * offset) * deltaTime;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }

    /// <summary><see cref="Damp"/> along the shortest way round the circle.</summary>
    public static float DampAngle(float current, float target, ref float velocity, float smoothTime, float deltaTime) =>
        Damp(current, current + AngleDifference(current, target), ref velocity, smoothTime, deltaTime);
}
