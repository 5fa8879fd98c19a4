/*
 * Loads full-screen adverts into their slots and handles the answers for all four kinds. The
 * public overloads lead to Load, which marks the slot and posts SendLoadRequest; the service's
 * reply reaches LoadAnswered, which stores the advert and calls Loaded, or calls FailedToLoad.
 * Banners are requested elsewhere and join at those last two methods. A failure goes through
 * AttemptRetry to Retry, which waits, moves to the next ad-unit id and loads again. WantedVisible
 * carries the wish to show across all these steps, so that Loaded can act on it.
 */
namespace Windsock.Game.Ads;

// Filling the slots: loads, the ad request, the answers, and the retry that walks a slot's ad-unit ids.
public sealed partial class AdMob_Manager
{
    public void LoadInterstitialAd(bool displayImmediately, bool useWaitScreen, int interstitialRefId) =>
        Load(interstitials, displayImmediately, interstitialRefId, useWaitScreen);

    public void LoadInterstitialAd(bool displayImmediately, bool useWaitScreen, int interstitialRefId, bool forcedInternalCall) =>
        ForcedLoad(interstitials, displayImmediately, interstitialRefId, forcedInternalCall, useWaitScreen);

    /// <summary>Slot 0 with display, or every slot without.</summary>
    public void LoadInterstitialAd(bool displayImmediately, bool useWaitScreen)
    {
        if (displayImmediately)
        {
            LoadInterstitialAd(true, useWaitScreen, 0);
            return;
        }

        // The wait screen matters only when something is shown, so these quiet loads pass a fixed
        // value for it.
        for (int slot = 0; slot < interstitials.Count; slot++)
            LoadInterstitialAd(false, true, slot);
    }

    public void PreloadInterstitialAd() => LoadInterstitialAd(false, true);

    public void LoadRewardAd(bool displayImmediately, int rewardRefId) => Load(rewards, displayImmediately, rewardRefId, false);

    public void LoadRewardAd(bool displayImmediately, int rewardRefId, bool forcedInternalCall) =>
        ForcedLoad(rewards, displayImmediately, rewardRefId, forcedInternalCall, false);

    public void LoadRewardAd(bool displayImmediately)
    {
        if (displayImmediately)
        {
            LoadRewardAd(true, 0);
            return;
        }

        for (int slot = 0; slot < rewards.Count; slot++)
            LoadRewardAd(false, slot);
    }

    public void PreloadRewardAd() => LoadRewardAd(false);

    public void LoadRewardedInterstitialAd(bool displayImmediately, int rewardIntRefId) =>
        Load(rewardedInterstitials, displayImmediately, rewardIntRefId, false);

    public void LoadRewardedInterstitialAd(bool displayImmediately, int rewardIntRefId, bool forcedInternalCall) =>
        ForcedLoad(rewardedInterstitials, displayImmediately, rewardIntRefId, forcedInternalCall, false);

    public void PreloadRewardedInterstitialAd()
    {
        for (int slot = 0; slot < rewardedInterstitials.Count; slot++)
            LoadRewardedInterstitialAd(false, slot);
    }

    /// <summary>The request, with the consent signals of the mediated networks.</summary>
    public AdRequest GenerateAdRequest() => new(IsPersonalisationGranted());

    /// <summary>False only when the consent service says that consent is required.</summary>
    public bool IsPersonalisationGranted()
    {
        // Without a consent service the status is Unknown, which counts as granted below.
        ConsentStatus status = App.Service<IConsent>()?.Status ?? ConsentStatus.Unknown;
        Debug("Consent status: " + status);
        return status != ConsentStatus.Required;
    }

    private void Load(AdMobSlot kind, bool displayImmediately, int slot, bool useWaitScreen)
    {
        // With no slots configured, the other kinds end quietly here, while an interstitial
        // request goes on to the invalid slot error.
        if (!enableAdMob || !SdkReady || (kind.Kind != AdKind.Interstitial && kind.Count == 0))
            return;
        if (!kind.IsValid(slot))
        {
            Log.Error(slot + InvalidSlotText(kind.Kind));
            return;
        }

        // A busy slot gets no second request. With display it is passed to the show method,
        // whether it is ready or still loading.
        if (kind.IsBusy(slot))
        {
            if (displayImmediately)
                Show(kind, slot, useWaitScreen);
            return;
        }

        // Set here and not in the posted request, so that a second call before that request runs
        // finds the slot busy.
        kind.IsLoading[slot] = true;
        kind.WantedVisible[slot] = displayImmediately;
        Post(() => SendLoadRequest(kind, slot));
    }

