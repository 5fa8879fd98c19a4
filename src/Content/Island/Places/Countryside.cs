/*
 * Plans two Sites: the wind farm with its windmill, and the brook that falls from the lake. The
 * turbines are placed through the site's own builders, while the brook is a separate prop with its
 * own mesh, since its texture has to move.
 */
using Windsock.Content.Island.Kit;

namespace Windsock.Content.Island.Places;

/// <summary>What moves in the open country: the wind farm, the windmill and the waterfall below the lake.</summary>
internal static class Countryside
{
    private static readonly Material Rapids = new()
    {
        DecalLevel = 1,
        Texture = new Texture(16, 16, pixels =>
        {
            // Dividing by 48 takes three rows of 16 pixels together, so a column keeps one shade
            // for three rows and the pattern shows as short streaks.
            for (int i = 0; i < pixels.Length; i++)
                pixels[i] = Color.Lerp(Color.Hex(0x4DB8D8), Color.White, Land.Noise.Hash(i % 16, i / 48) * 1.6f - 0.7f).Packed;
        })
        { Repeats = true },
    };

    public static Site WindFarm()
    {
        var site = new Site("Wind farm");
        // Even turbines stand at -620 and odd ones at -790, which staggers the line in two ranks,
        // 110 apart along it.
        for (int i = 0; i < 8; i++)
            site.Within(IslandGround.On(Airports.Middle.At(-620f - i % 2 * 170f, (i - 4) * 110f).XZ), 110f, site.WindTurbine);
        site.Within(Landmarks.Windmill, 160f, site.Windmill);
        return site;
    }

    public static Site Waterfall()
    {
        var site = new Site("Waterfall");
        // The curve ends on the river's last point so that the two waters join, and each sampled
        // point is then set on the ground.
        Vector3[] course =
            [.. Polyline.Curved([new(-770, 2215), new(-880, 2090), new(-1010, 1980), Landmarks.River.Points[^1]], 8f)
                .Points.Select(IslandGround.On)];
        Mesh brook = MeshBuilder.Make(mesh =>
        {
            for (int i = 0; i + 1 < course.Length; i++)
                mesh.Ribbon(course, i, -5f, 5f, Color.White);
        });
        site.Prop("Brook", Vector3.Up * 0.4f, prop =>
        {
            prop.Add(new MeshRenderer(brook, Rapids));
            prop.Add(new TextureAnimatorCascade { Speed = new Vector2(0.8f, 0f) });
        });
        return site;
    }
}
