/*
 * Photographs what the adverts code puts on screen, in two sessions run one after the other.
 * InMenu starts with consent required and goes through the consent forms, the shop, a rewarded
 * advert, a toast, a notification and the full-screen advert on the way to a flight. InWorld
 * starts from a plain menu, enters the flight scene and shoots the banner, the shop and the result
 * there. Both wait on the adverts' state with RunUntil, which throws if that state does not come
 * in time.
 */
namespace Windsock.Playtest.Touring;

/// <summary>Consent, the banners, the shop, the rewarded and full-screen adverts, toasts and notifications.</summary>
public sealed class AdvertsChapter : ITourChapter
{
    public string Name => "adverts";

    public void Take(Tour tour)
    {
        // The block ends this session before the next one starts, because the Session constructor
        // resets the game's statics, which both would share.
        using (var session = new Session(new SessionOptions { Scene = "Menu", Settings = """{ "consentRequired": true }""" }))
        {
            // InMenu ends by pressing Play and Start, so the flight scene is given a builder that
            // adds nothing. The second session keeps the real one, as InWorld plays in it.
            Scene.Register(new SceneDefinition("FreeFlight", _ => { }));
            InMenu(session, new ScreenWork(session), name => tour.Shoot(session, name));
        }

        using (var session = Session.In("Menu"))
            InWorld(session, new ScreenWork(session), name => tour.Shoot(session, name));
    }

    private static void InMenu(Session session, ScreenWork player, Action<string> shoot)
    {
        session.RunUntil(() => session.CanClick("Continue"), 3f);
        session.Run(0.5f);
        shoot("consent-explanation");
        player.Click("Continue");
        session.RunUntil(() => session.CanClick("Consent"), 3f);
        session.Run(0.5f);
        shoot("consent-form");
        player.Click("Consent");
        // The pattern does not match null, so the banner is looked up only once MyAdmob exists and
        // is initialized.
        session.RunUntil(() => Config.MyAdmob is { isAdMobInitialized: true } && Config.MyAdmob.bannerIsVisible[0], 6f);
        shoot("menu-banner");
        player.Click("Privacy");
        session.RunUntil(() => session.CanClick("Do not consent"), 3f);
        session.Run(0.5f);
        shoot("privacy-options");
        player.Click("Consent");

        player.Click("Shop");
        session.Run(0.5f);
        shoot("shop-free-coins");
        player.Click("Earn more");
        session.Run(0.5f);
        shoot("shop-earn-more");
        player.Click("Free coins");
        session.Run(0.5f);
        player.Click("Watch");
        session.Run(2f);
        shoot("rewarded-advert");
        // With the two seconds before it, this makes 5.5 seconds, or 330 frames at 60 a second,
        // from the click on Watch to the earned picture.
        session.Run(3.5f);
        shoot("rewarded-earned");
        player.Click("Close advert");
        session.RunUntil(() => session.Shows("Reward Received!"), 2f);
        shoot("reward-received");
        player.Click("Ok");
        session.Run(1f);
        shoot("shop-next-tier");
        player.Click("Close");

        DrovixCore.DisplayToastMessage("Tilt centered to current orientation", 5);
        session.Run(0.5f);
        shoot("toast");
        LocalNotificationsManager.instance!.DebugRescheduleNotifications();
        session.Run(11f);
        shoot("notification");

        player.Click("Play");
        player.Click("Start", patience: 5f);
        session.Run(0.3f);
        shoot("interstitial-wait");
        // The waiting picture has to come first: this runs on until the advert can be closed, and
        // runs no frame if it already can.
        session.RunUntil(() => session.CanClick("Close advert"), 3f);
        shoot("interstitial");
    }

    private static void InWorld(Session session, ScreenWork player, Action<string> shoot)
    {
        // The list pattern matches just one entry that is true, so an added second entry would
        // make this time out. The wait comes before the menu is left.
        session.RunUntil(() => Config.MyAdmob is { isAdMobInitialized: true, intIsReady: [true] }, 6f);
        player.EnterWorldFromMenu();
        player.Click("Pause");
        session.RunUntil(() => Config.MyAdmob!.bannerIsVisible[0], 3f);
        shoot("pause-banner");
        player.Click("Resume");
        session.Run(1f);
        shoot("flight-without-banner");

        player.AcceptMission();
        player.Click("Shop");
        session.Run(0.5f);
        shoot("shop-in-game");
        player.Click("Close");
        player.Go();
        session.RunUntil(() => session.CanClick("Launch"), 30f);
        player.Launch();

        // Staged: nobody flies here.
        Prefs.SetInt("already_rated", 1);
        (Config.MyAirplaneMaps!.winFinalStar, Config.MyAirplaneMaps.winGetStar) = (3, 2);
        // The rating key and the star values are written first, so that they are in place when the
        // win is declared.
        Config.myMissionManager!.WinMission();
        session.Run(2.5f);
        shoot("result-banner");
    }
}
