using Windsock.Platform.Net;

namespace Windsock.Game.CrossPromo;

public sealed partial class IAS_Manager
{
    /// <summary>How long a tapped store page waits for the pings in flight, in real seconds.</summary>
    private const float LongestWaitForPings = 2f;

    /// <summary>The schemes that a store page from the server may have: the web's and the stores' own.</summary>
    private static readonly string[] OpenableSchemes = ["http", "https", "market", "amzn"];

    /// <summary>Sends the advert's impression ping, once per advert and run.</summary>
    public static void OnImpression(int adId)
    {
        if (!instance.IsPresent() || !instance.storeSupportsIAS || adId < 0 || instance.loggedImpressions.Contains(adId))
            return;

        instance.loggedImpressions.Add(adId);
        string url = $"{MakerServer}/track/{instance.activeSlotId}/{adId}";
        instance.Advanced("Logging IAS impression to: " + url);
        instance.StartRoutine(instance.DoPingURL(url));
    }

    /// <summary>Counts every tap in analytics, and sends the click ping once per advert and run.</summary>
    public static void OnClick(int adId)
    {
        if (!instance.IsPresent() || !instance.storeSupportsIAS || adId < 0)
            return;

        FirebaseAnalyticsManager.LogEvent(DrovixEventCategory.DrovixScripts.IAS_CLICK);
        if (instance.loggedClicks.Contains(adId))
            return;

        instance.loggedClicks.Add(adId);
        string url = $"{MakerServer}/click/{instance.activeSlotId}/{adId}";
        instance.Advanced("Logging IAS click to: " + url);
        instance.StartRoutine(instance.DoPingURL(url));
    }

    /// <summary>Whether a store page may be handed to the system: only web and store addresses, never a file or a program.</summary>
    public static bool IsOpenableLink(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && OpenableSchemes.Contains(address.Scheme);

    public void PingURL(string url) => StartRoutine(DoPingURL(url));

    /// <summary>Sends again every ping that failed, as many times as it failed.</summary>
    public void RetryFailedPings()
    {
        foreach (var (url, count) in failedPingURLs.ToArray())
        {
            for (int i = 0; i < count; i++)
                StartRoutine(DoRetryPingURL(url));
        }
    }

    public void OpenURL(string url) => StartRoutine(DoOpenURL(url));

    /// <summary>Opens a store page once the pings in flight have ended, or after 2 s.</summary>
    public IEnumerable<Wait> DoOpenURL(string url)
    {
        yield return Wait.NextFrame;
        float since = Clock.RealTime;
        while (activePings > 0 && Clock.RealTime - since < LongestWaitForPings)
            yield return Wait.NextFrame;

        if (IsOpenableLink(url))
            App.Service<ILinkOpener>()?.Open(url);
        else
            Log.Warning("IAS refused to open '" + Shown(url) + "': not a web or store address.");
    }

    private static bool Succeeded(WebRequest request) => request.Error is null && request.Status == 200;

    private IEnumerable<Wait> DoPingURL(string url)
    {
        activePings++;
        WebRequest request = WebRequest.Get(ConvertToSecureProtocol(url));
        yield return Wait.Until(() => request.IsDone);
        activePings = Math.Max(0, activePings - 1);

        if (Succeeded(request))
        {
            Advanced("Successfully pinged: " + url);
            yield break;
        }

        Advanced("Ping failed, it will retry soon: " + url);
        failedPingURLs[url] = failedPingURLs.GetValueOrDefault(url) + 1;
    }

    private IEnumerable<Wait> DoRetryPingURL(string url)
    {
        activePings++;
        WebRequest request = WebRequest.Get(ConvertToSecureProtocol(url));
        yield return Wait.Until(() => request.IsDone);
        activePings = Math.Max(0, activePings - 1);

        if (!Succeeded(request))
        {
            AdvancedError($"Invalid response retrying URL ping - {url} response code: {request.Status}");
            yield break;
        }

        Advanced("Successful response retrying URL ping - " + url);
        if (failedPingURLs.TryGetValue(url, out int count) && count > 1)
            failedPingURLs[url] = count - 1;
        else
            failedPingURLs.Remove(url);
    }
}
