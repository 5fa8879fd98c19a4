/*
 * Takes the flight scene through its screens: pausing, failing, retrying, winning, buying and
 * unlocking vehicles, free rides, stars and leaving for the menu. ScreenWork wraps the usual click
 * sequences, and the session sends single keys and lets time pass. To stay short, many tests stage
 * their starting point by setting coins, stars or distance, by moving the pilot or by declaring
 * the mission won. They then check the game's statics, which are shared by everything in the
 * session. GiveUp brings a running mission to its failure screen, from which a test retries or
 * respawns.
 */
using Windsock.Playtest;

namespace Windsock.Tests.Game.Missions;

/// <summary>The ways through the flight scene's screens, with keys and clicks.</summary>
public sealed class RoadTests : IDisposable
{
    private readonly Session _session = Session.In("FreeFlight");
    private readonly ScreenWork _player;

    public RoadTests() => _player = new ScreenWork(_session);

    public void Dispose() => _session.Dispose();

    [Fact]
    public void AMissionCanBePausedGivenUpAndRetried()
    {
        _player.StartMission();
        _session.Press(Key.Escape);
        Assert.Equal((StepEnum.Pause, 0f), (Config.Step, Clock.Scale));
        _player.Click("Resume");
        Assert.Equal(1f, Clock.Scale);

        GiveUp();
        _player.Retry();

        Assert.Equal((MissionStepEnum.Running, Config.PlayerControlEnum.Airplane), (Config.MissionStep, Config.PlayerControl));
        // A retry must leave no click lock behind and must bring the sound back to full volume
        // after the pause and the failure.
        Assert.Equal((0, 1f), (ClickLockManager.Instance!.activeClickLockCount, Mixer.Current.Volume));
    }

    [Fact]
    public void AbortingBeforeTheBriefingShowsLeavesNoPanelBehind()
    {
        _player.AcceptMission();
        _player.Go();
        _session.RunUntil(() => Config.Step == StepEnum.Briefing, 30f);
        // Escape is pressed as soon as the step becomes Briefing, before the panel has appeared.
        // The two seconds after it give a late panel time to show up.
        _session.Press(Key.Escape);
        _session.Run(2f);

        Assert.False(_session.CanClick("Launch"));
        // Starting the mission again shows that the aborted attempt left the scene usable.
        _player.StartMission();
    }

    [Fact]
    public void AWinPaysAndContinueGoesToTheNextMarker()
    {
        _player.StartMission();
        // The star count is staged because the mission is won without being flown.
        Config.MyAirplaneMaps!.winFinalStar = 3;
        Config.myMissionManager!.WinMission();
        _player.Continue();

        // The coins are 750 for the win and a further 10,000, the sum that a Yes to the first
        // rating question pays.
        Assert.Equal((3, 3, 750 + 10000), (Config.BestStars(1), Config.STARS, Config.CURRENCY));
        // He stands as a respawn would put him, facing the next aircraft, whichever way he faced when he got out.
        Vector3 along = MissionsHolder.Instance!.GetMissionById(2)!.SpawnCharacter.Forward.Flat.Normalized;
        _session.Run(1f);
        // The dot product of two unit vectors is the cosine of the angle between them, so 0.98
        // allows about 11 degrees either way.
        Assert.True(Vector3.Dot(Config.MyCharacter!.Owner.Forward.Flat.Normalized, along) > 0.98f);
        _player.AcceptMission();
        Assert.Equal(2, Config.MySelectionUI!.CurrentAircraftSpawn!.Id);
    }

    [Fact]
    public void TheJumpToTheNextMarkerHappensBehindABlackScreenThatThenClears()
    {
        _player.StartMission();
        Config.myMissionManager!.WinMission();
        _session.RunUntil(() => Config.MyManageDialog!.WinUI.IsShown, 10f);
        // Messages lie over the win screen and would take the click, so they are dismissed first.
        while (MessagePopupManager.Instance!.Container.IsShown)
            _session.Press(Key.Escape);
        _player.Click("Continue");
        Vector3 before = Config.MyCharacter!.Owner.Position;
        // A move of more than 100 units can only be the jump, so the loop stops at the moment when
        // the screen has to be black.
        _session.RunUntil(() => Vector3.Distance(Config.MyCharacter!.Owner.Position, before) > 100f, 10f);

        // Single also proves that exactly one fade is running; after two more seconds there must
        // be none left.
        Image black = Assert.Single(Scene.FindAll<FadeIn>()).Owner.Get<Image>();
        Assert.True(black.Color.A > 0.9f, $"The screen was only {black.Color.A:0.00} black at the jump.");
        _session.Run(2f);
        Assert.Empty(Scene.FindAll<FadeIn>());
    }

