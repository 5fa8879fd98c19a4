/*
 * Tests what a graphics level sets, and how runways and clouds follow it over time. The
 * constructor puts two cameras, a terrain, a dome and a hidden object under one root that is not
 * yet spawned. A test adds its own children or preferences, and Build then attaches the managers,
 * spawns the root and runs a frame. After that the level is changed through SetQuality, or the
 * frames are simply left to run.
 */
namespace Windsock.Tests.Game.World;

/// <summary>The graphics levels, applied to two cameras, a terrain and the sky, and the tick that distant things wait for.</summary>
public sealed class GraphicsLevelTests : IDisposable
{
    private readonly Session _session = new();
    private readonly SceneObject _scene = new("Scene");
    private readonly Camera _game, _selection;
    private readonly Terrain _terrain;
    private readonly SceneObject _dome, _hidden;

    public GraphicsLevelTests()
    {
        _game = _scene.Child("Game camera").Add(new Camera());
        _selection = _scene.Child("Selection camera").Add(new Camera());
        _terrain = _scene.Child("Ground").Add(new Terrain(new HeightMap(100f, 4), new Texture(2, 2)));
        _dome = _scene.Child("Dome");
        _hidden = _scene.Child("Clouds");
    }

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// The fourth row is outside the three named levels. It gets the presets of High but its own
    /// frame rate and display level.
    /// </summary>
    [Theory]
    [InlineData(QualityLevel.Low)]
    [InlineData(QualityLevel.Medium)]
    [InlineData(QualityLevel.High)]
    [InlineData(2)]
    public void A_level_applies_its_presets_to_the_cameras_the_ground_and_the_distances(int level)
    {
        ManageQuality quality = Build();
        // Switched off first, so that finding it on afterwards proves the level did it. Low and
        // the level 2 leave it off.
        _hidden.Active = false;
        quality.SetQuality(level);

        float Pick(float low, float medium, float high) => level switch { -1 => low, 0 => medium, _ => high };
        // The whole array is compared, so layers not named here must stay at 0.
        var culling = new float[32];
        culling[Layers.SmallObjects] = Pick(80f, 250f, 450f);
        culling[Layers.Pilot] = culling[Layers.MediumObjects] = culling[Layers.Parking] = Pick(300f, 700f, 1000f);
        culling[Layers.LargeObjects] = Pick(1500f, 3000f, 4500f);
        foreach (Camera camera in new[] { _game, _selection })
        {
            Assert.Equal(Pick(2000f, 6000f, 9000f), camera.FarPlane);
            Assert.Equal(culling, camera.LayerCullDistances);
        }

        Assert.Equal(
            (Pick(100f, 50f, 15f), Pick(0f, 0.5f, 1f), Pick(50f, 250f, 500f), Pick(500f, 1250f, 2000f), 20f, 15f),
            (_terrain.PixelError, _terrain.DetailDensity, _terrain.DetailDistance, _terrain.TreeDistance,
                _terrain.TreeBillboardDistance, _terrain.TreeCrossFadeLength));
        Assert.Equal((Pick(1500f, 3000f, 4500f), Pick(1400f, 2000f, 2500f), 750f),
            (Config.RunwayDistance, Config.ObjectDistance, Config.MissionUiDistance));
        Assert.Equal(new Vector3(Pick(0.12f, 0.36f, 0.54f)), _dome.LocalScale);
        // Low is -1, Medium 0 and High 1, which gives 30, 60 and 90 frames a second, and 120 for
        // the level 2. The default of 99 tells a missing preference from a stored one.
        Assert.Equal((60 + 30 * level, level + 1, level), (App.Display.TargetFrameRate, App.Display.QualityLevel, Prefs.GetInt("quality", 99)));

        // A level outside the three leaves the hidden objects as they were.
        Assert.Equal(level is 0 or 1, _hidden.Active);
    }

