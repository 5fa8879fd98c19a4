/*
 * Walks through the menu's screens once per window size and photographs each stop. Take starts a
 * new session for each size and hands Walk a callback that lets the screen settle and then shoots.
 * Walk drives the menu by captions and keys, and each step relies on the one before having closed
 * its screen. A picture that the filter rejects still costs its frames, because the walk must pass
 * through it.
 */
namespace Windsock.Playtest.Touring;

/// <summary>Every screen of the main menu, at each window size.</summary>
public sealed class MenuChapter : ITourChapter
{
    private const float SettleSeconds = 0.4f;
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1920, 1080), (1024, 768), (2560, 1440)];

    public string Name => "menu";

    public void Take(Tour tour)
    {
        // A picture is named after its size and screen, such as "1280x720-main".
        foreach (var (width, height) in Sizes)
        {
            using Session session = Session.In("Menu");

            // The tour never enters the world, so it need not wait for it to be prepared.
            Scene.Register(new SceneDefinition("FreeFlight", _ => { }));
            (App.Display.Width, App.Display.Height) = (width, height);
            Walk(session, screen =>
            {
                session.Run(SettleSeconds);
                tour.Shoot(session, $"{width}x{height}-{screen}");
            });
        }
    }

    private static void Walk(Session session, Action<string> shoot)
    {
        shoot("main");
        // The caption also gives the picture's name: "More games" becomes "more-games". Escape
        // leaves each screen before the next caption is clicked.
        foreach (string screen in (string[])["Options", "Quit", "More games"])
        {
            session.Click(screen);
            shoot(screen.ToLowerInvariant().Replace(" ", "-", StringComparison.Ordinal));
            session.Press(Key.Escape);
        }

        session.Click("Pilot");
        shoot("pilot");
        session.Click("Otto");
        shoot("pilot-locked");
        session.Click("Done");

        MessagePopupManager.Instance!.ShowMessage(
            "Need a hand?", "The <color=#FBCF40>tutorial</color> shows you how to take off, steer and land. Start it now?", null,
                N: null);
        shoot("message");
        session.Click("No");

        // Skip is asked for at once, since the walk clicks it right after the picture.
        ClickLockManager.Instance!.ShowClickLock("Logging in..", true, false, instantlyShowSkip: true, opaqueBackground: false);
        shoot("wait");
        session.Click("Skip");

        session.Click("Play");
        shoot("loading");
        // "loading" was shot before this wait; "ready" needs the Start button to be clickable,
        // within 5 s.
        session.RunUntil(() => session.CanClick("Start"), 5f);
        shoot("ready");
    }
}
