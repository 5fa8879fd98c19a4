/*
 * Fills advertTextures with the images of one advert shape and keeps their cache files in step.
 * DownloadAdTexture walks the shape's offsets in turn; a worker reads the cached file and hands
 * back an outcome, which TakeCachedImage turns into a texture or a null that sends the same pass
 * on to the server. AddTexture appends the result, and the advert remembers its index.
 * KeepDownloadedImage then decides whether the bytes go to disk. Routines of several shapes can
 * interleave at their waits while sharing the one list.
 */
using Windsock.Platform.Net;

namespace Windsock.Game.CrossPromo;

public sealed partial class IAS_Manager
{
    /// <summary>No advert image needs more; a larger one is refused before its pixels are made.</summary>
    public const int LongestImageSide = 2048;

    /// <summary>
    /// The result of reading a cached file, passed back as a value so that the worker neither logs
    /// nor touches the advert; TakeCachedImage does both in the routine.
    /// </summary>
    private enum CacheRead
    {
        Loaded,
        Undecodable,
        Unreadable,
        Refused,
    }

    /// <summary>
    /// Loads the images of the adverts that one shape's offsets show, from the file cache or else from the server.
    /// Reading and decoding run on a worker, so that no frame waits for them.
    /// </summary>
    private IEnumerable<Wait> DownloadAdTexture(IASAdSize adSize)
    {
        yield return Wait.NextFrame;
        int max = GetMaxAdOffset(adSize);
        int number = (int)adSize;
        Advanced($"{adSize} slot will load {max} extra ads - found {GetAdSlotData(adSize)?.advert.Count ?? 0} total ads");

        // The limit is inclusive: a max of 2 gives offsets 0, 1 and 2, if there are that many
        // adverts. The count is read again on each pass because the slot's data may change during
        // the waits, and a missing slot counts as 0.
        for (int offset = 0; offset <= max && offset < (GetAdSlotData(adSize)?.advert.Count ?? 0); offset++)
        {
            char letter = GetSlotChar(adSize, offset);
            AdData? ad = GetAdDataByChar(adSize, letter);
            Advanced($"Request to load {number}{letter}");
            if (ad is null)
            {
                Log.Error("Failed to get ad data for char " + (letter == '\0' ? "none" : letter.ToString()));
                yield return Wait.NextFrame;
                continue;
            }

            // A texture already shown is loaded again when the server's time is newer: lastUpdated
            // 5 against newUpdateTime 7 is not up to date.
            bool upToDate = ad.isTextureReady && ad.lastUpdated >= ad.newUpdateTime;
            if (!upToDate && !ad.isSelf && ad.isActive && CachePath(ad.fileName) is { } path)
            {
                ad.isDownloading = true;
                ad.lastUpdated = ad.newUpdateTime;
                Texture? texture = null;
                int index;
                if (ad.isTextureFileCached)
                {
                    Advanced($"Starting ad download of {ad.packageName} {number}{letter} (CACHED)");
                    Task<(Texture?, CacheRead, string)>? reading = null;
                    // The flag can outlive its file. Clearing it leaves the texture null, and the
                    // download below takes over.
                    if (!File.Exists(path))
                    {
                        ad.isTextureFileCached = false;
                    }
                    else
                    {
                        Advanced($"Found cached ad image for {number}{letter}");
                        yield return Wait.NextFrame;
                        reading = Task.Run(() => ReadCachedImage(path));
                        yield return Wait.Until(() => reading.IsCompleted);
                    }

                    texture = reading is null ? null : TakeCachedImage(reading.Result, ad, $"{number}{letter}");
                }

                if (texture is null)
                {
                    Advanced($"Starting ad download of {ad.packageName} {number}{letter} (NOT CACHED)");
                    WebRequest request = WebRequest.Get(ConvertToSecureProtocol(ad.imgUrl));
                    yield return Wait.Until(() => request.IsDone);
                    Task<Texture?>? decoding = request.Error is null ? Task.Run(() => Texture.Decode(request.Bytes, LongestImageSide)) : null;
                    if (decoding is not null)
                        yield return Wait.Until(() => decoding.IsCompleted);

                    texture = decoding?.Result;
                    if (texture is null)
                    {
                        Log.Error("IAS image download error - " + (request.Error ?? "the answer is not an image that can be shown"));
                        ad.isDownloading = false;
                        yield return Wait.NextFrame;
                        continue;
                    }

                    index = AddTexture(texture);
                    yield return Wait.NextFrame;
                    KeepDownloadedImage(ad, texture, request.Bytes, path);
                }
                else
                {
                    // The cache file holds the bytes as they were downloaded, so compression has
                    // to be applied again after each load.
                    CompressIfPossible(texture);
                    index = AddTexture(texture);
                    Advanced($"Ad texture added for {number}{letter}");
                }

                // The image's own index: another shape's routine may have added one since.
                (ad.isDownloading, ad.isTextureReady, ad.adTextureId) = (false, true, index);
            }

            Advanced("Finished loading ad for " + ad.packageName);
            // Also raised for adverts that were up to date or passed over, but not after a failed
            // download or missing advert data, which skip to the next offset.
            OnIASImageDownloaded?.Invoke(adSize);
            yield return Wait.NextFrame;
        }

        SaveIASData(false);
    }

