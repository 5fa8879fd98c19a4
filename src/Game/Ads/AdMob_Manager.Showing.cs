/*
 * Shows, hides and destroys adverts by working on wanted, visible and ready flags kept for each
 * slot. A show call raises the wanted flag first, then either starts a load or shows the advert
 * that is ready. Banner calls share one active slot and one overlay depth: hiding with an overlay
 * adds one and an unforced show takes one away, so the two have to be paired. An interstitial may
 * pass through a wait-screen routine and then goes through the consent gate, while both rewarded
 * kinds share one method.
 */
namespace Windsock.Game.Ads;

// Showing and hiding. Every overlay that covers the screen hides the banner through the overlay depth, and the
// banner comes back when the last one has closed.
public sealed partial class AdMob_Manager
{
    /// <summary>Real seconds after which the interstitial wait screen gives up.</summary>
    private const float InterstitialGiveUp = 3f;

    public void SetActiveBannerRefId(int bannerRefId)
    {
        // Stored without a range check; an id that matches no slot leads to every slot being
        // hidden below.
        activeBannerRefId = bannerRefId;
        for (int slot = 0; slot < banners.Count; slot++)
        {
            if (slot != bannerRefId && (banners.IsVisible[slot] || banners.WantedVisible[slot]))
                HideBannerAd(slot, false);
        }
    }

    /// <summary>Makes the slot active and shows it. Without <paramref name="forceShow"/> it closes one overlay.</summary>
    public void ShowBannerAd(int bannerRefId, bool forceShow)
    {
        if (!enableAdMob || !banners.IsValid(bannerRefId))
            return;

        SetActiveBannerRefId(bannerRefId);
        int slot = activeBannerRefId;
        if (!forceShow && bannerOverlayDepth > 0)
        {
            // With two overlays open, the first unforced call lowers the depth from 2 to 1 and
            // leaves the banner hidden; the second reaches 0 and restores the wanted state saved
            // when the first overlay opened.
            if (--bannerOverlayDepth > 0)
                return;
            banners.WantedVisible[slot] = bannerPrevState;
        }
        else
        {
            // A forced show, or one with no overlay open, wants the banner at once and drops the
            // whole count, so overlays still open lose their hold on it.
            banners.WantedVisible[slot] = true;
            bannerOverlayDepth = 0;
        }

        // A saved state of false ends here: the banner was not wanted before the overlay and stays
        // hidden.
        if (!banners.WantedVisible[slot] || banners.IsVisible[slot])
            return;

        if (!banners.IsReady[slot])
        {
            // The wanted flag stays raised during the load, and a load already under way is not
            // started twice.
            if (!banners.IsLoading[slot])
                LoadBannerAd(true, true, slot);
            else
                Debug("AdMob Debug - Banner already loading, now we wait..");
            return;
        }

        if (!SdkReady)
            return;
        if (adMobBanner[slot] is { } view && banners.WantedVisible[slot])
            view.Show();
        if (banners.IsVisible[slot])
            return;

        banners.IsVisible[slot] = true;
        Post(() => OnBannerAdShown?.Invoke());
        if (!banners.WantedVisible[slot])
            HideBannerAd(slot, false);
    }

    /// <summary>Hides every banner; with <paramref name="isOverlay"/> it counts one overlay.</summary>
    public void HideBannerAd(bool isOverlay)
    {
        // The overlay has to be counted before the loop, because OpenOverlay saves the wanted
        // state that HideSlot then clears.
        if (isOverlay)
            OpenOverlay();
        for (int slot = 0; slot < banners.Count; slot++)
            HideSlot(slot);
    }

    /// <summary>Hides one slot; an overlay is counted only when it is the active one.</summary>
    public void HideBannerAd(int bannerRefId, bool isOverlay)
    {
        if (isOverlay && bannerRefId == activeBannerRefId)
            OpenOverlay();
        if (banners.IsValid(bannerRefId))
            HideSlot(bannerRefId);
    }

    /// <summary>
    /// Makes the slot active because the other overload works on the active one; as a side effect
    /// the other banners are hidden.
    /// </summary>
    public void DestroyBannerAd(int bannerRefId, bool forceDestroy)
    {
        SetActiveBannerRefId(bannerRefId);
        DestroyBannerAd(forceDestroy);
    }

