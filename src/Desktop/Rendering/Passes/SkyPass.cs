/*
 * Draws the sky as a single strip of four vertices, with no vertex buffer. The view's axes, scaled
 * by its opening, give the shader a direction for each corner, and M43 is the clip depth of a
 * stored depth of 0, the far end.
 */
using Silk.NET.OpenGL;
using Windsock.Desktop.Rendering.Culling;
using Windsock.Desktop.Rendering.Gpu;

namespace Windsock.Desktop.Rendering.Passes;

/// <summary>Fills whatever the scene left empty with sky, sun, clouds and stars.</summary>
internal sealed class SkyPass(GpuDevice device, View view) : IDisposable
{
    private readonly Shader _shader = new(device, "sky.vert", "sky.frag");
    /// <summary>
    /// A core OpenGL profile refuses to draw without a vertex array bound, even an empty one.
    /// </summary>
    private readonly uint _noVertices = device.Gl.GenVertexArray();

    public void Draw(ShaderFeatures detail)
    {
        device.Apply(DrawState.Translucent with { Blends = false });
        device.Bind(Sampler.Clouds, device.CopyOf(NoiseTextures.Clouds));
        _shader.Use(detail | (Atmosphere.Current.Night > 0f ? ShaderFeatures.Starry : 0));
        _shader.SetDraw(
            new Vector4(view.Right * view.Opening.X, 0f),
            new Vector4(view.Up * (view.Flipped ? -view.Opening.Y : view.Opening.Y), 0f),
            new Vector4(view.Forward, device.DepthToClip.M43));
        device.Gl.BindVertexArray(_noVertices);
        device.Gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        device.Count(2);
    }

    public void Dispose() => device.Gl.DeleteVertexArray(_noVertices);
}
