/*
 * Checks the frames that IAS_Manager builds from animated PNG files. Files are written by
 * ApngWriter from random pixels, taken through the builder by Build, and the resulting PNGs are
 * decoded again with SkiaSharp. Still images are compared with SkiaSharp's reading of the same
 * file, animations with the canvases that Compose works out independently. The remaining tests
 * cover frame counts and delays, files that hold no usable animation, and randomly damaged files.
 */
using CsCheck;
using SkiaSharp;
using Windsock.Playtest.Promo;

namespace Windsock.Tests.Game.CrossPromo;

/// <summary>
/// The frames built from animated PNGs, against SkiaSharp's decoding for still images and against frames composed here
/// by the format's rules for animations; and damaged files, which may cost their own frames and nothing else.
/// </summary>
public sealed class FrameBuilderTests
{
    /// <summary>
    /// Odd and unequal sides, so that swapping width and height or miscounting a row changes the
    /// result.
    /// </summary>
    private const int Width = 13;
    private const int Height = 7;

    public static TheoryData<byte, byte> ColourTypesAndFilters()
    {
        TheoryData<byte, byte> cases = [];
        foreach (byte colourType in (byte[])[0, 2, 3, 4, 6])
        {
            // The upper bound is included: the last case is CycleFilters itself, the setting with
            // which the animation tests write their files.
            for (byte filter = 0; filter <= ApngWriter.CycleFilters; filter++)
                cases.Add(colourType, filter);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(ColourTypesAndFilters))]
    public void A_still_frame_reads_as_the_independent_decoder_reads_the_file(byte colourType, byte filter)
    {
        // The seed depends on the case, for example 23 for colour type 2 with filter 3, so a
        // failing case repeats with the same pixels.
        var random = new Random(colourType * 10 + filter);
        (byte[] pixels, byte[]? palette, byte[]? transparency) = Picture(random, colourType, Width, Height);
        byte[] file = ApngWriter.Write(Width, Height, colourType, [new ApngFrame(0, 0, Width, Height, pixels)], filter, palette, transparency);

        // Both sides go through the same decoder, one from the source file and one from the frame
        // the builder encoded, so a difference comes from the builder.
        byte[] expected = Decode(file);
        AssertSame(expected, Decode(Assert.Single(Build(file))));
    }

