/*
 * Tests developer tools by spawning them into a session and pressing their keys and buttons or
 * calling them directly. The default session has no scene named and a picture source that needs no
 * drawing; tests that need the menu, the garage or free flight dispose it and put their own in the
 * same field. Ground makes the flat terrain that the fitting, merging and material tests share.
 * Since F9 writes to the current directory, the constructor moves the process to a temporary
 * folder and Dispose moves it back.
 */
using Windsock.Content.Aircraft;
using Windsock.Content.Cars;

namespace Windsock.Tests.Game.World;

/// <summary>The terrain, picture, smoke and culling tools that developers place in a scene, and where the scenes hold them.</summary>
public sealed class DeveloperToolTests : IDisposable
{
    /// <summary>
    /// Evaluates to 8. The blocks get it as their layer, and the fitters look for it through
    /// Layers.Mask.
    /// </summary>
    private const int Blocks = 1 << 3;

    private readonly string _workingFolder = Directory.CreateTempSubdirectory("windsock-shots-").FullName;
    private readonly string _earlierFolder = Environment.CurrentDirectory;
    /// <summary>
    /// Not readonly, because several tests dispose this session and start another; Dispose then
    /// ends whichever is current.
    /// </summary>
    private Session _session;

    public DeveloperToolTests()
    {
        _session = new Session(new SessionOptions { Prepare = runtime => runtime.Services.Provide<IPictureSource>(new Pictures()) });
        Environment.CurrentDirectory = _workingFolder;
    }

    public void Dispose()
    {
        // The process leaves the folder before it is deleted, since Windows refuses to remove a
        // current directory.
        Environment.CurrentDirectory = _earlierFolder;
        _session.Dispose();
        Directory.Delete(_workingFolder, recursive: true);
    }

