using Silk.NET.OpenGL;
using Windsock.Desktop.Rendering.Culling;
using Windsock.Desktop.Rendering.Gpu;

namespace Windsock.Desktop.Rendering.Lighting;

/// <summary>One shadow map of the sun's light over the patch of world just ahead of the camera.</summary>
internal sealed class SunShadows(GpuDevice device) : IDisposable
{
    private const int MapSize = 2048;
    private const float SmallestRadius = 16f;
    private const float GroundRadius = 75f;
    private const float LargestRadius = 480f;

    /// <summary>The map reaches this far along the sun's rays, either way from its centre.</summary>
    private const float HalfDepth = 900f;

    private GpuTexture? _map;
    private uint _framebuffer;
    private Vector3 _centre;
    private Vector3 _sun;
    private float _radius;

    public bool IsOn { get; private set; }

    /// <summary>The width of a texel in metres.</summary>
    public float Texel => 2f * _radius / MapSize;

    /// <summary>From an offset from the eye to the map's -1..1 square, with a depth of 1 nearest the sun.</summary>
    public Matrix4x4 Projection { get; private set; }

    /// <summary>The same, to texture coordinates, and a little towards the sun so that no surface shadows itself.</summary>
    public Matrix4x4 Lookup => Projection * Matrix4x4.CreateScale(0.5f, 0.5f, 1f)
        * Matrix4x4.CreateTranslation(0.5f, 0.5f, Texel * 0.8f / (2f * HalfDepth));

    public void Aim(View view, Terrain? terrain, bool wanted)
    {
        Atmosphere air = Atmosphere.Current;
        IsOn = wanted && air.SunColor.R > 0.1f && air.SunDirection.Y > 0.05f;
        if (!IsOn)
            return;

        // The higher the camera, the wider the patch. It grows in steps, since every change makes the shadows' edges crawl.
        float height = terrain is null ? 0f : MathF.Max(view.Eye.Y - terrain.HeightAt(view.Eye), 0f);
        float wantedRadius = MathF.Min(GroundRadius + 2f * height, MathF.Min(LargestRadius, view.Camera.FarPlane / 4f));
        if (wantedRadius > _radius * 1.25f || wantedRadius < _radius / 1.25f)
            _radius = MathF.Max(wantedRadius, SmallestRadius);

        _sun = air.SunDirection;
        Vector3 right = Vector3.Normalize(Vector3.Cross(_sun, Vector3.Forward + Vector3.Up * 0.01f));
        Vector3 up = Vector3.Cross(right, _sun);
        _centre = view.Eye + view.Forward * (_radius * 0.7f) + Vector3.Down * MathF.Min(height, _radius * 0.4f);
        _centre -= right * (Vector3.Dot(_centre, right) % Texel) + up * (Vector3.Dot(_centre, up) % Texel);

        var (x, y, z) = (right / _radius, up / _radius, _sun / (2f * HalfDepth));
        Projection = Matrix4x4.CreateTranslation(view.Eye - _centre) * new Matrix4x4(
            x.X, y.X, z.X, 0f,
            x.Y, y.Y, z.Y, 0f,
            x.Z, y.Z, z.Z, 0f,
            0f, 0f, 0.5f, 1f);
    }

    /// <summary>Whether any of the sphere lies in the shaft of light that the map holds.</summary>
    public bool Covers(Sphere sphere)
    {
        if (!IsOn)
            return false;
        Vector3 offset = sphere.Centre - _centre;
        float along = Vector3.Dot(offset, _sun);
        float reach = _radius + sphere.Radius;
        return MathF.Abs(along) < HalfDepth + sphere.Radius && offset.LengthSquared() - along * along < reach * reach;
    }

    public bool Resolves(Sphere sphere) => sphere.Radius > Texel;

    /// <summary>Makes the cleared map the target of the draws that follow.</summary>
    public void Begin()
    {
        GL gl = device.Gl;
        _map ??= CreateMap(gl);
        device.Bind(Sampler.ShadowMap, null);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, MapSize, MapSize);
        device.Apply(DrawState.Solid);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void End() => device.Bind(Sampler.ShadowMap, _map);

    public void Dispose()
    {
        _map?.Dispose();
        device.Gl.DeleteFramebuffer(_framebuffer);
    }

    private GpuTexture CreateMap(GL gl)
    {
        var map = new GpuTexture(device);
        map.Fill<float>(MapSize, MapSize, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent, PixelType.Float, []);
        map.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        map.Set(TextureParameterName.TextureCompareFunc, GLEnum.Gequal);
        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, map.Handle, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return map;
    }
}
