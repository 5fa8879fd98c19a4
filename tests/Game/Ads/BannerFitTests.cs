/*
 * Checks GetAdSize, which takes a room in pixels and answers in density-independent units, by
 * comparing its out values and the type left on the fitter. At 420 dpi one unit is 420 / 160 =
 * 2.625 pixels, so the expected figures follow by division and rounding.
 */
namespace Windsock.Tests.Game.Ads;

/// <summary>The size that a square banner asks for in the room it is given.</summary>
public sealed class BannerFitTests
{
    /// <summary>
    /// A room of 788 by 656 pixels is 300.2 by 249.9 units, which rounds to just hold 300 by 250;
    /// 900 by 600 is too low for that and takes 320 by 100. A forced size without the fallback is
    /// returned even when the room is smaller.
    /// </summary>
    [Theory]
    [InlineData(DisplaySquareGoogleBannerSelfPos.BannerSizeType.LargestStandardBannerWhichFits, true, 788, 656, 300, 250)]
    [InlineData(DisplaySquareGoogleBannerSelfPos.BannerSizeType.LargestStandardBannerWhichFits, true, 900, 600, 320, 100)]
    [InlineData(DisplaySquareGoogleBannerSelfPos.BannerSizeType.LargestStandardBannerWhichFits, true, 840, 131, 320, 50)]
    [InlineData(DisplaySquareGoogleBannerSelfPos.BannerSizeType.ForceLEADERBOARD, false, 700, 700, 728, 90)]
    [InlineData(DisplaySquareGoogleBannerSelfPos.BannerSizeType.ForceBANNER, false, 10, 10, 320, 50)]
    public void A_size_that_fits_is_kept(DisplaySquareGoogleBannerSelfPos.BannerSizeType type, bool fallback, int width,
        int height, int dpWidth, int dpHeight)
    {
        var fitter = new DisplaySquareGoogleBannerSelfPos { dpi = 420f, bannerSizeType = type, fallbackToDynamicIfNoFit = fallback };

        fitter.GetAdSize(width, height, out int wantedWidth, out int wantedHeight);

        Assert.Equal((dpWidth, dpHeight, type), (wantedWidth, wantedHeight, fitter.bannerSizeType));
    }

    [Theory]
    [InlineData(DisplaySquareGoogleBannerSelfPos.BannerSizeType.LargestStandardBannerWhichFits, false)]
    [InlineData(DisplaySquareGoogleBannerSelfPos.BannerSizeType.ForceMEDIUM_RECTANGLE, true)]
    [InlineData(DisplaySquareGoogleBannerSelfPos.BannerSizeType.ForceBANNER, true)]
    public void A_room_that_nothing_fits_turns_the_fitter_to_the_room_for_good(DisplaySquareGoogleBannerSelfPos.BannerSizeType type,
        bool fallback)
    {
        var fitter = new DisplaySquareGoogleBannerSelfPos { dpi = 420f, bannerSizeType = type, fallbackToDynamicIfNoFit = fallback };

        // 700 by 100 pixels is about 267 by 38 units, too low even for 320 by 50, so this call
        // switches the type. The next call then fills its own room: 700 / 2.625 = 266.7, rounded
        // to 267.
        fitter.GetAdSize(700, 100, out _, out _);
        fitter.GetAdSize(700, 700, out int width, out int height);

        Assert.Equal((267, 267, DisplaySquareGoogleBannerSelfPos.BannerSizeType.DynamicFillAvailableSpace),
            (width, height, fitter.bannerSizeType));
    }
}
