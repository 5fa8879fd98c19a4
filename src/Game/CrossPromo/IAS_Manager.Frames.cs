/*
 * Turns a loaded animated advert image into frame textures with display times, one image at a
 * time. LoadAnimatedTextures queues a job, and the job at the head stays there until its routine
 * ends and starts the next. LoadFrames reads the frame files of an earlier build when the whole
 * set exists, or else builds them from the animated image and writes them. The one-job rule
 * matters because a rebuild works in the shared frameData and imageMetaData, which a second
 * rebuild would overwrite.
 */
namespace Windsock.Game.CrossPromo;

public sealed partial class IAS_Manager
{
    /// <summary>The frames of one animation may hold this many pixels in all; a file asking for more gets fewer frames.</summary>
    public const long MostAnimationPixels = 32L << 20;

    /// <summary>
    /// Counting in GetBasicPNGInfo and reading in ProcessPNGChunks stop at the same limit: a file
    /// with 600 frames counts as 512 and gives at most 512, so the cache check asks for no file
    /// beyond number 512.
    /// </summary>
    public const int MostAnimationFrames = 512;

    /// <summary>
    /// The first entry is the job now running. It is removed only when that job ends, so the
    /// duplicate check covers it too.
    /// </summary>
    public List<AnimatedTextureQueueData> animatedTextureLoadQueue = [];
    public Routine? activeAnimatedTextureLoadRoutine;

    /// <summary>
    /// Asks for the frames of a loaded image. They are built one image at a time; the ready event follows, at once when
    /// the frames were built before.
    /// </summary>
    public void LoadAnimatedTextures(int adTextureId, IASAdSize adSize, int adOffset)
    {
        if (adTextureId < 0 || adTextureId >= advertTextures.Count)
            return;
        // An image whose build gave no frames still has 0 here, so a new request builds it again.
        if (advertTextures[adTextureId].animationFrames >= 1)
        {
            OnAnimatedTexturesReady?.Invoke(adTextureId);
            return;
        }

        if (IsAnimatedTextureAlreadyInLoadQueue(adTextureId))
            return;

        animatedTextureLoadQueue.Add(new AnimatedTextureQueueData { adTextureId = adTextureId, fileName = GetAdFilename(adSize, adOffset) });
        // A count of 1 means the queue was empty before; with more, the end of the running job
        // starts this one in its turn.
        if (animatedTextureLoadQueue.Count == 1)
            StartNextAnimationJob();
    }

    public bool IsAnimatedTextureAlreadyInLoadQueue(int adTextureId) =>
        animatedTextureLoadQueue.Exists(job => job.adTextureId == adTextureId);

    /// <summary>The job routine: frames from their cached files, or built from the animated image. The next job follows.</summary>
    public IEnumerable<Wait> AsyncLoadAnimatedTextures(int adTextureId, string filePath, string fileName)
    {
        var built = new List<IASAnimatedFrameData>();
        bool finished = false;
        foreach (Wait wait in LoadFrames(filePath, fileName, built, () => finished = true))
            yield return wait;

        // An early exit in LoadFrames leaves finished false, and then no ready event is raised.
        // The index is checked again because game frames have passed since the request.
        if (finished && adTextureId < advertTextures.Count)
        {
            IASTextureData image = advertTextures[adTextureId];
            image.animatedTextureFrames = built;
            image.animationFrames = built.Count;
            OnAnimatedTexturesReady?.Invoke(adTextureId);
        }

        if (animatedTextureLoadQueue.Count > 0)
            animatedTextureLoadQueue.RemoveAt(0);
        // This routine is still running at this point, so without the null StartNextAnimationJob
        // would see a busy job and the queue would stop.
        activeAnimatedTextureLoadRoutine = null;
        StartNextAnimationJob();
    }

    /// <summary>Deletes the data folder's files that match the pattern.</summary>
    public void DeleteAnimationFrames(string pattern)
    {
        foreach (string path in CachedFiles(pattern))
        {
            Advanced("Deleting old IAS frame to be rebuilt: " + path);
            DeleteQuietly(path);
        }
    }

    private void StartNextAnimationJob()
    {
        if (animatedTextureLoadQueue.Count == 0 || activeAnimatedTextureLoadRoutine is { IsRunning: true })
            return;
        AnimatedTextureQueueData job = animatedTextureLoadQueue[0];
        activeAnimatedTextureLoadRoutine = StartRoutine(AsyncLoadAnimatedTextures(job.adTextureId, App.DataFolder + "/", job.fileName));
    }

