using System.Text.Json;
using WebRequest = Windsock.Platform.Net.WebRequest;

namespace Windsock.Game.Menus;

// The store links by store kind. Every address is a setting: the stores' public link formats, the maker's own pages.
public sealed partial class RatingPopupManager
{
    public const string IosRateUrlKey = "ios_rate_url";

    /// <summary>The schemes that a link from outside may have: the web, and the stores' apps.</summary>
    private static readonly string[] OpenableSchemes = ["http", "https", "market", "amzn", "itms-apps", "itms-appss"];

    private static string Identifier => Uri.EscapeDataString(App.Identifier);

    private static string IosAppStoreId => App.Settings.Text("iosAppStoreId", "");

    public static bool IsOpenableLink(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? link) && OpenableSchemes.Contains(link.Scheme);

    /// <summary>Hands a web or store link to the platform; anything else is refused. Nothing is ever run by a shell.</summary>
    public static void OpenExternalLink(string address)
    {
        if (IsOpenableLink(address))
            App.Service<ILinkOpener>()?.Open(address);
        else
            Log.Warning("Only web and store links are opened.");
    }

    public static void OpenRateLinkURL()
    {
        switch (CrossPlatformManager.GetActiveStore())
        {
            case StoreKind.AppleAppStore when Prefs.GetText(IosRateUrlKey) is { Length: > 0 } page:
                OpenOrSearch(page + "&action=write-review", RateSearch);
                break;
            case StoreKind.AppleAppStore:
                OpenOrSearch(AppleAppPage(), RateSearch);
                StartAppleLookup();
                break;
            default:
                OpenOrSearch(StorePage(), RateSearch);
                break;
        }
    }

    public static void OpenAppStorePage() => OpenOrSearch(
        CrossPlatformManager.GetActiveStore() == StoreKind.AppleAppStore ? AppleAppPage() : StorePage(),
        () => Search("Visit our game page!", App.ProductName, "to visit our game page!"));

    public static void OpenMoreGamesLink() => OpenOrSearch(GetMoreGamesURL(),
        () => Search("Try more of our games!", App.CompanyName, "to find more of our games!"));

    /// <summary>The maker's page of games on this build's store; empty when it is not set.</summary>
    public static string GetMoreGamesURL() => CrossPlatformManager.GetActiveStore() switch
    {
        StoreKind.AppleAppStore => instance.IfPresent()?.appleDevUrl ?? App.Settings.Text("appleDevUrl", ""),
        StoreKind.AmazonAppStore => StorePage() is { Length: > 0 } page ? page + "&showAll=1" : "",
        _ => instance.IfPresent()?.googlePlayDevUrl ?? App.Settings.Text("googlePlayDevUrl", ""),
    };

    /// <summary>The game's page on the Android store of this build; empty when its format is not set.</summary>
    private static string StorePage() => CrossPlatformManager.GetActiveStore() == StoreKind.AmazonAppStore
        ? Prefix("amazonAppUrl", "amzn://apps/android?p=")
        : Prefix("googlePlayAppUrl", "https://play.google.com/store/apps/details?id=");

    private static string Prefix(string setting, string fallback) =>
        App.Settings.Text(setting, fallback) is { Length: > 0 } prefix ? prefix + Identifier : "";

    private static string AppleAppPage() =>
        IosAppStoreId.Length > 0 && App.Settings.Text("appleAppUrl", "https://apps.apple.com/app/id") is { Length: > 0 } prefix
            ? prefix + Uri.EscapeDataString(IosAppStoreId)
            : "";

    private static void OpenOrSearch(string address, Action search)
    {
        if (address.Length > 0)
            OpenExternalLink(address);
        else
            search();
    }

    private static void RateSearch() => Search("Rate our game!", App.ProductName,
        "to leave a rating!\nYour ratings help us out a lot!");

    private static void Search(string title, string name, string why) => MessagePopupManager.Instance.IfPresent()?.ShowMessage(
        title, "Search " + name + " on the " + CrossPlatformManager.GetCleanStoreName(true) + " " + why);

    /// <summary>Finds the app's own page through the store's lookup; any failure ends on the app page.</summary>
    private static void StartAppleLookup()
    {
        string lookup = App.Settings.Text("appleLookupUrl", "https://itunes.apple.com/lookup");
        if (instance.IfPresent() is not { } manager || lookup.Length == 0)
            return;
        manager.StartRoutine(AppleLookup(WebRequest.Get(lookup + "?bundleId=" + Identifier)));
    }

    private static IEnumerable<Wait> AppleLookup(WebRequest request)
    {
        yield return Wait.Until(() => request.IsDone);
        try
        {
            if (request.Error is null && request.Bytes.Length is > 0 and < 1 << 20)
            {
                using JsonDocument answer = JsonDocument.Parse(request.Text);
                if (answer.RootElement.GetProperty("resultCount").GetRawText() == "1" &&
                    answer.RootElement.GetProperty("results")[0].GetProperty("trackViewUrl").GetString() is { Length: > 0 } page)
                {
                    Prefs.SetText(IosRateUrlKey, page);
                    OpenRateLinkURL();
                    yield break;
                }
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException or IndexOutOfRangeException)
        {
        }

        OpenAppStorePage();
    }
}
