namespace Windsock.Game.Ads;

/// <summary>The advert set-up of each platform and store.</summary>
public sealed class PlatformData
{
    /// <summary>Google Play builds.</summary>
    public PlatformAdData AndroidAdData = new();

    /// <summary>Android builds for any other store.</summary>
    public PlatformAdData ThirdPartyAndroidAdData = new();

    public PlatformAdData IosAdData = new();

    /// <summary>The game runs as an Android build wherever it runs, so the store decides.</summary>
    public PlatformAdData? GetActive() =>
        CrossPlatformManager.GetActiveStore() == StoreKind.GooglePlay ? AndroidAdData : ThirdPartyAndroidAdData;
}
