/*
 * Collects the values that shaders share for a frame and sends them to the GPU as one uniform
 * buffer. Upload refills a list of Vector4 in a fixed order, matrices first, then atmosphere,
 * ground and lamps, and binds the buffer to slot 0. Only its place in the list ties a value to its
 * shader member, so a new value must go in at the matching place. The view, shadows and lamps are
 * read as they stand, so they must be settled for the frame first.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Windsock.Desktop.Rendering.Culling;
using Windsock.Desktop.Rendering.Gpu;

namespace Windsock.Desktop.Rendering.Lighting;

/// <summary>Fills the <c>Frame</c> block of common.glsl, member by member in the same order.</summary>
internal sealed class FrameUniforms(GpuDevice device, View view, SunShadows shadows, Lamps lamps) : IDisposable
{
    /// <summary>The shaders' clock starts again after this many seconds, before it grows too coarse for the waves.</summary>
    private const float ClockPeriod = 14_000f;

    private static readonly Vector3 FlashColor = new(0.55f, 0.58f, 0.7f);

    private readonly uint _buffer = device.Gl.GenBuffer();
    private readonly List<Vector4> _values = [];

    /// <summary>The light on something that faces no way in particular, such as smoke.</summary>
    public static Vector3 Daylight
    {
        get
        {
            Atmosphere air = Atmosphere.Current;
            return Vector3.Min(Rgb(air.ShadeColor) + Rgb(air.SunColor) * 0.75f + FlashColor * air.Flash, Vector3.One);
        }
    }

    public void Upload(in Matrix4x4 projection, Terrain? terrain)
    {
        _values.Clear();
        Add(projection * device.DepthToClip);
        Add(shadows.Lookup);
        AddAtmosphere(Atmosphere.Current);
        AddGround(terrain);
        AddLamps();
        device.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _buffer);
        device.Gl.BufferData<Vector4>(BufferTargetARB.UniformBuffer, CollectionsMarshal.AsSpan(_values), BufferUsageARB.StreamDraw);
    }

    public void Dispose() => device.Gl.DeleteBuffer(_buffer);

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private void Add(Vector3 xyz, float w) => _values.Add(new Vector4(xyz, w));

    /// <summary>
    /// Views the matrix as its four rows without copying it first, so each matrix takes four
    /// entries.
    /// </summary>
    private void Add(in Matrix4x4 matrix) => _values.AddRange(MemoryMarshal.Cast<Matrix4x4, Vector4>(new ReadOnlySpan<Matrix4x4>(in matrix)));

    private void AddAtmosphere(Atmosphere air)
    {
        Vector3 flash = FlashColor * air.Flash;
        // A camera with its own background gets a fog density of zero.
        bool foggy = air.FogEnabled && view.Camera.Background is null;
        Add(view.Eye, Clock.Time % ClockPeriod);
        Add(air.SunDirection, air.Night);
        Add(Rgb(air.SunColor), foggy ? air.FogDensity + air.MistDensity : 0f);
        Add(Rgb(air.ShadeColor) + flash, view.Camera.FarPlane);
        Add(Rgb(air.ZenithColor) + flash * 0.5f, shadows.Texel);
        Add(Rgb(air.HorizonColor) + flash * 0.5f, view.PixelAngle);
        Add(Rgb(air.GlowColor), air.CloudReach);
        Add(Rgb(air.CloudColor) + flash, air.CloudCover);
        Add(Rgb(air.CloudShadeColor) + flash * 0.4f, 1f - air.DiscColor.A);
        _values.Add(air.DiscColor.ToVector());
    }

    private void AddGround(Terrain? terrain)
    {
        Vector3 origin = terrain?.Owner.Position ?? Vector3.Zero;
        float size = terrain?.Heights.Size ?? 1f;
        float points = (terrain?.Heights.Cells ?? 0) + 1f;
        // The eye's place across the terrain, with 0.5 at its origin: 250 metres along X on a
        // terrain 1000 wide gives 0.75. The defaults for no terrain keep the division valid.
        _values.Add(new Vector4((view.Eye - origin).XZ / size + new Vector2(0.5f), 1f / size, origin.Y));
        // Maps 0..1 across the terrain to the centres of its first and last height texels. Four
        // cells have five points, so 0 goes to 0.1 and 1 to 0.9.
        _values.Add(new Vector4((points - 1f) / points, 0.5f / points, Ground.TerrainPass.GrainReach(terrain), 0f));
    }

    private void AddLamps()
    {
        int first = _values.Count;
        // All three arrays keep their full length, whatever the lamp count, and unused slots stay
        // black.
        for (int i = 0; i < 3 * Lamps.Capacity; i++)
            _values.Add(Vector4.Zero);
        for (int i = 0; i < lamps.Count; i++)
        {
            SpotLight lamp = lamps[i];
            _values[first + i] = new Vector4(lamp.Owner.Position - view.Eye, 1f / lamp.Range);
            // Half the cone's angle, as a cosine: a lamp of 60 degrees stores cos 30, about 0.866.
            _values[first + Lamps.Capacity + i] = new Vector4(lamp.Owner.Forward, MathF.Cos(lamp.Angle / 2f * Maths.ToRadians));
            _values[first + 2 * Lamps.Capacity + i] = lamp.Color.ToVector() * (lamp.Intensity * Lamps.Darkness);
        }
    }
}
