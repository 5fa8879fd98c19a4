/*
 * Holds one screen's state for the screen stack; the name and UiRect are read once at
 * construction, while visibility and the adjustment flag can change later.
 */
namespace Windsock.Game.Menus;

/// <summary>What the banner-aware screen stack knows of one screen.</summary>
public sealed class SubScreen(SceneObject screen, bool hasTopBanner, DisplaySquareGoogleBannerSelfPos? square_banner)
{
    public SceneObject Screen { get; } = screen;
    public string ScreenName { get; } = screen.Name;
    public UiRect? ScreenRectT { get; } = screen.Find<UiRect>();
    public bool HasTopBanner { get; } = hasTopBanner;
    public bool is_currently_visible { get; private set; }
    public bool ScreenSizeCheckedAndAdjustedForTopBanner { get; set; }
    public DisplaySquareGoogleBannerSelfPos? DoIHaveASquareBanner { get; } = square_banner;
    public bool ImmaMenu { get; set; }

    /// <summary>
    /// Records the flag only; the screen object itself is not switched here.
    /// </summary>
    public void SetVisiblity(bool v) => is_currently_visible = v;
}
