namespace Windsock.Platform.Services;

/// <summary>
/// The advertising service. Every answer and notification may come on any thread; the game hands them to its main
/// thread before it acts on them.
/// </summary>
public interface IAdvertising
{
    /// <summary>Whether the device can reach the network now.</summary>
    bool IsNetworkReachable { get; }

    /// <summary>Starts the service. The answer lists the mediation adapters, or is null when the service gave no status.</summary>
    void Initialize(AdRequestConfiguration configuration, Action<IReadOnlyList<IAdapterStatus>?> done);

    /// <summary>Loads a full-screen advert: the answer holds either the advert or an error.</summary>
    void Load(AdFormat format, string adUnitId, AdRequest request, Action<IFullScreenAd?, AdError?> done);

    /// <summary>A banner view, hidden until shown; it loads when asked.</summary>
    IBannerView CreateBanner(string adUnitId, AdBannerSize size, BannerAnchor anchor, int x, int y);

    /// <summary>The full-width adaptive banner size for the current orientation.</summary>
    AdBannerSize AdaptiveFullWidth();

    /// <summary>The service's own inspector; the answer comes when it closes, with an error if it could not open.</summary>
    void OpenAdInspector(Action<AdError?> closed);
}

/// <summary>The three kinds of advert that cover the screen.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
}

/// <summary>Where a banner view stands. <see cref="TopLeft"/> with an offset places it that far from the top-left corner.</summary>
public enum BannerAnchor
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}

/// <summary>A banner's size in density-independent pixels; the smart banner is sized by the service.</summary>
public readonly record struct AdBannerSize(int Width, int Height, bool IsSmart = false)
{
    public static AdBannerSize Banner => new(320, 50);
    public static AdBannerSize MediumRectangle => new(300, 250);
    public static AdBannerSize FullBanner => new(468, 60);
    public static AdBannerSize Leaderboard => new(728, 90);
    public static AdBannerSize SmartBanner => new(0, 0, IsSmart: true);
}

/// <summary>Why a load failed: a numeric code, a message and, for mediated adverts, the mediation response.</summary>
public sealed record AdError(int Code, string Message, string? MediationResponse = null)
{
    public override string ToString() => $"Code {Code}: {Message}";
}

/// <summary>What a rewarded advert pays, as the service reports it.</summary>
public sealed record AdReward(string Type, double Amount);

/// <summary>The request configuration applied before the service starts.</summary>
public sealed record AdRequestConfiguration(IReadOnlyList<string> TestDeviceIds, bool TagForChildDirectedTreatment,
    bool TagForUnderAgeOfConsent);

/// <summary>One advert request with the consent signals that the mediated networks receive.</summary>
public sealed record AdRequest(bool PersonalisationGranted);

/// <summary>One mediation adapter, asked once a frame whether it is ready.</summary>
public interface IAdapterStatus
{
    string Name { get; }
    bool IsReady { get; }
}

/// <summary>A loaded full-screen advert.</summary>
public interface IFullScreenAd
{
    event Action? Opened;
    event Action? Closed;

    /// <summary>Shows it. A rewarded advert calls <paramref name="rewarded"/> with its reward, or with null when it could not pay.</summary>
    void Show(Action<AdReward?>? rewarded);

    void Destroy();
}

/// <summary>A banner view.</summary>
public interface IBannerView
{
    event Action? Loaded;
    event Action<AdError>? FailedToLoad;

    /// <summary>The view's width as the service reports it, in pixels.</summary>
    float WidthInPixels { get; }

    void Load(AdRequest request);

    void Show();

    void Hide();

    void Move(BannerAnchor anchor);

    void Move(int x, int y);

    void Destroy();
}
