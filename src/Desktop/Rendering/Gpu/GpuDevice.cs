using Silk.NET.OpenGL;

namespace Windsock.Desktop.Rendering.Gpu;

/// <summary>
/// The OpenGL context: what it can do, the state that is set on it, and its copies of the game's meshes and textures.
/// Depth is reversed, 1 at the near plane and 0 at infinity, which a float buffer resolves evenly at every distance.
/// </summary>
internal sealed class GpuDevice
{
    private readonly List<IGpuCache> _caches = [];
    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly GpuCache<Texture, GpuTexture> _textures;
    private readonly GpuCache<Texture, GpuTexture> _premultiplied;
    private readonly uint[] _bound = new uint[Enum.GetValues<Sampler>().Length];
    private uint _program;
    private DrawState? _state;

    public GpuDevice(GL gl)
    {
        Gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = Name.Contains("llvmpipe") || Name.Contains("softpipe") || Name.Contains("Software") || Name.Contains("Basic Render");
        HasAnisotropy = !IsSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        if (gl.IsExtensionPresent("GL_ARB_clip_control"))
            gl.ClipControl(ClipControlOrigin.LowerLeft, ClipControlDepth.ZeroToOne);
        else
            DepthToClip = Matrix4x4.Identity with { M33 = 2f, M43 = -1f };

        gl.DepthFunc(DepthFunction.Gequal);
        gl.ClearDepth(0);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.Dither);
        _meshes = NewCache<Mesh, GpuMesh>(_ => new GpuMesh(gl));
        // A texture that lets go of its pixels keeps its copy here instead: making them again can take half a second.
        _textures = NewCache<Texture, GpuTexture>(_ => new GpuTexture(this), static texture => !texture.KeepsPixels);
        _premultiplied = NewCache<Texture, GpuTexture>(_ => new GpuTexture(this), static texture => !texture.KeepsPixels);
    }

    public GL Gl { get; }
    public string Name { get; }

    /// <summary>The processor does the drawing, so filtering and multisampling are far from free.</summary>
    public bool IsSoftware { get; }

    public bool HasAnisotropy { get; }

    /// <summary>Ends a projection whose depth is 0..1, for drivers that insist on -1..1.</summary>
    public Matrix4x4 DepthToClip { get; } = Matrix4x4.Identity;

    public int Triangles { get; set; }
    public int DrawCalls { get; set; }
    public int CachedObjects => _caches.Sum(cache => cache.Count);

    /// <summary>A cache that is swept with the device's own.</summary>
    public GpuCache<TKey, TValue> NewCache<TKey, TValue>(Func<TKey, TValue> create, Func<TKey, bool>? pinned = null)
        where TKey : class
    {
        var cache = new GpuCache<TKey, TValue>(create, pinned);
        _caches.Add(cache);
        return cache;
    }

    public void Sweep()
    {
        foreach (IGpuCache cache in _caches)
            cache.Sweep();
    }

    public void Clear()
    {
        foreach (IGpuCache cache in _caches)
            cache.Clear();
    }

    public GpuMesh CopyOf(Mesh mesh) => _meshes[mesh].Refreshed(mesh);

    /// <summary>Sprites and the interface want their colours multiplied by alpha, or filtering gives them dark fringes.</summary>
    public GpuTexture CopyOf(Texture texture, bool premultiplied = false) =>
        (premultiplied && !texture.IsDrawnInto ? _premultiplied : _textures)[texture].Refreshed(texture, premultiplied);

    public void Bind(Sampler sampler, GpuTexture? texture)
    {
        uint handle = texture?.Handle ?? 0;
        if (_bound[(int)sampler] == handle && sampler != Sampler.Upload)
            return;
        _bound[(int)sampler] = handle;
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)sampler);
        Gl.BindTexture(TextureTarget.Texture2D, handle);
    }

    public void DeleteTexture(uint handle)
    {
        // The driver unbinds it, and may give the same number to the next texture.
        _bound.AsSpan().Replace(handle, 0u);
        Gl.DeleteTexture(handle);
    }

    public void UseProgram(uint program)
    {
        if (_program != program)
            Gl.UseProgram(_program = program);
    }

    public void Apply(DrawState state)
    {
        if (_state == state)
            return;
        _state = state;
        Switch(EnableCap.Blend, state.Blends);
        Switch(EnableCap.DepthTest, state.TestsDepth);
        Switch(EnableCap.CullFace, !state.DoubleSided);
        Switch(EnableCap.PolygonOffsetFill, state.DepthBias != 0);
        Gl.DepthMask(state.WritesDepth);
        Gl.FrontFace(state.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        // A fifth of a pixel's slope, and about a ten-thousandth of the distance, for each level.
        Gl.PolygonOffset(0.2f * state.DepthBias, 1024f * state.DepthBias);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>
    /// Lets a software device's drawing threads start on what has been sent so far. Otherwise they wait for the end of the
    /// frame, and the processor's work of sending the rest of it, culling and binning included, is not shared with theirs.
    /// </summary>
    public void Flush()
    {
        if (IsSoftware)
            Gl.Flush();
    }

    public void Count(int triangles)
    {
        Triangles += triangles;
        DrawCalls++;
    }
}
