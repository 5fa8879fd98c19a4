namespace Windsock.Desktop.Rendering;

/// <summary>The renderer's own textures: noise that tiles, and the default sprites.</summary>
internal static class NoiseTextures
{
    /// <summary>Red: flecks of light and dark at every scale. Green and blue: a jitter.</summary>
    public static Texture Grain { get; } = Tile(512, uv => new Color(
        0.5f + 0.55f * Fractal(uv, 4, 4, 0.8f, seed: 1) + 0.75f * Fractal(uv, 64, 4, 1f, seed: 2),
        0.5f + Fractal(uv, 16, 4, 0.7f, seed: 3),
        0.5f + Fractal(uv, 16, 4, 0.7f, seed: 4)));

    /// <summary>Red and green: the water's slope. Blue: its height.</summary>
    public static Texture Waves { get; } = Tile(256, uv =>
    {
        const float Step = 1f / 256f;
        float height = Swell(uv);
        return new Color(
            0.5f + 3.2f * (height - Swell(uv + new Vector2(Step, 0f))), 0.5f + 3.2f * (height - Swell(uv + new Vector2(0f, Step))), 0.5f + height);
    });

    /// <summary>Red: density, spread so that a threshold of 1 - c leaves about the share c. Green: mottling.</summary>
    public static Texture Clouds { get; } = Tile(512, uv => new Color(
        0.5f + 0.5f * MathF.Tanh(3.6f * Fractal(uv, 8, 5, 0.5f, seed: 6)), 0.5f + Fractal(uv, 16, 3, 0.55f, seed: 7), 0f));

    public static Texture Puff { get; } = Round(radius => Maths.SmoothStep(1f, 0.15f, radius));

    /// <summary>A hot core in a wide, faint halo.</summary>
    public static Texture Glow { get; } = Round(radius =>
        Maths.SmoothStep(0.3f, 0.08f, radius) + 0.55f * MathF.Pow(Maths.Clamp01(1f - radius), 2f));

    /// <summary>Paints them all, which a worker can do while the window opens.</summary>
    public static void Prepare() => Parallel.ForEach([Clouds, Grain, Waves], texture => _ = texture.Pixels);

    private static float Swell(Vector2 uv) => Fractal(uv, 12, 3, 0.55f, seed: 5);

    private static Texture Round(Func<float, float> alpha) =>
        Paint(64, uv => Color.White.WithAlpha(alpha((uv * 2f - Vector2.One).Length())));

    private static Texture Tile(int size, Func<Vector2, Color> colorAt)
    {
        Texture texture = Paint(size, colorAt);
        texture.Repeats = true;
        return texture;
    }

    /// <summary>Only the device reads them, so their pixels are let go of once it holds them.</summary>
    private static Texture Paint(int size, Func<Vector2, Color> colorAt) => new(size, size, pixels =>
    {
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = colorAt(new Vector2(i % size + 0.5f, i / size + 0.5f) / size).Packed;
    })
    {
        KeepsPixels = false,
    };

    /// <summary>Octaves of gradient noise, within about -0.5..0.5, that repeat over 0..1.</summary>
    private static float Fractal(Vector2 uv, int period, int octaves, float persistence, int seed)
    {
        float sum = 0f, weights = 0f, weight = 1f;
        for (int octave = 0; octave < octaves; octave++, period *= 2, weight *= persistence)
        {
            sum += weight * Noise((uv + new Vector2(0.137f, 0.291f) * octave) * period, period, seed * 16 + octave);
            weights += weight;
        }

        return sum / weights;
    }

    private static float Noise(Vector2 point, int period, int seed)
    {
        var (column, row) = ((int)point.X, (int)point.Y);
        Vector2 within = point - new Vector2(column, row);
        Vector2 eased = within * within * (new Vector2(3f) - 2f * within);
        return float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), eased.X), float.Lerp(Corner(0, 1), Corner(1, 1), eased.X), eased.Y);

        float Corner(int x, int y)
        {
            uint hash = (uint)((column + x) % period * 374761393 + (row + y) % period * 668265263 + seed * 1274126177);
            hash = (hash ^ hash >> 13) * 1274126177;
            hash ^= hash >> 16;
            return Vector2.Dot(new Vector2(hash & 255, hash >> 8 & 255) / 127.5f - Vector2.One, within - new Vector2(x, y));
        }
    }
}
