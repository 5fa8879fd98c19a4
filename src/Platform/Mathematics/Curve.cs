namespace Windsock.Platform.Mathematics;

/// <summary>A response curve: straight lines between keys given in rising order, level beyond the ends.</summary>
public sealed class Curve(params (float Input, float Output)[] keys)
{
    /// <summary>Maps 0..1 onto itself.</summary>
    public static Curve Linear { get; } = new((0f, 0f), (1f, 1f));

    public static Curve Constant(float output) => new((0f, output));

    public float Evaluate(float input)
    {
        if (input <= keys[0].Input)
            return keys[0].Output;

        for (int i = 1; i < keys.Length; i++)
        {
            if (input < keys[i].Input)
                return Maths.Lerp(keys[i - 1].Output, keys[i].Output, Maths.InverseLerp(keys[i - 1].Input, keys[i].Input, input));
        }

        return keys[^1].Output;
    }
}
