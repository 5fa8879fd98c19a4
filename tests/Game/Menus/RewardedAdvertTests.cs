/*
 * Plays rewarded adverts through the shop, the vehicle choice and the win screen, and compares the
 * coin balance before and after. ScreenWork does the clicking, and Watch carries one advert from
 * its button to its close button, either after it has paid or early. An advert must be ready
 * before it can be asked for, so the first two tests wait for that before they leave the menu. The
 * last test turns adverts off in the settings and checks that the game still runs.
 */
using Windsock.Playtest;

namespace Windsock.Tests.Game.Menus;

/// <summary>
/// Rewarded adverts as a player meets them, on the desktop's drawn posters: the shop's tiers, an advert vehicle, the
/// doubled result and an advert left early. Clicks only.
/// </summary>
public sealed class RewardedAdvertTests
{
    [Fact]
    public void The_shop_pays_its_tiers_and_an_advert_left_early_pays_nothing_and_says_so()
    {
        using Session session = Session.In("Menu");
        var player = new ScreenWork(session);
        // The list pattern matches only a list of exactly one element that is true, so it also
        // fixes the number of reward slots at one.
        session.RunUntil(() => Config.MyAdmob is { rewardIsReady: [true] }, 5f);
        player.Click("Shop");

        List<int> paid = [];
        foreach (int _ in Enumerable.Range(0, 5))
        {
            int before = Config.CURRENCY;
            Watch(session, player, "Watch");
            session.RunUntil(() => session.Shows("Reward Received!"), 2f);
            // The difference is taken once "Reward Received!" shows, because the coins are
            // credited by then.
            paid.Add(Config.CURRENCY - before);
            player.Click("Ok");
        }

        // The reward climbs over the first four adverts and drops to 100 for the fifth.
        Assert.Equal([500, 1000, 1500, 2500, 100], paid);

        int balance = Config.CURRENCY;
        Watch(session, player, "Watch", leaveEarly: true);
        session.RunUntil(() => session.Shows("Reward Ad Skipped"), 7f);
        Assert.Equal(balance, Config.CURRENCY);
        // Leaving early must also take away the click lock, or the player could not go on.
        Assert.False(ClickLockManager.Instance!.isVisible);
    }

    [Fact]
    public void Four_adverts_unlock_the_advert_aircraft_and_a_result_pays_double()
    {
        using Session session = Session.In("Menu");
        var player = new ScreenWork(session);
        session.RunUntil(() => Config.MyAdmob is { rewardIsReady: [true] }, 5f);
        player.EnterWorldFromMenu();
        player.AcceptMission();
        player.Pick(Config.AircraftEnum.G100);
        VehicleOne g100 = Config.MySelectionUI!.CurrentVehicle!;
        Assert.Equal(Config.UnlockTypeEnum.AdsReward, g100.UnlockType);

        // Too few coins for the price instead: the shop opens over the choice.
        player.Click("Pay instead");
        // This advert is watched from the shop that opened over the vehicle choice, so closing the
        // shop afterwards returns to the same vehicle.
        session.RunUntil(() => session.Shows("Need More Coins!"), 1f);
        player.Click("Ok");
        player.Click("Watch");
        session.RunUntil(() => session.CanClick("Close advert"), 3f);
        session.RunUntil(() => session.Shows("Reward earned!"), 6f);
        player.Click("Close advert");
        session.RunUntil(() => session.Shows("Reward Received!"), 2f);
        player.Click("Ok");
        player.Click("Close");
        // The exact 500 is the first shop tier on an empty balance, and it shows that "Pay
        // instead" took nothing.
        Assert.Equal(500, Config.CURRENCY);

        foreach (int watched in Enumerable.Range(1, 4))
        {
            Watch(session, player, "Unlock");
            // Adverts one to three only count towards the vehicle; the fourth brings the unlock
            // message instead.
            session.RunUntil(() => session.Shows(watched < 4 ? "Reward Ad Watched!" : "Vehicle Unlocked!"), 2f);
            player.Click("Ok");
        }

        Assert.True(g100.IsUnlocked());
        player.Go();
        session.RunUntil(() => session.CanClick("Launch"), 30f);
        player.Launch();

        // The win is staged; the double reward is not.
        Prefs.SetInt("already_rated", 1);
        (Config.MyAirplaneMaps!.winFinalStar, Config.MyAirplaneMaps.winGetStar) = (1, 0);
        Config.myMissionManager!.WinMission();
        session.RunUntil(() => session.CanClick("Double it"), 5f);
        // Both figures are read after the win has paid and before the advert starts, so adding the
        // price once more makes the reward double.
        int price = Config.MyManageDialog!.myWinGui.CurrentCashPrice, balance = Config.CURRENCY;
        Watch(session, player, "Double it");
        session.RunUntil(() => session.Shows("Bonus Coins!"), 3f);
        Assert.Equal(balance + price, Config.CURRENCY);
        // The offer disappears once used, so one win cannot be doubled twice.
        Assert.False(session.CanClick("Double it"));
    }

    [Fact]
    public void With_adverts_switched_off_the_game_plays_without_them()
    {
        using var session = new Session(new SessionOptions { Scene = "Menu", Settings = "{ \"enableAdMob\": false }" });
        var player = new ScreenWork(session);
        session.Run(3f);
        Assert.True(Menu46.Instance!.uiMenu.Active);
        Assert.False(ClickLockManager.Instance!.isVisible);
        // A top anchor of 1 means that the menu reaches the full height and keeps no strip free
        // for a banner.
        Assert.Equal(1f, Menu46.Instance.uiMenu.Rect.AnchorMax.Y);
        Assert.Contains((LogLevel.Info, "AdMob is not enabled, no adverts will be triggered!"), session.Logged);

        player.Click("Shop");
        player.Click("Watch");
        session.RunUntil(() => session.Shows("Reward Ads Disabled!"), 1f);
        player.Click("Ok");
        player.Click("Close");

        player.EnterWorldFromMenu();
        Assert.False(session.CanClick("Close advert"));
        player.StartMission();
        Assert.Equal(MissionStepEnum.Running, Config.MissionStep);
        Assert.DoesNotContain(true, Config.MyAdmob!.bannerIsVisible);
    }

    /// <summary>Asks for an advert and closes it once it has paid, or a second in.</summary>
    private static void Watch(Session session, ScreenWork player, string button, bool leaveEarly = false)
    {
        // An advert that has been shown leaves the slot empty until the next is loaded, so
        // repeated calls have to wait here first.
        session.RunUntil(() => Config.MyAdmob!.rewardIsReady[0], 8f);
        player.Click(button);
        session.RunUntil(() => session.CanClick("Close advert"), 3f);
        // One second in, the advert has not yet paid; the other branch closes it only after
        // "Reward earned!" appears.
        if (leaveEarly)
            session.Run(1f);
        else
            session.RunUntil(() => session.Shows("Reward earned!"), 6f);
        player.Click("Close advert");
    }
}
