namespace Windsock.Content.Island.Land;

/// <summary>The colours of the ground: meadows, fields, woods, desert, rock, snow and sand.</summary>
internal static class GroundPaint
{
    private const int Pixels = 2048;

    private static readonly Color Meadow = Color.Hex(0x9CC45A), Dune = Color.Hex(0xE6AE6E), RedRock = Color.Hex(0xBE5F3A);

    private static readonly Color[] Crops =
        [.. new uint[] { 0xDFC760, 0x8DBF4E, 0x6AA545, 0xB7C85A, 0xA88552, 0xE8D47C, 0x7DB651 }.Select(Color.Hex)];

    /// <summary>How dark the ground becomes where the land round it hides the whole sky.</summary>
    private const float SkyShade = 0.75f;

    /// <summary>Cells of about 10 m: the shade is soft, and cheap to work out.</summary>
    private const int SkyCells = 1024;

    private static readonly float[] SkyRadii = [20f, 70f];

    private static readonly Vector2[] SkyDirections =
        [.. Enumerable.Range(0, 8).Select(i => Vector3.FromBearing(i * 45f + 22.5f).XZ)];

    /// <summary>
    /// The ground's picture. Its 16 MB of pixels are let go of once the device holds them, and painted again only if they
    /// are asked for later; the table of sky light is needed only while they are painted.
    /// </summary>
    public static Texture Texture { get; } = new(Pixels, Pixels, PaintGround) { KeepsPixels = false };

    private static void PaintGround(uint[] pixels)
    {
        MakeTables();
        HeightMap skyLight = MeasureSkyLight();
        Paint(pixels, Pixels, point => ColorAt(point, skyLight));
    }

    /// <summary>A picture of the whole map, north up.</summary>
    public static Texture Picture(int size, Func<Vector2, Color> colorAt) => new(size, size, pixels => Paint(pixels, size, colorAt));

    private static void Paint(uint[] pixels, int size, Func<Vector2, Color> colorAt)
    {
        MakeTables();
        Parallel.For(0, size, row =>
        {
            for (int column = 0; column < size; column++)
                pixels[row * size + column] =
                    colorAt(new Vector2((column + 0.5f) / size - 0.5f, 0.5f - (row + 0.5f) / size) * Landmarks.MapSize).Packed;
        });
    }

    /// <summary>Makes the tables that the colours read: inside a parallel loop, every other thread would stand and wait for them.</summary>
    private static void MakeTables() => _ = (IslandGround.Heights, Cover.OpenGround(Vector2.Zero));

    /// <summary>The colour of the ground's picture nearest to the point, for smaller pictures of the map.</summary>
    public static Color PaintedAt(Vector2 point)
    {
        int column = Math.Clamp((int)((point.X / Landmarks.MapSize + 0.5f) * Pixels), 0, Pixels - 1);
        int row = Math.Clamp((int)((0.5f - point.Y / Landmarks.MapSize) * Pixels), 0, Pixels - 1);
        return Color.FromPacked(Texture.Pixels[row * Pixels + column]);
    }

    /// <summary>The colour with the shade of the land round it, which does not move with the sun.</summary>
    private static Color ColorAt(Vector2 point, HeightMap skyLight) =>
        LitColorAt(point, IslandGround.HeightAt(point)).Shaded(skyLight.HeightAt(point.X, point.Y));

    /// <summary>
    /// How much of the sky the ground sees: 1 on open land, less in a gully, at the foot of a slope or under a cliff. Heights
    /// round the point, at a few distances and in eight directions, hide as much of the sky as they rise above it.
    /// </summary>
    private static HeightMap MeasureSkyLight()
    {
        var light = new HeightMap(Landmarks.MapSize, SkyCells);
        Parallel.For(0, SkyCells + 1, row =>
        {
            for (int column = 0; column <= SkyCells; column++)
            {
                var point = new Vector2(light.Coordinate(column), light.Coordinate(row));
                float height = IslandGround.HeightAt(point), hidden = 0f;
                foreach (float radius in SkyRadii)
                {
                    foreach (Vector2 direction in SkyDirections)
                    {
                        float rise = MathF.Max(IslandGround.HeightAt(point + direction * radius) - height, 0f) / radius;
                        hidden += rise / (1f + rise);
                    }
                }

                light[column, row] = 1f - SkyShade * hidden / (SkyRadii.Length * SkyDirections.Length);
            }
        });
        return light;
    }

    private static Color LitColorAt(Vector2 point, float height)
    {
        float dry = height - IslandGround.WaterLevelAt(point);
        if (dry < 0f)
            return Palette.Sand;

        float slope = IslandGround.SlopeAt(point), mottle = Noise.Rough(point, 110f), aridity = Badlands.Aridity(point);
        Color color = aridity < 1f ? Green(point, height, slope, mottle) : Dune;
        if (aridity > 0f)
        {
            Color strata = RedRock.Shaded(1f + 0.13f * MathF.Sin(height * 0.3f));
            color = Color.Lerp(color, Color.Lerp(Dune, strata, slope * 1.8f + mottle * 0.2f + (height - 60f) * 0.004f), aridity);
        }

        return Color.Lerp(Palette.Sand, color, Maths.SmoothStep(1.8f, 2.9f, dry + mottle * 0.3f));
    }

    private static Color Green(Vector2 point, float height, float slope, float mottle)
    {
        Color color = Color.Lerp(Palette.Grass, Meadow, 0.35f + mottle * 0.3f + Noise.At(point, 700f) * 0.3f);
        if (slope < 0.15f && Cover.IsFarmland(point))
            color = Color.Lerp(color, Field(point), Maths.SmoothStep(0f, 12f, Cover.OpenGround(point)));
        color = Color.Lerp(color, Color.Lerp(Palette.Leaves, Palette.Pine, 0.45f + mottle * 0.3f),
            Cover.Woods(point, height) * 0.85f);
        float bare = Maths.SmoothStep(0.6f, 0.9f, slope + mottle * 0.12f + height * 0.0009f);
        color = Color.Lerp(color, Palette.Rock.Shaded(1f + mottle * 0.12f), bare);
        return Color.Lerp(color, Palette.Snow, Maths.SmoothStep(370f, 410f, height + mottle * 55f - slope * 35f));
    }

    private static Color Field(Vector2 point)
    {
        float v = (point.Y * 0.97f - point.X * 0.24f) / 130f;
        int row = (int)MathF.Floor(v);
        float u = (point.X * 0.97f + point.Y * 0.24f) / 190f + Noise.Hash(row, 0);
        int column = (int)MathF.Floor(u);
        bool isHedge = u - column < 0.03f || v - row < 0.045f;
        return isHedge ? Palette.Leaves : Crops[(int)(Noise.Hash(column, row) * Crops.Length)];
    }
}
