namespace Windsock.Platform.Physics;

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : ConvexShapeCollider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2f;

    /// <summary>The object's axis that it lies along: <c>Vector3.Right</c>, <c>Up</c> or <c>Forward</c>.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    private protected override Solid Measure(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Vector3 along = Vector3.Abs(Axis);
        Vector3 across = Vector3.Abs(scale) * (Vector3.One - along);
        float radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        float halfCore = MathF.Max(0f, Height * Vector3.Dot(Vector3.Abs(scale), along) / 2f - radius);
        return Solid.Box(position, rotation, along * halfCore) with { Radius = radius };
    }
}
