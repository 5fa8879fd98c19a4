namespace Windsock.Platform.Physics;

/// <summary>A ball. It grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : ConvexShapeCollider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = 0.5f;

    private protected override Solid Measure(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Solid.Sphere(position, Radius * MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z))));
}
