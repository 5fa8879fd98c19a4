/*
 * Walks a new player's path through the flight scene at three window sizes, with a fresh session
 * for each so that none inherits progress from another. Walk plays the start for real, from the
 * marker to a failed mission, and then calls the game's managers directly to bring up the result,
 * star, achievement and frame-rate screens. Its twelve pictures depend on their order, as each
 * screen is reached from the one before.
 */
namespace Windsock.Playtest.Touring;

/// <summary>The flight scene's screens, in the order a new player meets them, at three window sizes.</summary>
public sealed class InGameChapter : ITourChapter
{
    public string Name => "ingame";

    public void Take(Tour tour)
    {
        foreach ((int width, int height) in new[] { (1280, 720), (1920, 1080), (1024, 768) })
        {
            // The size is set in Prepare, before the scene loads, so no frame is laid out at
            // another size.
            using var session = new Session(new SessionOptions
            {
                Scene = "FreeFlight",
                Prepare = runtime => (runtime.Display.Width, runtime.Display.Height) = (width, height),
            });
            Walk(session, name =>
            {
                // One second passes before each picture, so a screen opened by the last step has
                // time to appear.
                session.Run(1f);
                tour.Shoot(session, $"{name}-{width}x{height}");
            });
        }
    }

    private static void Walk(Session session, Action<string> shoot)
    {
        var player = new ScreenWork(session);
        shoot("marker");
        session.Press(Key.M);
        shoot("map");
        // The second press puts the map away before the mission is accepted.
        session.Press(Key.M);
        player.AcceptMission();
        shoot("choice");
        player.Pick(Config.AircraftEnum.G100);
        shoot("choice-locked");
        player.Click("Back");
        // The choice is opened afresh, since the locked aircraft was picked in the last one.
        player.AcceptMission();
        player.Go();
        session.RunUntil(() => session.CanClick("Launch"), 30f);
        shoot("briefing");
        player.Launch();
        session.Run(3f);
        shoot("mission");
        player.Click("Pause");
        shoot("pause");
        player.Click("Respawn");
        shoot("failure");

        // The remaining screens are staged; nobody flies here.
        player.Retry();
        // Written after Retry has left the failure screen and before the win is declared, along
        // with the star values.
        Prefs.SetInt("already_rated", 1);
        (Config.MyAirplaneMaps!.winFinalStar, Config.MyAirplaneMaps.winGetStar) = (2, 1);
        Config.myMissionManager!.WinMission();
        session.Run(1f);
        shoot("result");
        player.Continue();
        StarsMain.Instance!.GetOneMore(Config.MyCharacter!.Owner.Position);
        shoot("star-found");
        Config.MyManageDialog!.ShowAchievmentNow();
        shoot("achievement");
        player.Click("Continue");
        Fps.Instance!.ShowCheckFpsDialog();
        shoot("low-frame-rate");
    }
}
