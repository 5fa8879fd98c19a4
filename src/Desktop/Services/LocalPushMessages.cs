using System.Text.Json;

namespace Windsock.Desktop.Services;

/// <summary>
/// Stands in for the push-message service: each file dropped into the "messages" folder of the data folder is delivered once
/// and deleted. A file is one object: "from" (text), "opened" (true when the player opened it from the tray) and "data"
/// (an object of texts). Deliveries come on a worker thread.
/// </summary>
public sealed class LocalPushMessages(string dataFolder) : IPushMessages, IDisposable
{
    public const string FolderName = "messages";

    private static readonly TimeSpan Period = TimeSpan.FromSeconds(0.25);

    private readonly string _folder = Path.Combine(dataFolder, FolderName);
    private Timer? _timer;
    private Action<PushMessage>? _received;
    private int _busy;

    public void Listen(Action<string> tokenReceived, Action<PushMessage> messageReceived)
    {
        _received = messageReceived;
        Task.Run(() => tokenReceived("local-" + Guid.NewGuid().ToString("N")));
        _timer ??= new Timer(_ => Deliver(), null, TimeSpan.Zero, Period);
    }

    public void Subscribe(string topic, Action<ServiceOutcome, string> done) => Task.Run(() => done(ServiceOutcome.Succeeded, ""));

    public void Dispose() => _timer?.Dispose();

    /// <summary>A file that cannot be read is a message that never came.</summary>
    public static PushMessage? Read(string text)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(text);
            JsonElement root = document.RootElement;
            Dictionary<string, string> data = [];
            if (root.TryGetProperty("data", out JsonElement pairs) && pairs.ValueKind == JsonValueKind.Object)
            {
                foreach (JsonProperty pair in pairs.EnumerateObject())
                    data[pair.Name] = pair.Value.ValueKind == JsonValueKind.String ? pair.Value.GetString()! : pair.Value.GetRawText();
            }

            string from = root.TryGetProperty("from", out JsonElement sender) && sender.ValueKind == JsonValueKind.String
                ? sender.GetString()!
                : "";
            bool opened = root.TryGetProperty("opened", out JsonElement flag) && flag.ValueKind == JsonValueKind.True;
            return new PushMessage(from, data, opened);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private void Deliver()
    {
        // A slow disk must not let two ticks deliver one file twice.
        if (Interlocked.Exchange(ref _busy, 1) == 1)
            return;
        try
        {
            if (!Directory.Exists(_folder))
                return;
            foreach (string path in Directory.GetFiles(_folder, "*.json").Order(StringComparer.Ordinal))
            {
                string text = File.ReadAllText(path);
                File.Delete(path);
                if (Read(text) is { } message)
                    _received?.Invoke(message);
                else
                    Log.Warning($"{Path.GetFileName(path)} in {FolderName} is not a message, so it was dropped.");
            }
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            // The file may still be being written; the next tick tries again.
        }
        finally
        {
            Volatile.Write(ref _busy, 0);
        }
    }
}
