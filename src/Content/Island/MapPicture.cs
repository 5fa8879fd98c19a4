using SkiaSharp;
using Windsock.Content.Island.Land;

namespace Windsock.Content.Island;

/// <summary>The map of the whole 10,500 m square, north up, drawn from the real ground.</summary>
public static class MapPicture
{
    private const int Pixels = 1024;

    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.5f, 0.8f, 0.4f));

    /// <summary>Painted ahead with the island, and let go of once the device holds it, which it then keeps.</summary>
    public static Texture Texture { get; } = Texture.Paint(Pixels, Pixels, Draw, keepsPixels: false);

    private static void Draw(SKCanvas canvas)
    {
        // The ground's picture first: inside the parallel loop, every other thread would stand and wait for it.
        _ = GroundPaint.Texture.Pixels;
        uint[] relief = GroundPaint.Picture(Pixels, Shade).Pixels;
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(Pixels, Pixels, SKColorType.Rgba8888),
                System.Runtime.InteropServices.MemoryMarshal.AsBytes(relief.AsSpan()));
        canvas.DrawImage(image, 0f, 0f, SKSamplingOptions.Default);
        canvas.Translate(Pixels / 2f, Pixels / 2f);
        canvas.Scale(Pixels / Landmarks.MapSize, -Pixels / Landmarks.MapSize);
        foreach (Area town in Earthworks.Settlements.Where(town => town != Landmarks.Raceway))
            Stroke([town.At(0f, -town.Size.Y / 2f).XZ, town.At(0f, town.Size.Y / 2f).XZ], town.Size.X, Palette.Concrete);
        foreach (Road road in Roads.All)
            Stroke(road.Line.Points, 20f, Palette.Cream);
        Stroke(Landmarks.Circuit.Select(point => point.XZ), 24f, Palette.Asphalt);
        foreach (Area strip in Airports.All.Select(airport => airport.Runway).Append(Landmarks.CarrierDeck))
        {
            Vector2[] ends = [strip.At(0f, -strip.Size.Y / 2f).XZ, strip.At(0f, strip.Size.Y / 2f).XZ];
            Stroke(ends, 90f, Palette.Charcoal);
            Stroke(ends, 12f, Palette.White);
        }

        void Stroke(IEnumerable<Vector2> line, float width, Color color)
        {
            using var paint = new SKPaint { Color = color, StrokeWidth = width, IsAntialias = true };
            canvas.DrawPoints(SKPointMode.Polygon, [.. line.Select(point => new SKPoint(point.X, point.Y))], paint);
        }
    }

    private static Color Shade(Vector2 point)
    {
        float depth = IslandGround.WaterLevelAt(point) - IslandGround.HeightAt(point);
        return depth > 0f
            ? Color.Lerp(Color.Hex(0x6CCFD6), Color.Hex(0x1F66A8), depth / 18f)
            : GroundPaint.PaintedAt(point)
                .Shaded(0.5f + 0.6f * Vector3.Dot(IslandGround.Heights.NormalAt(point.X, point.Y), Light));
    }
}
