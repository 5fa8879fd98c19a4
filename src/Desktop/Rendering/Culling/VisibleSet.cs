using Windsock.Desktop.Rendering.Gpu;
using Windsock.Desktop.Rendering.Lighting;

namespace Windsock.Desktop.Rendering.Culling;

/// <summary>Sorts the scene's visuals into what each pass of one view has to draw.</summary>
internal sealed partial class VisibleSet(GpuDevice device, View view, SunShadows shadows, Lamps lamps)
{
    /// <summary>Added to a sort key per decal level: more than any distance.</summary>
    private const float DecalOrder = 100_000f;

    /// <summary>Things whose radius covers less of a pixel than this would only shimmer.</summary>
    private const float SmallestRadius = 0.4f;

    /// <summary>Nearest first, so that what they hide is never shaded.</summary>
    public DrawQueue Solid { get; } = new();

    public DrawQueue Water { get; } = new();

    /// <summary>Decals first, then the rest from the farthest to the nearest.</summary>
    public DrawQueue Translucent { get; } = new();

    public DrawQueue ShadowCasters { get; } = new();
    public List<Flare> Flares { get; } = [];
    public Terrain? Terrain { get; private set; }
    public Sea? Sea { get; private set; }

    /// <summary>Finds what the other visuals are judged by: the ground, the sea and the lamps.</summary>
    public void Survey(IReadOnlyList<Visual> visuals)
    {
        Clear();
        for (int i = 0; i < visuals.Count; i++)
        {
            switch (visuals[i])
            {
                case Terrain terrain when view.ReachOf(terrain) > 0f:
                    Terrain = terrain;
                    break;
                case Sea sea when view.ReachOf(sea) > 0f:
                    Sea = sea;
                    break;
                case SpotLight lamp:
                    lamps.Consider(lamp, view);
                    break;
            }
        }
    }

    public void Collect(IReadOnlyList<Visual> visuals)
    {
        for (int i = 0; i < visuals.Count; i++)
        {
            switch (visuals[i])
            {
                case InstancedRenderer set:
                    AddInstances(set);
                    break;
                case MeshRenderer mesh:
                    AddMesh(mesh);
                    break;
                case Flare { Brightness: > 0f } flare when IsInReach(flare):
                    Flares.Add(flare);
                    break;
                case ParticleEmitter { Particles.Length: > 0 } or Trail { Points.Count: > 0 } when IsInReach(visuals[i]):
                    Translucent.Add(new DrawItem(visuals[i]), -Vector3.Distance(visuals[i].Owner.Position, view.Eye));
                    break;
            }
        }
    }

    /// <summary>Lets go of the scene's objects.</summary>
    public void Clear()
    {
        Solid.Clear();
        Water.Clear();
        Translucent.Clear();
        ShadowCasters.Clear();
        Flares.Clear();
        lamps.Clear();
        (Terrain, Sea, _listsInUse) = (null, null, 0);
    }

    /// <summary>Which of the costly kinds of light can fall on something inside the sphere.</summary>
    public ShaderFeatures LightOn(Sphere sphere) =>
        (shadows.Covers(sphere) ? ShaderFeatures.Shadowed : 0) | (lamps.Reach(sphere) ? ShaderFeatures.Lamps : 0);

    private static bool CastsShadow(MeshRenderer renderer) =>
        renderer is { CastsShadow: true, Material: { Shading: Shading.Lit, Blending: Blending.Opaque, DecalLevel: 0 } };

    /// <summary>0 for the renderer's own mesh, else one more than the index into its farther ones.</summary>
    private static int LevelAt(MeshRenderer renderer, float distance)
    {
        int level = 0;
        while (level < renderer.Farther.Length && distance > renderer.Farther[level].Distance)
            level++;
        return level;
    }

    private static Mesh MeshOf(MeshRenderer renderer, int level) => level == 0 ? renderer.Mesh : renderer.Farther[level - 1].Mesh;

    private bool IsInReach(Visual visual) => Vector3.Distance(visual.Owner.Position, view.Eye) <= view.ReachOf(visual);

    private void AddMesh(MeshRenderer renderer)
    {
        var sphere = Sphere.Round(renderer.Mesh.Bounds, renderer.Owner);
        float distance = sphere.DistanceFrom(view.Eye);
        if (distance > view.ReachOf(renderer) || sphere.Radius < distance * view.PixelAngle * SmallestRadius)
            return;

        Mesh mesh = MeshOf(renderer, LevelAt(renderer, distance));
        if (CastsShadow(renderer) && shadows.Covers(sphere) && shadows.Resolves(sphere))
            ShadowCasters.Add(new DrawItem(renderer, mesh));
        if (view.Sees(sphere))
            Enqueue(new DrawItem(renderer, mesh, LightOn(sphere)), renderer.Material, distance + sphere.Radius);
    }

    private void Enqueue(in DrawItem item, Material material, float distance)
    {
        if (material.Shading == Shading.Water)
            Water.Add(item, distance);
        else if (material.Blending == Blending.Opaque)
            Solid.Add(item, material.DecalLevel == 0 ? distance : DecalOrder * 10f - material.DecalLevel);
        else
            Translucent.Add(item, material.DecalLevel == 0 ? -distance : material.DecalLevel - DecalOrder);
    }
}
