using System.Buffers;
using Silk.NET.OpenGL;

namespace Windsock.Desktop.Rendering.Gpu;

/// <summary>A texture on the device.</summary>
internal sealed unsafe class GpuTexture(GpuDevice device) : IDisposable
{
    private readonly GL _gl = device.Gl;
    private int _version = -1;

    public uint Handle { get; } = device.Gl.GenTexture();

    public GpuTexture Refreshed(Texture texture, bool premultiplied)
    {
        if (_version == texture.Version)
            return this;
        _version = texture.Version;

        uint[] pixels = premultiplied ? Premultiply(texture.Pixels) : texture.Pixels;
        Fill<uint>(texture.Width, texture.Height, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        if (premultiplied)
            ArrayPool<uint>.Shared.Return(pixels);
        if (texture.Repeats)
            Wrap(GLEnum.Repeat);
        if (texture.Mipmapped && !texture.IsDrawnInto)
            MakeMipmaps();
        return this;
    }

    /// <summary>Gives the texture its size and, unless they are empty, its pixels. It is filtered linearly and does not repeat.</summary>
    public GpuTexture Fill<T>(int width, int height, InternalFormat stored, PixelFormat format, PixelType type, ReadOnlySpan<T> pixels)
        where T : unmanaged
    {
        device.Bind(Sampler.Upload, this);
        fixed (T* first = pixels)
            _gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)width, (uint)height, 0, format, type, first);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Wrap(GLEnum.ClampToEdge);
        return this;
    }

    /// <summary>Sets a parameter; only valid straight after <see cref="Fill"/>.</summary>
    public void Set(TextureParameterName name, GLEnum value) => _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    public void Dispose() => device.DeleteTexture(Handle);

    private static uint[] Premultiply(uint[] straight)
    {
        uint[] result = ArrayPool<uint>.Shared.Rent(straight.Length);
        for (int i = 0; i < straight.Length; i++)
        {
            uint pixel = straight[i];
            uint factor = (pixel >> 24) + (pixel >> 31);
            result[i] = pixel & 0xFF000000 | (pixel & 0xFF00FF) * factor >> 8 & 0xFF00FF | (pixel & 0xFF00) * factor >> 8 & 0xFF00;
        }

        return result;
    }

    private void Wrap(GLEnum mode)
    {
        Set(TextureParameterName.TextureWrapS, mode);
        Set(TextureParameterName.TextureWrapT, mode);
    }

    private void MakeMipmaps()
    {
        _gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(TextureParameterName.TextureMinFilter, device.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        if (device.HasAnisotropy)
            _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, 8f);
    }
}
