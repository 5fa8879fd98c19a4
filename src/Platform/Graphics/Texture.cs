using SkiaSharp;

namespace Windsock.Platform.Graphics;

/// <summary>
/// A picture of <see cref="Color.Packed"/> pixels with straight alpha. The first row is the top one, and so is v = 0.
/// Its pixels are made when they are first asked for, so a run without a window rarely pays for them.
/// </summary>
public sealed class Texture
{
    private readonly Action<uint[]>? _fill;
    private readonly Lock _making = new();
    private uint[]? _pixels;

    /// <summary>Every row that has changed after the version <see cref="_changedFrom"/> lies in <see cref="_changedRows"/>.</summary>
    private int _changedFrom;
    private (int Top, int Bottom) _changedRows;

    /// <param name="width">Pixels across.</param>
    /// <param name="height">Pixels down.</param>
    /// <param name="fill">Writes the pixels; without it they are transparent.</param>
    public Texture(int width, int height, Action<uint[]>? fill = null)
    {
        (Width, Height) = (width, height);
        _fill = fill;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Made on first use, by one thread while the others wait; made again if they were let go of.</summary>
    public uint[] Pixels => Volatile.Read(ref _pixels) ?? Make();

    /// <summary>
    /// Whether the pixels stay after the device has copied the whole picture. Off suits a large picture that nothing writes to
    /// once it is made: its pixels are let go of after the copy, and made again by the fill if they are asked for later.
    /// </summary>
    public bool KeepsPixels { get; init; } = true;

    /// <summary>Tiles beyond 0..1 instead of stretching its edge.</summary>
    public bool Repeats { get; set; }

    /// <summary>Keeps smaller copies for drawing it small. Off suits a picture that changes often and is drawn at its own size.</summary>
    public bool Mipmapped { get; set; } = true;

    /// <summary>
    /// Kept compressed on the device, at a quarter of the memory or less and a little detail. For sides that are powers of two,
    /// the only ones that every device compresses; a change sends the whole picture again.
    /// </summary>
    public bool IsCompressed { get; set; }

    /// <summary>It is a camera's <see cref="Camera.Target"/>: what is drawn with it is that camera's view, not its pixels.</summary>
    public bool IsDrawnInto { get; internal set; }

    /// <summary>Rises with every change, so that the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    private SKImageInfo Layout => LayoutOf(Width, Height);

    /// <summary>A texture drawn with anti-aliased vector art.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> draw, bool keepsPixels = true) => new(width, height, pixels =>
    {
        using var surface = SKSurface.Create(LayoutOf(width, height).WithAlphaType(SKAlphaType.Premul));
        draw(surface.Canvas);
        unsafe
        {
            fixed (uint* target = pixels)
                surface.ReadPixels(LayoutOf(width, height), (nint)target, width * sizeof(uint), 0, 0);
        }
    })
    {
        KeepsPixels = keepsPixels,
    };

    /// <summary>
    /// Reads a PNG or JPEG (the first frame of an animated PNG). Null when the bytes are no such picture, or when either side
    /// is longer than <paramref name="longestSide"/>, so that a small file cannot ask for a huge picture. Any thread.
    /// </summary>
    public static Texture? Decode(byte[] bytes, int longestSide = 4096)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(bytes));
        if (codec is null || codec.Info.Width is < 1 || codec.Info.Height is < 1
            || codec.Info.Width > longestSide || codec.Info.Height > longestSide)
            return null;

        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        unsafe
        {
            fixed (uint* target = texture.Pixels)
            {
                SKCodecResult result = codec.GetPixels(texture.Layout, (nint)target);
                return result == SKCodecResult.Success ? texture : null;
            }
        }
    }

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged()
    {
        Version++;
        _changedRows = (0, Height);
    }

    /// <summary>Call after writing to some rows of <see cref="Pixels"/>, so that only those need to be sent again.</summary>
    public void MarkChanged(int top, int rows)
    {
        Version++;
        _changedRows = _changedRows.Top >= _changedRows.Bottom ? (top, top + rows)
            : (Math.Min(_changedRows.Top, top), Math.Max(_changedRows.Bottom, top + rows));
    }

    /// <summary>The rows, top one and one past the bottom, that changed after that version; all of them if that is unknown.</summary>
    public (int Top, int Bottom) RowsChangedSince(int version) => version >= _changedFrom ? _changedRows : (0, Height);

    /// <summary>Says that the pixels have been copied as they are now, so that later changes are counted afresh.</summary>
    public void MarkCopied() => (_changedFrom, _changedRows) = (Version, (0, 0));

    /// <summary>
    /// Lets go of the pixels unless the texture keeps them: once the device holds the whole picture, or once a reader that
    /// wanted them for a moment is done. Pixels that were changed after they were made stay, since the fill could not make
    /// them again.
    /// </summary>
    public void LetGo()
    {
        if (KeepsPixels || _fill is null || Version != 0)
            return;
        lock (_making)
            _pixels = null;
    }

    private uint[] Make()
    {
        lock (_making)
        {
            if (_pixels is null)
            {
                uint[] pixels = new uint[Width * Height];
                _fill?.Invoke(pixels);
                Volatile.Write(ref _pixels, pixels);
            }

            return _pixels;
        }
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality = 90) => Encode(SKEncodedImageFormat.Jpeg, quality);

    private static SKImageInfo LayoutOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private unsafe byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        fixed (uint* source = Pixels)
        {
            using var pixmap = new SKPixmap(Layout, (nint)source);
            using SKData data = pixmap.Encode(format, quality) ?? throw new InvalidOperationException("The picture cannot be encoded.");
            return data.ToArray();
        }
    }
}