    [Fact]
    public void F9_takes_the_next_free_screenshot_and_the_capture_key_numbers_its_pictures()
    {
        // With 1 and 2 taken, the next free number is 3. The single byte in the first file shows
        // later that it was not overwritten.
        File.WriteAllBytes("screenshot1.png", [1]);
        File.WriteAllBytes("screenshot2.png", [2]);
        SceneObject tools = Scene.Spawn(new SceneObject("Tools"));
        tools.Add(new TakeScreenshot());
        var target = new Texture(4, 2);
        // This tool writes to the session's data folder and counts from 0, so two presses of F10
        // give 0.png and 1.png there and nothing in the working folder.
        tools.Add(new CameraCapture { screenshotKey = Key.F10, camera = tools.Child("Camera").Add(new Camera { Target = target }) });
        _session.Frame();

        _session.Press(Key.F9);
        _session.Press(Key.F10);
        _session.Press(Key.F10);

        Assert.Equal(["screenshot1.png", "screenshot2.png", "screenshot3.png"],
            Directory.GetFiles(_workingFolder).Select(Path.GetFileName).Order());
        Assert.Equal([1], File.ReadAllBytes("screenshot1.png"));
        string backgrounds = Path.Combine(_session.DataFolder, "Backgrounds");
        Assert.Equal(["0.png", "1.png"], Directory.GetFiles(backgrounds).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void The_smoke_button_switches_the_rear_wheels_of_the_driven_car()
    {
        CarPhysics car = Scene.Spawn(CarTemplate.Build((int)Config.CarEnum.Zubra)).FindBelow<CarPhysics>()!;
        Scene.Spawn(new SceneObject("Tools")).Add(new DebugSmoke());
        _session.Frame();
        Config.MyPlayer = car;
        // Holds null for a wheel without an emitter, which the checks below count as not smoking.
        // The last two of the four wheels are the ones expected to smoke.
        ParticleEmitter?[] smoke = [.. car.Owner.Get<Kelvo_CarControllerV3>().Wheels.Select(wheel => wheel.Owner.FindBelow<ParticleEmitter>())];

        _session.Click("smoke");
        Assert.Equal([false, false, true, true], smoke.Select(wheel => wheel?.Emitting ?? false));
        _session.Click("smoke");
        Assert.All(smoke, wheel => Assert.False(wheel?.Emitting ?? false));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_debug_build_keeps_the_menus_backdrop_on_F10_and_tests_a_cull_distance_there(bool debug)
    {
        // The flag has to be set in Prepare, before the menu is loaded, so the default session
        // cannot be reused.
        _session.Dispose();
        _session = new Session(new SessionOptions
        {
            Scene = "Menu",
            Prepare = runtime =>
            {
                Config.DEBUG = debug;
                runtime.Services.Provide<IPictureSource>(new Pictures());
            },
        });
        _session.Run(0.5f);

        _session.Press(Key.F10);

        Assert.Equal(debug, File.Exists(Path.Combine(_session.DataFolder, "Backgrounds", "0.png")));
        Assert.Equal(debug ? 1000f : 0f, Camera.Main!.LayerCullDistances[Layers.Roads]);
    }

    [Fact]
    public void A_debug_build_shows_the_flown_aircrafts_speed_and_no_other()
    {
        _session.Dispose();
        _session = new Session(new SessionOptions { Scene = "FreeFlight", Prepare = _ => Config.DEBUG = true });
        _session.Run(0.5f);
        // Two aircraft are spawned and the second is flown, 30 m to the side. Both carry a
        // read-out, as the search with hidden labels shows, but just one may be visible.
        Scene.Spawn(AircraftTemplate.Build(Config.AircraftEnum.Cesna));
        SceneObject flown = Scene.Spawn(AircraftTemplate.Build(Config.AircraftEnum.Cesna));
        flown.SetPose(new Vector3(30f, 0f, 0f), Quaternion.Identity);
        _session.Frame();
        Config.MyControl!.ChangeControl(Config.PlayerControlEnum.Airplane, init: true, aircraft: flown.FindBelow<AircraftPhysics>()!);
        _session.Run(0.5f);

        string[] shown = [.. Scene.FindAll<Label>().Where(label => label.Owner.Parent?.Name == "Speed read-out")
            .Select(label => label.Text)];
        Assert.Single(shown);
        Assert.StartsWith("Speed : ", shown[0]);
        Assert.True(Scene.FindAll<Label>(includeHidden: true).Count(label => label.Owner.Parent?.Name == "Speed read-out") >= 2);
    }

    [Fact]
    public void The_garage_camera_draws_the_object_layers_only_near_by()
    {
        _session.Dispose();
        _session = Session.In("Garage");
        _session.Run(0.2f);

        float[] distances = Camera.Main!.LayerCullDistances;
        Assert.Equal((100f, 200f, 400f, 0f), (distances[Layers.LargeObjects], distances[Layers.MediumObjects], distances[Layers.Parking],
            distances[Layers.Roads]));
    }

    [Fact]
    public void A_fit_takes_the_height_of_what_lies_below_and_leaves_the_rest()
    {
        // The deck's top is at 30 + 1 = 31, and the offset makes it 31.5. Heights count from the
        // terrain's own position at 10, so 21.5 is stored.
        Terrain ground = Ground("Ground", 10f);
        SceneObject deck = Scene.Spawn(new SceneObject("Deck") { Position = new Vector3(20f, 30f, -20f), Layer = Blocks });
        deck.Add(new BoxCollider { Size = new Vector3(25f, 2f, 25f) });
        _session.Frame();

        ground.Owner.Add(new TerrainFitter { LayerToFit = Layers.Mask(Blocks), HeightOffset = 0.5f }).Go();

        // Sample i lies at -50 + 10 * i metres, so [6, 4] is x = 10, z = -10. The deck spans x
        // from 7.5 to 32.5 and z from -32.5 to -7.5, which takes in three samples on each axis and
        // so nine in all; this one is at a corner.
        Assert.Equal(31.5f - 10f, ground.Heights[6, 4], 3);
        Assert.Equal(0f, ground.Heights[0, 0]);
        Assert.True(ground.Owner.Get<TerrainCollider>().Enabled);
        Assert.Equal(9, ground.Heights.All.ToArray().Count(height => height != 0f));
    }

    /// <summary>
    /// The brush stands on sample [7, 4], at x = 20, z = -10. Size 0 fits that sample alone; size
    /// 10 also takes the neighbours 10 m away on each axis, which makes 3 by 3.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(10f, 9)]
    public void A_brush_fits_the_square_of_samples_within_its_size_on_either_axis(float size, int fitted)
    {
        Terrain ground = Ground("Ground", 0f);
        // The floor's top is at 5.5 and reaches past the terrain on each side, so the brush alone
        // limits what is fitted.
        Scene.Spawn(new SceneObject("Floor") { Position = new Vector3(0f, 5f, 0f), Layer = Blocks })
            .Add(new BoxCollider { Size = new Vector3(200f, 1f, 200f) });
        SceneObject brush = Scene.Spawn(new SceneObject("Brush") { Position = new Vector3(20f, 0f, -10f) });
        _session.Frame();

        brush.Add(new TerrainFitter2 { terrain = ground, LayerToFit = Layers.Mask(Blocks), BrushSize = size }).Go();

        // The corners of a brush 10 m across lie 14 m from its middle, and are fitted too.
        Assert.Equal(5.5f, ground.Heights[7, 4], 3);
        Assert.Equal(size > 0f ? 5.5f : 0f, ground.Heights[8, 5], 3);
        Assert.Equal(fitted, ground.Heights.All.ToArray().Count(height => height != 0f));
    }

    [Fact]
    public void A_merge_keeps_the_higher_surface()
    {
        // The three samples cover the original being higher, the mountains being higher, and both
        // being 0.
        Terrain original = Ground("Original", 0f), mountains = Ground("Mountains", 0f), output = Ground("Output", 0f);
        original.Heights[2, 3] = 40f;
        original.Heights[4, 4] = 10f;
        mountains.Heights[4, 4] = 90f;
        new TerrainMerger
        {
            TerrainOriginal = original,
            TerrainMountains = mountains,
            TerrainOutput = output,
        }.Merge();

        Assert.Equal((40f, 90f, 0f), (output.Heights[2, 3], output.Heights[4, 4], output.Heights[5, 5]), new Near());
    }

    [Fact]
    public void A_debug_builds_merge_raises_back_what_a_fit_cut_and_keeps_what_it_raised()
    {
        _session.Dispose();
        _session = new Session(new SessionOptions { Scene = "FreeFlight", Prepare = _ => Config.DEBUG = true });
        _session.Run(0.5f);
        HeightMap ground = Scene.FindAll<Terrain>().Single().Heights;
        (float cut, float raised) = (ground[600, 500], ground[601, 500]);
        // The finally block puts both samples back and marks the map changed even when an
        // assertion fails, so the ground is left as it was found.
        try
        {
            // One sample goes 30 below its height and must come back up; the other goes 5 above
            // and must stay, as the merge takes the higher of the two.
            ground[600, 500] = cut - 30f;
            ground[601, 500] = raised + 5f;
            _session.Click("Merge ground");
            Assert.Equal((cut, raised + 5f), (ground[600, 500], ground[601, 500]));
        }
        finally
        {
            (ground[600, 500], ground[601, 500]) = (cut, raised);
            ground.MarkChanged();
        }
    }

    [Fact]
    public void The_material_buttons_stand_in_a_column_at_the_right_edge_and_switch_their_looks()
    {
        Terrain ground = Ground("Ground", 0f);
        SceneObject water = Scene.Spawn(new SceneObject("Water"));
        SceneObject building = Scene.Spawn(new SceneObject("Building"));
        building.Add(new MeshRenderer(new Mesh([], []), Material.Glossy));
        Scene.Spawn(new SceneObject("Tool")).Add(new DebugMaterial { ButtonTop = 200f, t = ground, water = water, building = building });
        _session.Run(0.1f);

        // Three places are expected below from a filter on two names, so two buttons share a name.
        // That is why the clicks go by position and not by name.
        Button[] buttons = [.. Scene.FindAll<Button>().Where(button => button.Owner.Name is "Terrain" or "Water")];
        Rect[] places = [.. buttons.Select(button => button.Owner.Rect.ScreenRect)];
        float right = App.Display.Width - 16f * Config.WidthRatio, unit = Config.WidthRatio;
        Assert.All(places, place => Assert.Equal((right, 100f * unit, 56f * unit), (place.Max.X, place.Width, place.Height), new Near()));
        // Screen y grows upwards, so tops are subtracted from the height. Each button starts 56
        // units below the last, which is its own height, so the column has no gaps.
        Assert.Equal([App.Display.Height - 200f * unit, App.Display.Height - 256f * unit, App.Display.Height - 312f * unit],
            places.Select(place => place.Max.Y), new FloatNear());

        foreach (Button button in buttons)
            _session.Click(button.Owner.Rect.ScreenPoint(Anchor.Centre));
        Assert.Equal((true, true, 0.5f), (ground.ShowsGrain, water.Active, building.Get<MeshRenderer>().Material.Gloss));
        foreach (Button button in buttons)
            _session.Click(button.Owner.Rect.ScreenPoint(Anchor.Centre));
        Assert.Equal((false, false, 0f), (ground.ShowsGrain, water.Active, building.Get<MeshRenderer>().Material.Gloss));
    }

    /// <summary>A flat terrain 100 m across in 10 m cells, centred at the origin at a height.</summary>
    private static Terrain Ground(string name, float height)
    {
        // The collider and the terrain share one height map, so a change to the samples is seen by
        // both.
        SceneObject ground = Scene.Spawn(new SceneObject(name) { Position = new Vector3(0f, height, 0f) });
        var heights = new HeightMap(100f, 10);
        ground.Add(new TerrainCollider(heights));
        return ground.Add(new Terrain(heights, new Texture(1, 1)));
    }

    /// <summary>
    /// Gives the capture tools a picture without drawing: a blank 2 by 2 texture for the window,
    /// and for a camera just a mark that the target has changed.
    /// </summary>
    private sealed class Pictures : IPictureSource
    {
        public Texture CaptureWindow() => new(2, 2);

        public void Capture(Camera camera, Texture target) => target.MarkChanged();
    }

    private sealed class FloatNear : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 0.5f;

        /// <summary>
        /// Values that compare equal must hash alike, and with a tolerance a constant is the simple
        /// way to keep that rule.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }

    /// <summary>
    /// The three differences are added before the test against 0.5, so three errors of 0.2 fail
    /// although each alone would pass.
    /// </summary>
    private sealed class Near : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) a, (float, float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) + MathF.Abs(a.Item2 - b.Item2) + MathF.Abs(a.Item3 - b.Item3) < 0.5f;

        public int GetHashCode((float, float, float) value) => 0;
    }
}
