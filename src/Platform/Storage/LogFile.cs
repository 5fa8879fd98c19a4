namespace Windsock.Platform.Storage;

/// <summary>A text file that any thread appends timed lines to. When it is full it becomes the ".old" file and starts again.</summary>
public sealed class LogFile(string path, long maxBytes = 1_000_000) : IDisposable
{
    private readonly Lock _gate = new();
    private StreamWriter? _writer;

    public void Append(string line)
    {
        lock (_gate)
        {
            try
            {
                _writer ??= new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0));
                _writer.WriteLine(FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}"));
                _writer.Flush();
                if (_writer.BaseStream.Position < maxBytes)
                    return;

                Close();
                File.Move(path, path + ".old", overwrite: true);
            }
            catch (Exception error) when (AtomicFile.IsDiskError(error))
            {
                // There is nowhere left to report this, and a lost line must not stop the game.
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
            Close();
    }

    private void Close()
    {
        _writer?.BaseStream.Dispose();
        _writer = null;
    }
}
