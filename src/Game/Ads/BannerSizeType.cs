namespace Windsock.Game.Ads;

/// <summary>The size a banner slot is preloaded with when the service becomes ready.</summary>
public enum BannerSizeType
{
    NONE = 0,
    SMARTBANNER = 1,
    BANNER = 2,
    LEADERBOARD = 3,
    MEDIUMRECTANGLE = 4,
}
