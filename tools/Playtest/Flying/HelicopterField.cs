using Windsock.Content.Aircraft;
using Windsock.Content.Island;
using Windsock.Content.Scenes;
using Windsock.Content.Sky;

namespace Windsock.Playtest.Flying;

/// <summary>
/// The helicopter's own scene, since no part of the game offers it: the real island with its weather, the follow camera,
/// and the helicopter standing beside the island airport's runway, ready for its bindings, with its rope ladder.
/// </summary>
public static class HelicopterField
{
    public const string SceneName = "Helicopter";

    /// <summary>Beside the island airport's runway, on its grass.</summary>
    public static Strip Runway => Strip.Of(Airports.Of(Config.AirportEnum.Island), 90f);

    public static Vector3 Pad => Runway.At(250f, 70f);

    public static Session Open(float rate = 60f) => new(new SessionOptions
    {
        Scene = SceneName,
        FrameRate = rate,
        Prepare = _ => Scene.Register(new SceneDefinition(SceneName, Build)),
    });

    public static HelicopterPhysics Helicopter => Scene.FindAll<HelicopterPhysics>().Single();

    public static Ladder Ladder => Scene.FindAll<Ladder>().Single();

    private static void Build(SceneObject scene)
    {
        CosSinFast.InitTab();
        IslandScene island = IslandBuilder.Build(scene);
        Camera camera = MainCamera.Build(scene);
        camera.Owner.Name = "Main Camera";
        WeatherChange weather = WeatherRig.Build(scene);
        WeatherRig.AddQuality(scene, weather, island.Terrain, camera, camera);

        Vector3 pad = Pad;
        pad.Y = island.Terrain.Heights.HeightAt(pad.X, pad.Z) + 0.05f;
        SceneObject helicopter = scene.Adopt(HelicopterTemplate.Build());
        helicopter.SetPose(pad, Quaternion.FromHeading(Runway.Heading));
        helicopter.Get<HelicopterKeys>().ladder = RopeLadder.AddTo(scene);

        CameraMove follow = camera.Owner.Get<CameraMove>();
        follow.target = helicopter.FindNamed("Camera target");
        follow.ChangeCameraDistance(16f);
        follow.ChangeCameraVectorUP(3.2f);
        follow.distance = 16f;
        follow.rotationDamping = 0.05f;
        Config.Step = StepEnum.Play;
    }
}
