namespace Windsock.Platform.Mathematics;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2f;
    public Vector3 Size => Max - Min;

    /// <summary>The radius of the sphere round the box.</summary>
    public float Radius => Size.Length() / 2f;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));
}