    /// <summary>A load from inside the manager: a load already under way is not turned into an immediate show.</summary>
    private void ForcedLoad(AdMobSlot kind, bool displayImmediately, int slot, bool forced, bool useWaitScreen)
    {
        // Unlike Load, this ends without an error line when the slot is invalid.
        if (!enableAdMob || !SdkReady || kind.Count == 0 || !kind.IsValid(slot))
            return;
        // A rewarding slot without an ad-unit id at the kind's current index is skipped; an
        // interstitial goes on with the empty id.
        if (kind.Kind != AdKind.Interstitial && kind.AdUnitId(slot).Length == 0)
            return;

        if (!forced)
        {
            Load(kind, displayImmediately, slot, useWaitScreen);
            return;
        }

        Load(kind, false, slot, useWaitScreen);
        // Written after Load, which sets the flag to false on a free slot. If the load is still
        // under way, Loaded reads this value and shows the advert on arrival.
        kind.WantedVisible[slot] = displayImmediately;
    }

    private void Show(AdMobSlot kind, int slot, bool useWaitScreen)
    {
        switch (kind.Kind)
        {
            case AdKind.Interstitial: ShowInterstitialAd(useWaitScreen, slot); break;
            case AdKind.Reward: ShowRewardAd(slot); break;
            case AdKind.RewardedInterstitial: ShowRewardedInterstitialAd(slot); break;
            default: ShowBannerAd(slot, false); break;
        }
    }

    /// <summary>
    /// Banner views are kept apart: a banner would fall into the last case and get the rewarded
    /// interstitials' array.
    /// </summary>
    private IFullScreenAd?[] Objects(AdKind kind) => kind switch
    {
        AdKind.Interstitial => adMobInterstitial,
        AdKind.Reward => adMobRewardedAd,
        _ => adMobRewardedInterstitialAd,
    };

    private void SendLoadRequest(AdMobSlot kind, int slot)
    {
        if (Sdk is not { } sdk)
            return;

        IFullScreenAd?[] objects = Objects(kind.Kind);
        // The old advert is released before the new request, so the slot holds nothing until an
        // answer arrives.
        objects[slot]?.Destroy();
        objects[slot] = null;
        AdFormat format = kind.Kind switch
        {
            AdKind.Interstitial => AdFormat.Interstitial,
            AdKind.Reward => AdFormat.Rewarded,
            _ => AdFormat.RewardedInterstitial,
        };
        sdk.Load(format, kind.AdUnitId(slot), GenerateAdRequest(), (ad, error) => Post(() => LoadAnswered(kind, slot, ad, error)));
    }

    private void LoadAnswered(AdMobSlot kind, int slot, IFullScreenAd? ad, AdError? error)
    {
        // An advert that comes with an error counts as failed and is destroyed. If no error came,
        // one with code -1 stands in, so that the handlers below have something to report.
        if (ad is null || error is not null)
        {
            ad?.Destroy();
            FailedToLoad(kind, slot, error ?? new AdError(-1, "No advert was returned"));
            return;
        }

        // Stored, and its handlers bound, before Loaded is called: Loaded may show the advert
        // straight away, and the show needs the object and its Opened and Closed answers.
        Objects(kind.Kind)[slot] = ad;
        ad.Opened += () => Post(() =>
        {
            if (kind.Kind == AdKind.Interstitial) InterstitialAdVisible(slot);
            else if (kind.Kind == AdKind.Reward) RewardAdVisible(slot);
            else RewardedInterstitialAdVisible(slot);
        });
        ad.Closed += () => Post(() =>
        {
            if (kind.Kind == AdKind.Interstitial) InterstitialAdClosed(slot);
            else if (kind.Kind == AdKind.Reward) RewardAdClosed(slot);
            else RewardedInterstitialAdClosed(slot);
        });
        Loaded(kind, slot);
    }

    public void InterstitialAdLoaded(int slot) => Loaded(interstitials, slot);

    public void RewardAdLoaded(int slot) => Loaded(rewards, slot);

    public void RewardedInterstitialAdLoaded(int slot) => Loaded(rewardedInterstitials, slot);

    public void BannerAdLoaded(int slot) => Loaded(banners, slot);

    public void InterstitialAdFailedToLoad(int slot, AdError error) => FailedToLoad(interstitials, slot, error);

    public void RewardAdFailedToLoad(int slot, AdError error) => FailedToLoad(rewards, slot, error);

    public void RewardedInterstitialAdFailedToLoad(int slot, AdError error) => FailedToLoad(rewardedInterstitials, slot, error);

    public void BannerAdFailedToLoad(int slot, AdError error) => FailedToLoad(banners, slot, error);

