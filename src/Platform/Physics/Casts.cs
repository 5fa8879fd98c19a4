namespace Windsock.Platform.Physics;

/// <summary>
/// Questions about the colliders in the scene. A mask is made by <see cref="Layers.Mask"/>. Casts pass through triggers,
/// and through any collider that they start inside.
/// </summary>
public static class Casts
{
    private const float Longest = 1e5f;

    private static ColliderIndex Index => Runtime.Current.Physics.Index;

    public static bool Ray(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance, int mask = Layers.All) =>
        Sphere(origin, 0f, direction, out hit, maxDistance, mask);

    public static bool Line(Vector3 from, Vector3 to, out RayHit hit, int mask = Layers.All) =>
        Ray(from, to - from, out hit, Vector3.Distance(from, to), mask);

    /// <summary>True when something lies between the two points.</summary>
    public static bool Line(Vector3 from, Vector3 to, int mask = Layers.All) => Line(from, to, out _, mask);

    /// <summary>Moves a sphere until it touches something. The hit's distance is how far its centre went.</summary>
    public static bool Sphere(
        Vector3 origin, float radius, Vector3 direction, out RayHit hit, float maxDistance, int mask = Layers.All) =>
        Index.Cast(new Probe(origin, direction.Normalized, MathF.Min(maxDistance, Longest), radius), mask, fixedOnly: false, out hit);

    /// <summary>The convex colliders, triggers included, that reach into a sphere.</summary>
    public static Collider[] OverlapSphere(Vector3 centre, float radius, int mask = Layers.All)
    {
        Solid sphere = Solid.Sphere(centre, radius);
        return
        [
            .. Index.Near(sphere.Bounds).OfType<ConvexShapeCollider>()
                .Where(collider => Layers.Holds(mask, collider.Owner.Layer) && sphere.Overlaps(collider.Solid)),
        ];
    }
}
