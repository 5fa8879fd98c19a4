using Windsock.Content.Island;
using Windsock.Content.Missions;
using Windsock.Content.Screens.InGame;
using Windsock.Content.Sounds;

namespace Windsock.Content.Scenes;

/// <summary>The world in which free flight and every mission take place.</summary>
public static class FreeFlightScene
{
    public static void Prepare() => IslandBuilder.Prepare();

    public static void Build(SceneObject scene)
    {
        PersistentRoot.AddTo(scene, Config.SceneEnum.Game);
        AirplaneMaps world = AddWorld(scene.Child("World"));
        GameScreens.AddTo(scene, world);
    }

    private static AirplaneMaps AddWorld(SceneObject root)
    {
        SceneObject markers = root.Child("Markers");
        root.Add(new MissionsHolder { Missions = [.. MissionTable.All.Select(mission => Markers.Add(markers, mission))] });
        root.Add(new ManageMission());
        return root.Add(new AirplaneMaps
        {
            WaterContainer = IslandBuilder.Build(root).WaterContainer,
            MissionContainer = markers,
            SpawnCarContainer = root.Child("Parked cars"),
            DetachedVehicleContainer = root.Child("Vehicles in use"),
            HiddenStars = WorldStars.AddTo(root),
            StarOn = Markers.StarOn,
            StarOff = Markers.StarOff,
            audioOK = root.Sound(SoundBank.Success),
            audioKO = root.Sound(SoundBank.Refusal),
            audioLink = root.Sound(SoundBank.Pickup),
        });
    }
}
