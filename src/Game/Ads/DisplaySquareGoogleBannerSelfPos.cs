/*
 * Measures the corners of its UiRect in pixels, picks a banner size in dp that suits them and asks
 * AdMob_Manager to load that banner at the rectangle's top-left corner. Each enabling runs Setup,
 * which reads the density and then calls UpdateBannerScaling; that method calls GetAdSize and
 * hands the result on. The pixel and dp conversions share the density field, so it has to be read
 * before the fitting. The measured values stay in public fields after the run.
 */
namespace Windsock.Game.Ads;

/// <summary>Fits a banner into its own rectangle of the interface and loads it there, each time it is shown.</summary>
public sealed class DisplaySquareGoogleBannerSelfPos : Component
{
    /// <summary>
    /// This is the nested enum below, which hides the one of the same name in the namespace.
    /// </summary>
    public BannerSizeType bannerSizeType = BannerSizeType.LargestStandardBannerWhichFits;
    public bool fallbackToDynamicIfNoFit = true;
    /// <summary>
    /// The banner slot that this component loads into.
    /// </summary>
    public int BannerAdRedId = 1;
    public float dpi = 160f;
    public bool debugMode;
    public Vector2 storedScreenPixelSize;
    /// <summary>
    /// Both corner arrays run bottom left, top left, top right, bottom right. This one counts Y
    /// from the bottom of the display, the next one from the top.
    /// </summary>
    public Vector2[] cornerCordinatesBottomLeft = new Vector2[4];
    public Vector2[] cornerCordinates = new Vector2[4];
    public Vector2 AdDimentionsPx;
    public Vector2 AdPositionPx;
    public bool hasRanSetup;
    public bool hasCompletedSetup;

    /// <summary>
    /// Null before OnCreate or when the owner has no UiRect, and then no banner is asked for.
    /// </summary>
    private UiRect? selfRectT;

    /// <summary>The fitter's own size choices.</summary>
    public enum BannerSizeType
    {
        DynamicFillAvailableSpace,
        LargestStandardBannerWhichFits,
        ForceMEDIUM_RECTANGLE,
        ForceLARGE_BANNER,
        ForceBANNER,
        ForceFULL_BANNER,
        ForceLEADERBOARD,
    }

    /// <summary>
    /// MathF.Round takes halves to the even number, so 2.5 becomes 2.
    /// </summary>
    public int PxToDp(int px) => (int)MathF.Round(PxToDp((float)px));

    public int DpToPx(int dp) => (int)MathF.Round(DpToPx((float)dp));

    /// <summary>
    /// At a density of 320, 600 pixels are 300 dp; DpToPx is the reverse.
    /// </summary>
    public float PxToDp(float px) => px * 160f / Density();

    public float DpToPx(float dp) => Density() * dp / 160f;

    public void Setup()
    {
        hasCompletedSetup = false;
        // Has to come before the fitting, which converts with it. A result of zero or less is
        // turned into 160 by Density.
        dpi = DrovixCore.GetDensity();
        UpdateBannerScaling();
        hasRanSetup = false;
        hasCompletedSetup = true;
    }

    public void UpdateBannerScaling()
    {
        if (selfRectT is null)
            return;

        // A window may have changed its size since the last fitting, and the corners count from its current top.
        storedScreenPixelSize = App.Display.Size;
        Vector2[] fractions = [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];
        for (int corner = 0; corner < 4; corner++)
        {
            cornerCordinatesBottomLeft[corner] = selfRectT.ScreenPoint(fractions[corner]);
            // On a display 2000 pixels high, a corner 1500 above the bottom lies 500 below the
            // top.
            cornerCordinates[corner] = cornerCordinatesBottomLeft[corner] with { Y = storedScreenPixelSize.Y - cornerCordinatesBottomLeft[corner].Y };
        }

        // Width runs from bottom left to bottom right and height from bottom left to top left,
        // which takes the rectangle as upright.
        AdDimentionsPx = new Vector2(MathF.Abs(cornerCordinatesBottomLeft[3].X - cornerCordinatesBottomLeft[0].X),
            MathF.Abs(cornerCordinatesBottomLeft[0].Y - cornerCordinatesBottomLeft[1].Y));
        AdPositionPx = cornerCordinates[1];
        int width = (int)MathF.Round(AdDimentionsPx.X), height = (int)MathF.Round(AdDimentionsPx.Y);
        DebugLine($"DIVERE Available pixel width: {width}");
        DebugLine($"DIVERE Available pixel height: {height}");
        // Pixels go in and dp come out; the position below is converted likewise, because
        // LoadBannerAd is given dp here.
        GetAdSize(width, height, out int dpWidth, out int dpHeight);
        DebugLine($"DIVERE Wanted ad pixel width: {DpToPx(dpWidth)}");
        DebugLine($"DIVERE Wanted ad pixel height: {DpToPx(dpHeight)}");
        int x = PxToDp((int)MathF.Round(AdPositionPx.X)), y = PxToDp((int)MathF.Round(AdPositionPx.Y));
        // Without a manager nothing is loaded, and the next enabling tries again.
        AdMob_Manager.instance.IfPresent()?.LoadBannerAd(dpWidth, dpHeight, x, y, true, BannerAdRedId);
    }

