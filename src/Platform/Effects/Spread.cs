namespace Windsock.Platform.Effects;

/// <summary>A value that each particle picks from a range. A plain number is a range of one value.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
