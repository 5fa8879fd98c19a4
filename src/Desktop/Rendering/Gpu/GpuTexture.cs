/*
 * Copies a game texture's pixels to the device and keeps the copy in step with the texture's
 * version. Refreshed sends the whole picture the first time or when it is compressed, and
 * otherwise the changed rows, multiplying colours by alpha in a pooled buffer if asked. Uploads
 * bind the texture to the Upload unit and leave that unit active, which the parameter calls after
 * them rely on.
 */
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

        // Only the rows that changed are sent again: a full atlas page takes tens of milliseconds on a software device.
        var (top, bottom) = _version < 0 || texture.IsCompressed ? (0, texture.Height) : texture.RowsChangedSince(_version);
        bool isWhole = _version < 0 || (top, bottom) == (0, texture.Height);
        _version = texture.Version;
        texture.MarkCopied();

        ReadOnlySpan<uint> rows = texture.Pixels.AsSpan(top * texture.Width, (bottom - top) * texture.Width);
        uint[]? premultipliedRows = premultiplied ? Premultiply(rows) : null;
        // A rented array may be longer than was asked for, so it is cut to the length of the rows.
        rows = premultipliedRows is null ? rows : premultipliedRows.AsSpan(0, rows.Length);
        if (isWhole)
            Fill(texture.Width, texture.Height, texture.IsCompressed ? InternalFormat.CompressedRgba : InternalFormat.Rgba8,
                PixelFormat.Rgba, PixelType.UnsignedByte, rows);
        else if (bottom > top)
            Replace(top, texture.Width, bottom - top, rows);
        // OpenGL has read the pixels by the time the upload returns, so the buffer can go back to
        // the pool.
        if (premultipliedRows is not null)
            ArrayPool<uint>.Shared.Return(premultipliedRows);
        if (isWhole)
            texture.LetGo();

        // Fill sets the wrapping to clamped, so repeating has to be set again after each whole
        // upload.
        if (isWhole && texture.Repeats)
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
        // An empty span is pinned as null, which makes OpenGL reserve the storage without filling
        // it.
        fixed (T* first = pixels)
            _gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)width, (uint)height, 0, format, type, first);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Wrap(GLEnum.ClampToEdge);
        return this;
    }

    /// <summary>Sends new pixels for whole rows of a texture that is already filled.</summary>
    private void Replace(int top, int width, int height, ReadOnlySpan<uint> pixels)
    {
        device.Bind(Sampler.Upload, this);
        fixed (uint* first = pixels)
            _gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, top, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, first);
    }

    /// <summary>Sets a parameter; only valid straight after <see cref="Fill"/>.</summary>
    public void Set(TextureParameterName name, GLEnum value) => _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    public void Dispose() => device.DeleteTexture(Handle);

    private static uint[] Premultiply(ReadOnlySpan<uint> straight)
    {
        uint[] result = ArrayPool<uint>.Shared.Rent(straight.Length);
        for (int i = 0; i < straight.Length; i++)
        {
            uint pixel = straight[i];
            // Alpha 255 gives 256, so the shift by 8 leaves opaque colours exactly as they were;
            // 128 gives 129 and 0 stays 0.
            uint factor = (pixel >> 24) + (pixel >> 31);
            // The outer two colour bytes are multiplied at once, since each product fits in 16
            // bits and cannot spill into the other. For example, 0x80FF8040 has the factor 129 and
            // becomes 0x80804020.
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
        // The plain linear filter set by Fill reads only the full-size level, so the mipmaps have
        // no effect until this changes it.
        Set(TextureParameterName.TextureMinFilter, device.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        if (device.HasAnisotropy)
            _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, 8f);
    }
}
