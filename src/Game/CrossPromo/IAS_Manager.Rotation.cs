/*
 * Chooses which cross-promotion advert each banner shape shows and hands its details to callers.
 * RefreshBanners moves the shape's stored positions on through IncSlotChar, which also starts the
 * image load. The static getters reach GetAdData, mostly through Chosen, and GetSlotChar works the
 * choice out again from those positions on each call without changing them. Answers therefore stay
 * the same between refreshes as long as the advert data does. The positions live in the slot
 * records, and images are found by index in advertTextures.
 */
using Windsock.Platform.Net;

namespace Windsock.Game.CrossPromo;

public sealed partial class IAS_Manager
{
    /// <summary>
    /// Moves one shape's rotation on and loads its images. Safe to call at any time: without a manager, or on a store
    /// without cross-promotion, it does nothing.
    /// </summary>
    public static void RefreshBanners(IASAdSize adSize, bool forceChangeActive = false, AdJsonFileData? customData = null)
    {
        if (!instance.IsPresent() || !instance.storeSupportsIAS)
            return;

        IAS_Manager manager = instance;
        if (manager.DoesSlotIntExist(adSize, customData))
        {
            manager.Advanced($"Refreshing banners for adSize: {(int)adSize} has custom data? {(customData is null ? "NO" : "YES")}");
            manager.IncSlotChar(adSize, customData);
            // Failed pings go out again only while none is in flight; otherwise they wait for a
            // later refresh.
            if (manager.activePings == 0 && manager.failedPingURLs.Count > 0)
                manager.RetryFailedPings();
            // Raised after the positions have moved, so a listener that asks for the advert now
            // gets the new choice.
            if (forceChangeActive)
                OnForceChangeWanted?.Invoke(adSize);
        }
        else if (!manager.hasStartedIASDataDownloadThisSession && WebRequest.IsNetworkReachable)
        {
            Log.Info("Internet reachable, retrying IAS data download..");
            manager.ReDownloadIASData();
        }
        else
        {
            manager.Advanced("Refresh failed, blacklisted? Slot " + (int)adSize);
        }
    }

    public void IncSlotChar(IASAdSize adSize, AdJsonFileData? customData = null)
    {
        // The blacklist is checked here and not in RefreshBanners, so a blacklisted shape keeps
        // its position and loads nothing, yet a forced change is still announced.
        if (blacklistedSlots.Contains(adSize))
            return;

        if (customData is null && GetAdSlotData(adSize) is { } slot)
        {
            // With eligible adverts a to d and lastSlotId 1, the search starts at 2 and gives 'c'
            // (99), so 99 - 97 stores 2, and offset 0 then reads 'd'. When nothing fits, 0 - 97
            // stores -97.
            slot.lastSlotId = GetSlotChar(adSize, 0) - slotIdDecimalOffset;
            // Offset 1 takes the second candidate counted from the old start, so with a to d
            // eligible a start of 0 becomes 1.
            slot.lastBackscreenId = GetSlotChar(adSize, 1) - slotIdDecimalOffset;
        }

        StartRoutine(DownloadAdTexture(adSize));
    }

    /// <summary>
    /// The letter of the advert that a banner offset shows, or 0 when none fits. Offset 0 takes the next eligible advert
    /// after the last one; the others count from the extra adverts' start. This game, switched-off adverts and games the
    /// player has are passed over, installed games only while others are left; no game comes twice.
    /// </summary>
    public char GetSlotChar(IASAdSize adSize, int offset, AdJsonFileData? customData = null)
    {
        if (GetAdSlotData(adSize, customData) is not { } slot)
            return '\0';

        int start = offset != 0 ? slot.lastBackscreenId : slot.lastSlotId + 1;
        int count = slot.advert.Count;
        if (customData is not null)
        {
            // Custom data is picked by position alone, without the eligibility walk: offset 2 from
            // start 4 among 5 adverts gives 6 % 5 = 1, letter 'b'. The zero check avoids a
            // division by zero.
            int position = count == 0 ? offset + start : (offset + start) % count;
            return GetUniqueUsableAdCount(adSize) < offset && position - offset + 1 < 0
                ? '\0'
                : (char)(slotIdDecimalOffset + position);
        }

        if (count == 0)
            return '\0';

        List<AdData> candidates = [];
        Walk(admitInstalled: false);
        // The limit for extra adverts is the shape's highest offset, not the one asked for, so all
        // of them read the same list. With 3 square extras, fewer than 4 candidates brings the
        // installed games in.
        if (candidates.Count < (offset == 0 ? 1 : GetMaxAdOffset(adSize) + 1))
        {
            // Starting over keeps the candidates in rotation order; otherwise installed games
            // would all come last.
            candidates.Clear();
            Walk(admitInstalled: true);
        }

        return candidates.Count > offset ? candidates[offset].slotChar : '\0';

        void Walk(bool admitInstalled)
        {
            for (int i = 0; i <= count; i++)
            {
                // The absolute value keeps the index valid for a negative start such as -96, left
                // when nothing fitted, and the long sum cannot overflow.
                int position = (int)(Math.Abs((long)start + i) % count);
                // The lookup goes by letter, not list index, so a letter that no advert carries is
                // skipped.
                if (GetAdDataByChar(adSize, (char)(slotIdDecimalOffset + position), customData) is not { } ad)
                    continue;
                if (ad.isSelf || !ad.isActive || (ad.isInstalled && !admitInstalled))
                    continue;
                // The walk comes back to its first position at the end, and this check drops that
                // repeat as well as a second advert for the same game.
                if (!candidates.Any(other => other.slotChar == ad.slotChar || other.packageName == ad.packageName))
                    candidates.Add(ad);
            }
        }
    }

