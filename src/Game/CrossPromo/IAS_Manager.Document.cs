/*
 * Brings the advert data up to date from the server's document. DownloadIASData fetches the text,
 * has ReadDocument parse it on a worker, and lets ReadSlots report any failure. It then empties
 * advertData and rebuilds it slot by slot through MergeSlot, while MatchCache takes over what
 * still holds from a copy of the old data. Unused files are deleted only after the merge, and
 * Finish saves the result and notifies the banners. Slot ids and addresses supply parts of file
 * names, so the parsing helpers let only letters, digits and the extension's dot through.
 */
using System.Text.Json;
using Windsock.Platform.Net;

namespace Windsock.Game.CrossPromo;

public sealed partial class IAS_Manager
{
    private const string AdvertFolder = "/uploads/adverts/";
    /// <summary>
    /// Counts the dot too, so at most nine characters may follow it.
    /// </summary>
    private const int LongestExtension = 10;
    private const int LongestShownId = 40;
    /// <summary>
    /// Marks a kind of failure in ReadDocument's Error, where parser messages also travel;
    /// ReadSlots tells them apart by comparing the text.
    /// </summary>
    private const string ServerFailure = "server failure";
    private const string EmptyBody = "empty body";

    private static readonly JsonSerializerOptions DocumentFormat = new() { IncludeFields = true };

    /// <summary>Deletes the "IAS_" files of the data folder that no advert uses any more.</summary>
    public void CleanupOldIASTextures()
    {
        // The files are judged against advertData as it stands, so this must run after the merge:
        // with a half-filled list, files still in use would be deleted.
        List<AdData> adverts = [.. advertData.slotInts.SelectMany(slot => slot.advert)];
        foreach (string path in CachedFiles("IAS_*"))
        {
            string name = Path.GetFileName(path);
            // Frame files are matched by part of their name: an animated advert 1a_animated.png
            // keeps each file whose name contains both "_frame" and "IAS_1a_animated". Other files
            // must match an advert's name exactly.
            bool used = name.Contains("_frame", StringComparison.Ordinal)
                ? adverts.Any(ad => ad.hasAnimatedImage && name.Contains("IAS_" + Path.GetFileNameWithoutExtension(ad.fileName), StringComparison.Ordinal))
                : adverts.Any(ad => name == "IAS_" + ad.fileName);
            if (used)
                continue;

            Advanced("Deleting unused IAS file: " + path);
            DeleteQuietly(path);
        }
    }

    /// <summary>The extension of an advert image's address: letters and digits only, so it can be part of a file name.</summary>
    public static string ImageExtension(string url)
    {
        int folder = url.IndexOf(AdvertFolder, StringComparison.Ordinal);
        // The search starts behind the folder, so the dots of the host name are not taken for the
        // extension's.
        int dot = folder < 0 ? -1 : url.IndexOf('.', folder + AdvertFolder.Length);
        if (dot < 0)
            return "";

        // Stops at the first character that is not a letter or digit, so "x.png?v=2" gives ".png".
        // An extension that is too long is dropped, not cut.
        int end = dot + 1;
        while (end < url.Length && end - dot <= LongestExtension && char.IsAsciiLetterOrDigit(url[end]))
            end++;
        return end == dot + 1 || end - dot > LongestExtension ? "" : url[dot..end];
    }

    /// <summary>
    /// Splits a slot id such as 1a into its shape number (its digits) and its letter (its one letter). The file names are
    /// made of these, so nothing else of the id can reach them.
    /// </summary>
    public static bool TryParseSlotId(string slotId, out int shape, out char letter, out string? failure)
    {
        // "1a" gives shape 1 and letter a; "12ab" fails for its two letters, and a number too
        // large for an int fails like a missing one.
        string digits = new([.. slotId.Where(char.IsAsciiDigit)]);
        char[] letters = [.. slotId.Where(char.IsAsciiLetter)];
        (shape, letter, failure) = (0, '\0', null);
        if (digits.Length == 0 || !int.TryParse(digits, out shape))
            failure = "Failed to parse slot int from '" + Shown(slotId) + "'";
        else if (letters.Length != 1)
            failure = "Failed to parse slot char from '" + Shown(slotId) + "'";
        else
            letter = letters[0];
        return failure is null;
    }

    /// <summary>The promoted game's package: from a Google Play page its "id=" value, otherwise the address whole.</summary>
    public static string PackageNameOf(string adUrl, StoreKind store)
    {
        if (store != StoreKind.GooglePlay)
            return adUrl;

        int start = adUrl.IndexOf("id=", StringComparison.Ordinal);
        if (start < 0)
            return "";
        // Steps over "id=" itself, so "id=com.some.game&hl=en" gives "com.some.game".
        start += 3;
        int end = adUrl.IndexOfAny(['&', '?'], start);
        return end < 0 ? adUrl[start..] : adUrl[start..end];
    }

    /// <summary>
    /// Keeps text taken from outside short in the log.
    /// </summary>
    private static string Shown(string text) => text.Length <= LongestShownId ? text : text[..LongestShownId] + "..";

