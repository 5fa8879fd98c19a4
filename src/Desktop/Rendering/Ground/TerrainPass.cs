using Windsock.Desktop.Rendering.Culling;
using Windsock.Desktop.Rendering.Gpu;

namespace Windsock.Desktop.Rendering.Ground;

/// <summary>Draws the terrain, each patch as coarsely as its distance allows.</summary>
internal sealed class TerrainPass(GpuDevice device, View view, VisibleSet visible)
{
    /// <summary>Water hides the ground from this depth down.</summary>
    private const float HiddenDepth = 2.5f;

    /// <summary>Beyond this the grain is finer than a pixel anyway.</summary>
    private const float FarthestGrain = 1200f;

    /// <summary>Within this distance the ground is drawn exactly, so that wheels and feet meet it.</summary>
    private const float ExactDistance = 60f;

    private readonly Shader _shader = new(device, "terrain.vert", "terrain.frag");
    private readonly GpuCache<HeightMap, GpuTerrain> _terrains = device.NewCache<HeightMap, GpuTerrain>(_ => new GpuTerrain(device));
    private readonly GpuCache<TerrainPatch, GpuMesh> _meshes = device.NewCache<TerrainPatch, GpuMesh>(patch => Upload(device, patch));

    /// <summary>The height error that is allowed per metre of distance.</summary>
    private float _tolerance;

    public static float GrainReach(Terrain? terrain) => Math.Clamp(terrain?.BaseMapDistance ?? 0f, 1f, FarthestGrain);

    public void Draw(Terrain terrain)
    {
        GpuTerrain ground = _terrains[terrain.Heights].Refreshed(terrain.Heights);
        device.Bind(Sampler.Picture, device.CopyOf(terrain.Colors));
        device.Bind(Sampler.Grain, device.CopyOf(NoiseTextures.Grain));
        device.Bind(Sampler.Slopes, ground.Slopes);
        device.Bind(Sampler.Heights, ground.Heights);
        device.Apply(DrawState.Solid with { Mirrored = view.Flipped });

        // The setting is far coarser than real pixels: 15 comes to 1.5 pixels of a 720-line picture, 100 to 4.
        _tolerance = 0.4f * MathF.Sqrt(MathF.Max(terrain.PixelError, 1f)) * view.Opening.Y / 360f;
        Visit(terrain, ground.Root);
    }

    private static GpuMesh Upload(GpuDevice device, TerrainPatch patch)
    {
        Span<Vector3> vertices = stackalloc Vector3[TerrainPatch.VertexCount];
        patch.WriteVertices(vertices);
        var mesh = new GpuMesh(device.Gl);
        mesh.Fill<Vector3>(vertices, TerrainPatch.Indices, [3]);
        return mesh;
    }

    private void Visit(Terrain terrain, TerrainPatch patch)
    {
        Vector3 origin = terrain.Owner.Position;
        var bounds = new Bounds(patch.Bounds.Min + origin, patch.Bounds.Max + origin);
        float distance = view.DistanceTo(bounds);
        bool drowned = visible.Sea is { } sea && bounds.Max.Y < sea.Owner.Position.Y - HiddenDepth;
        if (drowned || distance > view.Camera.FarPlane || !view.Sees(bounds with { Min = bounds.Min + Vector3.Down * (distance * _tolerance) }))
            return;

        bool tooCoarse = patch.Error > distance * _tolerance || distance < ExactDistance + bounds.Size.X / 4f;
        if (!tooCoarse || patch.Children.Length == 0)
        {
            _shader.Use(visible.LightOn(Sphere.Round(bounds)) | (terrain.ShowsGrain && distance < GrainReach(terrain) ? ShaderFeatures.Grainy : 0));
            _shader.SetDraw(new Vector4(origin - view.Eye, _tolerance * 0.6f));
            _meshes[patch].Draw(device);
            return;
        }

        // The quarter nearest the eye goes first, so that it hides what it can of the others.
        int nearest = (view.Eye.X > bounds.Centre.X ? 1 : 0) | (view.Eye.Z > bounds.Centre.Z ? 2 : 0);
        for (int i = 0; i < patch.Children.Length; i++)
            Visit(terrain, patch.Children[patch.Children.Length == 4 ? i ^ nearest : i]);
    }
}
