/*
 * Declares the events that the game subscribes to, and the handlers that run when an advert
 * appears, closes or pays out. A handler does nothing before the manager is initialised; otherwise
 * it updates the slot's flags first and then posts the event. Closing a full-screen advert also
 * refills its slot: at once for interstitials, after a pause for the two rewarding kinds. The
 * loading code calls RaiseReady and RaiseFailedToLoad for all four kinds.
 */
namespace Windsock.Game.Ads;

// What the manager tells the game, and the handlers that turn the service's notifications into flags and events.
// Field-like events add and remove handlers with a compare-and-swap loop, so subscribers may attach from any thread.
public sealed partial class AdMob_Manager
{
    /// <summary>
    /// These events are static, so a subscriber stays referenced until it removes its handler, as
    /// AdEventCaller does in OnDisable.
    /// </summary>
    public static event Action? OnInterstitialAdReady;
    public static event Action? OnInterstitialAdShown;
    public static event Action? OnInterstitialAdClosed;
    /// <summary>
    /// Raised for each failed answer, not once per request: a retry that fails on three ad-unit ids
    /// in turn raises it three times.
    /// </summary>
    public static event Action<AdError>? OnInterstitialAdFailedToLoad;
    public static event Action? OnBannerAdReady;
    public static event Action? OnBannerAdShown;
    public static event Action<AdError>? OnBannerAdFailedToLoad;
    public static event Action? OnRewardAdReady;
    public static event Action? OnRewardAdShown;
    public static event Action<AdReward>? OnRewardAdRewarded;
    public static event Action? OnRewardAdClosed;
    public static event Action? OnRewardAdFailedToShow;
    public static event Action<AdError>? OnRewardAdFailedToLoad;
    public static event Action? OnRewardedInterstitialAdReady;
    public static event Action? OnRewardedInterstitialAdShown;
    public static event Action<AdReward>? OnRewardedInterstitialAdRewarded;
    public static event Action? OnRewardedInterstitialAdClosed;
    public static event Action<AdError>? OnRewardedInterstitialAdFailedToLoad;

    /// <summary>The service has started; the manager's own handler is its one subscriber.</summary>
    public static event Action<IReadOnlyList<IAdapterStatus>?>? OnInitializationComplete;

    /// <summary>The service and its adapters are ready. Raised on the main thread, before the manager's first loads.</summary>
    public static event Action? OnAdMobReady;

    public void InterstitialAdVisible(int slot) => Visible(interstitials, slot, "AdMob Debug - Interstitial ad visible");

    public void RewardAdVisible(int slot) => Visible(rewards, slot, "AdMob Debug - Reward ad visible");

    public void RewardedInterstitialAdVisible(int slot) =>
        Visible(rewardedInterstitials, slot, "AdMob Debug - Rewarded Interstitial ad visible");

    public void InterstitialAdClosed(int slot)
    {
        if (!isAdMobInitialized)
            return;
        Debug("AdMob Debug - Interstitial ad closed");
        // Both flags must be down before the load below, which would otherwise find the slot busy
        // and return without a request.
        interstitials.IsReady[slot] = interstitials.IsVisible[slot] = false;
        Post(() => OnInterstitialAdClosed?.Invoke());
        LoadInterstitialAd(false, true, slot);
    }

    public void RewardAdClosed(int slot) => RewardingAdClosed(rewards, slot, "AdMob Debug - Reward ad closed",
        () => OnRewardAdClosed?.Invoke(), () => LoadRewardAd(false, slot, true));

    public void RewardedInterstitialAdClosed(int slot) => RewardingAdClosed(rewardedInterstitials, slot,
        "AdMob Debug - Rewarded Interstitial ad closed", () => OnRewardedInterstitialAdClosed?.Invoke(),
        () => LoadRewardedInterstitialAd(false, slot, true));

    public void RewardAdRewarded(int slot, AdReward reward) =>
        Rewarded("AdMob Debug - Reward ad rewarded", () => OnRewardAdRewarded?.Invoke(reward));

