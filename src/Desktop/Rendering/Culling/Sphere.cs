namespace Windsock.Desktop.Rendering.Culling;

/// <summary>A bounding sphere in world space.</summary>
internal readonly record struct Sphere(Vector3 Centre, float Radius)
{
    public static Sphere Round(Bounds box) => new(box.Centre, box.Radius);

    public static Sphere Round(Bounds box, SceneObject owner)
    {
        Vector3 scale = Vector3.Abs(owner.Scale);
        return new(owner.PointToWorld(box.Centre), box.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }

    /// <summary>From the point to the sphere's surface; negative inside.</summary>
    public float DistanceFrom(Vector3 point) => Vector3.Distance(Centre, point) - Radius;
}