    private void Loaded(AdMobSlot kind, int slot)
    {
        if (!SdkReady)
            return;

        if (!kind.HasLoadedAny)
        {
            // One report per kind, whichever slot comes first.
            kind.HasLoadedAny = true;
            string metric = kind.Kind switch
            {
                AdKind.Interstitial => "first_int_load",
                AdKind.Banner => "first_ban_load",
                AdKind.Reward => "first_rw_load",
                _ => "first_rwint_load",
            };
            // Read now, so that the reported time does not include the wait for the posted action.
            float seconds = Clock.RealTime;
            Post(() => FirebaseAnalyticsManager.LogCustomEvent(DrovixEventCategory.DrovixScripts.ADMOB_TTL.ToString(), metric, seconds));
        }

        // Must come before the show, which is for a slot marked ready. It also sends the kind's
        // next load back to the first ad-unit id.
        kind.Loaded(slot);
        RaiseReady(kind.Kind);
        // A full-screen advert that is not wanted simply stays ready, but a banner has to be
        // hidden explicitly.
        if (kind.WantedVisible[slot])
            Show(kind, slot, true);
        else if (kind.Kind == AdKind.Banner)
            HideBannerAd(slot, false);
    }

    private void FailedToLoad(AdMobSlot kind, int slot, AdError error)
    {
        if (!SdkReady)
            return;

        // Both rewarding kinds are reported under one word: a rewarded interstitial failing with
        // code 3 is logged as reward_load_failed_3.
        string what = kind.Kind switch
        {
            AdKind.Interstitial => "interstitial",
            AdKind.Banner => "banner",
            _ => "reward",
        };
        DebugError($"AdMob Debug - Failed to load {what} ad! " + error.Message);
        if (kind.Kind != AdKind.Banner)
            DebugError("AdMob Debug - Error: " + error);
        if (kind.Kind != AdKind.Interstitial && error.MediationResponse is { } response)
            DebugError("AdMob Debug - Mediation Response: " + response);

        // Frees the slot for the retry, which would otherwise find it busy and send nothing.
        kind.IsReady[slot] = kind.IsLoading[slot] = false;
        RaiseFailedToLoad(kind.Kind, error);
        FirebaseAnalyticsManager.LogCustomEvent(DrovixEventCategory.DrovixScripts.ADMOB_ERROR.ToString(),
            $"{what}_load_failed_{error.Code}");
        Post(() => AttemptRetry(kind, slot));
    }

    /// <summary>Only while the network is reachable, and for a slot that has passes left.</summary>
    private void AttemptRetry(AdMobSlot kind, int slot)
    {
        // The limit counts full passes, not single loads. With a limit of 2 and three ids, a lone
        // slot that keeps failing loads ids 0, 1, 2, then 0, 1, 2, then 0 once more, and stops
        // after seven loads. A successful load sets the count back to 0.
        if (Sdk is { IsNetworkReachable: true } && kind.FloorGroupAttemptedRetries[slot] < maxAutomaticAdLoadRetries)
            StartRoutine(Retry(kind, slot));
    }

    private IEnumerable<Wait> Retry(AdMobSlot kind, int slot)
    {
        if (!enableAdMob || !SdkReady)
            yield break;

        // The wait grows with each pass, not with each id. At 5 seconds, three ids are retried
        // after 5, 5 and 5 seconds, then after 10, 10 and 10.
        float wait = timeBetweenAdLoadRetry * (kind.FloorGroupAttemptedRetries[slot] + 1);
        if (wait > 0f)
        {
            Debug($"AdMob Debug - Waiting {wait} seconds to retry {kind.LogName} ad loading..");
            yield return Wait.RealSeconds(wait);
        }

        // Advanced only after the wait. The index belongs to the kind, so this also changes the id
        // that its other slots load next.
        kind.NextFloor(slot);
        // Read after the wait, so that a wish changed in the meantime is respected.
        bool wanted = kind.WantedVisible[slot];
        Post(() =>
        {
            switch (kind.Kind)
            {
                case AdKind.Interstitial: LoadInterstitialAd(wanted, true, slot); break;
                case AdKind.Reward: LoadRewardAd(wanted, slot); break;
                case AdKind.RewardedInterstitial: LoadRewardedInterstitialAd(wanted, slot); break;
                // A banner also needs its size and place, which only the remembered request has.
                default: ReloadRemembered(slot, wanted, forced: false); break;
            }
        });
    }

    /// <summary>
    /// Each text starts with a space because callers put the slot number in front of it.
    /// </summary>
    private static string InvalidSlotText(AdKind kind) => kind switch
    {
        AdKind.Interstitial => " is an invalid interstitial ref id, increase the size of the interstitialId array to increase how many interstitials can be loaded at once.",
        AdKind.Reward => " is an invalid reward ad ref id, increase the size of the rewardId array to increase how many reward ads can be loaded at once.",
        AdKind.RewardedInterstitial => " is an invalid rewarded interstitial ad ref id, increase the size of the rewardedIntId array to increase how many rewarded interstitial ads can be loaded at once.",
        _ => " is an invalid banner ad ref id, increase the size of the bannerId array to increase how many banner ads can be loaded at once.",
    };
}
