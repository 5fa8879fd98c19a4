/*
 * Tests the hidden developer prompt and the console behind it, by pressing, typing and clicking in
 * a running session. The constructor loads a small scene made by BuildScene; a test then goes
 * through Press to reach the prompt, Enter to send a word, Open to bring the console up and Edit
 * to fill in a field. Results are read back from the stored preferences, the static Config, the
 * game camera and the texts on screen. xUnit makes a new instance for each test case, so a session
 * serves one case and Dispose ends it.
 */
using Windsock.Content.Scenes;

namespace Windsock.Tests.Game.World;

/// <summary>The hidden prompt and the console, in a small scene with the managers and a graphics-level applier.</summary>
public sealed class DeveloperConsoleTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the scene is registered by the time
    /// it is loaded by name. The level is set both as a preference and in Config, so that the
    /// stored value and the one in use agree from the start.
    /// </summary>
    private readonly Session _session = new(new SessionOptions
    {
        Prepare = _ =>
        {
            Scene.Register(new SceneDefinition("Hangar", BuildScene));
            Prefs.SetInt("quality", QualityLevel.Medium);
            Config.Quality = QualityLevel.Medium;
        },
    });

    public DeveloperConsoleTests()
    {
        Scene.Load("Hangar");
        _session.Run(0.2f);
    }

    /// <summary>
    /// Looked up afresh on each use; Single throws unless the scene holds exactly one activator.
    /// </summary>
    private static DebugActivator Activator => Scene.FindAll<DebugActivator>().Single();
    private static PerformanceAdjuster Console => PerformanceAdjuster.Instance!;
    private static Camera GameCamera => Config.MyManageQuality!.gameCamera;

    public void Dispose() => _session.Dispose();

    [Fact]
    public void Twenty_presses_open_the_prompt_and_only_finished_wrong_words_count()
    {
        // Nineteen presses are one short, and the twentieth opens the prompt. The tap count is
        // back at 0 by then, so the next prompt takes twenty more.
        Press(19);
        Assert.Null(Activator.Keyboard);
        Press(1);
        Assert.True(_session.Shows("Enter developer mode password.."));
        Assert.Equal(0, Activator.TotalTaps);

        _session.Click("Cancel");
        _session.Run(0.1f);
        Assert.Equal((0, false), (Activator.PasswordAttempts, _session.Shows("Enter developer mode password..")));

        // "Kqz" differs from the accepted "kqz" in its capital alone, so case matters. The
        // cancelled prompt left the count at 0, so it takes four finished wrong words to bring the
        // refusal below.
        for (int attempt = 1; attempt <= 4; attempt++)
        {
            Enter("Kqz");
            Assert.Equal(attempt, Activator.PasswordAttempts);
        }

        Press(20);
        Assert.Null(Activator.Keyboard);
        Assert.True(_session.Shows("Too many incorrect passwords! Restart the app"));
    }

    [Fact]
    public void A_console_word_opens_it_outside_the_menu_with_the_level_in_use_editable()
    {
        Assert.False(Console.MainDebugCanvas.Active);
        Enter("58lemurs");
        Assert.True(Console.MainDebugCanvas.Active);
        Assert.Equal((false, true, false), (Console.ToggleLow.IsOn, Console.ToggleMid.IsOn, Console.ToggleHigh.IsOn));
        Assert.Equal(["CamDistInputMedium"], Console.Inputs.Where(field => field.Owner.Active && field.Owner.Name.StartsWith("CamDist"))
            .Select(field => field.Owner.Name));
        Assert.True(_session.Shows("6000"));
        _session.Click("Close");
        Assert.False(Console.MainDebugCanvas.Active);
    }

    /// <summary>
    /// Two rows show where names and numbers part ways: 2500.7 reaches the terrain as typed but is
    /// stored and shown as 2501, and the field CullingMediumInputHigh is saved under
    /// CullingMediumHigh. The dome row types 0.36, the value Medium has already, so it proves the
    /// saving and the display but no change of scale.
    /// </summary>
    [Theory]
    [InlineData(QualityLevel.Medium, "CamDistInputMedium", "5000", "CamDistInputMedium", 5000f, "5000")]
    [InlineData(QualityLevel.Medium, "WeatherDomeScaleInputMedium", "0.36", "WeatherDomeScaleInputMedium", 0.36f, "0.36")]
    [InlineData(QualityLevel.High, "TreeRenderDistanceInputHigh", "2500.7", "TreeRenderDistanceInputHigh", 2501f, "2501")]
    [InlineData(QualityLevel.High, "CullingMediumInputHigh", "1200", "CullingMediumHigh", 1200f, "1200")]
    public void An_edit_applies_at_once_and_is_saved_under_its_key(int level, string input, string typed, string key, float stored,
        string shown)
    {
        Open();
        _session.Click(level == QualityLevel.High ? "High" : "Medium");
        Edit(input, typed);

        Assert.Equal(stored, Prefs.GetFloat(key), 3);
        Assert.Equal(shown, Console.Inputs.Single(field => field.Owner.Name == input).Text);
        Assert.Equal((level, level), (Config.Quality, Prefs.GetInt("quality")));
        if (input.StartsWith("CamDist"))
            Assert.Equal(5000f, GameCamera.FarPlane);
        if (input.StartsWith("CullingMedium"))
            Assert.Equal(1200f, GameCamera.LayerCullDistances[Layers.MediumObjects]);
        if (input.StartsWith("TreeRender"))
            Assert.Equal(2500.7f, Config.MyManageQuality!.mainTerrain.TreeDistance, 3);
    }

    /// <summary>
    /// The camera distance takes whole numbers, so 5000.5 is refused like a word. .NET can parse
    /// "NaN" as a float, so that row needs a refusal beyond a failed parse.
    /// </summary>
    [Theory]
    [InlineData("CamDistInputMedium", "far")]
    [InlineData("CamDistInputMedium", "5000.5")]
    [InlineData("WeatherDomeScaleInputMedium", "NaN")]
    public void Text_that_is_not_such_a_number_changes_nothing(string input, string typed)
    {
        Open();
        Edit(input, typed);
        // These two fields are saved under their own names, so the input's name doubles as the key
        // to look for.
        Assert.False(Prefs.Has(input));
        Assert.Equal(6000f, GameCamera.FarPlane);
        Assert.Equal(0.36f, Config.MyManageQuality!.WeatherDome_C.Y);
    }

    [Theory]
    [InlineData("MissionStarInput", "3 stars", "x7", "Mission Not Set")]
    [InlineData("MissionStarInput", "3 stars", "28", "Mission Not Set")]
    [InlineData("SetStarInput", "Set stars", "-4", "Stars Not Set")]
    [InlineData("SetStarInput", "Set stars", "many", "Stars Not Set")]
    public void A_bad_mission_or_star_count_is_refused_with_a_message(string input, string button, string typed, string title)
    {
        Config.STARS = 5;
        Open();
        Edit(input, typed, button);
        Assert.True(_session.Shows(title));
        Assert.Equal(5, Config.STARS);
        // The range runs from -9 to 50, which covers the 7 in "x7", the refused 28 and the -4.
        Assert.DoesNotContain(Enumerable.Range(-9, 60), id => Prefs.Has("mission_" + id));
    }

    [Fact]
    public void A_mission_can_be_marked_won_with_three_stars()
    {
        Open();
        Edit("MissionStarInput", "7", "3 stars");
        Assert.Equal(3, Prefs.GetInt("mission_7"));
    }

    [Fact]
    public void Reset_all_fills_its_bar_while_held_and_arms_only_after_a_second()
    {
        Open();
        LongClickButton hold = Scene.FindAll<LongClickButton>().Single();
        _session.Click("Reset all");
        Assert.False(hold.fillGo.Active);

        // Separate pointer events let time pass while the button is held, which a click does not.
        // After 0.5 s the bar is about half full, and after 1.1 s it is full and green.
        Vector2 button = _session.PositionOf("Reset all");
        _session.PostPointer(PointerAction.Move, button);
        _session.PostPointer(PointerAction.Press, button);
        _session.Run(0.5f);
        Assert.True(hold.fillGo.Active);
        Assert.InRange(hold.fillImage.FillAmount, 0.4f, 0.6f);
        Assert.Equal(hold.red, hold.fillImage.Color);
        _session.Run(0.6f);
        Assert.Equal((1f, hold.green), (hold.fillImage.FillAmount, hold.fillImage.Color));
        _session.PostPointer(PointerAction.Release, button);
        _session.Frame();
        Assert.False(hold.fillGo.Active);
    }

    /// <summary>
    /// Internal because DeveloperWordsTests registers the same scene. The camera helper makes a
    /// camera the main one by its name, so renaming "Game camera" would leave the scene without a
    /// main camera.
    /// </summary>
    internal static void BuildScene(SceneObject scene)
    {
        PersistentRoot.AddTo(scene, Config.SceneEnum.Game);
        Camera Camera(string name) => scene.Child(name).Add(new Camera { IsMain = name == "Game camera" });
        scene.Child("Fps").Add(new ManageQuality
        {
            mainTerrain = scene.Child("Ground").Add(new Terrain(new HeightMap(100f, 4), new Texture(1, 1))),
            gameCamera = Camera("Game camera"),
            selectionCamera = Camera("Selection camera"),
            WeatherDome = scene.Child("Dome"),
        });
    }

    private void Press(int times)
    {
        for (int i = 0; i < times; i++)
            _session.Click("Hidden developer button");
    }

    private void Enter(string word)
    {
        Press(20);
        _session.Type(word);
        _session.Press(Key.Enter);
        _session.Frame();
    }

    /// <summary>
    /// Asserts that the console came up, so that a rejected word fails here and not at some later
    /// click.
    /// </summary>
    private void Open()
    {
        Enter("kqz");
        Assert.True(Console.MainDebugCanvas.Active);
    }

    /// <summary>
    /// The click gives the field the focus, and the typed text replaces what it showed. Without a
    /// button, Enter finishes the edit; with one, the click on that button does.
    /// </summary>
    private void Edit(string input, string typed, string? button = null)
    {
        _session.Click(input);
        _session.Type(typed);
        if (button is null)
            _session.Press(Key.Enter);
        else
            _session.Click(button);
        _session.Frame();
    }
}
