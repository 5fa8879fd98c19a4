/*
 * Drives the real ad manager, click lock and menus frame by frame while ScriptedAds stands behind
 * them as the ad service. Start installs it before the session begins, and a test then sets the
 * answers, advances time through ads.Run or RunUntil, and reads the manager's slots. Two shared
 * counters recur: bannerOverlayDepth, which keeps the banner hidden above zero, and
 * activeClickLockCount, which must return to zero or the player stays locked out.
 */
using Windsock.Playtest;
using static Windsock.Tests.Game.Ads.ScriptedAds;

namespace Windsock.Tests.Game.Ads;

/// <summary>The ad manager and the consent flow, mostly against a service that answers as the test scripts.</summary>
public sealed class AdvertisingTests
{
    /// <summary>
    /// Looked up at each use, so it follows the running session; it is of use only after a session
    /// has started.
    /// </summary>
    private static AdMob_Manager Ads => AdMob_Manager.instance!;
    private static ClickLockManager ClickLock => ClickLockManager.Instance!;

    [Fact]
    public void Slots_that_never_load_walk_their_ids_in_passes_with_growing_waits()
    {
        using Session session = Start(out ScriptedAds ads, frameRate: 10f);
        (ads.AnswerFromWorker, ads.LoadAnswer) = (false, _ => Answer.Fail);
        ads.RunUntil(session, () => Ads.isAdMobInitialized, 3f);
        // Three ids take 3 * (10 + 20 + 30 + 40 + 50) = 450 seconds, and the rest leaves room for
        // a request too many to show itself.
        ads.Run(session, 480f);

        // Three ids: 10 s between the passes' requests on the first pass, then 20, up to 50; the fifth pass ends it.
        var requests = ads.Requests.GroupBy(request => request.Format).ToDictionary(kind => kind.Key, kind => kind.ToArray());
        // The count is one first request and five passes over the ids: 1 + 5 * 3 = 16, then 11 and
        // 6.
        AssertLadder(requests[AdFormat.Rewarded], ids: 3, count: 16);
        AssertLadder(requests[AdFormat.Interstitial], ids: 2, count: 11);
        AssertLadder(requests[AdFormat.RewardedInterstitial], ids: 1, count: 6);
        Assert.Equal(5, Ads.rewardFloorGroupAttemptedRetries[0]);
        Assert.False(Ads.rewardIsLoading[0]);
    }

    [Fact]
    public void A_failure_while_the_network_is_unreachable_is_not_retried_and_a_success_resets_the_ids()
    {
        using Session session = Start(out ScriptedAds ads);
        // Set before the manager is initialized, since its first requests follow from that.
        ads.IsNetworkReachable = false;
        ads.LoadAnswer = _ => Answer.Fail;
        ads.RunUntil(session, () => Ads.isAdMobInitialized, 3f);
        // Lets the failure arrive while the network is still down. The 30 seconds after it returns
        // would be ample for a retry after 10.
        ads.Run(session, 2f);
        ads.IsNetworkReachable = true;
        ads.Run(session, 30f);
        Assert.Single(Rewarded());

        // Loaded again by hand: it fails once, moves to the second id, and then succeeds.
        ads.LoadAnswer = format => Rewarded().Length < 3 ? Answer.Fail : Answer.Ad;
        Ads.LoadRewardAd(false, 0);
        // The limit of 12 seconds covers the 10 second wait between the failed request and the
        // next id.
        ads.RunUntil(session, () => Ads.rewardIsReady[0], 12f);
        // The first entry is the request that failed offline; the other two follow from the load
        // by hand.
        Assert.Equal(["reward-high", "reward-high", "reward-mid"], Rewarded().Select(request => request.Id.Split("windsock-")[1]));
        // Success puts the slot back on its first id with no retries counted.
        Assert.Equal((0, 0), (Ads.rewardWantedFloorId, Ads.rewardFloorGroupAttemptedRetries[0]));

        (AdFormat Format, string Id, float At)[] Rewarded() => [.. ads.Requests.Where(request => request.Format == AdFormat.Rewarded)];
    }

