namespace Windsock.Platform.Storage;

/// <summary>The values behind <see cref="Prefs"/> (numbers and texts), and the background writer that keeps them on disk.</summary>
public sealed class KeyValueStore : IDisposable
{
    private readonly SaveFile _file;
    private readonly Dictionary<string, object> _values;
    private readonly Lock _gate = new();
    private KeyValuePair<string, object>[]? _unwritten;
    private Task? _writer;
    private bool _changed;

    public KeyValueStore(string dataFolder)
    {
        _file = new SaveFile(dataFolder);
        _values = _file.Read();
    }

    /// <summary>The save was damaged or missing at the start, and its last good copy was read instead.</summary>
    public bool WasRestored => _file.WasRestored;

    /// <summary>A double, a string, or null for an absent key.</summary>
    public object? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            _changed |= !Equals(this[key], value);
            if (value is null)
                _values.Remove(key);
            else
                _values[key] = value;
        }
    }

    public void Clear()
    {
        _values.Clear();
        _changed = true;
    }

    /// <summary>Hands the present values to the writer. Saves that pile up while it is busy become one write.</summary>
    public void Save()
    {
        if (!_changed && !_file.LastWriteFailed)
            return;

        _changed = false;
        lock (_gate)
        {
            _unwritten = [.. _values];
            _writer ??= Task.Run(WriteUntilCurrent);
        }
    }

    /// <summary>Saves, and waits until the file is written.</summary>
    public void Flush()
    {
        Save();
        Volatile.Read(ref _writer)?.Wait();
    }

    public void Dispose() => Flush();

    private void WriteUntilCurrent()
    {
        while (TakeUnwritten() is { } values)
            _file.Write(values);
    }

    private KeyValuePair<string, object>[]? TakeUnwritten()
    {
        lock (_gate)
        {
            KeyValuePair<string, object>[]? values = _unwritten;
            _unwritten = null;
            if (values is null)
                _writer = null;
            return values;
        }
    }
}
