using SkiaSharp;
using Windsock.Content.Island;

namespace Windsock.Content.Missions;

/// <summary>Towing a banner over the beach, and on to the lake.</summary>
public sealed record BannerFlight(Vector3[] Stars) : MissionPlan
{
    private static readonly Material Cloth = new() { Texture = Texture.Paint(512, 128, PaintAdvert) };

    /// <summary>
    /// Where the rope meets the cloth. The cloth hangs this far below the aircraft so that it stays under the line from
    /// the mission's low chase camera to the aircraft, which it would otherwise hide, and the view ahead with it.
    /// </summary>
    private static readonly Vector3 ClothFront = new(0, -4, -14);

    public override Config.MissionTypeEnum Scoring => Config.MissionTypeEnum.Stars;

    public override void Build(SceneObject root, Mission mission)
    {
        SceneObject lake = root.Beacon(Landmarks.Lake.Centre);
        PubMain script = root.Add(new PubMain
        {
            // Both starts are far from the tourists, so the clock waits for the beach.
            IsFlyingZone = false,
            DestinationPosTourist = root.Beacon(Landmarks.Beach),
            DestinationPos = lake,
            LandingPoint = lake,
            Pub = Banner(root),
        });
        script.AddStars(Stars);

        SceneObject zone = root.Child("Beach zone", Landmarks.Beach);
        zone.Add(new BoxCollider { Size = new Vector3(1200f, 600f, 900f), IsTrigger = true });
        zone.Add(new FlyingZone { SetEvent = script.EventFlyingZone });
    }

    private static SceneObject Banner(SceneObject root)
    {
        SceneObject banner = root.Child("Banner");
        banner.Layer = Layers.Vehicles;
        banner.Add(new Body { IsKinematic = true });
        banner.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
        banner.Model("Rope", MeshBuilder.Make(mesh => mesh.Cylinder(new(0, 0, -3), ClothFront, 0.04f, Palette.Charcoal, sides: 4)));
        banner.Model("Cloth", MeshBuilder.Make(PrintBothSides), Cloth);
        return banner;
    }

    /// <summary>The cloth as two faces back to back, so that the advert reads the right way round from either side.</summary>
    private static void PrintBothSides(MeshBuilder mesh)
    {
        Vector3 ropeHead = ClothFront, ropeFoot = ClothFront + new Vector3(0, -3, 0);
        Vector3 tailHead = ClothFront + new Vector3(2, 0, -12), tailFoot = tailHead + new Vector3(0, -3, 0);
        mesh.Quad(tailFoot, tailHead, ropeHead, ropeFoot, Color.White);
        mesh.Quad(ropeFoot, ropeHead, tailHead, tailFoot, Color.White);
    }

    private static void PaintAdvert(SKCanvas canvas)
    {
        canvas.Clear(Palette.Yellow);
        using SKFont font = Fonts.Create(78f, FontWeight.Bold);
        using var ink = new SKPaint { Color = Palette.Navy, IsAntialias = true };
        canvas.DrawText("WINDSOCK", 256f, 92f, SKTextAlign.Center, font, ink);
    }
}