    public void RewardedInterstitialAdRewarded(int slot, AdReward reward) =>
        Rewarded("AdMob Debug - Rewarded Interstitial ad rewarded", () => OnRewardedInterstitialAdRewarded?.Invoke(reward));

    /// <summary>The show came back without a reward: the slot is loaded again, and still wanted shows on arrival.</summary>
    public void RewardAdFailedToShow(int slot)
    {
        if (!isAdMobInitialized)
            return;
        DebugError("AdMob Debug - Failed to show reward ad! Ref ID: " + slot);
        rewards.IsReady[slot] = rewards.IsLoading[slot] = false;
        Post(() => OnRewardAdFailedToShow?.Invoke());
        // Takes the same path as a failed load, so it needs a reachable network and passes left,
        // and it moves on to the next ad-unit id. WantedVisible is left alone, because the retry
        // reads it.
        Post(() => AttemptRetry(rewards, slot));
    }

    public void BannerAdVisible(int slot)
    {
        if (!isAdMobInitialized)
            return;
        banners.IsVisible[slot] = true;
        Post(() => OnBannerAdShown?.Invoke());
        // The wish may have been withdrawn while the banner was on its way; it is then hidden
        // again, although the shown event has been posted.
        if (!banners.WantedVisible[slot])
            HideBannerAd(slot, false);
    }

    /// <summary>
    /// The kind is chosen now, but the subscribers are looked up when the posted action runs, so a
    /// handler removed in between is not called.
    /// </summary>
    private static void RaiseReady(AdKind kind) => Post(kind switch
    {
        AdKind.Interstitial => () => OnInterstitialAdReady?.Invoke(),
        AdKind.Banner => () => OnBannerAdReady?.Invoke(),
        AdKind.Reward => () => OnRewardAdReady?.Invoke(),
        _ => () => OnRewardedInterstitialAdReady?.Invoke(),
    });

    private static void RaiseFailedToLoad(AdKind kind, AdError error) => Post(kind switch
    {
        AdKind.Interstitial => () => OnInterstitialAdFailedToLoad?.Invoke(error),
        AdKind.Banner => () => OnBannerAdFailedToLoad?.Invoke(error),
        AdKind.Reward => () => OnRewardAdFailedToLoad?.Invoke(error),
        _ => () => OnRewardedInterstitialAdFailedToLoad?.Invoke(error),
    });

    /// <summary>
    /// For the three full-screen kinds only: a banner would fall into the last case and raise the
    /// rewarded interstitial event. Banners use BannerAdVisible.
    /// </summary>
    private void Visible(AdMobSlot kind, int slot, string line)
    {
        if (!isAdMobInitialized)
            return;
        Debug(line);
        kind.IsVisible[slot] = true;
        Post(kind.Kind switch
        {
            AdKind.Interstitial => () => OnInterstitialAdShown?.Invoke(),
            AdKind.Reward => () => OnRewardAdShown?.Invoke(),
            _ => () => OnRewardedInterstitialAdShown?.Invoke(),
        });
    }

    /// <summary>A closed advert of either rewarding kind frees its slot, tells the game, and loads again after a pause.</summary>
    private void RewardingAdClosed(AdMobSlot kind, int slot, string line, Action raise, Action reload)
    {
        if (!isAdMobInitialized)
            return;
        Debug(line);
        // Cleared before the event is posted, so that a handler which asks for a new advert finds
        // the slot free.
        kind.IsReady[slot] = kind.IsVisible[slot] = kind.IsLoading[slot] = false;
        Post(raise);
        StartRoutine(ReloadLater(reload));
    }

    /// <summary>
    /// Touches no flag, since the advert is still open when it pays out; closing it frees the slot.
    /// </summary>
    private void Rewarded(string line, Action raise)
    {
        if (!isAdMobInitialized)
            return;
        Debug(line);
        Post(raise);
    }

    private static IEnumerable<Wait> ReloadLater(Action reload)
    {
        yield return Wait.RealSeconds(5f);
        reload();
    }
}
