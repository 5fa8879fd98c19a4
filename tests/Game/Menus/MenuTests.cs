/*
 * Plays the menu scene with key presses, clicks and drags, then checks the screen, stored
 * preferences and mixer state that result. The constructor starts a session and runs it until Play
 * can be clicked, so a test body begins on the open menu. xUnit builds a new instance for each
 * test case and disposes it afterwards, which keeps preferences and star counts from one case out
 * of the next. Input goes through the session, while results are mostly read from the game's
 * statics, so those are only meaningful while the session lives.
 */
namespace Windsock.Tests.Game.Menus;

public sealed class MenuTests : IDisposable
{
    private readonly Session _session = new(new SessionOptions
    {
        Scene = "Menu",
        Prepare = _ =>
        {
            // The scene builder is empty, so a test can reach the scene named FreeFlight without
            // building a world.
            Scene.Register(new SceneDefinition("FreeFlight", _ => { }));
            // Seeded before the menu starts, because the volume test expects the mixer to have
            // picked it up without an option being touched.
            Prefs.SetFloat("MasterVolume", 0.3f);
        },
    });

    public MenuTests() => _session.RunUntil(() => Clock.RealTime > 0.1f && _session.CanClick("Play"), 5f);

    private static MessagePopupManager Box => MessagePopupManager.Instance!;
    private static ClickLockManager Locks => ClickLockManager.Instance!;

    public void Dispose() => _session.Dispose();

    [Fact]
    public void Back_opens_and_leaves_the_quit_screen_and_aborts_loading()
    {
        // The rows run in sequence on one session, each starting on the screen the last one left.
        // The scene name stays "Menu" even after Enter, which shows that the last Escape stopped
        // the loading before the world was entered.
        foreach (var (key, screen) in new[] { (Key.Escape, "Quit"), (Key.Escape, "Menu"), (Key.Enter, "Loading"),
            (Key.Escape, "Menu") })
        {
            _session.Press(key);
            _session.Run(0.1f);
            Assert.Equal(("Menu", screen), (Scene.Name, Menu46.Instance!.StepDraw));
        }
    }

    [Fact]
    public void More_games_opens_its_screen_over_the_promoted_games_and_back_leaves_it()
    {
        _session.Click("More games");
        Assert.Equal("Pub", Menu46.Instance!.StepDraw);
        Assert.True(_session.CanClick("See them all"));
        Assert.False(_session.Shows("Quit the game?"));
        _session.Press(Key.Escape);
        Assert.True(_session.CanClick("Play"));
    }

    [Fact]
    public void The_world_waits_for_the_second_play()
    {
        _session.Click("Play");
        // The first Play only leads to the loading screen. Once Start can be clicked the scene
        // must still be the menu, and only that second click may change it.
        _session.RunUntil(() => _session.CanClick("Start"), 3f);
        Assert.Equal("Menu", Scene.Name);
        _session.Click("Start");
        _session.RunUntil(() => Scene.Name == "FreeFlight", 1f);
    }

    [Fact]
    public void The_loading_advert_stays_clear_of_the_buttons_and_the_tip_and_gives_its_slot_back_at_play()
    {
        // The property pattern is false while MyAdmob is null, so the wait covers both its
        // creation and its initialisation.
        _session.RunUntil(() => Config.MyAdmob is { isAdMobInitialized: true }, 5f);
        _session.Click("Play");
        _session.RunUntil(() => LoadingAdvert() is not null && _session.CanClick("Start"), 5f);

        // Long enough for the top-banner checks of the screen stack, which share the advert's slot.
        _session.Run(2f);
        // IsType fails on null, so this line also proves that the advert is still up after the two
        // seconds.
        Rect advert = Assert.IsType<UiRect>(LoadingAdvert()).ScreenRect;
        UiRect tip = Menu46.Instance!.uiLoading2.Rect;
        Assert.All(_session.Controls.Select(control => control.Rect).Append(tip),
            rect => Assert.False(advert.Overlaps(rect.ScreenRect), rect.Owner.Name));

        _session.Click("Start");
        Assert.Null(LoadingAdvert());
        // Slot 0 must be asked for a smart banner again, which is how the loading advert shows
        // that it has released the slot.
        _session.RunUntil(() => Config.MyAdmob!.IsBannerRequest(0, AdBannerSize.SmartBanner), 2f);
    }

    /// <summary>The shown banner that is too tall to be the top one.</summary>
    private static UiRect? LoadingAdvert() => Scene.FindAll<UiRect>()
        .FirstOrDefault(rect => rect.Owner.Name == "Banner" && rect.IsRunning && rect.ScreenRect.Height > 200f);

    [Fact]
    public void The_saved_volume_applies_and_each_option_is_stored()
    {
        Assert.Equal(0.3f, Mixer.Current.Volume);
        // The order matters: "Options" opens the screen that holds the other controls and "Done"
        // closes it.
        foreach (string control in (string[])["Options", "Tilt", "knots", "Low", "Left-handed", "Invert pitch", "Volume", "Done"])
        {
            _session.Click(control);
            _session.Run(0.2f);
        }

        string[] keys = ["pad", "MeasurementSystem", "quality", "lefthand", "yaxisinverted", "first_control_change"];
        // The fallback of 9 matches none of the expected values, so a key that was never written
        // fails. With a fallback of 0, a missing "pad" would pass as a stored 0.
        Assert.Equal([0, 2, -1, 1, 1, 1], keys.Select(key => Prefs.GetInt(key, 9)));
        Assert.Equal(0.5f, Prefs.GetFloat("MasterVolume"), 0.01f);
        Assert.Contains("000.0nm", _session.VisibleTexts);
    }