    public static TheoryData<byte, byte, byte> DisposeAndBlend()
    {
        TheoryData<byte, byte, byte> cases = [];
        // Limited to the two colour types that Rgba can read for the comparison: palette indices
        // and four bytes per pixel.
        foreach (byte colourType in (byte[])[3, 6])
        {
            for (byte dispose = 0; dispose <= 2; dispose++)
            {
                for (byte blend = 0; blend <= 1; blend++)
                    cases.Add(colourType, dispose, blend);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(DisposeAndBlend))]
    public void Animation_frames_match_frames_composed_by_the_formats_rules(byte colourType, byte dispose, byte blend)
    {
        // The first region covers the whole canvas, as the others need something to be drawn on.
        // The rest are offset parts that overlap; the last reaches the right edge, 6 + 7 = 13.
        var random = new Random(dispose * 2 + blend + colourType);
        (int X, int Y, int W, int H)[] regions = [(0, 0, Width, Height), (3, 2, 5, 4), (1, 1, 8, 5), (6, 0, 7, 7)];
        (_, byte[]? palette, byte[]? transparency) = Picture(random, colourType, 1, 1);
        List<ApngFrame> frames = [];
        for (int i = 0; i < regions.Length; i++)
        {
            var (x, y, w, h) = regions[i];
            // The palette and transparency drawn once above are passed in, because the file
            // carries one of each for all frames.
            byte[] pixels = Picture(random, colourType, w, h, palette, transparency).Pixels;
            // The last frame keeps dispose 0, as no frame follows that could show what it leaves
            // behind.
            frames.Add(new ApngFrame(x, y, w, h, pixels) { Dispose = i == 3 ? (byte)0 : dispose, Blend = blend });
        }

        // A second frame that goes back to before itself, after a first that cleared its region: the chain of the rules.
        frames[1] = frames[1] with { Dispose = dispose == 2 ? (byte)1 : dispose };
        // For dispose 2 the frames now carry 2, 1, 2, 0: the first clears its region, having
        // nothing to go back to, the second clears its own, and the third restores what lay before
        // it.
        byte[] file = ApngWriter.Write(Width, Height, colourType, frames, ApngWriter.CycleFilters, palette, transparency);

        List<byte[]> built = Build(file);
        List<byte[]> composed = Compose(frames, colourType, palette, transparency);
        Assert.Equal(composed.Count, built.Count);
        for (int i = 0; i < built.Count; i++)
            AssertSame(composed[i], Decode(built[i]));
    }

    [Fact]
    public void Counting_reads_the_delays_and_a_zero_denominator_as_hundredths()
    {
        ApngFrame Frame(ushort numerator, ushort denominator) =>
            new(0, 0, 2, 2, new byte[16]) { DelayNumerator = numerator, DelayDenominator = denominator };
        // Delays are numerator over denominator in seconds: 1/4 gives 0.25 and 3/1000 gives 0.003.
        // A denominator of 0 is read as 100, so 5/0 gives 0.05.
        byte[] file = ApngWriter.Write(2, 2, 6, [Frame(5, 0), Frame(1, 4), Frame(3, 1000)]);

        IAS_Manager.GetBasicPNGInfo(file, out int count, out List<float> times);

        Assert.Equal(3, count);
        Assert.Equal([0.05f, 0.25f, 0.003f], times);
    }

    [Fact]
    public void Files_that_are_no_animation_give_no_frames()
    {
        byte[] still = ApngWriter.Write(2, 2, 6, [new ApngFrame(0, 0, 2, 2, new byte[16])], animated: false);
        byte[] tooLarge = ApngWriter.Write(4, 4, 6, [new ApngFrame(0, 0, 4, 4, new byte[64])]);
        // Bytes 16 to 23 hold the width and height, after the 8 byte signature and the header
        // chunk's length and type. Filling them makes each side 0x7F7F7F7F, over two thousand
        // million pixels.
        tooLarge.AsSpan(16, 8).Fill(0x7F);

        Assert.Empty(Build(still));
        Assert.Empty(Build("GIF89a not a png at all"u8.ToArray()));
        Assert.Empty(Build(tooLarge));
        // A frame of 2 by 2 at (1, 1) sticks out of a canvas of 2 by 2, and the builder gives no
        // frame for it.
        Assert.Empty(Build(ApngWriter.Write(2, 2, 6, [new ApngFrame(1, 1, 2, 2, new byte[16])])));
    }

    [Fact]
    public void Thousands_of_damaged_files_cost_at_most_their_own_frames()
    {
        var random = new Random(7);
        List<ApngFrame> frames = [];
        // The tuples are x, y, width, height, dispose and blend. Together they use all three
        // dispose values and both blends, and each region stays inside the 16 by 16 canvas.
        foreach (var (x, y, w, h, d, b) in new[] { (0, 0, 16, 16, 0, 0), (2, 3, 8, 6, 1, 1), (4, 4, 12, 12, 2, 1), (0, 0, 16, 8, 0, 1) })
            frames.Add(new ApngFrame(x, y, w, h, Picture(random, 6, w, h).Pixels) { Dispose = (byte)d, Blend = (byte)b });
        byte[] original = ApngWriter.Write(16, 16, 6, frames, ApngWriter.CycleFilters);

        // Each sample overwrites 1 to 12 bytes and, for about half of them, cuts the file to
        // between 8 bytes and its full length. The fixed seed and the single thread make a failure
        // repeatable.
        Gen.Select(Gen.Select(Gen.Int[0, original.Length - 1], Gen.Byte).Array[1, 12], Gen.Int[8, original.Length], Gen.Bool)
            .Sample((changes, length, cut) =>
            {
                // Works on a copy, since all samples start from the same undamaged file.
                byte[] damaged = (byte[])original.Clone();
                foreach (var (at, value) in changes)
                    damaged[at] = value;
                if (cut)
                    damaged = damaged[..length];

                IAS_Manager.GetBasicPNGInfo(damaged, out int count, out _);
                List<byte[]> built = Build(damaged);
                // Damage may change the number of frames the file claims, so the limit is the
                // larger of that claim and the four that were written.
                Assert.InRange(built.Count, 0, Math.Max(count, frames.Count));
                // Frames that survive must still be readable pictures; an exception here fails the
                // sample.
                foreach (byte[] png in built)
                    Texture.Decode(png);
            }, iter: 3000, threads: 1, seed: "0N0XIzNsQ0O2");
    }

    /// <summary>Runs the builder to the end, without a game: the waits are only stepped over.</summary>
    private static List<byte[]> Build(byte[] file)
    {
        // ProcessPNGChunks has to finish first, as it fills the frame list and the image data used
        // below. Frames are then composed in ascending order, because each is drawn on what the
        // earlier ones left, and each is encoded before the next is begun. No frames found gives
        // an empty list.
        var manager = new IAS_Manager();
        Drain(manager.ProcessPNGChunks(file));
        List<byte[]> pngs = [];
        for (int i = 0; i < manager.frameData.Count; i++)
        {
            Drain(manager.ComposeFrame(i));
            pngs.Add(IAS_Manager.EncodeFrame(manager.imageMetaData, manager.frameData[i]));
        }

        return pngs;
    }

    /// <summary>
    /// The builder's methods are iterators that do their work only while being enumerated, so
    /// calling them without this loop would do nothing.
    /// </summary>
    private static void Drain(IEnumerable<Wait> steps)
    {
        foreach (Wait _ in steps)
        {
        }
    }

    /// <summary>Random pixels with plenty of edge cases: transparent, half and whole alpha, and the key colours.</summary>
    private static (byte[] Pixels, byte[]? Palette, byte[]? Transparency) Picture(Random random, byte colourType, int width, int height,
        byte[]? palette = null, byte[]? transparency = null)
    {
        int bpp = ApngWriter.BytesPerPixel(colourType);
        byte[] pixels = new byte[width * height * bpp];
        random.NextBytes(pixels);
        byte[] alphas = [0, 64, 128, 200, 255, 255];
        // Each colour type gets what exercises its transparency: a key colour for 0 and 2, a
        // palette for 3, and an alpha byte for 4 and 6.
        switch (colourType)
        {
            case 0:
                // The key is a two byte grey value, high byte first. Every third pixel is set to
                // it, as random bytes alone would seldom match.
                transparency = [0, 77];
                for (int i = 0; i < pixels.Length; i += 3)
                    pixels[i] = 77;
                break;
            case 2:
                // Three values of two bytes each. The step of 15 bytes puts the key colour on
                // every fifth pixel.
                transparency = [0, 10, 0, 20, 0, 30];
                for (int i = 0; i < pixels.Length; i += 5 * 3)
                    (pixels[i], pixels[i + 1], pixels[i + 2]) = (10, 20, 30);
                break;
            case 3:
                // Made only if the caller passed none, so that the frames of one file can share
                // it. Of its eight entries only the first four have a transparency value; the
                // others are opaque.
                palette ??= [.. Enumerable.Range(0, 8 * 3).Select(_ => (byte)random.Next(256))];
                transparency ??= [0, 128, 255, 64];
                for (int i = 0; i < pixels.Length; i++)
                    pixels[i] = (byte)random.Next(8);
                break;
            case 4 or 6:
                // Alpha is the last byte of a pixel. 255 stands twice in the list, so about a
                // third of the pixels are opaque.
                for (int i = bpp - 1; i < pixels.Length; i += bpp)
                    pixels[i] = alphas[random.Next(alphas.Length)];
                break;
        }

        return (pixels, palette, transparency);
    }

    /// <summary>The canvases after each frame, by the rules of the animated PNG format, in straight RGBA.</summary>
    private static List<byte[]> Compose(List<ApngFrame> frames, byte colourType, byte[]? palette, byte[]? transparency)
    {
        // Kept in doubles on the scale of 0 to 255 and rounded only for output, so rounding errors
        // do not add up from frame to frame.
        double[] canvas = new double[Width * Height * 4];
        List<byte[]> shown = [];
        for (int i = 0; i < frames.Count; i++)
        {
            ApngFrame frame = frames[i];
            // Saved before drawing, for a frame that has to be undone afterwards.
            double[] before = (double[])canvas.Clone();
            for (int y = 0; y < frame.Height; y++)
            {
                for (int x = 0; x < frame.Width; x++)
                {
                    double[] source = Rgba(frame.Pixels, y * frame.Width + x, colourType, palette, transparency);
                    // Moves from the frame's own coordinates to the canvas: the first pixel of a
                    // frame at (3, 2) lands at (2 * 13 + 3) * 4 = 116.
                    int at = ((frame.Y + y) * Width + frame.X + x) * 4;
                    if (i == 0 || frame.Blend == 0)
                    {
                        source.CopyTo(canvas, at);
                        continue;
                    }

                    // Source over canvas with straight alpha: 0.5 over 0.5 gives 0.5 + 0.5 * 0.5 =
                    // 0.75. Colours are weighted by their alphas and divided by the result, which
                    // is why an alpha of 0 is handled apart.
                    double sa = source[3] / 255, da = canvas[at + 3] / 255, oa = sa + da * (1 - sa);
                    for (int c = 0; c < 3; c++)
                        canvas[at + c] = oa == 0 ? 0 : (source[c] * sa + canvas[at + c] * da * (1 - sa)) / oa;
                    canvas[at + 3] = oa * 255;
                }
            }

            // Taken before disposal, because disposal prepares the canvas for the next frame and
            // is not part of this one.
            shown.Add([.. canvas.Select(value => (byte)Math.Round(value))]);
            // The first frame has nothing before it, so going back means clearing its region, just
            // as dispose 1 does.
            if (frame.Dispose == 1 || (frame.Dispose == 2 && i == 0))
            {
                for (int y = 0; y < frame.Height; y++)
                    Array.Clear(canvas, ((frame.Y + y) * Width + frame.X) * 4, frame.Width * 4);
            }
            else if (frame.Dispose == 2)
            {
                canvas = before;
            }
        }

        return shown;
    }

    private static double[] Rgba(byte[] pixels, int index, byte colourType, byte[]? palette, byte[]? transparency)
    {
        if (colourType == 3)
        {
            int entry = pixels[index];
            // Entries past the end of the transparency table are opaque: with the four values used
            // here, entry 1 has alpha 128 and entry 5 has 255.
            return [palette![entry * 3], palette[entry * 3 + 1], palette[entry * 3 + 2], entry < transparency!.Length ? transparency[entry] : 255];
        }

        return [pixels[index * 4], pixels[index * 4 + 1], pixels[index * 4 + 2], pixels[index * 4 + 3]];
    }

    private static byte[] Decode(byte[] png)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(png));
        Assert.NotNull(codec);
        // Unpremultiplied output keeps the colours as stored; premultiplied ones would lose
        // precision at low alpha and blur the comparison.
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        Assert.Equal(SKCodecResult.Success, codec.GetPixels(info, out byte[] pixels));
        return pixels;
    }

    /// <summary>Alphas equal; colours equal to within a rounding step wherever they can be seen.</summary>
    private static void AssertSame(byte[] expected, byte[] actual)
    {
        Assert.Equal(expected.Length, actual.Length);
        for (int at = 0; at < expected.Length; at += 4)
        {
            string where = $"pixel {at / 4}: expected {string.Join(",", expected[at..(at + 4)])}, got {string.Join(",", actual[at..(at + 4)])}";
            Assert.True(Math.Abs(expected[at + 3] - actual[at + 3]) <= 1, where);
            // A fully transparent pixel may hold any colour, so only its alpha is compared.
            if (expected[at + 3] == 0)
                continue;
            for (int c = 0; c < 3; c++)
                Assert.True(Math.Abs(expected[at + c] - actual[at + c]) <= 1, where);
        }
    }
}
