namespace Windsock.Game.Ads;

/// <summary>
/// Shows a rewarded advert for a screen and waits for its reward, which may come before or after the advert closes.
/// One watched advert pays once, to the screen that asked for it.
/// </summary>
public sealed class RewardAdWait
{
    public const string DisabledText = "Rewarded Ads are currently disabled. Check connection and try again later";

    private const int Slot = 0;

    /// <summary>Real seconds after the close in which the reward still counts.</summary>
    private const float Patience = 5f;

    private static RewardAdWait? current;

    private readonly Component screen;
    private readonly Action pay;

    /// <summary>Runs from the close until the reward, and as long as the wait overlay is up.</summary>
    private Routine? timeOut;

    private RewardAdWait(Component screen, Action pay) => (this.screen, this.pay) = (screen, pay);

    /// <summary>The ad manager is switched on, has started, and has a rewarded slot.</summary>
    public static bool IsOffered =>
        Config.MyAdmob.IfPresent() is { enableAdMob: true, isAdMobInitialized: true, totalRewardSlots: > 0 };

    /// <summary>Shows the advert, or a toast with the given title when none is ready.</summary>
    public static void Watch(Component screen, string notReadyTitle, Action pay)
    {
        if (!Config.REWARDADS_ADMOB)
            return;

        if (!IsOffered || !Config.MyAdmob!.rewardIsReady[Slot])
        {
            AudioClic.Play();
            Config.myToast.IfPresent()?.showToast(
                "<color=#FBCF40>Reward ad</color> is not yet ready! Wait a while and try again or check your connection...",
                notReadyTitle);
            return;
        }

        // An advert that failed to show never closes, so its wait is still listening.
        current?.End();
        current = new RewardAdWait(screen, pay);
        AdMob_Manager.OnRewardAdRewarded += current.Rewarded;
        AdMob_Manager.OnRewardAdClosed += current.Closed;
        Config.MyAdmob.ShowRewardAd(Slot);
    }

    private void Rewarded(AdReward reward)
    {
        End();
        if (screen.IsPresent())
            pay();
    }

    private void Closed()
    {
        AdMob_Manager.OnRewardAdClosed -= Closed;
        ClickLockManager.Instance.IfPresent()?.ShowClickLock("Checking Reward Status..", true, false, false, false);

        // The ad manager outlives the screen, so the overlay always comes down.
        timeOut = AdMob_Manager.instance!.StartRoutine(GiveUp());
    }

    private IEnumerable<Wait> GiveUp()
    {
        yield return Wait.RealSeconds(Patience);
        End();
        MessagePopupManager.Instance.IfPresent()?.ShowMessageDelayed(
            "Reward Ad Skipped", "Sorry but you need to watch the full ad to get the reward!", 1f);
    }

    private void End()
    {
        if (current == this)
            current = null;
        AdMob_Manager.OnRewardAdRewarded -= Rewarded;
        AdMob_Manager.OnRewardAdClosed -= Closed;
        if (timeOut is null)
            return;

        timeOut.Stop();
        timeOut = null;
        ClickLockManager.Instance.IfPresent()?.HideClickLock();
    }
}
