/*
 * Turns the touches of moving bodies' solid convex colliders into solver contacts. Find fills one
 * shared manifold for each pair of colliders, and Register passes its points to the solver under
 * keys that Withdraw later uses to remove them. Pairs missing from the previous step's set are
 * queued until Report sends them to both sides. Report also turns the two sets over, so it has to
 * follow Find in each step.
 */
using Jitter2.Dynamics;

namespace Windsock.Platform.Physics;

/// <summary>Gives the solver the contacts of the moving bodies, looking one step ahead, and reports those that are new.</summary>
internal sealed class ContactFinder(PhysicsWorld world)
{
    private readonly Manifold _manifold = new();
    private readonly List<Contact> _begun = [];
    private readonly List<(ulong, ulong)> _registered = [];
    private HashSet<ulong> _touching = [];
    private HashSet<ulong> _touchedBefore = [];

    public void Find(List<Body> moving)
    {
        // FindFor reads a collider's own bounds before Near could refresh them, so stale entries
        // must be refiled first.
        world.Index.CatchUp();
        foreach (Body body in moving)
        {
            foreach (Collider collider in body.Colliders)
            {
                if (collider is ConvexShapeCollider { IsTrigger: false } own)
                    FindFor(body, own);
            }
        }
    }

    /// <summary>Takes the contacts back, so that none outlives a teleport or a collider that turns into a trigger.</summary>
    public void Withdraw()
    {
        foreach ((ulong first, ulong second) in _registered)
        {
            if (world.Solver.GetArbiter(first, second, out Arbiter? arbiter))
                world.Solver.Remove(arbiter);
        }

        _registered.Clear();
    }

    /// <summary>
    /// The swap makes this step's pairs the ones to compare with next time, so a pair that keeps
    /// touching is announced once, and again only after a step apart.
    /// </summary>
    public void Report()
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        foreach (Contact contact in _begun)
        {
            Callbacks.Send(contact.Own, contact, static (component, seen) => component.OnContact(seen));
            Callbacks.Send(contact.Other, contact.Reversed, static (component, seen) => component.OnContact(seen));
        }

        _begun.Clear();
    }

    private void FindFor(Body body, ConvexShapeCollider own)
    {
        Bounds reach = own.Entry!.Bounds.Swept(body.Velocity * Clock.FixedDelta).Grown(Manifold.Skin);
        foreach (Collider other in world.Index.Near(reach))
        {
            if (other.IsTrigger || !world.CanMeet(own, other))
                continue;

            // Two moving bodies may each find the other.
            ulong pair = ColliderEntry.PairKey(own.Entry, other.Entry!);
            if (_touching.Contains(pair))
                continue;

            // A body that is not dynamic counts as standing still, and the solver's null body
            // takes its place.
            Body? otherBody = other.Body is { IsDynamic: true } ? other.Body : null;
            Vector3 closing = body.Velocity - (otherBody?.Velocity ?? Vector3.Zero);
            var motion = new Motion(closing * Clock.FixedDelta, body.AngularVelocity * Clock.FixedDelta, body.WorldCenterOfMass);
            _manifold.Points.Clear();
            other.Touch(own.Solid, motion, _manifold);
            if (_manifold.Points.Count == 0)
                continue;

            Register(body.Native!, otherBody?.Native ?? world.Solver.NullBody, own.Entry.Id, other.Entry!.Id);
            _touching.Add(pair);
            if (!_touchedBefore.Contains(pair))
                _begun.Add(new Contact(own, other, _manifold.Points[0].Point, _manifold.Points[0].Normal, -closing));
        }
    }

    private void Register(RigidBody own, RigidBody other, uint ownId, uint otherId)
    {
        // The solver keeps four points under one key, and a key must always mean the same two bodies.
        const int PointsPerKey = 4;
        const int MostPoints = 64;
        for (int i = 0; i < Math.Min(_manifold.Points.Count, MostPoints); i++)
        {
            (Vector3 point, Vector3 normal, float gap) = _manifold.Points[i];
            // The low four bits number the group of four points, so 64 points fill groups 0 to 15.
            // Point 9 falls in group 2.
            ulong ownKey = (ulong)ownId << 32 | (uint)own.RigidBodyId << 4 | (uint)(i / PointsPerKey);
            ulong otherKey = (ulong)otherId << 32 | (uint)other.RigidBodyId;
            world.Solver.GetOrCreateArbiter(otherKey, ownKey, other, own, out Arbiter arbiter);
            if (i % PointsPerKey == 0)
                _registered.Add((otherKey, ownKey));
            // The point lies on the moving shape; stepping back by the gap along the normal gives
            // its partner on the other collider.
            world.Solver.RegisterContact(arbiter, point - normal * gap, point, normal);
        }
    }
}
