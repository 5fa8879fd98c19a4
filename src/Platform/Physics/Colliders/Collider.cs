namespace Windsock.Platform.Physics;

/// <summary>A shape that bodies hit, or as a trigger only notice. It belongs to the nearest <see cref="Physics.Body"/> above it.</summary>
public abstract class Collider : Component
{
    private readonly Action _markMoved;
    private ColliderIndex? _index;

    private protected Collider() => _markMoved = MarkMoved;

    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Reshaped();
        }
    }

    /// <summary>The body that this collider is part of while it runs; null for scenery.</summary>
    public Body? Body { get; private set; }

    /// <summary>The box round it in the world.</summary>
    public Bounds Bounds => Place();

    /// <summary>Its record in the index, made anew each time it is enabled.</summary>
    internal ColliderEntry? Entry { get; private set; }

    protected override void OnEnable()
    {
        _index = Runtime.Current.Physics.Index;
        Entry = _index.Add(this);
        Owner.Moved += _markMoved;
        Relink();
    }

    protected override void OnDisable()
    {
        Owner.Moved -= _markMoved;
        _index!.Remove(Entry!);
        Entry = null;
        Relink();
    }

    internal override void OnPlacementChanged() => Relink();

    internal void Relink()
    {
        Body? nearest = IsRunning ? NearestBody() : null;
        if (nearest != Body)
        {
            Body?.ShapeChanged();
            if (Body is not null)
                Leave(Body);
            Body = nearest;
            if (nearest is not null)
                Join(nearest);
        }

        Reshaped();
    }

    /// <summary>Brings the world shape in line with the object's pose, and returns the box round it.</summary>
    internal abstract Bounds Place();

    /// <summary>Finds where the probe first touches this collider, within its length.</summary>
    internal abstract bool Cast(in Probe probe, out float distance, out Vector3 normal);

    /// <summary>Adds the points at which a moving solid touches this collider, or will within the step.</summary>
    internal abstract void Touch(in Solid solid, in Motion motion, Manifold manifold);

    private protected virtual void Join(Body body) => body.Colliders.Add(this);

    private protected virtual void Leave(Body body) => body.Colliders.Remove(this);

    private protected void Reshaped()
    {
        Body?.ShapeChanged();
        MarkMoved();
    }

    private void MarkMoved()
    {
        if (Entry is not null)
            _index!.MarkStale(Entry);
    }

    private Body? NearestBody()
    {
        for (SceneObject? above = Owner; above is not null; above = above.Parent)
        {
            if (above.Find<Body>() is { IsRunning: true } body)
                return body;
        }

        return null;
    }
}
