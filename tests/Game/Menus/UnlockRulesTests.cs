/*
 * Checks the rules that decide whether a vehicle is unlocked, how the stored first launch time is
 * read, and how the shop's advert reward depends on earlier watch times. The tests call the game's
 * methods directly, but each opens a session first because those methods use static state such as
 * Config and Prefs.
 */
using System.Globalization;
using Windsock.Playtest;
using static Windsock.Game.Core.Config.UnlockTypeEnum;

namespace Windsock.Tests.Game.Menus;

public sealed class UnlockRulesTests
{
    /// <summary>
    /// Stars, time and adverts are each tried just within and just beyond what the player has: 10
    /// stars, one and a half days and two adverts. Reaching the value exactly is enough, as 10
    /// stars against 10 shows.
    /// </summary>
    [Theory]
    [InlineData(PreUnlocked, 0f, true)]
    [InlineData(Star, 10f, true)]
    [InlineData(Star, 11f, false)]
    [InlineData(Currency, 1f, false)]
    [InlineData(Time, 1f, true)]
    [InlineData(Time, 2f, false)]
    [InlineData(AdsReward, 2f, true)]
    [InlineData(AdsReward, 3f, false)]
    [InlineData(ComingSoon, 0f, false)]
    public void TenStarsADayAndAHalfAndTwoAdvertsUnlock(Config.UnlockTypeEnum way, float value, bool unlocked)
    {
        using var session = new Session();
        Config.STARS = 10;
        var car = new VehicleOneCar { Id = Config.CarEnum.Van, UnlockType = way, UnlockValue = value, AdsWatched = 2 };
        double firstLaunch = UnlockEpoch.Now - TimeSpan.FromDays(1.5).TotalSeconds;

        Assert.Equal(unlocked, car.IsShownUnlockedAt(1, firstLaunch));
        // This holds in all nine rows, even for ComingSoon, so being usable at 0 does not depend
        // on the unlock rule.
        Assert.True(car.IsUsableAt(0));
    }

    [Theory]
    [InlineData("400000000.5", 400000000.5)]
    [InlineData("400000000,5", 400000000.5)]
    [InlineData("soon", 189388800d)]
    public void TheFirstLaunchReadsBackInAnotherLanguage(string stored, double seconds)
    {
        using var session = new Session();
        Prefs.SetText("secfirstlaunch", stored);
        CultureInfo before = CultureInfo.CurrentCulture;
        // In this culture the dot groups digits, so a plain parse of "400000000.5" would give
        // 4000000005. Both spellings must give the same number, and text that is no number falls
        // back to a fixed one.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = comma;
        try
        {
            Assert.Equal(seconds, UnlockEpoch.FirstLaunch());
        }
        finally
        {
            // Restored even when the assertion fails, so that the comma culture does not leak into
            // other code on this thread.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void ShopAdvertsPayByTierUntilTheDaysSlotsAreUsed()
    {
        using var session = Session.In("Menu");
        // A stored time that cannot be read must count as an unused slot, since the first payment
        // is still expected to be 500.
        Prefs.SetText("RewardedAdWatchTimes0", "not a time");
        List<int> paid = [];
        for (int i = 0; i < 5; i++)
        {
            int before = Config.CURRENCY;
            MasterManager.Instance!.RewardedAdHasBeenShown();
            paid.Add(Config.CURRENCY - before);
        }

        Assert.Equal([500, 1000, 1500, 2500, 100], paid);
        // Moving one watch time more than a day back leaves three slots in use, the same count at
        // which the fourth advert paid 2500.
        StoredTime.Set("RewardedAdWatchTimes0", Clock.Now.AddHours(-25));
        Assert.Equal("2500", MasterManager.Instance!.GetRewardAmountMessage());
    }
}
