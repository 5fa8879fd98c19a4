using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Windsock.Game.CrossPromo;

public sealed partial class IAS_Manager
{
    /// <summary>Rises when the record's shape changes, so that an older cache is rebuilt rather than misread.</summary>
    private const int CacheFormat = 1;

    private const int LongestFileName = 64;

    /// <summary>Plain fields only: the cache can hold nothing but these records.</summary>
    private static readonly JsonSerializerOptions CacheLayout = new() { IncludeFields = true };

    /// <summary>The advert data as the text of the cache key; null when it cannot be written.</summary>
    public string? EncodeIASData()
    {
        JsonNode record;
        try
        {
            record = JsonSerializer.SerializeToNode(advertData, CacheLayout)!;
            record["format"] = CacheFormat;
        }
        catch (Exception error) when (error is JsonException or NotSupportedException or InvalidOperationException)
        {
            Log.Error("IAS encode fail - " + error.Message);
            return null;
        }

        return Convert.ToBase64String(Encoding.UTF8.GetBytes(record.ToJsonString()));
    }

    /// <summary>Reads the cache key's text; null when it is damaged or of another format. Images never outlive a run.</summary>
    public static AdJsonFileData? DecodeIASData(string text)
    {
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(text);
        }
        catch (FormatException error)
        {
            Log.Error("IAS data corrupt - it will be rebuilt | " + error.Message);
            return null;
        }

        AdJsonFileData? data = null;
        try
        {
            if (JsonNode.Parse(bytes) is JsonObject record && record["format"] is JsonValue format
                && format.TryGetValue(out int version) && version == CacheFormat)
                data = record.Deserialize<AdJsonFileData>(CacheLayout);
        }
        catch (Exception error) when (error is JsonException or NotSupportedException or InvalidOperationException)
        {
            data = null;
        }

        if (data?.slotInts is null || data.slotInts.Any(slot => slot?.advert is null || slot.advert.Any(ad => ad is null)))
        {
            Log.Info("IAS data format has changed - it will be rebuilt");
            return null;
        }

        foreach (AdData ad in data.slotInts.SelectMany(slot => slot.advert))
        {
            (ad.adTextureId, ad.isTextureReady, ad.isDownloading) = (-1, false, false);
            (ad.fileName, ad.imgUrl, ad.adUrl, ad.packageName) = (ad.fileName ?? "", ad.imgUrl ?? "", ad.adUrl ?? "", ad.packageName ?? "");
        }

        return data;
    }

    /// <summary>A copy of every shape and advert, with the addresses made secure.</summary>
    public static AdJsonFileData DeepCopyAsJsonFileData(AdJsonFileData data)
    {
        AdJsonFileData copy = JsonSerializer.Deserialize<AdJsonFileData>(JsonSerializer.Serialize(data, CacheLayout), CacheLayout)!;
        foreach (AdData ad in copy.slotInts.SelectMany(slot => slot.advert))
            (ad.imgUrl, ad.adUrl) = (ConvertToSecureProtocol(ad.imgUrl), ConvertToSecureProtocol(ad.adUrl));
        return copy;
    }

    /// <summary>
    /// The path of an advert's file in the data folder; null for a name that is not plain letters, digits, "_" and ".",
    /// so that no name, whatever its source, leads out of the folder.
    /// </summary>
    private static string? CachePath(string fileName)
    {
        bool plain = fileName.Length is > 0 and <= LongestFileName && !fileName.StartsWith('.')
            && fileName.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '.');
        if (plain)
            return Path.Combine(App.DataFolder, "IAS_" + fileName);

        Log.Error("IAS refused the file name '" + Shown(fileName) + "'");
        return null;
    }

    private static string[] CachedFiles(string pattern)
    {
        try
        {
            return Directory.GetFiles(App.DataFolder, pattern);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("IAS could not list its files - " + error.Message);
            return [];
        }
    }

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("IAS could not delete " + path + " - " + error.Message);
        }
    }
}
