using System.Runtime.InteropServices;
using System.Text.Json;
using SkiaSharp;
using Windsock.Content.Screens.Kit;

namespace Windsock.Playtest.Promo;

/// <summary>
/// A set of made-up games of the maker for a <see cref="PromoServer"/>: square posters 1a to 1e (1e animated) and one
/// tall poster 2a, in the advert document that Google Play builds of the maker ask for.
/// </summary>
public static class PromoCatalogue
{
    public const int SquareSide = 256;

    public static readonly (string Slot, int Id, string Name, uint Colour)[] Games =
    [
        ("1a", 101, "Harbour Tug", 0x2E86C1),
        ("1b", 102, "Rally Dunes", 0xD68910),
        ("1c", 103, "Sky Ferry", 0x28B463),
        ("1d", 104, "Lighthouse", 0x884EA0),
        ("1e", 105, "Glider Cup", 0xC0392B),
        ("2a", 201, "Harbour Tug", 0x2E86C1),
    ];

    /// <summary>The animated poster: its frames are this many, a tenth of a second each.</summary>
    public const int AnimatedFrames = 6;

    public static string PackageOf(string name) => "com.drovix." + name.Replace(" ", "").ToLowerInvariant();

    public static string StorePage(string name) => "https://store.example/details?id=" + PackageOf(name) + "&hl=en";

    /// <summary>Puts the document and the pictures on the server.</summary>
    public static void Stock(PromoServer server, long updateTime = 1000)
    {
        List<object> slots = [];
        foreach (var (slot, id, name, colour) in Games)
        {
            bool tall = slot.StartsWith('2');
            bool animated = slot == "1e";
            string picture = $"/uploads/adverts/{id}.png";
            string motion = $"/uploads/adverts/{id}-moving.png";
            server.Files[picture] = Poster(name, colour, tall, 0f).EncodePng();
            if (animated)
                server.Files[motion] = AnimatedPoster(name, colour);
            slots.Add(new Dictionary<string, object>
            {
                ["slotid"] = slot,
                ["adid"] = id,
                ["updatetime"] = updateTime,
                ["active"] = true,
                ["adurl"] = StorePage(name),
                ["imgurl"] = server.Address + picture,
                ["animated_imgurl"] = animated ? server.Address + motion : "",
            });
        }

        server.Put("/ad/1.json", JsonSerializer.Serialize(new { slots }));
    }

    /// <summary>A poster of a game; <paramref name="phase"/> from 0 to 1 moves its aircraft for an animation.</summary>
    public static Texture Poster(string name, uint colour, bool tall, float phase) =>
        Texture.Paint(SquareSide, tall ? SquareSide * 2 : SquareSide, canvas =>
        {
            float width = SquareSide, height = tall ? SquareSide * 2 : SquareSide;
            using var sky = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height),
                    [Color.Hex(colour).Shaded(1.25f), Color.Hex(colour).Shaded(0.55f)], SKShaderTileMode.Clamp),
            };
            canvas.DrawRect(0, 0, width, height, sky);

            using var hills = new SKPaint { Color = Color.Hex(0x101E38).WithAlpha(0.55f), IsAntialias = true };
            canvas.DrawOval(width * 0.25f, height * 0.98f, width * 0.6f, height * 0.22f, hills);
            canvas.DrawOval(width * 0.85f, height * 1.02f, width * 0.5f, height * 0.2f, hills);

            // The interface's aircraft icon, large and white, climbing across the sky.
            float x = width * (0.3f + 0.4f * phase), y = height * 0.3f + 14f * MathF.Sin(phase * MathF.Tau);
            using var white = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn) };
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(60f);
            canvas.Scale(3.6f);
            canvas.Translate(-12f, -12f);
            canvas.SaveLayer(white);
            Icons.Plane.Draw(canvas);
            canvas.Restore();
            canvas.Restore();

            using SKFont font = Fonts.Create(30f);
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawText(name, width / 2f, height - 46f, SKTextAlign.Center, font, ink);
            using SKFont small = Fonts.Create(16f, FontWeight.SemiBold);
            canvas.DrawText("FREE TO PLAY", width / 2f, height - 22f, SKTextAlign.Center, small, ink);
        });

    /// <summary>An animated PNG of the poster, its aircraft crossing the sky.</summary>
    public static byte[] AnimatedPoster(string name, uint colour)
    {
        ApngFrame[] frames =
        [
            .. Enumerable.Range(0, AnimatedFrames).Select(i =>
                new ApngFrame(0, 0, SquareSide, SquareSide, Bytes(Poster(name, colour, tall: false, i / (float)AnimatedFrames)))),
        ];
        return ApngWriter.Write(SquareSide, SquareSide, 6, frames, ApngWriter.CycleFilters);
    }

    /// <summary>A texture's pixels as R, G, B, A bytes.</summary>
    public static byte[] Bytes(Texture texture) => MemoryMarshal.AsBytes(texture.Pixels.AsSpan()).ToArray();
}
