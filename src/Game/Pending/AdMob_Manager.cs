/*
 * Presents an advertising interface whose load, show and hide calls do nothing, so the public
 * fields hold only what other code puts there.
 */
namespace Windsock.Game.Ads;

public sealed class AdMob_Manager : Component
{
    public static AdMob_Manager? instance;
    /// <summary>
    /// The empty accessors accept a handler and drop it, so a subscriber is never called.
    /// </summary>
    public static event Action OnRewardAdFailedToShow { add { } remove { } }
    public static event Action OnAdMobReady { add { } remove { } }
    public void LoadInterstitialAd(bool displayImmediately, bool useWaitScreen) { }
    public void LoadRewardInterstitialAd(bool displayImmediately, int slot) { }
    public int activeBannerRefId;
    public bool[] bannerWantedVisible = new bool[2];
    public void HideBannerAd(bool isOverlay) { }
    public void ShowBannerAd(int bannerRefId, bool force) { }
    public void ShowInterstitialAd(bool useWaitScreen, int slot) { }
    /// <summary>
    /// A plain delegate field, not an event: assigning with = replaces the handlers that others
    /// added.
    /// </summary>
    public static Action<AdReward>? OnRewardAdRewarded;
    public static Action? OnRewardAdClosed;
    public bool enableAdMob;
    public bool isAdMobInitialized;
    public int totalRewardSlots;
    /// <summary>
    /// Empty at first, so no slot is a valid index until a longer array is assigned.
    /// </summary>
    public bool[] rewardIsReady = [];
    public void ShowRewardAd(int slot) { }
    public void OpenAdInspector() { }
}
