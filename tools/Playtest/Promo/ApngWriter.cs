/*
 * Builds a PNG file in memory: signature, header, optional animation, palette and transparency
 * chunks, then the frames and the end chunk. Each frame's rows are filtered, compressed as a zlib
 * stream and wrapped in a chunk with its length and checksum. Chunk order matters to readers, so
 * the calls in Write must keep their sequence.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Windsock.Playtest.Promo;

/// <summary>
/// Writes PNG and animated PNG files from raw pixel rows, with a chosen filter on every row, following the formats'
/// published rules. For fixtures: it shares nothing with the game's reader.
/// </summary>
public static class ApngWriter
{
    /// <summary>Filter 5 takes the five filters in turn, row by row.</summary>
    public const byte CycleFilters = 5;

    /// <summary>Writes the frames; the first is the default image. With one frame and <paramref name="animated"/> off, a plain PNG.</summary>
    public static byte[] Write(int width, int height, byte colourType, IReadOnlyList<ApngFrame> frames, byte filter = 0,
        byte[]? palette = null, byte[]? transparency = null, bool animated = true)
    {
        using var file = new MemoryStream();
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        byte[] header = new byte[13];
        // Width and height take four bytes each, then come 8 bits per sample and the colour type.
        // The last three bytes stay zero: deflate compression, the standard filter set and no
        // interlacing.
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, colourType);
        Chunk(file, "IHDR", header);
        // The animation header has to precede the image data. Its second number is the play count,
        // where zero means endless looping.
        if (animated)
            Chunk(file, "acTL", [.. BigEndian(frames.Count), .. BigEndian(0)]);
        // The palette must come before the transparency chunk, and both before the image data.
        if (palette is not null)
            Chunk(file, "PLTE", palette);
        if (transparency is not null)
            Chunk(file, "tRNS", transparency);

        // One counter runs through the control and the fdAT chunks, without gaps. Two frames give
        // control 0, IDAT with no number, control 1, fdAT 2.
        int sequence = 0;
        for (int i = 0; i < frames.Count; i++)
        {
            ApngFrame frame = frames[i];
            if (animated)
            {
                byte[] control = new byte[26];
                BinaryPrimitives.WriteInt32BigEndian(control, sequence++);
                BinaryPrimitives.WriteInt32BigEndian(control.AsSpan(4), frame.Width);
                BinaryPrimitives.WriteInt32BigEndian(control.AsSpan(8), frame.Height);
                BinaryPrimitives.WriteInt32BigEndian(control.AsSpan(12), frame.X);
                BinaryPrimitives.WriteInt32BigEndian(control.AsSpan(16), frame.Y);
                BinaryPrimitives.WriteUInt16BigEndian(control.AsSpan(20), frame.DelayNumerator);
                BinaryPrimitives.WriteUInt16BigEndian(control.AsSpan(22), frame.DelayDenominator);
                (control[24], control[25]) = (frame.Dispose, frame.Blend);
                Chunk(file, "fcTL", control);
            }

            byte[] stream = Zlib(Filtered(frame.Pixels, frame.Width, frame.Height, BytesPerPixel(colourType), filter));
            // The first frame goes into IDAT, which readers without animation support also show;
            // later frames carry a sequence number before the same kind of stream.
            if (i == 0)
                Chunk(file, "IDAT", stream);
            else
                Chunk(file, "fdAT", [.. BigEndian(sequence++), .. stream]);
        }

        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>
    /// With 8 bits per sample this equals the number of channels; greyscale and palette images fall
    /// to the default of one.
    /// </summary>
    public static int BytesPerPixel(byte colourType) => colourType switch
    {
        2 => 3,
        4 => 2,
        6 => 4,
        _ => 1,
    };

    /// <summary>
    /// Each output row is one byte longer than its pixels, for the filter type in front. At width
    /// 2, height 3 and 4 bytes per pixel, 24 bytes become 27.
    /// </summary>
    private static byte[] Filtered(byte[] pixels, int width, int height, int bpp, byte filter)
    {
        int stride = width * bpp;
        byte[] output = new byte[(stride + 1) * height];
        for (int y = 0; y < height; y++)
        {
            byte type = filter == CycleFilters ? (byte)(y % 5) : filter;
            output[y * (stride + 1)] = type;
            for (int x = 0; x < stride; x++)
            {
                // Neighbours are read from the raw pixels, not from the filtered output, because a
                // decoder predicts from rows it has already restored. Those outside the image
                // count as zero.
                int raw = pixels[y * stride + x];
                int left = x >= bpp ? pixels[y * stride + x - bpp] : 0;
                int up = y > 0 ? pixels[(y - 1) * stride + x] : 0;
                int upLeft = x >= bpp && y > 0 ? pixels[(y - 1) * stride + x - bpp] : 0;
                int predicted = type switch
                {
                    1 => left,
                    2 => up,
                    3 => (left + up) >> 1,
                    4 => Paeth(left, up, upLeft),
                    _ => 0,
                };
                // The cast wraps modulo 256: raw 5 with prediction 10 is stored as 251, and the
                // decoder's 251 + 10 wraps back to 5.
                output[y * (stride + 1) + 1 + x] = (byte)(raw - predicted);
            }
        }

        return output;
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, with ties going to a, then b. For 10, 20 and 15
    /// the estimate is 15, so c wins. Decoders break ties in the same order, so it must not change.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    /// <summary>
    /// The inner using has to end before ToArray, since disposing the compressor writes its last
    /// block and checksum; leaveOpen keeps the output usable after that.
    /// </summary>
    private static byte[] Zlib(byte[] data)
    {
        using var output = new MemoryStream();
        using (var zlib = new ZLibStream(output, CompressionLevel.Optimal, leaveOpen: true))
            zlib.Write(data);
        return output.ToArray();
    }

    /// <summary>
    /// The length counts the data alone, while the checksum covers the type and the data.
    /// </summary>
    private static void Chunk(Stream file, string type, byte[] data)
    {
        byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. data];
        file.Write(BigEndian(data.Length));
        file.Write(typed);
        file.Write(BigEndian((int)Crc32(typed)));
    }

    private static byte[] BigEndian(int value)
    {
        byte[] bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }

    /// <summary>
    /// Bitwise CRC-32, lowest bit first. Negating the low bit gives a mask of all ones or all
    /// zeros, so the polynomial is applied only when that bit is set.
    /// </summary>
    private static uint Crc32(byte[] bytes)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte value in bytes)
        {
            crc ^= value;
            for (int bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (0xEDB88320 & (uint)-(int)(crc & 1));
        }

        return ~crc;
    }
}
