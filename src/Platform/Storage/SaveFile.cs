/*
 * Writes the same JSON to two files, so that one can stand in when the other is missing or
 * damaged. KeyValueStore calls Read once while it is built, then Write from its background task,
 * one call at a time. Disk errors end here as a log entry and a flag, which makes the store's next
 * Save try again even if no value changed.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Windsock.Platform.Storage;

/// <summary>save.json and its last good copy. A write is all or nothing, and a damaged file is set aside, never overwritten.</summary>
internal sealed class SaveFile(string folder)
{
    private readonly string _path = Path.Combine(folder, "save.json");
    private readonly string _goodCopy = Path.Combine(folder, "save.good.json");
    /// <summary>
    /// Set on the writer's thread and read on the thread that saves, hence volatile.
    /// </summary>
    private volatile bool _lastWriteFailed;

    public bool LastWriteFailed => _lastWriteFailed;
    public bool WasRestored { get; private set; }

    public Dictionary<string, object> Read()
    {
        if (TryRead(_path) is { } values)
            return values;
        if (TryRead(_goodCopy) is not { } earlier)
            return [];

        Log.Warning("The save was restored from its last good copy.");
        WasRestored = true;
        // Writes save.json anew at once, so the next start does not depend on the copy alone.
        Write([.. earlier]);
        return earlier;
    }

    public void Write(KeyValuePair<string, object>[] values)
    {
        try
        {
            byte[] json = Serialise(values);
            AtomicFile.Write(_path, json);
            // Comes second, so a failure while save.json is written leaves the copy as it was.
            AtomicFile.Write(_goodCopy, json);
            _lastWriteFailed = false;
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            // Logged once per run of failures, as every Save repeats the attempt.
            if (!_lastWriteFailed)
                Log.Error($"The game could not be saved; the earlier save is kept. {error.Message}");
            _lastWriteFailed = true;
        }
    }

    private static Dictionary<string, object>? TryRead(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            Dictionary<string, object> values = [];
            // A root that is not an object, or a value such as true or null, throws
            // InvalidOperationException, so one wrong entry rejects the whole file.
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : Finite(entry.Value);
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || AtomicFile.IsDiskError(error))
        {
            SetAside(path, error);
            return null;
        }
    }

    /// <summary>
    /// A number such as 1e999 can parse as infinity, which JSON cannot hold when written back.
    /// </summary>
    private static double Finite(JsonElement value) =>
        value.TryGetDouble(out double number) && double.IsFinite(number) ? number : throw new JsonException("A number is out of range.");

    private static void SetAside(string path, Exception reason)
    {
        string aside = Path.ChangeExtension(path, $"damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}.json");
        try
        {
            File.Move(path, aside);
            Log.Error($"{Path.GetFileName(path)} is damaged and was set aside as {Path.GetFileName(aside)}. {reason.Message}");
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            Log.Error($"{Path.GetFileName(path)} is damaged and could not be set aside. {error.Message}");
        }
    }

    /// <summary>
    /// Expects only doubles and strings. 0.1f is held as the double 0.10000000149011612; cast back
    /// to float it is written as 0.1, and reads back as the same float.
    /// </summary>
    private static byte[] Serialise(KeyValuePair<string, object>[] values)
    {
        using var buffer = new MemoryStream();
        // Disposing the writer flushes it into the buffer, so this block must end before ToArray.
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                // Fractions come from floats: written as such they stay short enough to read.
                if (value is not double number)
                    json.WriteString(key, (string)value);
                else if (double.IsInteger(number))
                    json.WriteNumber(key, number);
                else
                    json.WriteNumber(key, (float)number);
            }

            json.WriteEndObject();
        }

        return buffer.ToArray();
    }
}