    /// <summary>Any thread. A server failure and an empty body come back as errors of their own.</summary>
    private static (JsonFileData? Document, string? Error) ReadDocument(string body)
    {
        if (body.Contains("There was an error", StringComparison.Ordinal))
            return (null, ServerFailure);
        if (string.IsNullOrWhiteSpace(body))
            return (null, EmptyBody);

        // Parse errors become return values, so reading the task's result on the main thread does
        // not throw them.
        try
        {
            return (JsonSerializer.Deserialize<JsonFileData>(body, DocumentFormat), null);
        }
        catch (Exception error) when (error is JsonException or NotSupportedException or InvalidOperationException)
        {
            return (null, error.Message);
        }
    }

    /// <summary>Fetches the advert document, merges it with the cache, and hands the result to the banners.</summary>
    private IEnumerable<Wait> DownloadIASData(bool cacheLoaded)
    {
        // Without a network the data already in memory is final for now, so it is saved and
        // announced at once.
        if (!WebRequest.IsNetworkReachable)
        {
            Finish("IAS Done (Cached mode)");
            yield break;
        }

        hasStartedIASDataDownloadThisSession = true;
        // Must be copied before advertData is emptied below, since the merge rebuilds that same
        // object. Null makes each valid slot count as uncached.
        AdJsonFileData? cached = cacheLoaded ? DeepCopyAsJsonFileData(advertData) : null;
        Advanced("IAS downloading data..");
        WebRequest request = WebRequest.Get(ConvertToSecureProtocol(activeJsonURL));
        yield return Wait.Until(() => request.IsDone);

        // Leaves before advertData is touched, so the earlier adverts stay; Finish is not reached,
        // so nothing is saved or announced.
        if (request.Error is { } error)
        {
            FirebaseAnalyticsManager.LogError("IAS JSON download error - " + error);
            AdvancedError("JSON download error! " + error);
            yield break;
        }

        // The body is read on a worker: a server may send a large one.
        Task<(JsonFileData? Document, string? Error)> reading = Task.Run(() => ReadDocument(request.Text));
        yield return Wait.Until(() => reading.IsCompleted);
        if (!ReadSlots(reading.Result, out List<JsonSlotData>? slots))
            yield break;

        // One entry per shape in the order of the enum's values, Square at 0 and Tall at 1.
        // MatchCache finds the cached shape by the same index, so a change of this order would
        // pair shapes wrongly with an older cache.
        advertData.slotInts.Clear();
        foreach (IASAdSize shape in Enum.GetValues<IASAdSize>())
            advertData.slotInts.Add(new AdSlotData((int)shape));

        bool firstLaunch = false;
        foreach (JsonSlotData slot in slots)
        {
            switch (MergeSlot(slot, cached))
            {
                case null:
                    yield break;
                case false:
                    firstLaunch = true;
                    break;
            }
        }

        // One slot without a cached copy is enough to draw new positions for all shapes, replacing
        // those MatchCache took over.
        if (firstLaunch)
        {
            Advanced("First time launch, randomising IAS offset");
            foreach (AdSlotData shape in advertData.slotInts)
            {
                int count = shape.advert.Count;
                // The second position follows the first and wraps: with three adverts a start of 1
                // gives 2; with one advert both are 0.
                int start = count > 1 ? Chance.Range(0, count - 1) : 0;
                (shape.lastSlotId, shape.lastBackscreenId) = (start, start + 1 >= count ? 0 : start + 1);
            }
        }
        else
        {
            Advanced("Repeated launch, continuing from last IAS offset");
        }

        CleanupOldIASTextures();
        yield return Wait.NextFrame;
        Finish("IAS Done");
    }

    /// <summary>
    /// False means that exactly one branch has logged the reason; true guarantees that slots is not
    /// null.
    /// </summary>
    private bool ReadSlots((JsonFileData? Document, string? Error) reading, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out List<JsonSlotData>? slots)
    {
        slots = reading.Document?.slots;
        if (reading.Error == ServerFailure)
        {
            FirebaseAnalyticsManager.LogError("IAS JSON download error! Serverside system error!");
            AdvancedError("JSON download error! Serverside system error!");
        }
        else if (reading.Error == EmptyBody)
        {
            FirebaseAnalyticsManager.LogError("IAS JSON download error! Empty JSON!");
            AdvancedError("JSON download error! Empty JSON!");
        }
        else if (reading.Error is { } invalid)
        {
            FirebaseAnalyticsManager.LogError("IAS JSON data invalid - " + invalid);
            AdvancedError("JSON data invalid!" + invalid);
        }
        else if (reading.Document is null)
        {
            // Reached without a parse error when the body is the JSON literal null.
            FirebaseAnalyticsManager.LogError("IAS temp advert data null!");
            AdvancedError("Temp advert data was null!");
        }
        else if (slots is null)
        {
            FirebaseAnalyticsManager.LogError("IAS temp advert data no slots!");
            AdvancedError("Temp advert data has no slots!");
        }

        return reading.Error is null && slots is not null;
    }

