/*
 * Requests, moves and reloads banners, with one view per slot. The LoadBannerAd overloads end in
 * an anchored or an offset form; both pass BeginBannerRequest and then adjust a busy slot, post
 * SendBannerAdLoadRequest, or, before the service is ready, only change the preload settings.
 * SendBannerAdLoadRequest creates the view and writes the remembered size and place, which
 * ReloadRemembered repeats after a failed load. A view's answers go to BannerAdLoaded or
 * BannerAdFailedToLoad, and the slot's wanted flag then decides whether a loaded banner is shown
 * or hidden.
 */
namespace Windsock.Game.Ads;

// Banner requests: each slot remembers its size and place, so that a show or a retry can repeat them.
public sealed partial class AdMob_Manager
{
    /// <summary>The active slot is wanted on screen; false before the slots exist.</summary>
    public bool IsActiveBannerWanted => banners.IsValid(activeBannerRefId) && banners.WantedVisible[activeBannerRefId];

    /// <summary>The slot's last request was for this size.</summary>
    public bool IsBannerRequest(int bannerRefId, AdBannerSize size) =>
        banners.IsValid(bannerRefId) && bannerInMemorySizeSet[bannerRefId] && bannerInMemorySize[bannerRefId] == size;

    public void LoadBannerAd(AdBannerSize adSize, BannerAnchor adPosition, bool displayImmediately, int bannerRefId)
    {
        if (!BeginBannerRequest(displayImmediately, bannerRefId))
            return;

        // A slot that is loading, ready or shown keeps its view if the size is unchanged, and is
        // only moved; another size needs a new view.
        if (banners.IsBusy(bannerRefId))
        {
            if (!bannerInMemorySizeSet[bannerRefId] || bannerInMemorySize[bannerRefId] != adSize)
            {
                StartRoutine(ReloadBanner(() => LoadBannerAd(adSize, adPosition, displayImmediately, bannerRefId), bannerRefId));
                return;
            }

            // A slot last placed by offset never counts as the same place, even if its remembered
            // anchor matches.
            bool samePlace = bannerInMemoryPositionSet[bannerRefId] && !bannerInMemoryUseXYPosition[bannerRefId]
                && bannerInMemoryPosition[bannerRefId] == adPosition;
            if (!samePlace)
            {
                bannerInMemoryPosition[bannerRefId] = adPosition;
                (bannerInMemoryPositionSet[bannerRefId], bannerInMemoryUseXYPosition[bannerRefId]) = (true, false);
                // The new place is already remembered at this point, so a later repeat uses it
                // even though no view can be moved now.
                if (!SdkReady)
                    return;
                Debug("AdMob Debug - Repositioning AdMob Banner to " + adPosition);
                adMobBanner[bannerRefId]?.Move(adPosition);
            }

            if (displayImmediately && !banners.IsVisible[bannerRefId])
                ShowBannerAd(bannerRefId, true);
            return;
        }

        if (SdkReady)
        {
            // Set before the posted request runs, so that another call in between finds the slot
            // busy and does not post a second request beside it.
            banners.IsLoading[bannerRefId] = true;
            Post(() => SendBannerAdLoadRequest(adSize, adPosition, 0, 0, bannerRefId));
        }
        else if (adSize.IsSmart)
        {
            preloadBannerPosition[bannerRefId] = adPosition;
        }
        else
        {
            // NONE makes PreloadBannerAd pass over this slot.
            preloadBannerType[bannerRefId] = BannerSizeType.NONE;
        }
    }

