using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Windsock.Platform.Physics;

/// <summary>Finds running colliders by place. It catches up with those that moved only when it is asked something.</summary>
internal sealed class ColliderIndex
{
    /// <summary>Room to move, in metres, before a collider is filed anew.</summary>
    private const float Slack = 2f;

    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly List<Collider> _terrains = [];
    private readonly List<ColliderEntry> _stale = [];
    private readonly List<IDynamicTreeProxy> _proxies = [];
    private readonly List<Collider> _near = [];
    private uint _lastId;

    /// <summary>The colliders that appeared, moved or changed since the list was last emptied.</summary>
    public List<ColliderEntry> Changed { get; } = [];

    public ColliderEntry Add(Collider collider)
    {
        if (collider is TerrainCollider)
            _terrains.Add(collider);
        return new ColliderEntry(collider, ++_lastId);
    }

    public void Remove(ColliderEntry entry)
    {
        if (entry.TreeBounds is not null)
            _tree.RemoveProxy(entry);
        else
            _terrains.Remove(entry.Collider);
    }

    public void MarkStale(ColliderEntry entry)
    {
        if (entry.IsStale || entry.Collider is WheelCollider)
            return;
        entry.IsStale = true;
        _stale.Add(entry);
    }

    public void CatchUp()
    {
        foreach (ColliderEntry entry in _stale)
        {
            if (entry.IsAlive)
                Refile(entry);
        }

        _stale.Clear();
    }

    /// <summary>The colliders whose boxes meet the region. The list is reused by the next call.</summary>
    public List<Collider> Near(Bounds region)
    {
        CatchUp();
        _proxies.Clear();
        _tree.Query(_proxies, new JBoundingBox(region.Min, region.Max));
        _near.Clear();
        _near.AddRange(_terrains);
        foreach (IDynamicTreeProxy proxy in _proxies)
        {
            var entry = (ColliderEntry)proxy;
            if (entry.Bounds.Meets(region))
                _near.Add(entry.Collider);
        }

        return _near;
    }

    /// <summary>The nearest solid collider along a probe; with <paramref name="fixedOnly"/>, none of a freely moving body.</summary>
    public bool Cast(Probe probe, int mask, bool fixedOnly, out RayHit hit)
    {
        hit = default;
        if (probe.Direction == Vector3.Zero)
            return false;

        foreach (Collider collider in Near(probe.Bounds))
        {
            if (collider.IsTrigger || !Layers.Holds(mask, collider.Owner.Layer) || (fixedOnly && collider.Body is { IsDynamic: true }))
                continue;
            if (!collider.Cast(probe, out float distance, out Vector3 normal))
                continue;
            hit = new RayHit(collider, probe.At(distance) - normal * probe.Radius, normal, distance);
            probe = probe with { Length = distance };
        }

        return hit.IsHit;
    }

    private void Refile(ColliderEntry entry)
    {
        entry.Bounds = entry.Collider.Place();
        entry.IsStale = false;
        if (entry.Collider is TerrainCollider)
            return;

        if (!entry.IsChanged)
            Changed.Add(entry);
        entry.IsChanged = true;

        if (entry.TreeBounds is not { } filed)
        {
            entry.TreeBounds = entry.Bounds;
            _tree.AddProxy(entry, false);
        }
        else if (filed.Including(entry.Bounds.Min).Including(entry.Bounds.Max) != filed)
        {
            entry.TreeBounds = entry.Bounds.Grown(Slack).Swept(entry.Travel * 4f);
            _tree.Update(entry);
        }
    }
}
