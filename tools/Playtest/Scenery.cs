using Windsock.Content.Island;
using Windsock.Content.Sky;

namespace Windsock.Playtest;

/// <summary>The island with its weather and graphics levels, but no player: the camera is free to go anywhere.</summary>
public sealed record Scenery(Camera Camera, Terrain Terrain, WeatherChange Weather)
{
    /// <summary>Puts it into the running session's empty stage.</summary>
    public static Scenery Spawn()
    {
        var scene = new SceneObject("Scenery");
        Terrain terrain = IslandBuilder.Build(scene).Terrain;
        Camera camera = scene.Child("Camera").Add(new Camera());
        WeatherChange weather = WeatherRig.Build(scene);
        WeatherRig.AddQuality(scene, weather, terrain, camera, camera);
        Scene.Spawn(scene);
        weather.SetSpecificWeather(Config.WeatherEnum.PartlyCloudy);
        return new Scenery(camera, terrain, weather);
    }

    public void Look(Vector3 eye, Vector3 target)
    {
        Camera.Owner.Position = eye;
        Camera.Owner.LookAt(target);
    }
}