    /// <summary>A banner at an offset in dp from the top-left corner.</summary>
    public void LoadBannerAd(AdBannerSize adSize, int xPos, int yPos, bool displayImmediately, int bannerRefId)
    {
        if (!BeginBannerRequest(displayImmediately, bannerRefId))
            return;

        if (banners.IsBusy(bannerRefId))
        {
            if (!bannerInMemorySizeSet[bannerRefId] || bannerInMemorySize[bannerRefId] != adSize)
            {
                StartRoutine(ReloadBanner(() => LoadBannerAd(adSize, xPos, yPos, displayImmediately, bannerRefId), bannerRefId));
                return;
            }

            bannerInMemoryPositionXY[bannerRefId] = new IntVector2(xPos, yPos);
            (bannerInMemoryPositionSet[bannerRefId], bannerInMemoryUseXYPosition[bannerRefId]) = (true, true);
            if (!SdkReady)
                return;
            Debug($"AdMob Debug - Repositioning AdMob Banner to {xPos}, {yPos}");
            adMobBanner[bannerRefId]?.Move(xPos, yPos);
            if (displayImmediately && !banners.IsVisible[bannerRefId])
                ShowBannerAd(bannerRefId, true);
            return;
        }

        if (SdkReady)
        {
            banners.IsLoading[bannerRefId] = true;
            Post(() => SendBannerAdLoadRequest(adSize, BannerAnchor.TopLeft, xPos, yPos, bannerRefId));
        }
        else if (adSize.IsSmart)
        {
            // The preload settings hold an anchor and no offset, so a smart banner asked for by
            // offset is preloaded at the top.
            preloadBannerPosition[bannerRefId] = BannerAnchor.Top;
        }
        else
        {
            preloadBannerType[bannerRefId] = BannerSizeType.NONE;
        }
    }

    /// <summary>A custom size in dp at an offset in dp.</summary>
    public void LoadBannerAd(int width, int height, int xPos, int yPos, bool displayImmediately, int bannerRefId) =>
        LoadBannerAd(new AdBannerSize(width, height), xPos, yPos, displayImmediately, bannerRefId);

    public void LoadBannerAd(int width, int height, BannerAnchor adLayout, bool displayImmediately) =>
        LoadBannerAd(new AdBannerSize(width, height), adLayout, displayImmediately, 0);

    /// <summary>Repeats the slot's remembered request; nothing when none was made.</summary>
    public void LoadBannerAd(bool displayImmediately, bool forcedInternalCall, int bannerRefId)
    {
        if (!enableAdMob || !banners.IsValid(bannerRefId) || !bannerInMemorySizeSet[bannerRefId])
            return;
        ReloadRemembered(bannerRefId, displayImmediately, forcedInternalCall);
    }

    public void PreloadBannerAd()
    {
        for (int slot = 0; slot < banners.Count; slot++)
        {
            if (preloadBannerType[slot] == BannerSizeType.NONE)
                continue;

            AdBannerSize size = preloadBannerType[slot] switch
            {
                BannerSizeType.MEDIUMRECTANGLE => AdBannerSize.MediumRectangle,
                BannerSizeType.LEADERBOARD => AdBannerSize.Leaderboard,
                BannerSizeType.BANNER => AdBannerSize.Banner,
                _ => AdBannerSize.SmartBanner,
            };
            // A display request made before the service was ready left its mark in WantedVisible,
            // so it still counts here, even where the preload setting says not to show.
            LoadBannerAd(size, preloadBannerPosition[slot], displayPreloadBannerImmediately[slot] || banners.WantedVisible[slot], slot);
        }
    }

    public void SendBannerAdLoadRequest(AdBannerSize adSize, BannerAnchor adPosition, int xPos, int yPos, int bannerRefId)
    {
        if (!banners.IsValid(bannerRefId))
        {
            Log.Error(bannerRefId + InvalidSlotText(AdKind.Banner));
            return;
        }

        if (Sdk is not { } sdk)
            return;

        // A smart size is swapped for the adaptive full width only in what is sent. The caller's
        // own size is remembered below, so that a repeated smart request still compares as equal
        // and does not force a reload.
        AdBannerSize sent = adSize.IsSmart && !useLegacySmartBanners ? sdk.AdaptiveFullWidth() : adSize;
        // The slot owns one view at a time, so the previous one is destroyed before its entry is
        // overwritten.
        adMobBanner[bannerRefId]?.Destroy();
        IBannerView view = adMobBanner[bannerRefId] = sdk.CreateBanner(banners.AdUnitId(bannerRefId), sent, adPosition, xPos, yPos);
        (banners.IsLoading[bannerRefId], banners.IsVisible[bannerRefId], banners.IsReady[bannerRefId]) = (true, false, false);
        bannerInMemorySize[bannerRefId] = adSize;
        bannerInMemoryPosition[bannerRefId] = adPosition;
        bannerInMemoryPositionXY[bannerRefId] = new IntVector2(xPos, yPos);
        // TopLeft is the mark of an offset request. An anchored request for TopLeft is therefore
        // remembered as an offset too, at 0, 0.
        bannerInMemoryUseXYPosition[bannerRefId] = adPosition == BannerAnchor.TopLeft;
        bannerInMemorySizeSet[bannerRefId] = bannerInMemoryPositionSet[bannerRefId] = true;

        // Bound first: a view may answer during its own load call. An answer of a view since replaced is dropped.
        view.Loaded += () => Post(() =>
        {
            if (adMobBanner[bannerRefId] == view)
                BannerAdLoaded(bannerRefId);
        });
        view.FailedToLoad += error => Post(() =>
        {
            if (adMobBanner[bannerRefId] == view)
                BannerAdFailedToLoad(bannerRefId, error);
        });
        view.Load(GenerateAdRequest());
        // The view stays hidden while it loads; BannerAdLoaded shows it if the slot is wanted by
        // then.
        view.Hide();
    }