    private IEnumerable<Wait> LoadFrames(string folder, string fileName, List<IASAnimatedFrameData> built, Action finish)
    {
        if (!fileName.StartsWith("IAS_", StringComparison.Ordinal) || CachePath(fileName["IAS_".Length..]) is null)
            yield break;

        string path = folder + fileName;
        if (!File.Exists(path))
        {
            Log.Error("Animated IAS texture " + fileName + " doesn't exist on disk!");
            yield break;
        }

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("Failed to read cached IAS texture " + fileName + " - " + error.Message);
            yield break;
        }

        if (bytes.Length == 0)
        {
            Log.Error("Failed to read animated IAS texture " + fileName + " from disk!");
            yield break;
        }

        yield return Wait.NextFrame;
        GetBasicPNGInfo(bytes, out int totalFrames, out List<float> frameTimes);
        string stem = folder + Path.GetFileNameWithoutExtension(fileName) + "_frame_";
        // One missing file means a full rebuild, since a frame is composed on the canvas that the
        // ones before it left. The test for more than 0 is needed because All is true for an empty
        // sequence: a plain PNG has no fcTL chunk, so it goes to RebuildFrames and ends with no
        // frames.
        bool cached = totalFrames > 0 && Enumerable.Range(1, totalFrames).All(k => File.Exists(stem + k + ".png"));
        IEnumerable<Wait> steps = cached
            ? LoadCachedFrames(stem, frameTimes, built)
            : RebuildFrames(bytes, stem, Path.GetFileNameWithoutExtension(fileName), built);
        foreach (Wait wait in steps)
            yield return wait;
        // Reached with an empty list too; the ready event then comes with animationFrames at 0.
        finish();
    }

    private IEnumerable<Wait> LoadCachedFrames(string stem, List<float> frameTimes, List<IASAnimatedFrameData> built)
    {
        for (int k = 1; k <= frameTimes.Count; k++)
        {
            string path = stem + k + ".png";
            Task<Texture?> reading = Task.Run(() => ReadFrameFile(path));
            yield return Wait.NextFrame;
            yield return Wait.Until(() => reading.IsCompleted);
            Texture? texture = reading.Result;
            if (texture is null)
                Log.Error("Cached animation frame " + Path.GetFileName(path) + " could not be loaded into a texture!");
            else if (!CompressIfPossible(texture))
                Advanced("Cached animation frame " + Path.GetFileName(path) + " cannot be compressed as it's not POT size!");
            // A frame that failed to load gets a new 2 x 2 texture, so the list keeps one entry
            // for each display time.
            built.Add(new IASAnimatedFrameData { texture = texture ?? new Texture(2, 2), timeUntilFrameChange = frameTimes[k - 1] });
        }
    }

    /// <summary>Any thread.</summary>
    private static Texture? ReadFrameFile(string path)
    {
        try
        {
            return Texture.Decode(File.ReadAllBytes(path), LongestImageSide);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private IEnumerable<Wait> RebuildFrames(byte[] bytes, string stem, string name, List<IASAnimatedFrameData> built)
    {
        // Old files go first: if 12 frames were cached and the new build has 8, numbers 9 to 12
        // would otherwise stay behind.
        DeleteAnimationFrames(name + "_frame_*");
        foreach (Wait wait in ProcessPNGChunks(bytes))
            yield return wait;

        for (int i = 0; i < frameData.Count; i++)
        {
            foreach (Wait wait in ComposeFrame(i))
                yield return wait;
            yield return Wait.NextFrame;

            // Compressing, writing and decoding run on a worker, each frame in its turn.
            FrameData frame = frameData[i];
            string path = stem + (i + 1) + ".png";
            Task<Texture?> making = Task.Run(() => WriteAndDecodeFrame(EncodeFrame(imageMetaData, frame), path));
            // ComposeFrame for the next index empties this frame's pixel data, so the worker must
            // have finished encoding it before the loop goes on.
            yield return Wait.Until(() => making.IsCompleted);
            if (making.Result is { } texture)
            {
                if (!CompressIfPossible(texture) && compressLoadedTextures)
                    Log.Error("Cached animation frame " + Path.GetFileName(path) + " is incorrectly sized for compression!");
                built.Add(new IASAnimatedFrameData { texture = texture, timeUntilFrameChange = frame.frameTime });
            }
            else
                Log.Error("Generated animation frame " + Path.GetFileName(path) + " could not be loaded into a texture!");
        }

        frameData.Clear();
    }

    /// <summary>Any thread. A frame that cannot be written still goes on from the bytes in memory.</summary>
    private static Texture? WriteAndDecodeFrame(byte[] png, string path)
    {
        try
        {
            File.WriteAllBytes(path, png);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("IAS failed to create cached frame texture - " + error.Message);
        }

        return Texture.Decode(png, LongestImageSide);
    }
}