    /// <summary>
    /// Builds or updates the advert of one document slot. Null ends the document: a malformed slot id. True when the
    /// advert had a cached copy, false when it had none; a slot with a field missing is passed over as true.
    /// </summary>
    private bool? MergeSlot(JsonSlotData slot, AdJsonFileData? cached)
    {
        // The pattern also rejects a null slot, but lets empty strings pass. Returning true keeps
        // one incomplete slot from ending the merge or counting as a first launch.
        if (slot is not { slotid: { } slotId, adurl: { } adUrl, imgurl: { } stillUrl, animated_imgurl: { } animatedUrl })
        {
            AdvancedError("Missing slot parameter! A slot lacks its slotid, adurl, imgurl or animated_imgurl.");
            return true;
        }

        if (!TryParseSlotId(slotId, out int number, out char letter, out string? failure))
        {
            AdvancedError(failure!);
            return null;
        }

        // The cast accepts any number; the test for a negative index is what turns away an unknown
        // shape.
        int shapeIndex = GetSlotIndex((IASAdSize)number);
        if (shapeIndex < 0)
        {
            AdvancedError("Failed to get slotDataIndex!");
            return null;
        }

        AdSlotData shape = advertData.slotInts[shapeIndex];
        // Looked up by letter first, so a slot id that occurs twice updates one advert instead of
        // adding a second.
        if (GetAdDataByChar((IASAdSize)number, letter) is null)
            shape.advert.Add(new AdData(letter));
        int adIndex = GetAdIndex((IASAdSize)number, letter);
        if (adIndex < 0)
        {
            AdvancedError("Failed to get slotAdIndex! Could not find " + number + ", " + letter);
            return null;
        }

        AdData ad = shape.advert[adIndex];
        string packageName = PackageNameOf(adUrl, CrossPlatformManager.GetActiveStore());
        ad.hasAnimatedImage = enableAnimatedAdSupport && animatedUrl.Length > 0;
        // The image address must be settled before the file name, which takes its extension from
        // it: slot 1a gives "1a.png" when still and "1a_animated.png" when animated.
        ad.imgUrl = ConvertToSecureProtocol(ad.hasAnimatedImage ? animatedUrl : stillUrl);
        ad.adUniqueId = slot.adid;
        ad.fileName = $"{number}{letter}{(ad.hasAnimatedImage ? "_animated" : "")}{ImageExtension(ad.imgUrl)}";
        // Tests for a part, not equality, because outside Google Play packageName is the whole
        // address.
        ad.isSelf = packageName.Contains(bundleId, StringComparison.Ordinal);
        ad.isActive = slot.active;
        ad.isInstalled = IsPackageInstalled(packageName);
        ad.adUrl = adUrl;
        ad.packageName = packageName;
        ad.newUpdateTime = slot.updatetime;
        return MatchCache(ad, shape, shapeIndex, adIndex, cached, slotId);
    }

    /// <summary>
    /// Takes over the file flag and the shape's rotation from the cached copy. The rotation is kept
    /// even when the image has changed, so a new picture does not restart it.
    /// </summary>
    private bool MatchCache(AdData ad, AdSlotData shape, int shapeIndex, int adIndex, AdJsonFileData? cached, string slotId)
    {
        AdSlotData? cachedShape = cached?.slotInts.ElementAtOrDefault(shapeIndex);
        // Found by position, not letter. If the document's order has changed, this may be another
        // advert's copy; the comparison of file names below then keeps its flag from being used.
        AdData? copy = cachedShape?.advert.ElementAtOrDefault(adIndex);
        if (cachedShape is null || copy is null)
        {
            Advanced("Slot " + Shown(slotId) + " does not yet have cached data stored..");
            return false;
        }

        Advanced($"Cache info for {ad.fileName}: Timestamp of cached ad: {copy.lastUpdated} / Timestamp of latest on server: {ad.newUpdateTime}");

        // The flag speaks of the copy's file, so it holds only for the same file.
        if (copy.lastUpdated != 0 && copy.lastUpdated >= ad.newUpdateTime && copy.fileName == ad.fileName)
        {
            // Copied, not set to true, as the copy's file may never have been stored. A copy
            // stamped 100 qualifies against a server stamp of 100 but not 120, and a stamp of 0
            // never does.
            ad.isTextureFileCached = copy.isTextureFileCached;
        }
        else
        {
            ad.isTextureFileCached = false;
            Advanced("Slot " + Shown(slotId) + "has changed! We will download new IAS ad data..");
        }

        (shape.lastSlotId, shape.lastBackscreenId) = (cachedShape.lastSlotId, cachedShape.lastBackscreenId);
        return true;
    }

    /// <summary>
    /// The common end of the offline and the downloaded path. The save comes first, so the data is
    /// handed to the cache before any OnIASDataReady handler runs, and the active slots are
    /// refreshed after those handlers.
    /// </summary>
    private void Finish(string message)
    {
        SaveIASData(false);
        Advanced(message);
        OnIASDataReady?.Invoke();
        RefreshActiveAdSlots();
    }
}