    [Fact]
    public void AVehicleIsBoughtOnlyWithEnoughCoinsAndThenFlown()
    {
        // One coin short of the price of 12,000, which is why the message asks for exactly one
        // more.
        Config.CURRENCY = 11_999;
        _player.AcceptMission();
        _player.Pick(Config.AircraftEnum.Aero);
        _player.Click("Unlock");
        Assert.True(_session.Shows("Need 1 more coins"));
        _player.Click("Ok");

        // Short of coins, the shop opens over the choice.
        _player.Click("Close");

        Config.CURRENCY = 12_000;
        _player.Click("Unlock");
        _player.Click("Ok");
        _player.Go();
        _player.Launch();
        // The exact price is enough and leaves a balance of zero.
        Assert.Equal((0, (int)Config.AircraftEnum.Aero), (Config.CURRENCY, Config.MyAircraft!.Id));
    }

    [Fact]
    public void AVehicleEarnedByStarsIsTakenTheFirstTimeItIsSelected()
    {
        Config.STARS = 5;
        _player.AcceptMission();
        _player.Pick(Config.AircraftEnum.PLZ104);
        // There is no click on Unlock before this: with enough stars, the vehicle can be taken
        // straight away.
        _player.Go();
        _player.Launch();
        Assert.Equal((int)Config.AircraftEnum.PLZ104, Config.MyAircraft!.Id);
    }

    [Fact]
    public void AStarIsCollectedOnFootAndTheDeveloperKeyGivesNone()
    {
        _session.Run(1f);
        _session.Press(Key.J);
        ManageMission.MovePilot(StarsMain.Instance!.FindNextAvailableGroundStarPosition() + Vector3.Down);
        _session.Run(1f);

        // J was pressed first, so a total of exactly one shows that the star gave its point and
        // the key gave none.
        Assert.Equal(1, Config.STARS);
        Assert.True(_session.Shows("(1/96)"));
    }

    [Fact]
    public void TheWorldCanBeLeftForTheMenuAndEnteredAgain()
    {
        _player.Click("Pause");
        _player.Click("Menu");
        _player.EnterWorldFromMenu();
        _player.StartMission();
        Assert.Equal(MissionStepEnum.Running, Config.MissionStep);
    }

    [Fact]
    public void EveryMissionCanBeStartedAndRetriedFromItsMarker()
    {
        // All the markers share one session, so anything a mission leaves behind would disturb the
        // next.
        foreach (MissionOne marker in Config.MyAirplaneMaps!.AllMissions)
        {
            ManageMission.MovePilot(marker.SpawnCharacter.Position);
            _session.Run(2.2f);
            _player.StartMission();
            GiveUp();
            _player.Retry();
            Assert.Equal((marker.Id, MissionStepEnum.Running), (Config.MyAirplaneMaps.CurrentMission!.Id, Config.MissionStep));

            GiveUp();
            // The second failure is left by respawning instead of retrying, which ends the mission
            // before the pilot is moved to the next marker.
            _player.Click("Respawn");
            _player.Click("Continue");
        }
    }

    [Fact]
    public void AFreeRidePaysForItsDistanceOnGettingOut()
    {
        _player.Click("Free ride");
        _player.Go();
        _session.RunUntil(() => Config.PlayerControl == Config.PlayerControlEnum.Airplane, 30f);
        _session.Press(Key.Left, 0.5f);
        // At 100 coins a kilometre this distance is worth 250.5, so the expected 250 also checks
        // the rounding down.
        Config.MyAirplaneMaps!.FreeflightVehicleDistance = 2.505f;
        _player.Click("Get out");
        _session.Run(3.5f);

        Assert.Equal((250, Config.PlayerControlEnum.Character), (Config.CURRENCY, Config.PlayerControl));
        Assert.True(_session.Shows("x250"));
    }

    [Fact]
    public void ATeleportLeftByAWinDoesNotDisturbALaterRetry()
    {
        _player.StartMission();
        Prefs.SetInt("already_rated", 1);
        Config.myMissionManager!.WinMission();
        _player.Click("Retry");
        // The win prepares a jump to the next marker, and Retry has to cancel it, or it would move
        // the player in the middle of the new attempt.
        Assert.False(MasterManager.Instance!.WinTeleporterWaiting);
    }

    [Fact]
    public void ARetryFliesTheAircraftOfTheMissionNotOneChosenForAFreeRide()
    {
        Config.STARS = 5;
        _player.Click("Free ride");
        _player.Pick(Config.AircraftEnum.PLZ104);
        _player.Go();
        _session.RunUntil(() => Config.PlayerControl == Config.PlayerControlEnum.Airplane, 30f);
        _player.Click("Get out");
        _session.RunUntil(() => Config.PlayerControl == Config.PlayerControlEnum.Character, 10f);
        // The free ride ended elsewhere, so the pilot is put back on the first mission's marker
        // before the mission can be started.
        ManageMission.MovePilot(Config.MyAirplaneMaps!.AllMissions[0].SpawnCharacter.Position);
        _session.Run(2.2f);

        // The mission offers its own list; Go takes the row it shows.
        _player.StartMission();
        // Recorded after the mission has started, so the retry is compared with the aircraft the
        // mission really used and not with the PLZ104 of the free ride.
        int flown = Config.MyAircraft!.Id;
        GiveUp();
        _player.Retry();

        Assert.Equal((flown, MissionStepEnum.Running), (Config.MyAircraft!.Id, Config.MissionStep));
    }

