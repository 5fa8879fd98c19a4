namespace Windsock.Game.Ads;

/// <summary>Gives the ad manager the screen that shows while an interstitial is on its way. It sits on the persistent root.</summary>
public sealed class AlwaysActiveCanvasHandler : Component
{
    public static AlwaysActiveCanvasHandler? instance;

    public SceneObject? adLoadingContainer;

    protected override void OnCreate()
    {
        if (instance.IsPresent())
        {
            Owner.Remove();
            return;
        }

        instance = this;
    }

    protected override void OnFirstFrame()
    {
        if (AdMob_Manager.instance.IfPresent() is not { } ads)
            return;
        ads.useInterstitialWaitScreen = true;
        ads.interstitialWaitScreen = adLoadingContainer;
    }
}