    /// <summary>
    /// Forced, it clears the slot's flags, empties it and queues the view's destruction; unforced,
    /// it hides every banner and keeps the view for a later show.
    /// </summary>
    public void DestroyBannerAd(bool forceDestroy)
    {
        int slot = activeBannerRefId;
        if (!banners.IsValid(slot))
            return;
        if (forceDestroy || adMobBanner[slot] is null)
            banners.Clear(slot);
        if (adMobBanner[slot] is not { } view)
            return;

        if (!forceDestroy)
        {
            HideBannerAd(false);
        }
        else if (SdkReady)
        {
            // The slot is emptied before the queued call runs, and that call is bound to the old
            // view, so a new view put there meanwhile is not destroyed.
            adMobBanner[slot] = null;
            Post(view.Destroy);
        }
    }

    /// <summary>The only caller is the menu's Play button, with (true, 0).</summary>
    public void ShowInterstitialAd(bool useWaitScreen, int interstitialRefId)
    {
        if (!enableAdMob || !SdkReady || !interstitials.IsValid(interstitialRefId))
            return;

        int slot = interstitialRefId;
        interstitials.WantedVisible[slot] = true;
        if (interstitials.IsVisible[slot])
            return;

        if (!interstitials.IsReady[slot])
        {
            LoadInterstitialAd(false, true, slot, true);
            // Raised again so that the request still stands whatever the load call did to the
            // flag.
            interstitials.WantedVisible[slot] = true;
            return;
        }

        if (useWaitScreen && useInterstitialWaitScreen)
        {
            if (interstitialWaitScreen is not null)
            {
                // The routine goes on to the consent gate itself after its delay, so returning
                // here avoids showing the advert twice.
                StartRoutine(InterstitialWaitScreen(slot));
                return;
            }

            Log.Error("Wait screen enabled but no gameobject was set! Interstitial will not be delayed..");
        }

        // Also reached when the wait screen object is missing, which costs the delay and not the
        // advert.
        if (adMobInterstitial[slot] is not null)
            ConsentGate(slot);
    }

    /// <summary>
    /// Withdraws the wish to show and nothing more: it neither stops a load nor closes an advert on
    /// screen. The consent callback reads the flag again before it shows the advert.
    /// </summary>
    public void CancelInterstitialAd(int interstitialRefId)
    {
        Debug("AdMob Debug - Got request to cancel interstitial..");
        if (interstitials.IsValid(interstitialRefId))
            interstitials.WantedVisible[interstitialRefId] = false;
    }

    public void CancelInterstitialAd()
    {
        for (int slot = 0; slot < interstitials.Count; slot++)
            CancelInterstitialAd(slot);
    }

    /// <summary>
    /// Ends the wait, called by the closed event or by the routine's time limit. It unsubscribes so
    /// that later interstitials do not call it, and its unforced show takes back the one overlay
    /// that InterstitialWaitScreen opened. Clearing the flag stops the routine's loop.
    /// </summary>
    public void HideInterstitialLoadingScreen()
    {
        OnInterstitialAdClosed -= HideInterstitialLoadingScreen;
        interstitialWaitScreen?.Active = false;
        ShowBannerAd(activeBannerRefId, false);
        isIntLoadingScreenActive = false;
    }

    public void DestroyInterstitialAd(int interstitialRefId) => DestroyFullScreen(interstitials, interstitialRefId, posted: true);

    public void DestroyInterstitialAd()
    {
        for (int slot = 0; slot < interstitials.Count; slot++)
            DestroyInterstitialAd(slot);
    }

    /// <summary>Callers subscribe to the rewarded and closed events first; they may come in either order.</summary>
    public void ShowRewardAd(int rewardRefId) => ShowRewarded(rewards, rewardRefId);

    public void DestroyRewardAd(int rewardRefId) => DestroyFullScreen(rewards, rewardRefId, posted: false);

    public void DestroyRewardAd()
    {
        for (int slot = 0; slot < rewards.Count; slot++)
            DestroyRewardAd(slot);
    }

    public void ShowRewardedInterstitialAd(int rewardIntRefId) => ShowRewarded(rewardedInterstitials, rewardIntRefId);

    public void DestroyRewardedInterstitialAd(int rewardIntRefId) => DestroyFullScreen(rewardedInterstitials, rewardIntRefId, posted: true);

    public void DestroyRewardedInterstitialAd()
    {
        for (int slot = 0; slot < rewardedInterstitials.Count; slot++)
            DestroyRewardedInterstitialAd(slot);
    }

    /// <summary>
    /// Saves the wanted state for the first overlay alone. When a second one opens the banner is
    /// already hidden, so saving again would store false and the banner would stay hidden after
    /// both had closed.
    /// </summary>
    private void OpenOverlay()
    {
        if (bannerOverlayDepth == 0)
            bannerPrevState = IsActiveBannerWanted;
        bannerOverlayDepth++;
    }

