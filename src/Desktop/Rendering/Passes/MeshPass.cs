/*
 * Turns draw items into GPU draws, choosing the render state, the shader and its feature flags for
 * each kind. Draw, DrawShadow and DrawWater set the state and then share Submit, which draws a
 * single mesh or passes a set of instances to DrawInstances. DrawSea has no item, so it places its
 * own disc and calls SetDraw itself. Everything is placed relative to the eye, and a shader is put
 * in use before its draw values are set.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Windsock.Desktop.Rendering.Culling;
using Windsock.Desktop.Rendering.Gpu;

namespace Windsock.Desktop.Rendering.Passes;

/// <summary>Draws meshes and sets of instances: in colour, as water, or into the shadow map.</summary>
internal sealed unsafe class MeshPass(GpuDevice device, View view) : IDisposable
{
    private const uint FirstInstanceAttribute = 4;
    private const int SeaSides = 24;

    private static readonly Material SeaWater = new() { Shading = Shading.Water };
    /// <summary>
    /// One disc of radius 1 serves every sea, as DrawSea scales it to the view.
    /// </summary>
    private static readonly Mesh SeaDisc = MakeSeaDisc();

    private readonly Shader _surface = new(device, "mesh.vert", "mesh.frag");
    private readonly Shader _water = new(device, "mesh.vert", "water.frag");
    private readonly uint _instances = device.Gl.GenBuffer();

    public void Draw(in DrawItem item)
    {
        // The item's visual must be a MeshRenderer, or this cast throws.
        var renderer = (MeshRenderer)item.Visual;
        Material material = renderer.Material;
        bool blends = material.Blending != Blending.Opaque;
        // An odd number of negative scale factors turns triangles inside out: (-1, 1, 1) does,
        // (-1, -1, 1) does not. A flipped view does the same, so the two cancel out, hence the !=
        // below.
        bool mirrored = item.Instances is null && renderer.Owner.Scale is var scale && scale.X * scale.Y * scale.Z < 0f;
        device.Apply(new DrawState(blends, true, !blends, material.DoubleSided, mirrored != view.Flipped, material.DecalLevel));
        if (material.Texture is { } texture)
            device.Bind(Sampler.Picture, device.CopyOf(texture));
        Submit(_surface, FeaturesOf(material, item.Features), item);
    }

    public void DrawShadow(in DrawItem item)
    {
        // With both sides drawn, winding does not matter here, so mirrored objects need no case of
        // their own.
        device.Apply(DrawState.Solid with { DoubleSided = true, DepthBias = -4 });
        Submit(_surface, ShaderFeatures.DepthOnly, item);
    }

    public void DrawWater(in DrawItem item, ShaderFeatures features)
    {
        BeginWater();
        Submit(_water, features | item.Features, item);
    }

    /// <summary>The sea is a disc that stays under the camera and reaches to where the fog is complete.</summary>
    public void DrawSea(Sea sea, ShaderFeatures features)
    {
        BeginWater();
        _water.Use(features);
        // The disc has 24 straight sides, whose middles lie at cos 7.5 degrees, about 0.991 of its
        // radius. The extra 2% puts even those at about 1.011 times the far plane.
        Matrix4x4 place = Matrix4x4.CreateScale(view.Camera.FarPlane * 1.02f);
        // Only X and Z follow the eye; the height stays that of the sea's owner.
        place.Translation = view.Eye with { Y = sea.Owner.Position.Y };
        SetDraw(_water, place, SeaWater);
        device.CopyOf(SeaDisc).Draw(device);
    }

    public void Dispose() => device.Gl.DeleteBuffer(_instances);

    /// <summary>
    /// An unlit material drops the item's light features and gloss, but keeps its texture and
    /// blending flags.
    /// </summary>
    private static ShaderFeatures FeaturesOf(Material material, ShaderFeatures light) =>
        (material.Shading == Shading.Unlit ? ShaderFeatures.Unlit : light | (material.Gloss > 0f ? ShaderFeatures.Glossy : 0))
        | (material.Texture is null ? 0 : ShaderFeatures.Textured)
        | material.Blending switch { Blending.Alpha => ShaderFeatures.Blended, Blending.Additive => ShaderFeatures.Additive, _ => 0 };

    /// <summary>Rings that widen outwards, since one huge triangle would not hold its depth well near the eye.</summary>
    private static Mesh MakeSeaDisc()
    {
        float[] radii = [0f, 0.004f, 0.016f, 0.06f, 0.25f, 1f];
        // The ring of radius 0 has 24 vertices on one spot, so that every ring is numbered alike:
        // vertex = ring * 24 + side.
        IEnumerable<Vertex> vertices =
            from radius in radii
            from side in Enumerable.Range(0, SeaSides)
            select new Vertex(Vector3.FromBearing(side * 360f / SeaSides) * radius, Vector3.Up, default, uint.MaxValue);
        // Two triangles join each side to the next ring out, so the outermost ring starts none.
        // The last side wraps to the first of its own ring: for inner = 47, next is 47 - 23 + 0 =
        // 24.
        IEnumerable<int> indices =
            from inner in Enumerable.Range(0, (radii.Length - 1) * SeaSides)
            let next = inner - inner % SeaSides + (inner + 1) % SeaSides
            from index in (int[])[inner, inner + SeaSides, next + SeaSides, inner, next + SeaSides, next]
            select index;
        return new Mesh([.. vertices], [.. indices]);
    }

    private void BeginWater()
    {
        // Water blends but also writes depth, so that later draws with a depth test can be hidden
        // behind it.
        device.Apply(DrawState.Translucent with { WritesDepth = true });
        device.Bind(Sampler.Waves, device.CopyOf(NoiseTextures.Waves));
    }

    private void Submit(Shader shader, ShaderFeatures features, in DrawItem item)
    {
        var renderer = (MeshRenderer)item.Visual;
        GpuMesh mesh = device.CopyOf(item.Mesh!);
        if (mesh.IndexCount == 0)
            return;

        shader.Use(item.Instances is null ? features : features | ShaderFeatures.Instanced);
        // Instances bring their own placement, so the matrix they share is the identity, which
        // leaves only the shift by the eye.
        SetDraw(shader, item.Instances is null ? renderer.Owner.Matrix : Matrix4x4.Identity, renderer.Material);
        if (item.Instances is null)
            mesh.Draw(device);
        else
            DrawInstances(mesh, CollectionsMarshal.AsSpan(item.Instances));
    }

    /// <summary>
    /// Subtracting the eye here, on the CPU, keeps the numbers small near the camera, where floats
    /// far from the world's origin would make vertices jitter.
    /// </summary>
    private void SetDraw(Shader shader, in Matrix4x4 place, Material material) => shader.SetDraw(
        Axis(place.M11, place.M12, place.M13),
        Axis(place.M21, place.M22, place.M23),
        Axis(place.M31, place.M32, place.M33),
        new Vector4(place.Translation - view.Eye, 1f),
        material.Color.ToVector(),
        new Vector4(material.UvScale, material.UvOffset.X, material.UvOffset.Y),
        new Vector4(material.Gloss, material.HasWindows ? Atmosphere.Current.Night : 0f, 0f, 0f));

    /// <summary>An axis of the model matrix, with the factor that keeps normals square to a stretched surface.</summary>
    private static Vector4 Axis(float x, float y, float z) => new(x, y, z, 1f / MathF.Max(x * x + y * y + z * z, 1e-12f));

    private void DrawInstances(GpuMesh mesh, ReadOnlySpan<Instance> instances)
    {
        GL gl = device.Gl;
        mesh.Bind();
        // The instance buffer must be bound before Describe, because OpenGL ties an attribute to
        // the array buffer bound at that moment.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        // A divisor of 1 moves these attributes on once per instance rather than once per vertex.
        GpuMesh.Describe(gl, FirstInstanceAttribute, [4, 1, 0], sizeof(Instance), divisor: 1);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)mesh.IndexCount, DrawElementsType.UnsignedInt, null, (uint)instances.Length);
        device.Count(mesh.IndexCount / 3 * instances.Length);
    }
}