    [Fact]
    public void The_menu_options_also_switch_the_sound_and_the_colour_of_blood()
    {
        foreach (string control in (string[])["Options", "Sound", "Green blood", "Done"])
        {
            _session.Click(control);
            _session.Run(0.2f);
        }

        Assert.Equal((1, 1, true), (Prefs.GetInt("muteall"), Prefs.GetInt("greenblood"), Mixer.Current.Paused));
        // The second click on Sound has to undo the first, and the result is read before Done, so
        // the stored flag and the mixer change at the click itself.
        _session.Click("Options");
        _session.Click("Sound");
        Assert.Equal((0, false), (Prefs.GetInt("muteall"), Mixer.Current.Paused));
    }

    /// <summary>
    /// The two rows sit on either side of the threshold of 10 stars. With 9, clicking Kofi shows
    /// "Unlocks at" and the stored pilot stays at 1, from the click on Mia; with 10, Kofi is stored
    /// as 2.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    public void A_pilot_is_stored_only_once_earned(int stars, int stored)
    {
        Config.STARS = stars;
        foreach (string control in (string[])["Pilot", "Mia", "Next", "Kofi"])
        {
            _session.Click(control);
            _session.Run(0.5f);
        }

        Assert.Equal(stored, Prefs.GetInt("character"));
        Assert.Equal(stars < 10, _session.Shows("Unlocks at"));
        _session.Press(Key.Escape);
        Assert.True(_session.CanClick("Play"));
    }

    [Fact]
    public void A_drag_turns_the_pilot()
    {
        _session.Click("Pilot");
        _session.Drag(new Vector2(900f, 300f), new Vector2(1200f, 300f));
        _session.Run(2f);
        // The drag covers 300 units to the right at 0.18 degrees each, which is 54 degrees the
        // negative way, so the angle reads 360 - 54 = 306. The two seconds before it let the turn
        // finish.
        Assert.Equal(360f - 300f * 0.18f, Scene.FindAll<CharacterUI>()[0].AllChars[0].Model!.LocalEuler.Y, 1f);
    }

    [Fact]
    public void The_pilot_tiles_turn_over_two_at_a_time_by_the_arrows_and_by_the_number_keys()
    {
        _session.Click("Pilot");
        ScrollView pages = Scene.FindAll<CharSelectionBehaviour>()[0].Scrollrect;
        // Each row gives the key, the scroll position from 0 to 1, a tile that must be on screen
        // and one that must not. Six tiles in pairs make three pages, at 0, 0.5 and 1, and each
        // row starts from the page the previous one reached.
        foreach (var (key, page, shown, hidden) in new[]
        {
            (Key.Right, 0.5f, "Kofi", "Mia"), (Key.Right, 1f, "Jet", "Otto"), (Key.Left, 0.5f, "Otto", "Rosa"),
            (Key.Digit1, 0f, "Sam", "Kofi"), (Key.Digit6, 1f, "Rosa", "Otto"),
        })
        {
            _session.Press(key);
            _session.Run(1f);
            Assert.Equal(page, pages.Position, 0.01f);
            string[] tiles = [.. _session.Controls.Select(control => control.Name).Where(name => name == shown || name == hidden)];
            // Only the two named tiles pass the filter, so this one comparison proves that the
            // first is there once and the second is absent.
            Assert.Equal([shown], tiles);
        }
    }

    [Fact]
    public void A_message_comes_while_paused_takes_the_keys_and_may_be_followed_by_another()
    {
        // With the clock's scale at zero, the message's delay of one second can only run out if it
        // is counted in unscaled time.
        Clock.Scale = 0f;
        // Escape has to answer No: the Yes callback fails the test, and the No callback opens the
        // second message while the first is closing.
        Box.ShowMessageDelayed("Sure?", "", () => Assert.Fail("Yes ran."), () => Box.ShowMessage("Second", ""), "Yes", "No", 1f);
        _session.RunUntil(() => _session.Shows("Sure?"), 1.1f);
        _session.Press(Key.Escape);
        Assert.True(_session.Shows("Second"));
        _session.Press(Key.Enter);
        Assert.False(Box.Container.Active);
        // Had either key reached the menu beneath, Escape would have led to "Quit" or Enter to
        // "Loading".
        Assert.Equal("Menu", Menu46.Instance!.StepDraw);
    }

    [Fact]
    public void Locks_stack_block_input_and_offer_a_skip_after_twenty_focused_seconds()
    {
        Locks.ShowClickLock("First", true, false, false, false);
        Locks.ShowClickLock("Second", false, false, false, false);
        _session.Press(Key.Escape);
        _session.Press(Key.Enter);
        Assert.Equal("Menu", Menu46.Instance!.StepDraw);

        _session.Run(15f);
        // Regaining focus restarts the wait. Thirty seconds have passed by the next check but only
        // 15 since the focus, so no skip is offered; another 5.1 bring it to 20.1.
        _session.Runtime.NotifyFocus(true);
        _session.Run(15f);
        Assert.False(_session.CanClick("Skip"));
        _session.Run(5.1f);
        _session.Click("Skip");
        // Skipping removes only the top lock, so the first one shows again and needs its own skip
        // before the menu can be used.
        Assert.True(_session.Shows("First"));
        _session.Click("Skip");
        Assert.True(_session.CanClick("Play"));
    }
}