    [Fact]
    public void TheFirstFlightShowsItsStartButtonLockedUntilItAsksForTheEngine()
    {
        _player.StartMission();
        Image start = Config.MyControl!.myEngineTool.goBTStart.Get<Image>();
        Assert.True(start.Greyed);
        // The same three-second press is made twice: here it must do nothing, and it may start the
        // engine only once the tutorial asks for it.
        _session.Press(Key.E, 3f);
        Assert.False(Config.MyAircraft!.MyEngine.EngineOn);

        _session.RunUntil(() => Config.MyControl.TutoStart.Active, 30f);
        Assert.False(start.Greyed);
        _session.Press(Key.E, 3f);
        Assert.True(Config.MyAircraft.MyEngine.EngineOn);
    }

    [Fact]
    public void ATimedVehicleUnlocksWhileItsCountdownIsWatched()
    {
        // The first launch is placed six seconds short of a day ago, so a vehicle that unlocks
        // after one day does so while its countdown is on screen.
        Config.MySelectionUI!.TimeFirstLaunch = UnlockEpoch.Now - TimeSpan.FromDays(1).TotalSeconds + 6d;
        _player.AcceptMission();
        _player.Pick(Config.AircraftEnum.Pipper);
        Assert.False(_session.CanClick("Go"));
        _session.Run(6f);
        // The vehicle is not picked again, so the open screen itself must have noticed the unlock.
        _player.Go();
        _player.Launch();
        Assert.Equal((int)Config.AircraftEnum.Pipper, Config.MyAircraft!.Id);
    }

    [Fact]
    public void ACrashIsWatchedForAMomentAndCanBeRetried()
    {
        _player.StartMission();
        _session.Press(Key.Left, 0.1f);
        _session.RunUntil(() => Config.MyControl!.TutoStart.Active, 30f);
        _session.Press(Key.E, 5f);
        _session.Press(Key.LeftShift, 2f);
        _session.RunUntil(() => Config.MyAircraft!.vitesseSpeed > 32f, 40f);
        _session.Press(Key.Down, 2f);
        // The key is held through SetKey because the time until the crash is not known in advance.
        // It must be released afterwards, or it would still be down in the retried flight.
        _session.SetKey(Key.Up, true);
        _session.RunUntil(() => Config.Step == StepEnum.Lost, 60f);
        _session.SetKey(Key.Up, false);
        // Retry is not offered at the moment of the crash, only after it has been watched for a
        // while.
        Assert.False(_session.CanClick("Retry"));
        _player.Retry();
        Assert.Equal(MissionStepEnum.Running, Config.MissionStep);
    }

    [Fact]
    public void ACarIsChosenAtItsSpawnPointAndCollectsAStar()
    {
        ManageMission.MovePilot(Config.MyAirplaneMaps!.AllCarSpawn[0].SpawnCharacter.Position);
        _session.Run(2.2f);
        _player.Click("Free ride");
        _session.Press(Key.Down);
        _player.Go();
        _session.RunUntil(() => Config.PlayerControl == Config.PlayerControlEnum.Car, 30f);

        SceneObject car = Config.MyPlayer!.Owner;
        // The star is placed in the car's own space, 7 units ahead and 1 up, so driving straight
        // on reaches it whichever way the car faces.
        StarsMain.Instance!.FindNextAvailableGroundStar()!.Owner.Position = car.PointToWorld(new Vector3(0f, 1f, 7f));
        _session.Press(Key.Up, 3f);
        Assert.Equal(1, Config.STARS);
    }

    [Fact]
    public void AnAircraftCollectsAStarWhichStaysGoneInTheNextVisit()
    {
        _player.Click("Free ride");
        _player.Go();
        _session.RunUntil(() => Config.PlayerControl == Config.PlayerControlEnum.Airplane, 30f);
        StarsOne star = StarsMain.Instance!.FindNextAvailableAirStar()!;
        // Placed 40 units straight ahead, so the star is met during the take-off run without any
        // steering.
        star.Owner.Position = Config.MyAircraft!.Owner.PointToWorld(Vector3.Forward * 40f);
        _session.Press(Key.Left, 0.1f);
        _session.Press(Key.E, 5f);
        _session.Press(Key.LeftShift, 2f);
        _session.RunUntil(() => Config.STARS == 1, 20f);

        _player.Click("Pause");
        _player.Click("Menu");
        _player.EnterWorldFromMenu();
        _session.Run(0.2f);
        // The world has been entered anew, so stars are compared by ID and not as objects. The
        // list must hold this one star and no other.
        Assert.Equal([star.ID], StarsMain.Instance!.allStars.Where(other => !other.Available).Select(other => other.ID));
    }

    /// <summary>
    /// Needs a running mission and leaves the failure screen open, so callers go on with Retry or
    /// Respawn.
    /// </summary>
    private void GiveUp()
    {
        _player.Click("Pause");
        _player.Click("Respawn");
        _session.RunUntil(() => _session.Shows("Mission Failed"), 1f);
    }
}