    /// <summary>The number of different games among the shape's adverts that are switched on and are not this game.</summary>
    public int GetUniqueUsableAdCount(IASAdSize adSize) =>
        GetAdSlotData(adSize)?.advert.Where(ad => !ad.isSelf && ad.isActive).Select(ad => ad.packageName).Distinct().Count() ?? 0;

    public int GetMaxAdOffset(IASAdSize adSize) => adSize switch
    {
        IASAdSize.Tall => tallBackscreenAds,
        IASAdSize.Square => squareBackscreenAds,
        _ => 0,
    };

    public AdSlotData? GetAdSlotData(IASAdSize adSize, AdJsonFileData? customData = null) =>
        (customData ?? advertData).slotInts.Find(slot => slot.slotInt == (int)adSize);

    public bool DoesSlotIntExist(IASAdSize adSize, AdJsonFileData? customData = null) => GetAdSlotData(adSize, customData) is not null;

    public AdData? GetAdDataByChar(IASAdSize adSize, char letter, AdJsonFileData? customData = null) =>
        GetAdSlotData(adSize, customData)?.advert.Find(ad => ad.slotChar == letter);

    public bool DoesSlotCharExist(IASAdSize adSize, char letter, AdJsonFileData? customData = null) =>
        GetAdDataByChar(adSize, letter, customData) is not null;

    public int GetSlotIndex(IASAdSize adSize, AdJsonFileData? customData = null) =>
        (customData ?? advertData).slotInts.FindIndex(slot => slot.slotInt == (int)adSize);

    /// <summary>
    /// Gives -1 both for an unknown shape and for an unknown letter.
    /// </summary>
    public int GetAdIndex(IASAdSize adSize, char letter, AdJsonFileData? customData = null) =>
        GetAdSlotData(adSize, customData)?.advert.FindIndex(ad => ad.slotChar == letter) ?? -1;

    /// <summary>The advert chosen for a banner offset.</summary>
    public AdData? GetAdData(IASAdSize adSize, int offset, AdJsonFileData? customData = null) =>
        GetAdDataByChar(adSize, GetSlotChar(adSize, offset, customData), customData);

    public static bool IsAdReady(IASAdSize adSize, int offset, AdData? adData = null) => Chosen(adSize, offset, null)?.isTextureReady ?? false;

    public static Texture? GetAdTexture(IASAdSize adSize, int offset, AdData? adData = null) =>
        ImageOf(Chosen(adSize, offset, adData))?.staticTexture;

    public static List<IASAnimatedFrameData>? GetAdTextureFrames(IASAdSize adSize, int offset, AdData? adData = null) =>
        ImageOf(Chosen(adSize, offset, adData))?.animatedTextureFrames;

    public static int GetAdId(IASAdSize adSize, int offset, AdData? adData = null) => Chosen(adSize, offset, adData)?.adUniqueId ?? -1;

    public static int GetAdTextureId(IASAdSize adSize, int offset, AdData? adData = null) =>
        Chosen(adSize, offset, adData)?.adTextureId ?? -1;

    public static string GetAdURL(IASAdSize adSize, int offset, AdData? adData = null) => Chosen(adSize, offset, adData)?.adUrl ?? "";

    public static string GetAdFilename(IASAdSize adSize, int offset, AdData? adData = null) =>
        Chosen(adSize, offset, adData) is { } ad ? "IAS_" + ad.fileName : "";

    public static string GetAdPackageName(IASAdSize adSize, int offset, AdData? adData = null) =>
        Chosen(adSize, offset, adData)?.packageName ?? "";

    /// <summary>Asks only for a manager with animated support on, not for the store.</summary>
    public static bool IsAnimatedAdTexture(IASAdSize adSize, int offset, AdData? adData = null) =>
        instance.IsPresent() && instance.enableAnimatedAdSupport && (adData ?? instance.GetAdData(adSize, offset))?.hasAnimatedImage == true;

    /// <summary>
    /// An advert passed in wins and the offset is then ignored; without a manager or store support
    /// even that advert gives null, which the getters turn into their empty values.
    /// </summary>
    private static AdData? Chosen(IASAdSize adSize, int offset, AdData? adData) =>
        instance.IsPresent() && instance.storeSupportsIAS ? adData ?? instance.GetAdData(adSize, offset) : null;

    /// <summary>
    /// The upper bound matters because ReDownloadIASData empties advertTextures while a caller may
    /// still hold an advert with an old index.
    /// </summary>
    private static IASTextureData? ImageOf(AdData? ad) =>
        ad is { adTextureId: >= 0 } && ad.adTextureId < instance!.advertTextures.Count ? instance.advertTextures[ad.adTextureId] : null;
}
