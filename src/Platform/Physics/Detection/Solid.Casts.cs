/*
 * Casts rays and spheres against a solid, and sweeps one solid against another. Cast moves a ray
 * into the solid's own space and picks a test by shape: slabs for a sharp box, a plane crossing
 * for a triangle, the library for the rest. A probe with a radius becomes a sphere solid that goes
 * through Sweep instead. The private ray tests report a miss as a zero normal, which Cast checks.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Windsock.Platform.Physics;

internal readonly partial struct Solid
{
    /// <summary>Lets a ray along the edge shared by two triangles hit at least one of them.</summary>
    private const float EdgeTolerance = 1e-4f;

    /// <summary>Finds where a probe from outside first touches the shape.</summary>
    public bool Cast(in Probe probe, out float distance, out Vector3 normal)
    {
        if (probe.Radius > 0f)
            return CastSphere(probe, out distance, out normal);

        // Rotating and shifting keep lengths, so a distance found in local space also holds in the
        // world.
        Vector3 origin = Rotation.Inverted * (probe.Origin - Position);
        Vector3 direction = Rotation.Inverted * probe.Direction;
        (distance, Vector3 facing) = IsBox ? EnterBox(origin, direction)
            : IsTriangle ? CrossTriangle(origin, direction)
            : EnterRounded(origin, direction);
        normal = Rotation * facing;
        // A negative distance means that the surface was entered behind the origin, so a ray
        // starting inside a box misses it.
        return facing != Vector3.Zero && distance >= 0f && distance <= probe.Length;
    }

    /// <summary>
    /// Moves this shape along a path against a fixed one. The points are where they first touch, before the move; the normal
    /// faces this shape, and is zero when they overlap from the start.
    /// </summary>
    public bool Sweep(Vector3 path, in Solid other, out Vector3 own, out Vector3 theirs, out Vector3 normal, out float fraction)
    {
        bool hit = NarrowPhase.Sweep(
            this, other, Rotation, other.Rotation, Position, other.Position, path, JVector.Zero,
            out JVector pointA, out JVector pointB, out JVector inwards, out fraction);
        (own, theirs, normal) = (pointA, pointB, -(Vector3)inwards);
        // The fraction counts in whole paths: 0.25 of a 4 m path is 1 m, and above 1 the touch
        // lies beyond its end.
        return hit && fraction <= 1f;
    }

    private bool CastSphere(in Probe probe, out float distance, out Vector3 normal)
    {
        Solid sphere = Sphere(probe.Origin, probe.Radius);
        float length = probe.Length;
        bool hit = sphere.Sweep(probe.Direction * length, CroppedTo(probe.Bounds), out _, out _, out normal, out float fraction);
        distance = fraction * length;
        // A sphere that overlaps the shape from the start has no normal and counts as a miss.
        return hit && normal != Vector3.Zero;
    }

    private (float Distance, Vector3 Normal) EnterBox(Vector3 origin, Vector3 direction)
    {
        (float enter, float leave, Vector3 normal) = (float.MinValue, float.MaxValue, Vector3.Zero);
        for (int axis = 0; axis < 3; axis++)
        {
            // A ray parallel to this pair of faces never crosses them: it misses if it runs
            // outside them, otherwise the other axes decide.
            if (MathF.Abs(direction[axis]) < 1e-8f)
            {
                if (MathF.Abs(origin[axis]) > Half[axis])
                    return default;
                continue;
            }

            float side = -MathF.Sign(direction[axis]);
            float near = (side * Half[axis] - origin[axis]) / direction[axis];
            leave = MathF.Min(leave, (-side * Half[axis] - origin[axis]) / direction[axis]);
            // The ray is inside only once it has entered all the slabs, so the latest entry gives
            // distance and face. From x = -3 towards +X, a half size of 1 is entered at 2 and left
            // at 4.
            if (near > enter)
                (enter, normal) = (near, Vector3.Zero.WithElement(axis, side));
        }

        // Equality must pass, because a box with no thickness is entered and left at the same
        // distance.
        return enter <= leave ? (enter, normal) : default;
    }

    private (float Distance, Vector3 Normal) CrossTriangle(Vector3 origin, Vector3 direction)
    {
        Vector3 first = LocalCorner(1) - LocalCorner(0);
        Vector3 second = LocalCorner(2) - LocalCorner(0);
        Vector3 normal = Vector3.Cross(first, second);
        float facing = -Vector3.Dot(direction, normal);
        if (MathF.Abs(facing) < 1e-9f)
            return default;

        Vector3 offset = origin - LocalCorner(0);
        Vector3 across = Vector3.Cross(offset, direction);
        // These are the weights of corners 1 and 2 at the crossing point; inside the triangle
        // neither is negative and their sum is at most 1.
        float u = Vector3.Dot(second, across) / facing;
        float v = -Vector3.Dot(first, across) / facing;
        if (u < -EdgeTolerance || v < -EdgeTolerance || u + v > 1f + EdgeTolerance)
            return default;
        // The sign turns the normal against the ray, so both sides of a triangle can be hit.
        return (Vector3.Dot(offset, normal) / facing, Vector3.Normalize(normal) * MathF.Sign(facing));
    }

    private (float Distance, Vector3 Normal) EnterRounded(Vector3 origin, Vector3 direction) =>
        NarrowPhase.RayCast(this, origin, direction, out float distance, out JVector normal) ? (distance, normal) : default;
}
