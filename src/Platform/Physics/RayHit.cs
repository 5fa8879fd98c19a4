namespace Windsock.Platform.Physics;

/// <summary>Where a cast met a collider. After a miss it is the default: no collider and distance 0.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public bool IsHit => Collider is not null;
}
