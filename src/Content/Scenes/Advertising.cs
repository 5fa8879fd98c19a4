/*
 * Puts the advert components on one object below the managers and hands them their ids, settings
 * and waiting screen. AddTo does the wiring, Floors turns short names into ad-unit ids, and
 * WaitScreen builds the hidden overlay that the canvas handler receives.
 */
using Windsock.Content.Screens.Kit;

namespace Windsock.Content.Scenes;

/// <summary>The ad manager with its slots and ad-unit ids, the consent flow, and the screen shown before an interstitial.</summary>
public static class Advertising
{
    /// <summary>The settings that switch the adverts off and choose the store.</summary>
    public const string EnabledSetting = "enableAdMob";

    /// <summary>
    /// Read once, in AddTo, so a later change does not reach a manager that is already built.
    /// </summary>
    public const string StoreSetting = "store";

    /// <summary>
    /// The same instance serves all three platform entries in AddTo, so an id changed here changes
    /// for each of them.
    /// </summary>
    private static readonly PlatformAdData Ids = new()
    {
        appId = "ca-app-pub-0000000000000000~windsock",
        interstitialFloorData = [Floors("play-high", "play")],
        bannerFloorData = [Floors("top-high", "top"), Floors("square")],
        rewardFloorData = [Floors("reward-high", "reward-mid", "reward")],
        rewardedInterstitialFloorData = [Floors("reward-interstitial")],
    };

    public static void AddTo(SceneObject managers)
    {
        SceneObject root = managers.Child("Advertising");
        // Only the exact text "AmazonAppStore" selects 1; any other value, like a missing setting,
        // gives 0.
        root.Add(new CrossPlatformManager { targetAndroidStore = App.Settings.Text(StoreSetting, "GooglePlay") == "AmazonAppStore" ? 1 : 0 });
        root.Add(new AdMob_Manager
        {
            enableAdMob = App.Settings.Flag(EnabledSetting, true),
            platformAdData = new PlatformData { AndroidAdData = Ids, ThirdPartyAndroidAdData = Ids, IosAdData = Ids },
        });
        root.Add(new PersonalisationManager());
        root.Add(new AdEventCaller());
        root.Add(new AlwaysActiveCanvasHandler { adLoadingContainer = WaitScreen(root) });
    }

    /// <summary>
    /// Keeps the order of the names: "play-high", "play" becomes two ids, with the one ending in
    /// play-high first.
    /// </summary>
    private static AdFloorIDs Floors(params string[] names) =>
        new() { floorId = [.. names.Select(name => "ca-app-pub-0000000000000000/windsock-" + name)] };

    /// <summary>
    /// The overlay is returned hidden, and showing it is left to whoever holds it.
    /// </summary>
    private static SceneObject WaitScreen(SceneObject root)
    {
        SceneObject canvas = root.Canvas("Advert wait", SortOrders.AdvertWait);
        SceneObject overlay = canvas.Overlay("Advert coming", Theme.Ink.Shaded(0.7f)).Hidden();
        // Relies on the overlay already carrying a Modal.
        overlay.Get<Modal>().SwallowsBack = true;
        overlay.Spinner(88f).At(Anchor.Centre, 0f, 40f, 88f, 88f);
        overlay.Title("An advert is coming…", Theme.HeadingSize).At(Anchor.Centre, 0f, -50f, 700f, 40f);
        return overlay;
    }
}
