namespace Windsock.Content.Screens.Kit;

/// <summary>The order in which canvases lie on each other.</summary>
public static class SortOrders
{
    public const int Controls = 10;
    public const int Hud = 20;
    public const int Screens = 30;
    public const int Dialogs = 50;
    public const int Banner = 70;
    public const int MessageBox = 80;

    /// <summary>The black that hides a jump of the camera; the wait overlay's words stay readable over it.</summary>
    public const int Fade = 85;

    public const int WaitOverlay = 90;

    /// <summary>The screen that shows while an interstitial advert is on its way.</summary>
    public const int AdvertWait = 95;

    /// <summary>What the device itself would show: full-screen adverts, toasts, the text prompt.</summary>
    public const int Device = 100;
}