    private static bool IsPowerOfTwo(Texture texture) => int.IsPow2(texture.Width) && int.IsPow2(texture.Height);

    /// <summary>Compresses a loaded image when that is switched on and its sides allow it; true when it did.</summary>
    private bool CompressIfPossible(Texture texture)
    {
        // False stands for switched off as well as for unsuitable sides, so a caller that wants to
        // report only the sides must test the switch itself.
        if (!compressLoadedTextures || !IsPowerOfTwo(texture))
            return false;
        texture.IsCompressed = true;
        return true;
    }

    /// <summary>Any thread.</summary>
    private static (Texture?, CacheRead, string) ReadCachedImage(string path)
    {
        try
        {
            byte[] bytes = File.ReadAllBytes(path);
            return Texture.Decode(bytes, LongestImageSide) is { } texture ? (texture, CacheRead.Loaded, "") : (null, CacheRead.Undecodable, "");
        }
        catch (UnauthorizedAccessException error)
        {
            // UnauthorizedAccessException does not derive from IOException, so it needs its own
            // catch.
            return (null, CacheRead.Refused, error.Message);
        }
        catch (IOException error)
        {
            // This also covers a file deleted between the existence check and the read.
            return (null, CacheRead.Unreadable, error.Message);
        }
    }

    /// <summary>The cached image, or null (with the file flag cleared) when it has to be downloaded again.</summary>
    private Texture? TakeCachedImage((Texture? Texture, CacheRead Outcome, string Message) read, AdData ad, string slot)
    {
        switch (read.Outcome)
        {
            case CacheRead.Loaded:
                return read.Texture;
            case CacheRead.Undecodable:
                Log.Error($"IAS Failed to load cached ad {slot} from cache (Corrupted?) - Ad will be re-downloaded");
                break;
            case CacheRead.Refused:
                Log.Info($"IAS Failed to load cached ad (UnauthorizedAccessException) {slot} - {read.Message} - Ad will be re-downloaded");
                break;
            default:
                Log.Info($"IAS Failed to load cached ad {slot} - {read.Message} - Ad will be re-downloaded");
                break;
        }

        ad.isTextureFileCached = false;
        return null;
    }

    private int AddTexture(Texture texture)
    {
        // Adding only at the end keeps the indexes that other adverts hold valid.
        advertTextures.Add(new IASTextureData { staticTexture = texture });
        return adTextureInsertId = advertTextures.Count - 1;
    }

    /// <summary>
    /// Writes a downloaded image to its file, compressed, when its sides are powers of two, or as it is when its animation
    /// will be built from it, and drops the frames built from an older one.
    /// </summary>
    private void KeepDownloadedImage(AdData ad, Texture texture, byte[] bytes, string path)
    {
        bool animated = ad.hasAnimatedImage && enableAnimatedAdSupport;
        bool written = false;
        // A still image of 300 x 250 is not written, so its flag ends false and a later load asks
        // the server again.
        if (IsPowerOfTwo(texture) || animated)
        {
            CompressIfPossible(texture);
            try
            {
                // The raw bytes are kept because LoadFrames later reads the animation's chunks
                // from this file, and the decoded texture does not offer them.
                File.WriteAllBytes(path, bytes);
                written = true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Error("IAS failed to create cache file - " + error.Message);
            }
        }

        // This tests the advert alone, so old frames go even while animation support is off.
        // LoadFrames checks only that the numbered files exist, and would otherwise take frames of
        // the previous image for those of the new one.
        if (ad.hasAnimatedImage)
            DeleteAnimationFrames("IAS_" + Path.GetFileNameWithoutExtension(ad.fileName) + "_frame_*");
        ad.isTextureFileCached = written;
    }
}
