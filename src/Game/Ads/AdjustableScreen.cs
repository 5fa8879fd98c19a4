/*
 * Places a screen by setting the anchors of its UiRect to fractions of the display, with zero
 * offsets. The fitting runs on enabling if the service is ready, again 0.02 seconds later, and
 * from OnUpdate when a top-banner screen is not at its expected height. MySelf, made in OnCreate,
 * represents the screen in the manager's collections, and OnRemove takes it out of them.
 */
namespace Windsock.Game.Ads;

/// <summary>
/// Fits a screen to the device's safe area, keeps the top 15 % free for the top banner when the screen wants one, and
/// tells the banner-aware screen stack when the screen opens and closes.
/// </summary>
public sealed class AdjustableScreen : Component
{
    private const float TopBannerReserve = 0.15f;

    public bool ShowATopBanner;
    public DisplaySquareGoogleBannerSelfPos? DoIHaveASquareBanner;
    public SubScreen MySelf = null!;
    public Rect SafeArea;
    public float Left;
    public float Right;
    public float Top;
    public float Bottom;
    public float AvoidTopBannerPercent;
    public float AvoidBottomBannerPercent;

    private static AdMob_Manager? Ads => AdMob_Manager.instance.IfPresent();

    /// <summary>
    /// Two objects of the same name in one scene share a key. A change of name between OnFirstFrame
    /// and OnRemove would leave the entry behind.
    /// </summary>
    private string Key => Owner.Name + ":" + Scene.Name;

    public void RefreshTheScreen()
    {
        if (Ads is not { } ads || Owner.Find<UiRect>() is not { } rect)
            return;

        SafeArea = DrovixCore.GetScreenSafeArea(false);
        // At least 1, so that the divisions below cannot be by zero.
        float width = Math.Max(DrovixCore.GetScreenWidth(), 1);
        float height = Math.Max(DrovixCore.GetScreenHeight(), 1);

        // With adverts switched off no banner can come, so no room is kept for one.
        float reserve = ShowATopBanner && ads.enableAdMob ? TopBannerReserve : 0f;
        AvoidTopBannerPercent = reserve;
        Left = SafeArea.X / width;
        Right = 1f - (SafeArea.X + SafeArea.Width) / width;
        // With a height of 2000, a safe area from 50 to 1900 and a reserve of 0.15, Top is 0.15 -
        // 0.95 + 1 = 0.20, so the upper anchor is 0.80.
        Top = reserve - (SafeArea.Height + SafeArea.Y) / height + 1f;
        Bottom = SafeArea.Y / height + AvoidBottomBannerPercent;
        rect.AnchorMin = new Vector2(Left, Bottom);
        rect.AnchorMax = new Vector2(1f - Right, 1f - Top);
        rect.SetOffsets(Vector2.Zero, Vector2.Zero);
        MySelf.ScreenSizeCheckedAndAdjustedForTopBanner = true;
    }

    protected override void OnCreate() => MySelf = new SubScreen(Owner, ShowATopBanner, DoIHaveASquareBanner);

    protected override void OnEnable()
    {
        StartRoutine(RefreshSoon());
        ScreenSizeAdjustManager.Instance.IfPresent()?.AScreenOpened(MySelf);
        if (Ads is not { isAdMobInitialized: true } ads)
            return;
        // Counts no overlay, so no later call has to close one.
        ads.HideBannerAd(false);
        RefreshTheScreen();
    }

    protected override void OnFirstFrame()
    {
        if (ScreenSizeAdjustManager.Instance.IfPresent() is not { } stack)
            return;
        if (!stack.Screens.TryAdd(Key, MySelf))
            Log.Error("Duplicated screens at the manager");
    }

    protected override void OnUpdate()
    {
        // 0.85 is 1 minus the reserve of 0.15, the upper anchor for a safe area that reaches the
        // top of the display; another value leads to a new fitting.
        if (ShowATopBanner && Ads is { isAdMobInitialized: true } && Owner.Find<UiRect>() is { } rect && rect.AnchorMax.Y != 0.85f)
            RefreshTheScreen();
    }

    protected override void OnDisable() => ScreenSizeAdjustManager.Instance.IfPresent()?.AScreenClosed(MySelf);

    protected override void OnRemove()
    {
        if (ScreenSizeAdjustManager.Instance.IfPresent() is not { } stack)
            return;
        // A screen refused as a duplicate has the same key and must not remove the entry of the
        // first.
        if (stack.Screens.TryGetValue(Key, out SubScreen? entry) && entry == MySelf)
            stack.Screens.Remove(Key);
        stack.OpenScreens.Remove(MySelf);
    }

    private IEnumerable<Wait> RefreshSoon()
    {
        yield return Wait.RealSeconds(0.02f);
        RefreshTheScreen();
    }
}
