/*
 * Takes pictures of the account screens in two window sizes, then one of the account box opened
 * from the pause panel in flight. For each size, Take opens a fresh Menu session and hands Walk a
 * callback that lets the screen settle and shoots it under a name made of size and screen. Walk's
 * steps depend on each other, since each click needs the screen that the step before left open.
 */
namespace Windsock.Playtest.Touring;

/// <summary>The account box, the login and registration forms, the cloud messages and the rating panel.</summary>
public sealed class AccountChapter : ITourChapter
{
    private const float SettleSeconds = 0.4f;
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768)];

    public string Name => "account";

    public void Take(Tour tour)
    {
        foreach (var (width, height) in Sizes)
        {
            using Session session = Session.In("Menu");
            // Registered after the session has registered the game's own scenes, with a builder
            // that adds nothing.
            Scene.Register(new SceneDefinition("FreeFlight", _ => { }));
            (App.Display.Width, App.Display.Height) = (width, height);
            Walk(session, screen =>
            {
                // At the default 60 frames a second this is 24 frames between the last click and
                // the picture.
                session.Run(SettleSeconds);
                tour.Shoot(session, $"{width}x{height}-{screen}");
            });
        }

        // The same box from the pause panel, over the world.
        using var game = new Session(new SessionOptions { Scene = "FreeFlight" });
        var player = new ScreenWork(game);
        game.Run(1f);
        player.Click("Pause");
        player.Click("Account");
        game.Run(SettleSeconds);
        tour.Shoot(game, "1280x720-in-game");
    }

    /// <summary>
    /// Calls shoot eight times. The typed login is never sent: Back leaves the form, and the
    /// logged-in state comes from calling the manager directly.
    /// </summary>
    private static void Walk(Session session, Action<string> shoot)
    {
        // The menu takes its clicks once it has finished loading.
        new ScreenWork(session).Click("Account", patience: 30f);
        shoot("box");
        session.Click("Login");
        session.Click("Email");
        session.Type("pilot@example.org");
        session.Click("Password");
        session.Type("Tailwind42");
        shoot("login");
        session.Click("Back");

        session.Click("Account");
        session.Click("Create Account");
        session.Click("Agree");
        shoot("register");
        session.Click("Back");

        CloudSaveDataManager manager = CloudSaveDataManager.instance!;
        // The address is set before OnLoggedIn, so it is in place when the account box is opened
        // again.
        manager.loggedInEmail = "pilot@example.org";
        manager.OnLoggedIn("tour");
        session.Click("Account");
        shoot("logged-in");
        session.Click("Continue");

        MessagePopupManager.Instance!.ShowMessage("Cloud data synced!",
            "3 previously owned vehicles restored!\n5 mission score stars updated!\n12 collected stars restored!\n");
        shoot("synced");
        session.Click("Ok");

        manager.OnLoggedOut(false);
        shoot("forced-out");
        session.Click("Stay Logged Out");

        RatingPopupManager.instance!.ShowScreen(false);
        shoot("rating");
        session.Click("Star 4");
        shoot("rating-4");
        session.Click("Later");
    }
}