    private void HideSlot(int slot)
    {
        if (!banners.WantedVisible[slot] && !banners.IsVisible[slot])
            return;
        // Both flags fall even before the service is ready, so a banner still loading no longer
        // counts as wanted. The callers have checked the slot's range.
        banners.WantedVisible[slot] = banners.IsVisible[slot] = false;
        if (SdkReady)
            adMobBanner[slot]?.Hide();
    }

    private void ShowRewarded(AdMobSlot kind, int slot)
    {
        if (!enableAdMob || !SdkReady || kind.Count == 0 || !kind.IsValid(slot))
            return;

        kind.WantedVisible[slot] = true;
        if (kind.IsVisible[slot])
            return;

        if (!kind.IsReady[slot])
        {
            ForcedLoad(kind, false, slot, true, false);
            kind.WantedVisible[slot] = true;
            return;
        }

        if (Objects(kind.Kind)[slot] is not { } ad)
            return;

        bool video = kind.Kind == AdKind.Reward;
        // The outer post runs the show call from the queue and the inner one brings the service's
        // answer back to the main thread. The advert is captured now, so a later change of the
        // slot does not alter which one is shown.
        Post(() => ad.Show(reward => Post(() =>
        {
            // A null reward means a failed show for a reward advert; for a rewarded interstitial
            // it is passed over.
            if (!video)
            {
                if (reward is not null)
                    RewardedInterstitialAdRewarded(slot, reward);
            }
            else if (reward is null)
            {
                RewardAdFailedToShow(slot);
            }
            else
            {
                RewardAdRewarded(slot, reward);
            }
        })));
    }

    /// <summary>
    /// Clears the slot's flags even when it holds no advert, and empties it before destroying, so
    /// that nothing reaches a dead object through the slot. Reward adverts are destroyed at once,
    /// the other two kinds through the queue.
    /// </summary>
    private void DestroyFullScreen(AdMobSlot kind, int slot, bool posted)
    {
        if (!SdkReady || !kind.IsValid(slot))
            return;

        kind.Clear(slot);
        IFullScreenAd?[] objects = Objects(kind.Kind);
        if (objects[slot] is not { } ad)
            return;
        objects[slot] = null;
        if (posted)
            Post(ad.Destroy);
        else
            ad.Destroy();
    }

    /// <summary>An interstitial is shown only with consent to request adverts; otherwise the consent flow runs first.</summary>
    private void ConsentGate(int slot)
    {
        // Only a consent service that answers false holds the advert back; with no such service
        // the pattern also matches and the advert is shown.
        if (App.Service<IConsent>() is not { CanRequestAds: false })
        {
            // The slot is read again when the queue runs, so an advert destroyed meanwhile is
            // skipped.
            Post(() => adMobInterstitial[slot]?.Show(null));
            return;
        }

        PersonalisationManager.instance.IfPresent()?.DoAuthFlow(() =>
        {
            // The consent flow may take a while, so a cancel made in the meantime is respected
            // here; the click lock is lifted either way.
            if (interstitials.WantedVisible[slot])
                adMobInterstitial[slot]?.Show(null);
            ClickLockManager.Instance.IfPresent()?.HideClickLock();
        }, true, "Loading");
    }

    private IEnumerable<Wait> InterstitialWaitScreen(int slot)
    {
        if (!enableAdMob || !SdkReady)
            yield break;

        // Counts one overlay, which HideInterstitialLoadingScreen closes again whether the advert
        // closes or the time runs out.
        HideBannerAd(true);
        yield return Wait.NextFrame;
        interstitialWaitScreen?.Active = true;
        isIntLoadingScreenActive = true;
        yield return Wait.RealSeconds(interstitialWaitTime);

        // Subscribed after the delay and before the advert is shown, so a close that arrives
        // during the delay does not end this wait.
        OnInterstitialAdClosed += HideInterstitialLoadingScreen;
        ConsentGate(slot);
        // Counting starts after the delay: with the defaults of 1 and 3 seconds, the screen goes
        // about 4 seconds after it appeared if no close arrives. Unscaled time keeps the count
        // running when game time is slowed or stopped.
        float elapsed = 0f;
        while (isIntLoadingScreenActive)
        {
            yield return Wait.NextFrame;
            elapsed += Clock.UnscaledDelta;
            // The closed event may have come during that frame; going on could close a second
            // overlay.
            if (!isIntLoadingScreenActive)
                yield break;
            if (elapsed >= InterstitialGiveUp)
            {
                CancelInterstitialAd(slot);
                HideInterstitialLoadingScreen();
                yield break;
            }
        }
    }
}
