using Windsock.Content.Aircraft;
using Windsock.Content.Cars;
using Windsock.Content.Island;
using Windsock.Content.Missions;
using Windsock.Content.People;
using Windsock.Content.Screens.Controls;
using Windsock.Content.Screens.InGame;
using Windsock.Content.Sky;
using Windsock.Content.Sounds;

namespace Windsock.Content.Scenes;

/// <summary>The world in which free flight and every mission take place.</summary>
public static class FreeFlightScene
{
    /// <summary>
    /// The vehicle lists' pictures, drawn on a worker once the world is built, so as not to slow down making it. Drawn when
    /// a list first opens, they would stall that frame for over half a second.
    /// </summary>
    private static readonly Lazy<Task> Thumbnails = new(() => Task.Run(() =>
    {
        AircraftThumbnail.DrawAll(Tidy);
        GiveBack();
        CarThumbnail.DrawAll(Tidy);
        GiveBack();
    }));

    /// <summary>
    /// Each picture leaves megabytes of large arrays behind, which only a full collection frees; collected in the background
    /// as they go, they do not pile up to the process's peak.
    /// </summary>
    private static void Tidy() => GC.Collect(2, GCCollectionMode.Forced, blocking: false);

    /// <summary>
    /// Making the world leaves tens of megabytes of large arrays behind, and the room that they took stays the process's
    /// after an ordinary collection. Compacted and handed back to the system before the world's first frame, in some 20 ms,
    /// it is not held while the device takes its copies of the world's meshes and textures, which is when the memory peaks.
    /// The pictures and the world's first frames leave some 25 MB more, handed back after the aircraft's pictures and again
    /// after the cars', in some 30 ms each.
    /// </summary>
    private static void GiveBack() => GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>
    /// The slow parts of the world, made once: the island, and the aircraft parked at the markers, which the first frame
    /// would otherwise build on the game's own thread. Two aircraft at a time are made beside the island: with one per core,
    /// their paint surfaces and scratch arrays together raised the process's peak memory by some 20 MB, and with two the
    /// world is ready no later.
    /// </summary>
    private static readonly Lazy<bool> Made = new(() =>
    {
        Parallel.Invoke(
            IslandBuilder.Prepare,
            () => Parallel.ForEach(
                MissionTable.All.Select(mission => mission.Aircraft).Distinct(), new ParallelOptions { MaxDegreeOfParallelism = 2 },
                AircraftModel.Prepare));
        return true;
    });

    /// <summary>Makes the slow parts of the world on workers, or waits for them if another thread is making them.</summary>
    public static void Prepare() => _ = Made.Value;

    public static void Build(SceneObject scene)
    {
        PersistentRoot.AddTo(scene, Config.SceneEnum.Game);
        Catalogue.AddTo(scene);
        Camera camera = MainCamera.Build(scene);
        ControlsScreen.Build(scene, camera.Owner.Get<CameraMove>());
        scene.Adopt(Blood.Build());
        SceneObject root = scene.Child("World");
        IslandScene island = IslandBuilder.Build(root);
        AirplaneMaps world = AddWorld(root, island, WeatherRig.Build(scene));
        island.TintSteam(world.myWeather);
        ManageDialog dialog = GameScreens.AddTo(scene, world);
        Fps watch =
            WeatherRig.AddQuality(scene, world.myWeather, island.Terrain, camera, dialog.mySelection.myCamera.Get<Camera>());
        LowFpsPanel.Fill(dialog.PauseLowFpsUI, watch);
        scene.Child("Screenshots").Add(new TakeScreenshot());
        DeveloperTools.AddTo(scene, island);

        // The world's first frame hands the player over to the controls and screens, so it comes after theirs.
        root.SetSiblingIndex(scene.Children.Count);
        GiveBack();
        _ = Thumbnails.Value;
    }

    private static AirplaneMaps AddWorld(SceneObject root, IslandScene island, WeatherChange weather)
    {
        SceneObject markers = root.Child("Markers");
        root.Add(new MissionsHolder { Missions = [.. MissionTable.All.Select(mission => Markers.Add(markers, mission))] });
        root.Add(new ManageMission());
        return root.Add(new AirplaneMaps
        {
            WaterContainer = island.WaterContainer,
            myWeather = weather,
            MissionContainer = markers,
            SpawnCarContainer = CarSpawns.AddTo(root),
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
