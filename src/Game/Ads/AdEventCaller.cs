/*
 * Turns the display size into a banner rectangle in dp once the ad service reports ready, and
 * hands it to the ad manager on request. The ready handler fills the wanted fields that
 * ShowLoadingScreenAdBanner reads, so it has to run first.
 */
namespace Windsock.Game.Ads;

/// <summary>Publishes the ad manager in the game state, and works out where the loading screen's banner goes.</summary>
public sealed class AdEventCaller : Component
{
    public static AdEventCaller? instance;

    public float dpi = 160f;
    public bool hasSetBannerSizes;
    public int wantedAdDpWidth;
    public int wantedAdDpHeight;
    public int wantedAdXPos;
    public int wantedAdYPos;

    /// <summary>5 % of the width from the left and 10 % of the height from the top, 52.5 % wide and 80 % high.</summary>
    public void OnAdMobReady()
    {
        float width = App.Display.Width, height = App.Display.Height;
        int x = (int)MathF.Round(width * 0.05f);
        int y = (int)MathF.Round(height * 0.1f);
        // On a display 1080 px wide at 320 dpi, x is 54, so 675 - 108 = 567 px, which rounds to
        // 284 dp.
        wantedAdDpWidth = PxToDp((int)MathF.Round(width * 0.625f) - 2 * x);
        wantedAdDpHeight = PxToDp((int)MathF.Round(height * 0.8f));
        wantedAdXPos = PxToDp(x);
        wantedAdYPos = PxToDp(y);
        hasSetBannerSizes = true;
    }

    public void ShowLoadingScreenAdBanner() =>
        AdMob_Manager.instance.IfPresent()?.LoadBannerAd(wantedAdDpWidth, wantedAdDpHeight, wantedAdXPos, wantedAdYPos, true, 0);

    /// <summary>
    /// The cast picks the float overload; without it the method would call itself.
    /// </summary>
    public int PxToDp(int px) => (int)MathF.Round(PxToDp((float)px));

    public int DpToPx(int dp) => (int)MathF.Round(DpToPx((float)dp));

    public float PxToDp(float px) => px * 160f / Density();

    public float DpToPx(float dp) => Density() * dp / 160f;

    protected override void OnCreate()
    {
        instance = instance.IfPresent() ?? this;
        dpi = DrovixCore.GetDensity();
    }

    protected override void OnFirstFrame() => Config.MyAdmob = AdMob_Manager.instance;

    protected override void OnEnable() => AdMob_Manager.OnAdMobReady += OnAdMobReady;

    protected override void OnDisable() => AdMob_Manager.OnAdMobReady -= OnAdMobReady;

    private float Density()
    {
        // A density of zero or less would spoil the division, so 160 replaces it, at which 1 px is
        // 1 dp.
        if (dpi <= 0f)
            dpi = 160f;
        return dpi;
    }
}