    public void SendBannerAdLoadRequest(AdBannerSize adSize, int xPos, int yPos, int bannerRefId) =>
        SendBannerAdLoadRequest(adSize, BannerAnchor.TopLeft, xPos, yPos, bannerRefId);

    public void SendBannerAdLoadRequest(AdBannerSize adSize, BannerAnchor adPosition, int bannerRefId) =>
        SendBannerAdLoadRequest(adSize, adPosition, 0, 0, bannerRefId);

    public static bool IsStandardBannerSize(AdBannerSize size) =>
        size.IsSmart || size == AdBannerSize.Banner || size == AdBannerSize.Leaderboard || size == AdBannerSize.MediumRectangle
        || size == AdBannerSize.FullBanner;

    /// <summary>Steps shared by the banner requests; false when the request goes no further.</summary>
    private bool BeginBannerRequest(bool displayImmediately, int bannerRefId)
    {
        if (!enableAdMob)
            return false;
        if (!banners.IsValid(bannerRefId))
        {
            Log.Error(bannerRefId + InvalidSlotText(AdKind.Banner));
            return false;
        }

        if (displayImmediately && bannerRefId != activeBannerRefId)
            SetActiveBannerRefId(bannerRefId);
        // Recorded even while the service is not ready, because PreloadBannerAd reads it later. A
        // request without display also withdraws an earlier wish to show the slot.
        banners.WantedVisible[bannerRefId] = displayImmediately;
        if (displayImmediately)
            bannerOverlayDepth = 0;
        return true;
    }

    private void ReloadRemembered(int slot, bool displayImmediately, bool forced)
    {
        if (!bannerInMemorySizeSet[slot] || !bannerInMemoryPositionSet[slot])
            return;

        // A forced repeat asks for no display, so it neither changes the active slot nor shows a
        // banner that is already loaded.
        bool display = !forced && displayImmediately;
        if (bannerInMemoryUseXYPosition[slot])
        {
            IntVector2 at = bannerInMemoryPositionXY[slot];
            LoadBannerAd(bannerInMemorySize[slot], at.x, at.y, display, slot);
        }
        else
        {
            LoadBannerAd(bannerInMemorySize[slot], bannerInMemoryPosition[slot], display, slot);
        }

        // The request above has just set the flag to false, so the real wish is written
        // afterwards. With forced and displayImmediately both true, a free slot loads quietly and
        // is shown when its load succeeds.
        if (forced)
            banners.WantedVisible[slot] = displayImmediately;
    }

    /// <summary>Another size: the old view goes, and the new request follows ten frames later.</summary>
    private IEnumerable<Wait> ReloadBanner(Action load, int slot)
    {
        Debug("AdMob Debug - Reloading banner ad..");
        // Frees the slot, so that the later request takes the loading path and not the busy one.
        // This drops the wanted flag as well; BeginBannerRequest sets it again when the request is
        // repeated.
        banners.Clear(slot);
        if (adMobBanner[slot] is { } view)
        {
            // Emptied before the view is destroyed, so that a late answer from the old view no
            // longer matches the slot and is dropped.
            adMobBanner[slot] = null;
            if (SdkReady)
                Post(view.Destroy);
        }

        for (int frame = 0; frame < 10; frame++)
            yield return Wait.NextFrame;
        load();
    }
}
