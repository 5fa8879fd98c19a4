namespace Windsock.Platform.Physics;

/// <summary>The start of a touch between two solid colliders, as seen from <paramref name="Own"/>.</summary>
/// <param name="Normal">Points from the other collider to this one.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's, before the impact, in m/s.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>What was hit: the object of the other collider's body, or without one the collider's own.</summary>
    public SceneObject OtherObject => Other.Body?.Owner ?? Other.Owner;

    internal Contact Reversed => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