    [Fact]
    public void A_stored_override_replaces_one_member_of_one_triple()
    {
        // The overrides are for three different levels, so each step below sees one value replaced
        // while a neighbour keeps its preset, such as 300 for medium objects at Low.
        Prefs.SetInt("CamDistInputLow", 1200);
        Prefs.SetInt("CullingMediumHigh", 640);
        Prefs.SetFloat("WeatherDomeScaleInputMedium", 0.3f);
        ManageQuality quality = Build();

        quality.SetQuality(QualityLevel.Low);
        Assert.Equal((1200f, 1200f, 300f), (_game.FarPlane, _selection.FarPlane, _game.LayerCullDistances[Layers.MediumObjects]));
        quality.SetQuality(QualityLevel.Medium);
        Assert.Equal((6000f, 700f, 0.3f), (_game.FarPlane, _game.LayerCullDistances[Layers.MediumObjects], _dome.LocalScale.X));
        quality.SetQuality(QualityLevel.High);
        // Parking follows the override for medium objects, as it shares their distance in the
        // presets too.
        Assert.Equal((9000f, 640f, 640f), (_game.FarPlane, _game.LayerCullDistances[Layers.MediumObjects],
            _selection.LayerCullDistances[Layers.Parking]));
    }

    [Theory]
    [InlineData(QualityLevel.Low, false)]
    [InlineData(QualityLevel.Medium, true)]
    public void On_the_tick_a_runway_is_shown_within_the_levels_distance(int level, bool isShown)
    {
        Config.Quality = level;
        SceneObject camera = _scene.Child("Follow camera", new Vector3(100f, 50f, 100f));
        camera.Add(new CameraMove());
        // In a straight line this runway is about 1166 m from the camera, within Low's 1500, and
        // yet it must be hidden there. The expected results fit a distance of x plus z: 1000 + 600
        // = 1600, over 1500 but under Medium's 3000.
        SceneObject far = AddRunway(new Vector3(1100f, 0f, 700f));
        // Exactly 1500 along x, which still counts as within reach at Low. The camera's height of
        // 50 must be left out for that to hold.
        SceneObject edge = AddRunway(new Vector3(100f + 1500f, 0f, 100f));
        Build();

        List<int> ticks = [];
        for (int frame = 0; frame < 600; frame++)
        {
            _session.Frame();
            if (Config.refreshObjectQuality)
                ticks.Add(frame);
        }

        // Neighbouring ticks are paired by zipping the list with itself shifted by one. They may
        // be 120 or 121 frames apart, which leaves room for rounding in the clock.
        Assert.All(ticks.Zip(ticks.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 120, 121));
        Assert.Equal((4, isShown, true), (ticks.Count, far.Active, edge.Active));
    }

    [Fact]
    public void A_fixed_cloud_has_particles_only_within_the_levels_distance()
    {
        Config.Quality = QualityLevel.Low;
        _scene.Child("Follow camera", new Vector3(0f, 0f, 10f)).Add(new CameraMove());
        _scene.Add(new MasterManager());
        // Particles live 30 s, longer than either wait, so an empty cloud has not just run out of
        // old ones.
        ParticleEmitter cloud = _scene.Child("Cloud").Add(new ParticleEmitter { Rate = 10f, Lifetime = 30f });
        cloud.Owner.Add(new CloudBehaviour());
        ManageQuality quality = Build();

        _session.Run(6f);
        Assert.Equal((false, 0), (cloud.IsPlaying, cloud.Particles.Length));
        // The camera does not move between the two halves, so the level alone brings the cloud to
        // life.
        quality.SetQuality(QualityLevel.High);
        _session.Run(6f);
        Assert.True(cloud.IsPlaying);
        Assert.NotEmpty(cloud.Particles.ToArray());
    }

    private SceneObject AddRunway(Vector3 position)
    {
        SceneObject runway = _scene.Child("Runway", position);
        runway.Add(new DistanceRunway());
        return runway;
    }

    /// <summary>
    /// Call it once, after adding the children and preferences that must be there when the managers
    /// start. The frame at the end lets them start before the test goes on.
    /// </summary>
    private ManageQuality Build()
    {
        SceneObject holder = _scene.Child("Fps");
        ManageQuality quality = holder.Add(new ManageQuality
        {
            mainTerrain = _terrain,
            gameCamera = _game,
            selectionCamera = _selection,
            WeatherDome = _dome,
            HideObjects = [_hidden],
        });
        holder.Add(new ManageObject());
        Scene.Spawn(_scene);
        _session.Frame();
        return quality;
    }
}
