namespace Windsock.Content.Screens.Menu;

/// <summary>
/// Puts the loading screen's advert up while the tip shows, and hands the advert's slot back to the top banner when the
/// tip goes, so that no later screen shows the large advert where its buttons are.
/// </summary>
/// <remarks>
/// The advert shares its slot with the top banner, which the screen stack asks for whenever a screen opens or closes.
/// The first request waits until the stack has made its own; after that the advert is asked for again whenever the
/// slot holds another size, which is what the stack's request leaves there.
/// </remarks>
internal sealed class LoadingScreenBanner : Component
{
    private const float FirstDelay = 0.25f;
    private const float CheckEvery = 0.5f;

    /// <summary>More than the frames that a banner slot waits before it loads a banner of another size.</summary>
    private const int ReloadFrames = 12;

    protected override void OnEnable() => StartRoutine(KeepUp());

    protected override void OnDisable()
    {
        if (AdMob_Manager.instance.IfPresent() is not { } ads)
            return;

        GiveBack(ads);

        // A request for the advert may still be on its way, in a slot that waits ten frames before it loads another
        // size; the manager outlives this screen, so it looks again once that wait is over.
        ads.StartRoutine(GiveBackLater(ads));
    }

    private static void GiveBack(AdMob_Manager ads)
    {
        if (LoadingSize() is { } size && ads.IsBannerRequest(0, size))
        {
            // Hidden first: the new request lets go of the old view at once and destroys it only a frame later.
            ads.HideBannerAd(0, false);
            ads.LoadBannerAd(AdBannerSize.SmartBanner, BannerAnchor.Top, false, 0);
        }
    }

    private static IEnumerable<Wait> GiveBackLater(AdMob_Manager ads)
    {
        for (int frame = 0; frame < ReloadFrames; frame++)
            yield return Wait.NextFrame;
        GiveBack(ads);
    }

    private static AdBannerSize? LoadingSize() => AdEventCaller.instance.IfPresent() is { hasSetBannerSizes: true } caller
        ? new AdBannerSize(caller.wantedAdDpWidth, caller.wantedAdDpHeight)
        : null;

    private static IEnumerable<Wait> KeepUp()
    {
        yield return Wait.RealSeconds(FirstDelay);
        while (true)
        {
            if (AdMob_Manager.instance.IfPresent() is { enableAdMob: true } ads && LoadingSize() is { } size
                && !ads.IsBannerRequest(0, size))
            {
                AdEventCaller.instance!.ShowLoadingScreenAdBanner();
            }

            yield return Wait.RealSeconds(CheckEvery);
        }
    }
}
