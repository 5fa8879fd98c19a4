/*
 * Manages an offscreen target with two framebuffers that share one picture texture. The caller
 * runs Prepare, then Bind, draws, and calls Resolve before copying or reading the result. Without
 * multisampling both framebuffers write straight to the picture; with it, drawing goes to a
 * renderbuffer that Resolve blits into the picture.
 */
using Silk.NET.OpenGL;

namespace Windsock.Desktop.Rendering.Gpu;

/// <summary>Something to draw a scene on: colour and float depth, multisampled or not.</summary>
internal sealed unsafe class Surface(GpuDevice device) : IDisposable
{
    private readonly GL _gl = device.Gl;
    private readonly uint _drawn = device.Gl.GenFramebuffer();
    private readonly uint _resolved = device.Gl.GenFramebuffer();
    private readonly uint _depth = device.Gl.GenRenderbuffer();
    private readonly uint _samples = device.Gl.GenRenderbuffer();
    private (int Width, int Height, int Samples) _shape;

    public int Width => _shape.Width;
    public int Height => _shape.Height;

    /// <summary>Holds the picture after <see cref="Resolve"/>.</summary>
    public GpuTexture Picture { get; } = new(device);

    public void Prepare(int width, int height, int samples)
    {
        // The shape starts as all zeros, so the first real size allocates. Later calls with the
        // same shape cost nothing.
        if (_shape != (width, height, samples))
            Allocate(width, height, samples);
        _shape = (width, height, samples);
    }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn);
        _gl.Viewport(0, 0, (uint)_shape.Width, (uint)_shape.Height);
    }

    /// <summary>Finishes the picture and leaves it as the framebuffer that is read from and drawn to.</summary>
    public void Resolve()
    {
        // Without samples the drawing already went into the picture, so there is nothing to copy.
        if (_shape.Samples > 0)
            Copy(_drawn, _resolved);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resolved);
    }

    /// <summary>Copies the resolved picture to a framebuffer of the same size; 0 is the window.</summary>
    public void CopyTo(uint framebuffer) => Copy(_resolved, framebuffer);

    /// <summary>Copies the resolved picture into a texture of the same size.</summary>
    public void CopyTo(GpuTexture texture)
    {
        // The copy reads from the framebuffer bound for reading, so this relies on Resolve having
        // left the resolved one there.
        device.Bind(Sampler.Upload, texture);
        _gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 0, 0, (uint)_shape.Width, (uint)_shape.Height);
    }

    /// <summary>Reads the resolved picture, bottom row first.</summary>
    public void Read(Span<uint> pixels)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _resolved);
        // The slice throws if the span is too short, before OpenGL could write past its end.
        fixed (uint* first = pixels[..(_shape.Width * _shape.Height)])
            _gl.ReadPixels(0, 0, (uint)_shape.Width, (uint)_shape.Height, PixelFormat.Rgba, PixelType.UnsignedByte, first);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffers([_drawn, _resolved]);
        _gl.DeleteRenderbuffers([_depth, _samples]);
        Picture.Dispose();
    }

    private void Copy(uint from, uint to)
    {
        var (width, height, _) = _shape;
        // Reading and drawing are bound separately here and stay so afterwards, with the target
        // left bound for drawing. Only colour is copied, not depth.
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        _gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    private void Allocate(int width, int height, int samples)
    {
        Picture.Fill<uint>(width, height, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte, []);
        // The drawn framebuffer comes last so that it stays bound, because the attachments below
        // go to whichever one is bound. Attaching the picture to both also undoes an earlier
        // multisampled shape.
        foreach (uint framebuffer in (ReadOnlySpan<uint>)[_resolved, _drawn])
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            _gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Picture.Handle, 0);
        }

        Attach(_depth, FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f);
        // This takes the picture's place as the colour attachment of the drawn framebuffer only.
        if (samples > 0)
            Attach(_samples, FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);

        void Attach(uint buffer, FramebufferAttachment place, InternalFormat format)
        {
            _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            // Zero samples gives ordinary storage, so the depth buffer needs no separate path.
            _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)width, (uint)height);
            _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
        }
    }
}
