/*
 * Sorts the instances of a set into lists by level of detail and queues a draw for each list that
 * is not empty. AddInstances rejects whole cells by distance, view and shadow, then Distribute
 * tests the single instances of the remaining cells. The lists are pooled: TakeLists hands out a
 * run of them, and resetting _listsInUse to zero makes them free again, so queued items must not
 * be used after that.
 */
using Windsock.Desktop.Rendering.Gpu;

namespace Windsock.Desktop.Rendering.Culling;

internal sealed partial class VisibleSet
{
    /// <summary>Ground details shrink away over this share of their distance.</summary>
    private const float DetailFade = 0.15f;

    private readonly GpuCache<InstancedRenderer, InstanceGrid> _grids =
        device.NewCache<InstancedRenderer, InstanceGrid>(set => new InstanceGrid(set));

    /// <summary>Reused from frame to frame. A set takes two for each level of detail: those seen, and those that cast shadows.</summary>
    private readonly List<List<Instance>> _lists = [];
    private int _listsInUse;

    private void AddInstances(InstancedRenderer set)
    {
        InstanceRules rules = RulesFor(set);
        if (rules.Reach <= 0f || rules.Density <= 0f)
            return;

        InstanceGrid grid = _grids[set];
        // Level n is seen through list first + 2n and casts shadows through the one after it; two
        // farther meshes take six lists.
        int first = TakeLists(2 * (set.Farther.Length + 1));
        ShaderFeatures light = ShaderFeatures.None;
        float nearest = float.MaxValue;
        foreach (var (bounds, instances) in grid.Cells)
        {
            float distance = view.DistanceTo(bounds);
            if (distance > rules.Reach)
                continue;

            ShaderFeatures lightOnCell = LightOn(Sphere.Round(bounds));
            bool casts = lightOnCell.HasFlag(ShaderFeatures.Shadowed) && CastsShadow(set) && set.Kind != InstanceKind.GroundDetail;
            // A cell out of view is kept if it casts, since its shadow may still fall into view.
            if (!casts && !view.Sees(bounds))
                continue;

            light |= lightOnCell;
            nearest = MathF.Min(nearest, distance);
            Distribute(set, grid, instances, rules, first, casts);
        }

        for (int level = 0; level <= set.Farther.Length; level++)
        {
            var item = new DrawItem(set, MeshOf(set, level), light, _lists[first + 2 * level]);
            if (item.Instances!.Count > 0)
                Enqueue(item, set.Material, level == 0 ? nearest : set.Farther[level - 1].Distance);
            if (_lists[first + 2 * level + 1] is { Count: > 0 } casters)
                ShadowCasters.Add(item with { Instances = casters });
        }
    }

    private void Distribute(InstancedRenderer set, InstanceGrid grid, Instance[] instances, InstanceRules rules, int first, bool casts)
    {
        // Density is paid out as a running debt: at 0.5 every second instance of the cell is kept.
        // The order is fixed, so the same ones are chosen each frame and nothing flickers.
        float owed = 0f;
        foreach (ref Instance instance in instances.AsSpan())
        {
            owed += rules.Density;
            if (owed < 1f)
                continue;
            owed--;

            Sphere sphere = grid.SphereOf(instance);
            float distance = Vector3.Distance(sphere.Centre, view.Eye);
            if (distance >= rules.Reach)
                continue;

            // Below FullDetail the set's own mesh is used, whatever distances its farther meshes
            // have.
            int lists = first + 2 * (distance < rules.FullDetail ? 0 : LevelAt(set, distance));
            // Shrinks instances over the last Fade units: with a reach of 100 and a fade of 15,
            // one at 92.5 has half its size.
            Instance shown = instance with { Scale = instance.Scale * MathF.Min(1f, (rules.Reach - distance) / rules.Fade) };
            if (view.Sees(sphere))
                _lists[lists].Add(shown);
            if (casts && shadows.Covers(sphere))
                _lists[lists + 1].Add(shown);
        }
    }

    private InstanceRules RulesFor(InstancedRenderer set)
    {
        float reach = view.ReachOf(set);
        // Trees and ground details follow the terrain's settings only if Survey found a terrain;
        // otherwise they get the plain rules.
        return (set.Kind, Terrain) switch
        {
            (InstanceKind.Tree, { } ground) => new(
                MathF.Min(reach, ground.TreeDistance), MathF.Max(ground.TreeCrossFadeLength, 1f), 1f, ground.TreeBillboardDistance),
            (InstanceKind.GroundDetail, { } ground) => new(
                MathF.Min(reach, ground.DetailDistance), MathF.Min(reach, ground.DetailDistance) * DetailFade, ground.DetailDensity),
            _ => new(reach, Fade: 1f, Density: 1f),
        };
    }

    private int TakeLists(int count)
    {
        int first = _listsInUse;
        for (; _listsInUse < first + count; _listsInUse++)
        {
            if (_listsInUse == _lists.Count)
                _lists.Add([]);
            // Clearing keeps the list's capacity, so later frames seldom allocate.
            _lists[_listsInUse].Clear();
        }

        return first;
    }

    private readonly record struct InstanceRules(float Reach, float Fade, float Density, float FullDetail = 0f);
}