    [Theory]
    [InlineData(Ending.RewardThenClose, 500, "Reward Received!")]
    [InlineData(Ending.CloseThenReward, 500, "Reward Received!")]
    [InlineData(Ending.CloseOnly, 0, "Reward Ad Skipped")]
    [InlineData(Ending.NoReward, 0, "Ad is not available")]
    public void The_shop_pays_a_watched_advert_once_and_never_leaves_the_player_waiting(Ending ending, int coins, string message)
    {
        using Session session = Start(out ScriptedAds ads);
        ads.RewardedEnding = ending;
        OpenShop(session, ads);

        session.Click("Watch");
        ads.RunUntil(session, () => session.Shows(message), 8f);
        // One more second, so that a second payment or a late lock would show in the checks below.
        ads.Run(session, 1f);

        Assert.Equal(coins, Config.CURRENCY);
        Assert.Equal(0, ClickLock.activeClickLockCount);
        Assert.False(ClickLock.isVisible);
    }

    [Fact]
    public void After_a_skipped_advert_the_next_pays_once_to_the_screen_that_asked()
    {
        using Session session = Start(out ScriptedAds ads);
        ads.RunUntil(session, () => Ads.rewardIsReady[0], 3f);
        List<string> paid = [];
        // Two different components as callers, so that a reward handed to the wrong one can be
        // told from the right one.
        Component first = session.Runtime.Stage.Roots[0].Add(new Probe()), second = Ads;

        ads.RewardedEnding = Ending.CloseOnly;
        RewardAdWait.Watch(first, "", () => paid.Add("skipped"));
        ads.RunUntil(session, () => session.Shows("Reward Ad Skipped"), 8f);

        ads.RewardedEnding = Ending.CloseThenReward;
        // The skipped advert is used up, so the next one has to load before it can be watched.
        ads.RunUntil(session, () => Ads.rewardIsReady[0], 7f);
        RewardAdWait.Watch(second, "", () => paid.Add("watched"));
        ads.Run(session, 1f);

        // The first caller's callback must stay unpaid even though a reward arrives later.
        Assert.Equal(["watched"], paid);
        Assert.Equal(0, ClickLock.activeClickLockCount);
    }

    [Fact]
    public void Overlays_hide_the_banner_and_it_comes_back_when_the_last_has_gone()
    {
        using Session session = Start(out ScriptedAds ads);
        ads.RunUntil(session, () => Ads.bannerIsVisible[0], 5f);

        Ads.HideBannerAd(true);
        Ads.HideBannerAd(true);
        // Hides are counted: two hides need two shows, and the first only lowers the depth from 2
        // to 1.
        Ads.ShowBannerAd(0, false);
        Assert.Equal((1, false), (Ads.bannerOverlayDepth, Ads.bannerIsVisible[0]));
        Ads.ShowBannerAd(0, false);
        Assert.Equal((0, true), (Ads.bannerOverlayDepth, Ads.bannerIsVisible[0]));

        ClickLock.ShowClickLock("Hold on!", false, false, false, false);
        ClickLock.ShowClickLock("Hold on...", false, false, false, false);
        // Two locks at once still make a single overlay, so the depth is 1 and only the last
        // HideClickLock gives the banner back.
        Assert.Equal((1, false), (Ads.bannerOverlayDepth, Ads.bannerIsVisible[0]));
        ClickLock.HideClickLock();
        Assert.False(Ads.bannerIsVisible[0]);
        ClickLock.HideClickLock();
        Assert.Equal((0, true), (Ads.bannerOverlayDepth, Ads.bannerIsVisible[0]));

        // The message box does not give the banner back itself: the screen stack does, within 31 frames.
        MessagePopupManager.Instance!.ShowMessage("Note", "A message");
        Assert.False(Ads.bannerIsVisible[0]);
        // 31 frames at 60 a second are about 0.52 seconds, with 0.2 to spare.
        ads.RunUntil(session, () => Ads.bannerIsVisible[0], 31f / 60f + 0.2f);
        Assert.Equal(0, Ads.bannerOverlayDepth);
    }

