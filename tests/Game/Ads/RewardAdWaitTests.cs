/*
 * Plays a skipped rewarded advert and then a watched one by invoking AdMob_Manager's static
 * callbacks by hand, to show that the first wait leaves nothing behind that could pay or hold a
 * click lock during the second.
 */
using Windsock.Playtest;

namespace Windsock.Tests.Game.Ads;

public sealed class RewardAdWaitTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterASkippedAdvertTheNextPaysOnceToTheScreenThatAsked(bool rewardComesFirst)
    {
        using var session = Session.In("Menu");
        session.Run(1f);
        Config.MyAdmob = Scene.Spawn(new SceneObject()).Add(
            new AdMob_Manager { enableAdMob = true, isAdMobInitialized = true, totalRewardSlots = 1, rewardIsReady = [true] });
        List<string> paid = [];

        RewardAdWait.Watch(Config.MyAdmob, "", () => paid.Add("skipped"));
        AdMob_Manager.OnRewardAdClosed?.Invoke();
        session.RunUntil(() => session.Shows("Reward Ad Skipped"), 7f);

        RewardAdWait.Watch(Config.MyAdmob, "", () => paid.Add("watched"));
        // In the false case the order is close, reward, close, so a close ahead of the reward must
        // not lose it and the second close must not pay again.
        if (!rewardComesFirst)
            AdMob_Manager.OnRewardAdClosed?.Invoke();
        AdMob_Manager.OnRewardAdRewarded?.Invoke(new AdReward("coins", 1d));
        AdMob_Manager.OnRewardAdClosed?.Invoke();

        Assert.Equal(["watched"], paid);
        Assert.Equal(0, ClickLockManager.Instance!.activeClickLockCount);
    }
}
