/*
 * Tracks which screens are open and steers two ad banners from the topmost one: slot 0 at the top
 * and slot 1 for the square banner. Opening or closing a screen updates the list, decides the top
 * banner through SetTopBanner and restarts the square banner's watcher. A change of the top banner
 * runs as a short routine, and OnLateUpdate repeats the decision when the visible state has
 * drifted from the wanted one. Without an ads manager the list is still kept.
 */
namespace Windsock.Game.Menus;

/// <summary>
/// Keeps the stack of open banner-aware screens and, from the one on top, whether the top banner shows. It checks again
/// every 31 frames, which is how the banner comes back after the message box hid it. Main thread only.
/// </summary>
public sealed class ScreenSizeAdjustManager : Component
{
    private const int CheckEvery = 31;
    private const float SetterDelay = 0.1f;

    public static ScreenSizeAdjustManager? Instance;

    /// <summary>By the screen object's name, ":" and the scene's name.</summary>
    public Dictionary<string, SubScreen> Screens = [];

    /// <summary>The last is on top.</summary>
    public List<SubScreen> OpenScreens = [];

    public bool TopBannerWantedVisibleLocal;
    /// <summary>
    /// Counts up from 0 to CheckEvery, then starts again.
    /// </summary>
    public int FrameCountDown;

    private Routine? squareWatcher;
    private Routine? topBannerSetter;

    private static AdMob_Manager? Ads => AdMob_Manager.instance.IfPresent();

    public void AScreenOpened(SubScreen screen)
    {
        screen.SetVisiblity(true);
        // There is no check for duplicates, so a screen opened twice needs closing twice.
        OpenScreens.Add(screen);
        SetTopBanner(0f);
        RestartSquareWatcher();
    }

    public void AScreenClosed(SubScreen screen)
    {
        screen.SetVisiblity(false);
        OpenScreens.Remove(screen);
        SetTopBanner(0f);
        RestartSquareWatcher();
    }

    /// <summary>Decides the top banner now; the delay is not used.</summary>
    public void SetTopBanner(float delay)
    {
        if (Ads is not { } ads)
            return;
        if (OpenScreens.Count == 0)
        {
            ads.HideBannerAd(false);
            return;
        }

        // Stops a change still in its delay, so an outdated wish cannot take effect after the
        // newer one.
        topBannerSetter?.Stop();
        RefreshTopBannerWantedVisibleState();
        bool wish = TopBannerWantedVisibleLocal;
        // The wish must differ from both the requested and the visible state. A banner that is
        // already requested but still loading is therefore not requested again.
        if (ads.totalBannerSlots > 0 && ads.bannerWantedVisible[0] != wish && ads.bannerIsVisible[0] != wish && IsRunning)
            topBannerSetter = StartRoutine(SetTopBannerLater(wish, SetterDelay));
    }

    public void RefreshTopBannerWantedVisibleState() => TopBannerWantedVisibleLocal = OpenScreens.Count > 0 && OpenScreens[^1].HasTopBanner;

    protected override void OnCreate()
    {
        // A second manager removes its own object and leaves the first in charge.
        if (Instance.IsPresent())
        {
            Owner.Remove();
            return;
        }

        Instance = this;
    }

    /// <summary>
    /// OnDisable stopped the watcher with the other routines, so it has to be started anew.
    /// </summary>
    protected override void OnEnable() => RestartSquareWatcher();

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnLateUpdate()
    {
        if (++FrameCountDown < CheckEvery)
            return;

        FrameCountDown = 0;
        RefreshTopBannerWantedVisibleState();
        if (Ads is { totalBannerSlots: > 0 } ads && TopBannerWantedVisibleLocal != ads.bannerIsVisible[0])
            SetTopBanner(0f);
    }

    private void RestartSquareWatcher()
    {
        if (!IsRunning)
            return;
        squareWatcher?.Stop();
        squareWatcher = StartRoutine(WatchSquareBanner());
    }

    private static IEnumerable<Wait> SetTopBannerLater(bool target, float delay)
    {
        Ads?.HideBannerAd(false);
        yield return Wait.RealSeconds(delay);
        // The ads manager is looked up again, as it may have gone during the wait.
        if (Ads is not { } ads)
            yield break;

        // A wanted banner is shown if it is ready and otherwise loaded first.
        if (!target)
            ads.HideBannerAd(0, false);
        else if (ads.bannerIsReady[0])
            ads.ShowBannerAd(0, false);
        else
            ads.LoadBannerAd(AdBannerSize.SmartBanner, BannerAnchor.Top, true, 0);
    }

    /// <summary>
    /// Hides the square banner when no screen is open or the top one has no place for it. It loops
    /// until the routine is stopped.
    /// </summary>
    private IEnumerable<Wait> WatchSquareBanner()
    {
        while (true)
        {
            if (Ads is { totalBannerSlots: > 1 } ads && ads.bannerIsVisible[1]
                && (OpenScreens.Count == 0 || OpenScreens[^1].DoIHaveASquareBanner is null))
            {
                ads.HideBannerAd(1, false);
            }

            yield return Wait.RealSeconds(0.1f);
        }
    }
}