    [Fact]
    public void A_consent_service_that_never_answers_holds_the_overlay_for_5_seconds_and_no_longer()
    {
        using Session session = Start(out ScriptedAds ads, consentRequired: null);
        ads.Run(session, 4.5f);
        Assert.True(ClickLock.isVisible);
        Assert.False(ads.Initialized);

        // This brings the time to 5.5 seconds, just past the limit, where 4.5 was just short of
        // it.
        ads.Run(session, 1f);
        Assert.False(ClickLock.isVisible);
        Assert.True(Menu46.Instance!.uiMenu.Active);
        Assert.True(ads.Initialized);
        Assert.Contains((LogLevel.Error, "Auth request timeout! Force skipping prompt."), session.Logged);

        // The answer that comes at last ends nothing more, and leaves another caller's lock in place.
        ClickLock.ShowClickLock("Logging in..", true, false, false, false);
        ads.Reply(() => ads.PendingConsent!(null));
        ads.Run(session, 0.5f);
        // The lock taken by this test must be the one left: a late answer that released a lock
        // again would bring the count to 0.
        Assert.Equal(1, ClickLock.activeClickLockCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Play_shows_the_interstitial_under_its_wait_screen_which_always_comes_down(bool closes)
    {
        using Session session = Start(out ScriptedAds ads);
        // An empty scene is enough here, as only the way into it is tested.
        Scene.Register(new SceneDefinition("FreeFlight", _ => { }));
        ads.RunUntil(session, () => Ads.intIsReady[0] && Ads.bannerIsVisible[0], 5f);
        session.Click("Play");
        ads.RunUntil(session, () => session.CanClick("Start"), 5f);

        session.Click("Start");
        ads.RunUntil(session, () => Ads.isIntLoadingScreenActive, 1f);
        Assert.True(session.Shows("An advert is coming"));
        ads.RunUntil(session, () => ads.Shown.Count == 1, 2f);
        if (closes)
            ads.Shown[0].Close();

        // A closed advert must bring the wait screen down almost at once; one that never reports
        // its closing is given up within 3.5 seconds. The long text only explains a failure.
        ads.RunUntil(session, () => !Ads.isIntLoadingScreenActive, closes ? 0.5f : 3.5f, $"{ads.Shown.Count} {Ads.intIsVisible[0]} {Ads.intIsReady[0]} {string.Join("|", session.Logged.TakeLast(5))}");
        Assert.False(session.Shows("An advert is coming"));
        Assert.Equal(0, Ads.bannerOverlayDepth);
        if (!closes)
            Assert.False(Ads.intWantedVisible[0]);
    }

    [Fact]
    public void The_pause_keeps_its_square_advert_and_takes_it_away_on_resume()
    {
        using Session session = Session.In("Menu");
        var player = new ScreenWork(session);
        player.EnterWorldFromMenu();

        player.Click("Pause");
        session.RunUntil(() => Ads.bannerIsVisible[1], 2f);

        // Longer than the screen stack takes to show the top banner of a screen that wants one.
        session.Run(1.5f);
        // Slot 1 holds the square advert and slot 0 the top banner, which must not come up over
        // the pause.
        Assert.Equal((true, false, 1), (Ads.bannerIsVisible[1], Ads.bannerIsVisible[0], Ads.activeBannerRefId));

        player.Click("Resume");
        session.Run(0.5f);
        Assert.Equal((false, false), (Ads.bannerIsVisible[1], Ads.bannerIsVisible[0]));

        // In a window of another size the advert is fitted again, counting from the window's new top.
        (session.Runtime.Display.Width, session.Runtime.Display.Height) = (1920, 1080);
        session.Run(0.5f);
        player.Click("Pause");
        session.RunUntil(() => Ads.bannerIsVisible[1], 2f);
        var square = Scene.FindAll<DisplaySquareGoogleBannerSelfPos>().Single();
        Vector2 corner = square.Owner.Rect.ScreenPoint(Anchor.TopLeft);
        // Screen points count from the bottom and the advert's position from the top, so a corner
        // at 800 in a window 1080 high gives 280.
        Assert.Equal(new Vector2(corner.X, 1080f - corner.Y), square.AdPositionPx);
    }

    [Fact]
    public void The_loading_screens_advert_asked_for_again_just_before_play_does_not_follow_into_the_world()
    {
        using Session session = Start(out ScriptedAds ads);
        Scene.Register(new SceneDefinition("FreeFlight", _ => { }));
        ads.RunUntil(session, () => Ads.intIsReady[0] && Ads.bannerIsVisible[0], 5f);
        session.Click("Play");
        ads.RunUntil(session, () => session.CanClick("Start"), 5f);
        var caller = AdEventCaller.instance!;
        var advert = new AdBannerSize(caller.wantedAdDpWidth, caller.wantedAdDpHeight);
        ads.RunUntil(session, () => Ads.IsBannerRequest(0, advert) && Ads.bannerIsVisible[0], 3f);

        // The slot is taken for the top banner; Play comes while the loading screen's new request waits to reload the slot.
        Ads.LoadBannerAd(AdBannerSize.SmartBanner, BannerAnchor.Top, true, 0);
        ads.RunUntil(session, () => Ads.IsBannerRequest(0, AdBannerSize.SmartBanner), 1f);
        // Neither ready nor loading is the short gap in which the new request waits, and Start has
        // to be clicked inside it.
        ads.RunUntil(session, () => !Ads.bannerIsReady[0] && !Ads.bannerIsLoading[0], 1f);
        session.Click("Start");

        ads.Run(session, 6f);
        // Either half may hold alone: the slot may keep the request while hidden, or show another
        // banner.
        Assert.False(Ads.IsBannerRequest(0, advert) && Ads.bannerIsVisible[0], "the loading screen's advert shows in the world");
    }

    private static Session Start(out ScriptedAds ads, float frameRate = 60f, bool? consentRequired = false)
    {
        // A lambda cannot capture an out parameter, so the service goes through a local that
        // Prepare fills while the session is being built.
        ScriptedAds scripted = null!;
        var session = new Session(new SessionOptions
        {
            Scene = "Menu",
            FrameRate = frameRate,
            Prepare = runtime =>
            {
                scripted = Install(runtime);
                scripted.ConsentRequired = consentRequired;
            },
        });
        ads = scripted;
        return session;
    }

    private static void OpenShop(Session session, ScriptedAds ads)
    {
        // The rewarded advert has to be ready before the shop is opened, so that Watch has one to
        // show.
        ads.RunUntil(session, () => Ads.rewardIsReady[0], 3f);
        session.Click("Shop");
        ads.Run(session, 0.5f);
    }

    private static void AssertLadder((AdFormat Format, string Id, float At)[] requests, int ids, int count)
    {
        Assert.Equal(count, requests.Length);
        string[] order = [.. requests.Select(request => request.Id).Take(ids)];
        // The first pass must use different ids; its order is then what every later pass has to
        // repeat.
        Assert.Equal(ids, order.Distinct().Count());
        for (int index = 1; index < count; index++)
        {
            // Integer division gives the pass: with three ids, requests 1 to 3 wait 10 seconds, 4
            // to 6 wait 20, and the fifteenth 10 * (1 + 14 / 3) = 50.
            float expected = 10f * (1 + (index - 1) / ids);
            // The margins allow for waits that end on whole frames, which are 0.1 seconds long at
            // 10 a second.
            Assert.InRange(requests[index].At - requests[index - 1].At, expected - 0.3f, expected + 0.5f);
            Assert.Equal(order[index % ids], requests[index].Id);
        }
    }

    private sealed class Probe : Component;
}