    /// <summary>The size in dp to ask for; a choice that fits nothing turns the fitter to the dynamic size for good.</summary>
    public void GetAdSize(int availablePixelWidth, int availablePixelHeight, out int wantedAdDpWidth, out int wantedAdDpHeight)
    {
        // Both sides must fit, compared in pixels. For 700 by 400 pixels at a density of 320, the
        // size 300 by 250 needs 600 by 500 and fails, while 320 by 100 needs 640 by 200 and is
        // chosen.
        bool Fits((int W, int H) size) => availablePixelWidth >= DpToPx(size.W) && availablePixelHeight >= DpToPx(size.H);
        (int W, int H) dynamic = (PxToDp(availablePixelWidth), PxToDp(availablePixelHeight));
        (int W, int H)? chosen = bannerSizeType switch
        {
            BannerSizeType.DynamicFillAvailableSpace => dynamic,
            BannerSizeType.LargestStandardBannerWhichFits => Fits((300, 250)) ? (300, 250)
                : Fits((320, 100)) ? (320, 100)
                : Fits((320, 50)) ? (320, 50)
                : null,
            BannerSizeType.ForceMEDIUM_RECTANGLE => Fixed((300, 250)),
            BannerSizeType.ForceLARGE_BANNER => Fixed((320, 100)),
            BannerSizeType.ForceFULL_BANNER => Fixed((468, 60)),
            BannerSizeType.ForceLEADERBOARD => Fixed((728, 90)),
            BannerSizeType.ForceBANNER => Fixed((320, 50)),
            _ => null,
        };
        // Null comes when none of the standard sizes fits, or when a forced size does not fit and
        // fallbackToDynamicIfNoFit is on. With the fallback off, a forced size is returned even if
        // it is too large.
        if (chosen is null)
            bannerSizeType = BannerSizeType.DynamicFillAvailableSpace;
        (wantedAdDpWidth, wantedAdDpHeight) = chosen ?? dynamic;

        (int, int)? Fixed((int W, int H) size) => !fallbackToDynamicIfNoFit || Fits(size) ? size : null;
    }

    /// <summary>
    /// Prints whatever debugMode says. Before the manager has sized its slots the arrays are empty,
    /// so just the ruler line appears.
    /// </summary>
    public void DebugPrint()
    {
        if (AdMob_Manager.instance.IfPresent() is not { } ads)
            return;
        Log.Info("DIVERE ---**********************************************************--- ");
        foreach ((string name, bool[] flags) in (ReadOnlySpan<(string, bool[])>)[("bannerIsLoading", ads.bannerIsLoading),
            ("bannerIsReady", ads.bannerIsReady), ("bannerWantedVisible", ads.bannerWantedVisible), ("bannerIsVisible", ads.bannerIsVisible)])
        {
            for (int slot = 0; slot < flags.Length; slot++)
                Log.Info($"DIVERE ----{name}---{slot}--- {flags[slot]}");
        }
    }

    protected override void OnCreate()
    {
        // Needed by the fitting, which returns early without it.
        selfRectT = Owner.Find<UiRect>();
        storedScreenPixelSize = App.Display.Size;
        DebugLine($"DIVERE Loaded as width: {selfRectT?.Size.X} and height: {selfRectT?.Size.Y}");
        DebugLine($"DIVERE Screen resolution width: {App.Display.Width} and height: {App.Display.Height}");
    }

    protected override void OnEnable()
    {
        hasRanSetup = true;
        Setup();
    }

    private float Density()
    {
        // Guards the division in PxToDp; the corrected value is written back to the field.
        if (dpi <= 0f)
            dpi = 160f;
        return dpi;
    }

    private void DebugLine(string line)
    {
        if (debugMode)
            Log.Info(line);
    }
}
