namespace Windsock.Desktop.Hosting;

/// <summary>The data folder while this process has it: locked against a second copy of the game, and receiving the log.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream? _lock;
    private readonly LogFile _log;

    public DataFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            Settings = Settings.Load(path);
        }
        catch (InvalidDataException error)
        {
            throw new StartFailure(error.Message);
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            throw new StartFailure($"the data folder {path} cannot be made: {error.Message}");
        }

        _lock = Lock(path);
        _log = new LogFile(Path.Combine(path, "windsock.log"));
        Log.Written += Record;
    }

    public Settings Settings { get; }

    public void Dispose()
    {
        Log.Written -= Record;
        _log.Dispose();
        _lock?.Dispose();
    }

    /// <summary>The system lets go of the lock when the process ends, however it ends, so a left-over file is harmless.</summary>
    private static FileStream? Lock(string folder)
    {
        string path = Path.Combine(folder, "windsock.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartFailure($"another copy of the game is already running on {folder}.");
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            // A read-only or full disk does not stop the game.
            Console.Error.WriteLine($"windsock: {folder} cannot be written to, so progress may not be saved.");
            return null;
        }
    }

    private void Record(LogLevel level, string text) => _log.Append($"{level}: {text}");
}
