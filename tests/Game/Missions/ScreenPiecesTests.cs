/*
 * Plays the flight scene through a Session, which turns frames and takes key presses, and a
 * ScreenWork, which clicks its way through the screens of that session. xUnit builds a new
 * instance for each test, so each one starts on its own session and Dispose closes it. The game
 * keeps its state in statics such as Config and Prefs, so a test writes those before the step that
 * reads them. Where an effect needs time, Run or RunUntil turns frames before the check.
 */
using Windsock.Playtest;

namespace Windsock.Tests.Game.Missions;

/// <summary>The smaller pieces of the flight scene's screens: questions, coins, the back key and the developer's row.</summary>
public sealed class ScreenPiecesTests : IDisposable
{
    /// <summary>
    /// Not readonly, since the developer row test swaps in a session prepared another way; Dispose
    /// closes whichever one is held at the end.
    /// </summary>
    private Session _session = Session.In("FreeFlight");
    private ScreenWork _player;

    public ScreenPiecesTests() => _player = new ScreenWork(_session);

    public void Dispose() => _session.Dispose();

    [Fact]
    public void TheTutorialOfferHoldsTheStickOfTheAircraftUnderIt()
    {
        _player.Click("Free ride");
        _player.Go();
        _session.RunUntil(() => Config.PlayerControl == Config.PlayerControlEnum.Airplane, 30f);
        _session.Press(Key.Left, 0.1f);
        Config.CURRENCY = 0;
        MasterManager.Instance!.ShowTutorialOfferMesage();
        // The key stays down through both halves, so the pitch of exactly 0 under the offer and
        // the one above 0.5 after it are told apart by the click on Continue, not by a new press.
        _session.SetKey(Key.Up, true);
        _session.Run(1f);
        Assert.Equal(0f, Config.MyAircraft!.Pitch);

        _player.Click("Continue");
        _session.Run(1f);
        _session.SetKey(Key.Up, false);
        Assert.True(Config.MyAircraft.Pitch > 0.5f);
    }

    [Fact]
    public void TheTutorialIsOfferedToAnIdleNewPlayerOnlyOnceTheThrottleIsClosed()
    {
        Config.CURRENCY = 0;
        _player.Click("Free ride");
        _player.Go();
        _session.RunUntil(() => Config.PlayerControl == Config.PlayerControlEnum.Airplane, 30f);
        _session.Press(Key.Left, 0.1f);
        _session.Press(Key.LeftShift, 1f);
        // Idle time alone must not bring the offer: the throttle was opened for a second, and 35
        // seconds later nothing shows.
        _session.Run(35f);
        Assert.False(_session.Shows("Tutorial Notice!"));

        _session.Press(Key.LeftControl, 2f);
        _session.Run(1f);
        Assert.True(_session.Shows("Tutorial Notice!"));
    }

    [Fact]
    public void TheGarageButtonAsksFirstAndAPressElsewhereTakesTheQuestionAway()
    {
        _player.Click("Garage");
        Assert.True(_session.Shows("Leave the flight for the garage?"));
        _player.Click("Stay");
        Assert.False(_session.Shows("Leave the flight for the garage?"));

        _player.Click("Garage");
        _session.Click(new Vector2(640f, 360f));
        Assert.False(_session.Shows("Leave the flight for the garage?"));

        _player.Click("Garage");
        _player.Click("Go to the garage");
        // This wait is the check: RunUntil throws if the garage has not come within 5 seconds.
        _session.RunUntil(() => Scene.Name == "Garage", 5f);
    }

    [Fact]
    public void OptionsOpenedOverThePauseAreTheNewestPanelForTheBackKey()
    {
        _player.Click("Pause");
        _player.Click("Options");
        Assert.Equal([Config.MyManageDialog!.PauseUI, Config.MyManageDialog.OptionsUI],
            MenuManager.Instance!.OpenMenus.Select(panel => panel.Owner));
        // One press may close only the options, last in the list. The step stays Pause and one
        // panel remains.
        _session.Press(Key.Escape);
        Assert.Equal((StepEnum.Pause, 1), (Config.Step, MenuManager.Instance.OpenMenus.Count));
    }

    [Fact]
    public void TheResultSendsItsCoinsIntoTheCounter()
    {
        _player.StartMission();
        Prefs.SetInt("already_rated", 1);
        Config.myMissionManager!.WinMission();
        // Seeing a coin first gives the later check its meaning, since the list is also empty when
        // no coin has flown.
        _session.RunUntil(() => Scene.FindAll<CoinFlyAnimation>().Length > 0, 10f);
        _session.Run(4f);
        Assert.Empty(Scene.FindAll<CoinFlyAnimation>());
    }

