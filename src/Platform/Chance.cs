namespace Windsock.Platform;

/// <summary>The game's random numbers; a seeded runtime repeats them.</summary>
public static class Chance
{
    /// <summary>From 0 up to but not including 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    public static Vector3 Direction
    {
        get
        {
            float y = Range(-1f, 1f);
            return Vector3.FromBearing(Range(0f, 360f)) * MathF.Sqrt(1f - y * y) + Vector3.Up * y;
        }
    }

    public static Vector3 InsideSphere => Direction * MathF.Cbrt(Value);

    /// <summary>From min up to but not including max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Runtime.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
