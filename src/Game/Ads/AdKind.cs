namespace Windsock.Game.Ads;

/// <summary>The four kinds of advert; each has numbered slots of the same make.</summary>
public enum AdKind
{
    Interstitial,
    Banner,
    Reward,
    RewardedInterstitial,
}
