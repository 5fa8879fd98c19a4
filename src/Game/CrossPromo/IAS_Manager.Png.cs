using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Windsock.Game.CrossPromo;

public sealed partial class IAS_Manager
{
    private const int RowsBetweenWaits = 100;

    /// <summary>The signature that starts every PNG file.</summary>
    public static readonly byte[] pngHeader = [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>The table of the CRC-32 that PNG chunks carry.</summary>
    private static readonly uint[] CrcTable = BuildCrcTable();

    public ImageMetaData imageMetaData = new();
    public List<FrameData> frameData = [];

    /// <summary>Counts the frames of an animated image and their display times, without decoding anything.</summary>
    public static void GetBasicPNGInfo(byte[] bytes, out int totalFrames, out List<float> frameTimes)
    {
        frameTimes = [];
        foreach (var (type, data) in Chunks(bytes))
        {
            if (type == "fcTL" && data.End.Value - data.Start.Value >= 26 && frameTimes.Count < MostAnimationFrames)
                frameTimes.Add(FrameTime(bytes.AsSpan(data)));
        }

        totalFrames = frameTimes.Count;
    }

    /// <summary>
    /// Reads the header, palette, transparency and frames of an animated image into <see cref="imageMetaData"/> and
    /// <see cref="frameData"/>, each frame with its rows inflated. Every length, region and size is checked against the
    /// file and the canvas, and inflating stops at what a frame can hold, so a damaged file gives fewer frames or none.
    /// </summary>
    public IEnumerable<Wait> ProcessPNGChunks(byte[] bytes)
    {
        imageMetaData = new ImageMetaData();
        frameData = [];
        if (bytes.Length < pngHeader.Length || !bytes.AsSpan(0, pngHeader.Length).SequenceEqual(pngHeader))
        {
            Log.Error("Invalid PNG! The loaded image was not a valid PNG/APNG format.");
            yield break;
        }

        ImageMetaData header = imageMetaData;
        bool hasHeader = false;
        long pixelsLeft = MostAnimationPixels;
        string? runType = null;
        var run = new MemoryStream();
        FrameData? current = null;
        foreach (var (type, range) in Chunks(bytes))
        {
            if (runType is not null && type != runType)
            {
                FinishRun(current!, run.ToArray(), header);
                (runType, run) = (null, new MemoryStream());
            }

            if (type == "fcTL")
                yield return Wait.NextFrame;

            string? failure = Read(type, bytes.AsSpan(range), ref hasHeader, ref pixelsLeft, ref current, ref runType, run);
            if (failure is not null)
            {
                Log.Error(failure);
                if (!hasHeader || current is null)
                    frameData.Clear();
                yield break;
            }

            if (type == "IEND")
                break;
        }

        if (runType is not null)
            FinishRun(current!, run.ToArray(), header);
    }

    /// <summary>Takes in one chunk; the error text when the image cannot go on.</summary>
    private string? Read(string type, ReadOnlySpan<byte> data, ref bool hasHeader, ref long pixelsLeft, ref FrameData? current,
        ref string? runType, MemoryStream run)
    {
        ImageMetaData header = imageMetaData;
        switch (type)
        {
            case "IHDR":
                string? wrong = hasHeader ? "Invalid PNG! The image header comes twice." : ReadHeader(data, header);
                hasHeader = wrong is null;
                return wrong;
            case "PLTE":
                header.colorPaletteBytes = data.ToArray();
                return data.Length % 3 != 0 || data.Length > 256 * 3 ? "Invalid PNG! The palette has a wrong length." : null;
            case "tRNS":
                return ReadTransparency(data, header);
            case "fcTL":
                if (!hasHeader)
                    return "Invalid PNG! A frame comes before the image header.";
                if (frameData.Count >= MostAnimationFrames || ReadFrameControl(data, header, ref pixelsLeft) is not { } frame)
                    return "Invalid PNG! A frame lies outside the canvas, or the animation is too large.";
                frameData.Add(current = frame);
                break;
            case "IDAT" or "fdAT":
                if (current is null)
                    return "Invalid PNG! fcTL information missing before image data chunk!";

                if (type == "IDAT" && runType is null)
                    (current.x, current.y, current.width, current.height) = (0, 0, header.width, header.height);
                if (type == "fdAT" && data.Length < 4)
                    break;
                run.Write(type == "IDAT" ? data : data[4..]);
                runType = type;
                break;
        }


        return null;
    }

    /// <summary>
    /// Composes frame <paramref name="index"/> on the canvas that the frames before it left after their dispose operations,
    /// and stores the whole canvas as its data. The frames before it must have been composed. The canvas is RGBA, rows of a
    /// filter byte 0 and the pixels, so that a cleared region is transparent whatever the image's colour type.
    /// </summary>
    public IEnumerable<Wait> ComposeFrame(int index)
    {
        FrameData frame = frameData[index];
        byte[] canvas = index == 0 ? new byte[CanvasRow(imageMetaData) * imageMetaData.height] : StartAfter(frameData[index - 1]);
        frame.canvasBefore = frame.clearFlag == FrameData.DisposePrevious ? (byte[])canvas.Clone() : null;

        // The first frame replaces the empty canvas whatever its blend operation says.
        foreach (Wait wait in ApplyFilteringAndBlending(imageMetaData, frame, canvas, blend: index > 0))
            yield return wait;

        if (index > 0)
            (frameData[index - 1].decompressedImageData, frameData[index - 1].canvasBefore) = ([], null);
        frame.decompressedImageData = canvas;
    }

    /// <summary>
    /// Reconstructs the frame's filtered rows and puts its pixels on the RGBA canvas: replacing them, or with OVER blending
    /// them by their alpha. Stops where the frame's data ends or a row has an unknown filter.
    /// </summary>
    public static IEnumerable<Wait> ApplyFilteringAndBlending(ImageMetaData header, FrameData frame, byte[] canvas, bool blend = true)
    {
        int bpp = header.BytesPerPixel;
        int rowLength = 1 + bpp * frame.width;
        int canvasRow = CanvasRow(header);
        byte[] data = frame.decompressedImageData;
        byte[] above = new byte[rowLength];
        byte[] row = new byte[rowLength];
        byte[] colour = new byte[4];
        bool over = blend && frame.blendOperation == FrameData.BlendOver;
        for (int r = 0; r < frame.height && (long)(r + 1) * rowLength <= data.Length; r++)
        {
            if (!Unfilter(data.AsSpan(r * rowLength, rowLength), row, above, bpp))
                yield break;

            int target = (frame.y + r) * canvasRow + 1 + frame.x * 4;
            for (int column = 0; column < frame.width; column++)
            {
                ToRgba(header, row.AsSpan(1 + column * bpp, bpp), colour);
                BlendPixel(colour, canvas.AsSpan(target + column * 4, 4), over);
            }

            (above, row) = (row, above);
            if ((frame.y + r) % RowsBetweenWaits == 0)
                yield return Wait.NextFrame;
        }
    }

    /// <summary>The predictor of the Paeth filter: whichever of left, above and upper left is nearest to left + above - upper left.</summary>
    public static byte PaethPredictor(byte a, byte b, byte c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    /// <summary>Raw inflate, stopping after <paramref name="limit"/> bytes. A damaged stream gives what came before the damage.</summary>
    public static byte[] DecompressDatastream(byte[] bytes, int limit = int.MaxValue)
    {
        using var inflater = new DeflateStream(new MemoryStream(bytes), CompressionMode.Decompress);
        using var result = new MemoryStream();
        byte[] piece = new byte[8192];
        try
        {
            for (int read; result.Length < limit && (read = inflater.Read(piece, 0, (int)Math.Min(piece.Length, limit - result.Length))) > 0;)
                result.Write(piece, 0, read);
        }
        catch (InvalidDataException)
        {
            // Keep the rows that came through whole.
        }

        return result.ToArray();
    }

    /// <summary>Raw deflate.</summary>
    public static byte[] CompressDatastream(byte[] bytes)
    {
        using var result = new MemoryStream();
        using (var deflater = new DeflateStream(result, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (int start = 0; start < bytes.Length; start += 8192)
                deflater.Write(bytes, start, Math.Min(8192, bytes.Length - start));
        }

        return result.ToArray();
    }

    /// <summary>The Adler-32 that ends a zlib stream, big-endian.</summary>
    public static byte[] CalculatezlibChecksum(byte[] bytes)
    {
        const uint modulus = 65521;
        uint a = 1, b = 0;
        foreach (byte value in bytes)
        {
            a = (a + value) % modulus;
            b = (b + a) % modulus;
        }

        return BigEndian(b << 16 | a);
    }

    public static uint CalculateCRC(byte[] bytes) => Crc(bytes);

    /// <summary>The CRC-32 of a chunk's type and data, big-endian.</summary>
    public static byte[] CalculateChunkCRC(string type, byte[] data) => BigEndian(Crc([.. Encoding.ASCII.GetBytes(type), .. data]));

    /// <summary>A standalone PNG of a composed frame: 8-bit RGBA, with the frame's zlib header.</summary>
    public static byte[] EncodeFrame(ImageMetaData header, FrameData frame)
    {
        using var file = new MemoryStream();
        file.Write(pngHeader);
        byte[] ihdr = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, header.width);
        BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(4), header.height);
        (ihdr[8], ihdr[9]) = (8, 6);
        WriteChunk(file, "IHDR", ihdr);

        byte[] canvas = frame.decompressedImageData;
        WriteChunk(file, "IDAT", [.. frame.zlibHeaderData, .. CompressDatastream(canvas), .. CalculatezlibChecksum(canvas)]);
        WriteChunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>The chunks of a PNG after its signature, as type and data range, up to the first that overruns the file.</summary>
    private static IEnumerable<(string Type, Range Data)> Chunks(byte[] bytes)
    {
        for (long at = pngHeader.Length; at + 12 <= bytes.Length;)
        {
            long length = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan((int)at));
            if (length > bytes.Length - at - 12)
                yield break;

            string type = Encoding.ASCII.GetString(bytes, (int)at + 4, 4);
            yield return (type, new Range((int)at + 8, (int)(at + 8 + length)));
            at += 12 + length;
        }
    }

    private static float FrameTime(ReadOnlySpan<byte> control)
    {
        ushort numerator = BinaryPrimitives.ReadUInt16BigEndian(control[20..]);
        ushort denominator = BinaryPrimitives.ReadUInt16BigEndian(control[22..]);
        return numerator / (float)(denominator == 0 ? 100 : denominator);
    }

    /// <summary>Only what the builder can compose: 8-bit samples, no interlace, a known colour type and a sane size.</summary>
    private static string? ReadHeader(ReadOnlySpan<byte> data, ImageMetaData header)
    {
        if (data.Length < 13)
            return "Invalid PNG! The image header is too short.";

        (header.width, header.height) = (BinaryPrimitives.ReadInt32BigEndian(data), BinaryPrimitives.ReadInt32BigEndian(data[4..]));
        (header.bitDepth, header.colorType, header.compressionMethod, header.filterMethod, header.interlaceMethod) =
            (data[8], data[9], data[10], data[11], data[12]);
        if (header.width is < 1 or > LongestImageSide || header.height is < 1 or > LongestImageSide)
            return $"Invalid PNG! The canvas of {header.width} x {header.height} is not one that an advert can have.";
        if (header.bitDepth != 8 || header.colorType is not (0 or 2 or 3 or 4 or 6) || header.interlaceMethod != 0
            || header.compressionMethod != 0 || header.filterMethod != 0)
            return "Invalid PNG! Only non-interlaced images with 8-bit samples can be animated.";
        return null;
    }

    private static string? ReadTransparency(ReadOnlySpan<byte> data, ImageMetaData header)
    {
        header.transparencyInfoBytes = data.ToArray();
        header.chromaKeyValues = header.colorType switch
        {
            3 when data.Length <= 256 => [.. data.ToArray().Select(alpha => (int)alpha)],
            2 when data.Length >= 6 => [BinaryPrimitives.ReadUInt16BigEndian(data), BinaryPrimitives.ReadUInt16BigEndian(data[2..]),
                BinaryPrimitives.ReadUInt16BigEndian(data[4..])],
            0 when data.Length >= 2 => [BinaryPrimitives.ReadUInt16BigEndian(data)],
            _ => null,
        };
        return header.chromaKeyValues is null ? "Invalid PNG! The transparency chunk does not fit the colour type." : null;
    }

    /// <summary>The frame a control chunk describes, when its region lies on the canvas and the animation stays in bounds.</summary>
    private static FrameData? ReadFrameControl(ReadOnlySpan<byte> data, ImageMetaData header, ref long pixelsLeft)
    {
        if (data.Length < 26)
            return null;

        var frame = new FrameData
        {
            width = BinaryPrimitives.ReadInt32BigEndian(data[4..]),
            height = BinaryPrimitives.ReadInt32BigEndian(data[8..]),
            x = BinaryPrimitives.ReadInt32BigEndian(data[12..]),
            y = BinaryPrimitives.ReadInt32BigEndian(data[16..]),
            frameTime = FrameTime(data),
            clearFlag = data[24],
            blendOperation = data[25],
        };
        long canvasPixels = (long)header.width * header.height;
        bool fits = frame is { width: >= 1, height: >= 1, x: >= 0, y: >= 0 }
            && (long)frame.x + frame.width <= header.width && (long)frame.y + frame.height <= header.height
            && frame.clearFlag <= FrameData.DisposePrevious && frame.blendOperation <= FrameData.BlendOver
            && pixelsLeft >= canvasPixels;
        if (!fits)
            return null;
        pixelsLeft -= canvasPixels;
        return frame;
    }

    /// <summary>Inflates a run of image data chunks into the frame, no further than its rows reach.</summary>
    private static void FinishRun(FrameData frame, byte[] run, ImageMetaData header)
    {
        if (run.Length < 6)
            return;
        frame.zlibHeaderData = run[..2];
        int rows = frame.height * (1 + header.BytesPerPixel * frame.width);
        frame.decompressedImageData = DecompressDatastream(run[2..^4], rows);
    }

    /// <summary>Undoes one row's filter into <paramref name="row"/>; false for a filter type that does not exist.</summary>
    private static bool Unfilter(ReadOnlySpan<byte> filtered, byte[] row, byte[] above, int bpp)
    {
        byte filter = filtered[0];
        if (filter > 4)
            return false;

        row[0] = 0;
        for (int i = 1; i < filtered.Length; i++)
        {
            byte left = i > bpp ? row[i - bpp] : (byte)0;
            byte up = above[i];
            byte upperLeft = i > bpp ? above[i - bpp] : (byte)0;
            int predictor = filter switch
            {
                1 => left,
                2 => up,
                3 => (left + up) / 2,
                4 => PaethPredictor(left, up, upperLeft),
                _ => 0,
            };
            row[i] = (byte)(filtered[i] + predictor);
        }

        return true;
    }

    /// <summary>One pixel of the image's colour type as RGBA; transparency keys and the palette's alphas give alpha 0.</summary>
    private static void ToRgba(ImageMetaData header, ReadOnlySpan<byte> pixel, Span<byte> rgba)
    {
        int[]? keys = header.chromaKeyValues;
        byte[] palette = header.colorPaletteBytes;
        switch (header.colorType)
        {
            case 0:
                rgba.Fill(pixel[0]);
                rgba[3] = keys is [var grey, ..] && pixel[0] == grey ? (byte)0 : (byte)255;
                break;
            case 2:
                pixel.CopyTo(rgba);
                rgba[3] = keys is [var r, var g, var b, ..] && pixel[0] == r && pixel[1] == g && pixel[2] == b ? (byte)0 : (byte)255;
                break;
            case 3:
                int index = pixel[0];
                if (index * 3 + 2 < palette.Length)
                    palette.AsSpan(index * 3, 3).CopyTo(rgba);
                else
                    rgba[..3].Clear();
                rgba[3] = keys is not null && index < keys.Length ? (byte)keys[index] : (byte)255;
                break;
            case 4:
                rgba[..3].Fill(pixel[0]);
                rgba[3] = pixel[1];
                break;
            default:
                pixel.CopyTo(rgba);
                break;
        }
    }

    /// <summary>
    /// One RGBA pixel onto the canvas. OVER mixes a partly transparent pixel by the alpha-compositing rule of the format,
    /// so that it also shows right over a cleared region.
    /// </summary>
    private static void BlendPixel(ReadOnlySpan<byte> pixel, Span<byte> target, bool over)
    {
        int alpha = pixel[3];
        if (!over || alpha == 255)
        {
            pixel.CopyTo(target);
            return;
        }

        if (alpha == 0)
            return;

        int source = alpha * 255;
        int kept = (255 - alpha) * target[3];
        int total = source + kept;
        for (int i = 0; i < 3; i++)
            target[i] = (byte)((pixel[i] * source + target[i] * kept + total / 2) / total);
        target[3] = (byte)((total + 127) / 255);
    }

    private static int CanvasRow(ImageMetaData header) => 1 + 4 * header.width;

    /// <summary>The canvas that the frame leaves for the next one, by its dispose operation.</summary>
    private byte[] StartAfter(FrameData previous)
    {
        if (previous.clearFlag == FrameData.DisposePrevious && previous.canvasBefore is { } before)
            return (byte[])before.Clone();

        byte[] canvas = (byte[])previous.decompressedImageData.Clone();
        if (previous.clearFlag == FrameData.DisposeBackground)
            ClearRegion(canvas, imageMetaData, previous);
        return canvas;
    }

    private static void ClearRegion(byte[] canvas, ImageMetaData header, FrameData region)
    {
        int canvasRow = CanvasRow(header);
        for (int r = 0; r < region.height; r++)
            canvas.AsSpan((region.y + r) * canvasRow + 1 + region.x * 4, region.width * 4).Clear();
    }

    private static void WriteChunk(Stream file, string type, byte[] data)
    {
        file.Write(BigEndian((uint)data.Length));
        file.Write(Encoding.ASCII.GetBytes(type));
        file.Write(data);
        file.Write(CalculateChunkCRC(type, data));
    }

    private static byte[] BigEndian(uint value)
    {
        byte[] bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    private static uint[] BuildCrcTable()
    {
        uint[] table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }

        return table;
    }

    private static uint Crc(byte[] bytes)
    {
        uint c = 0xFFFFFFFFu;
        foreach (byte value in bytes)
            c = CrcTable[(c ^ value) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }
}
