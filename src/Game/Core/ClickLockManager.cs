namespace Windsock.Game.Core;

/// <summary>The modal wait overlay. Locks stack: it stays up until every caller has removed its own.</summary>
public sealed class ClickLockManager : Component
{
    private const float SecondsUntilSkip = 20f;
    private const float SeeThroughAlpha = 0.8f;

    public static ClickLockManager? Instance;

    /// <summary>Oldest first.</summary>
    public readonly List<ActiveClickLockStorage> activeClickLocks = [];

    public SceneObject? container;
    public Label centerText = null!;
    public SceneObject? skipOverlay;
    public Image background = null!;
    public bool isVisible;
    public bool appInFocus = true;
    public bool appIsPaused;

    /// <summary>A lock hid the advert banner, which is to come back with the last lock's removal.</summary>
    public bool wasAdMobBannerVisible;

    /// <summary>The pushes that hid the banner and are not yet matched by a removal.</summary>
    public int adMobBannerHideDepth;

    public int activeClickLockCount => activeClickLocks.Count;

    public void ShowClickLock(string message, bool showSkipAfterTime, bool closeAllPrevious, bool instantlyShowSkip,
        bool opaqueBackground)
    {
        if (closeAllPrevious)
        {
            activeClickLocks.Clear();
            adMobBannerHideDepth = 0;
        }

        activeClickLocks.Add(new ActiveClickLockStorage { centerTextString = message, showSkipAfterTime = showSkipAfterTime });
        centerText.Text = message;
        background.Color = background.Color.WithAlpha(opaqueBackground ? 1f : SeeThroughAlpha);
        skipOverlay?.Active = instantlyShowSkip;
        container?.Active = true;
        isVisible = true;
        HideBanner();
    }

    /// <summary>Removes the newest lock.</summary>
    public void HideClickLock()
    {
        if (activeClickLockCount > 0)
            activeClickLocks.RemoveAt(activeClickLockCount - 1);

        ActiveClickLockStorage? newest = activeClickLocks.LastOrDefault();
        isVisible = newest is not null;
        container?.Active = isVisible;
        skipOverlay?.Active = newest is { showSkipAfterTime: true, visibleTime: >= SecondsUntilSkip };
        centerText.Text = newest?.centerTextString ?? centerText.Text;

        adMobBannerHideDepth = Math.Max(adMobBannerHideDepth - 1, 0);
        if (!isVisible && wasAdMobBannerVisible && AdMob_Manager.instance.IfPresent() is { } ads)
            ads.ShowBannerAd(ads.activeBannerRefId, false);
    }

    public void SkipClickLock()
    {
        if (activeClickLockCount > 0)
            HideClickLock();
    }

    protected override void OnCreate() => Instance = Instance.IfPresent() ?? this;

    protected override void OnUpdate()
    {
        if (!isVisible || !appInFocus || appIsPaused)
            return;

        foreach (ActiveClickLockStorage clickLock in activeClickLocks)
        {
            if (clickLock.showSkipAfterTime && (clickLock.visibleTime += Clock.UnscaledDelta) >= SecondsUntilSkip)
                skipOverlay?.Active = true;
        }
    }

    protected override void OnFocus(bool hasFocus)
    {
        appInFocus = hasFocus;
        RestartSkipTimers();
    }

    protected override void OnPause(bool paused)
    {
        appIsPaused = paused;
        RestartSkipTimers();
    }

    private void HideBanner()
    {
        if (AdMob_Manager.instance.IfPresent() is { } ads && ads.IsActiveBannerWanted)
        {
            wasAdMobBannerVisible = true;
            adMobBannerHideDepth++;
            ads.HideBannerAd(true);
        }
        else if (activeClickLockCount == 1)
        {
            // A lock on top of another finds the banner already hidden, and must keep the first one's record.
            wasAdMobBannerVisible = false;
        }
    }

    private void RestartSkipTimers()
    {
        foreach (ActiveClickLockStorage clickLock in activeClickLocks)
            clickLock.visibleTime = 0f;
        skipOverlay?.Active = false;
    }

    /// <summary>One lock.</summary>
    public sealed class ActiveClickLockStorage
    {
        public string centerTextString = "";
        public bool showSkipAfterTime;

        /// <summary>Seconds shown with the app focused and not paused.</summary>
        public float visibleTime;
    }
}
