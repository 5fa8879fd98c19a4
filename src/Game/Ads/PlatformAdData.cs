namespace Windsock.Game.Ads;

/// <summary>The advert set-up of one platform or store. Each array index is a slot's ref id.</summary>
public sealed class PlatformAdData
{
    /// <summary>Only written to the debug log.</summary>
    public string appId = "ca-app-pub-0000000000000000~0000000000";

    public AdFloorIDs[] interstitialFloorData = [];
    public AdFloorIDs[] bannerFloorData = [];
    public AdFloorIDs[] rewardFloorData = [];
    public AdFloorIDs[] rewardedInterstitialFloorData = [];

    /// <summary>Sent as the child-directed tag and as the under-age-of-consent tag.</summary>
    public bool tagForChildDirectedTreatment;

    public AdFloorIDs[] FloorData(AdKind kind) => kind switch
    {
        AdKind.Interstitial => interstitialFloorData,
        AdKind.Banner => bannerFloorData,
        AdKind.Reward => rewardFloorData,
        _ => rewardedInterstitialFloorData,
    };
}