    [Fact]
    public void WinningTheLastMissionForTheFirstTimeIsCelebrated()
    {
        // With 27 missions, as the expected text says, ids 2 to 27 get a status and mission 1 is
        // left as the one that completes the set.
        for (int id = 2; id <= Config.NbMission; id++)
            Prefs.SetInt("mission_" + id, 1);
        _player.StartMission();
        Prefs.SetInt("already_rated", 1);
        Config.MyAirplaneMaps!.winFinalStar = 1;
        Config.myMissionManager!.WinMission();
        _session.RunUntil(() => _session.Shows("You have won all 27 missions!"), 10f);
        _player.Click("Continue");
        Assert.False(Config.MyManageDialog!.activeAchievement);
    }

    [Fact]
    public void TheShopOpensOverTheChoiceWhenCoinsAreShort()
    {
        Config.CURRENCY = 0;
        _player.AcceptMission();
        _player.Pick(Config.AircraftEnum.Aero);
        _player.Click("Unlock");
        _player.Click("Ok");
        Assert.True(_session.CanClick("Watch"));
        _player.Click("Close");
        Assert.True(_session.CanClick("Go") || _session.CanClick("Unlock"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDeveloperRowComesOnlyInADebugBuildAndRespawnsAtAnyMission(bool debug)
    {
        // The constructor's session is already running, too late for Prepare to set the debug
        // flag, so it is closed and a new one started.
        _session.Dispose();
        _session = new Session(new SessionOptions
        {
            Scene = "FreeFlight",
            Prepare = _ =>
            {
                Config.DEBUG = debug;
                // A player who has played before: a fresh one always starts at the first mission.
                Prefs.SetFloat("lastposX", 1f);
            },
        });
        // The old ScreenWork was built on the closed session and has to be replaced with it.
        _player = new ScreenWork(_session);
        _session.Run(1f);
        Assert.Equal(debug, _session.CanClick("SPAWN") && _session.CanClick("Generate Map") && _session.CanClick("smoke"));
        if (!debug)
            return;

        // The row counts from mission 1, so two presses go 1, 2, 3 and the respawn must offer the
        // aircraft of mission 3.
        _player.Click("++");
        _player.Click("++");
        _player.Click("SPAWN");
        _session.Run(2.5f);
        _player.AcceptMission();
        Assert.Equal(3, Config.MySelectionUI!.CurrentAircraftSpawn!.Id);
    }
    [Fact]
    public void TheChecklistBoxNamesTheKeysThatTickTheItemOnShow()
    {
        _player.StartMission();
        // The first two items take one key each. The 2.5 seconds after each press let the next
        // item come on show before its key is pressed.
        foreach (Key key in (Key[])[Key.Digit1, Key.Digit2])
        {
            _session.Press(key, 0.1f);
            _session.Run(2.5f);
        }

        Assert.Contains("4 5", _session.VisibleTexts);
        // The third item needs both keys, so after 4 alone its box must still read "4 5".
        _session.Press(Key.Digit4, 0.1f);
        _session.Run(1f);
        Assert.Contains("4 5", _session.VisibleTexts);

        _session.Press(Key.Digit5, 0.1f);
        _session.Run(1f);
        Assert.DoesNotContain("4 5", _session.VisibleTexts);
        // With the second already run this makes 2.5 seconds, the same wait as between the first
        // items.
        _session.Run(1.5f);
        Assert.Contains("3", _session.VisibleTexts);
    }

    [Theory]
    [InlineData(-1f, "hold S")]
    [InlineData(1f, "hold W")]
    public void TheStickHintNamesTheKeyThatRaisesTheNoseAsTheAxisIsSet(float yAxis, string key)
    {
        Config.YaxisInverted = yAxis;
        _player.StartMission();
        Config.MyControl!.TutoPad.Active = true;
        _session.Run(0.2f);
        Assert.True(_session.Shows(key));
    }

    [Fact]
    public void TheMapKeyOpensAndClosesTheFullMap()
    {
        _player.StartMission();
        _session.Press(Key.M, 0.1f);
        _session.Run(1f);
        Assert.True(Config.MapManager!.isMaxMap);
        _session.Press(Key.M, 0.1f);
        _session.Run(1f);
        Assert.False(Config.MapManager.isMaxMap);
    }
}
