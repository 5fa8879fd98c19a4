namespace Windsock.Platform.Physics;

/// <summary>
/// Knows which colliders are in which triggers. Only pairs of which one side changed are tested, along the path it took.
/// A collider that is disabled or removed leaves without an exit call, and enters anew when it is back.
/// </summary>
internal sealed class TriggerTracker(PhysicsWorld world)
{
    /// <summary>A longer move in one step, in metres, is a teleport and crosses nothing on the way.</summary>
    private const float LongestTravel = 30f;

    private readonly Dictionary<ulong, Overlap> _overlaps = [];
    private readonly List<(Overlap Pair, Action<Component, Collider> Call)> _calls = [];
    private long _step;

    public void Update()
    {
        _step++;
        ColliderIndex index = world.Index;
        index.CatchUp();
        foreach (ColliderEntry entry in index.Changed)
            MeasureTravel(entry);
        foreach (ColliderEntry entry in index.Changed)
        {
            if (entry.IsAlive && entry.Collider is ConvexShapeCollider collider && (collider.IsTrigger || IsMobile(entry)))
                FindOverlaps(entry);
        }

        foreach ((ulong key, Overlap overlap) in _overlaps)
            Review(key, overlap);
        foreach (ColliderEntry entry in index.Changed)
            entry.IsChanged = false;
        index.Changed.Clear();
    }

    public void Report()
    {
        foreach ((Overlap pair, Action<Component, Collider> call) in _calls)
        {
            // An earlier callback may have hidden one of the two.
            if (!pair.First.IsAlive || !pair.Second.IsAlive)
                continue;
            Callbacks.Send(pair.First.Collider, pair.Second.Collider, call);
            Callbacks.Send(pair.Second.Collider, pair.First.Collider, call);
        }

        _calls.Clear();
    }

    private static bool IsMobile(ColliderEntry entry) => entry.HasEverMoved || entry.Collider.Body is not null;

    /// <summary>Scenery standing in a trigger is of no interest, even if the trigger itself spins or bobs.</summary>
    private static bool Notices(ColliderEntry trigger, ColliderEntry visitor) =>
        trigger.Collider.IsTrigger && (IsMobile(visitor) || trigger.Collider.Body is not null);

    private static void MeasureTravel(ColliderEntry entry)
    {
        Vector3 travel = entry.Bounds.Centre - (entry.TestedAt ?? entry.Bounds.Centre);
        entry.HasEverMoved |= travel != Vector3.Zero;
        entry.Travel = travel.Length() <= LongestTravel ? travel : Vector3.Zero;
        entry.TestedAt = entry.Bounds.Centre;
    }

    private void FindOverlaps(ColliderEntry entry)
    {
        Bounds path = entry.Bounds.Swept(-entry.Travel);
        foreach (Collider near in world.Index.Near(path))
        {
            ColliderEntry other = near.Entry!;
            if (near is not ConvexShapeCollider convex || !(Notices(entry, other) || Notices(other, entry)))
                continue;
            if (!world.CanMeet(entry.Collider, near))
                continue;

            ulong key = ColliderEntry.PairKey(entry, other);
            bool known = _overlaps.TryGetValue(key, out Overlap overlap);
            if (known && overlap.SeenIn == _step)
                continue;

            Solid theirs = convex.Solid.CroppedTo(path);
            Solid own = ((ConvexShapeCollider)entry.Collider).Solid.CroppedTo(theirs.Bounds.Swept(entry.Travel));
            Vector3 travel = entry.Travel - (other.IsChanged ? other.Travel : Vector3.Zero);
            bool inside = own.Overlaps(theirs);
            if (inside || (!known && travel != Vector3.Zero && own.Sweep(-travel, theirs, out _, out _, out _, out _)))
                _overlaps[key] = new Overlap(entry, other, known ? overlap.EnteredIn : _step, _step, inside);
        }
    }

    private void Review(ulong key, Overlap overlap)
    {
        (ColliderEntry first, ColliderEntry second) = (overlap.First, overlap.Second);
        if (!first.IsAlive || !second.IsAlive || !(first.Collider.IsTrigger || second.Collider.IsTrigger))
        {
            _overlaps.Remove(key);
        }
        else if (overlap.EnteredIn == _step)
        {
            _calls.Add((overlap, static (component, other) => component.OnTriggerEnter(other)));
        }
        else if (overlap.SeenIn == _step || (overlap.Inside && !first.IsChanged && !second.IsChanged))
        {
            _calls.Add((overlap, static (component, other) => component.OnTriggerStay(other)));
        }
        else
        {
            _overlaps.Remove(key);
            _calls.Add((overlap, static (component, other) => component.OnTriggerExit(other)));
        }
    }

    /// <param name="Inside">False when one only passed through the other within the step.</param>
    private readonly record struct Overlap(ColliderEntry First, ColliderEntry Second, long EnteredIn, long SeenIn, bool Inside);
}
