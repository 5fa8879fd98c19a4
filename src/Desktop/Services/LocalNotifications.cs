using System.Text.Json;

namespace Windsock.Desktop.Services;

/// <summary>
/// Scheduled notifications, kept in a file of the data folder so that they outlive the game, and shown as a toast once
/// due while the game runs.
/// </summary>
internal sealed class LocalNotifications(string dataFolder, LocalToasts toasts)
{
    public const string FileName = "notifications.json";

    private string Path => System.IO.Path.Combine(dataFolder, FileName);

    public void Schedule(int id, string title, string body, int afterSeconds)
    {
        List<Scheduled> all = [.. Read().Where(scheduled => scheduled.Id != id)];
        all.Add(new Scheduled(id, title, body, Clock.UtcNow.AddSeconds(afterSeconds)));
        Write(all);
    }

    public void Cancel(int id)
    {
        List<Scheduled> all = Read();
        if (all.RemoveAll(scheduled => scheduled.Id == id) > 0)
            Write(all);
    }

    /// <summary>Shows and forgets every notification that is due.</summary>
    public void ShowDue()
    {
        List<Scheduled> all = Read();
        Scheduled[] due = [.. all.Where(scheduled => scheduled.Due <= Clock.UtcNow).OrderBy(scheduled => scheduled.Due)];
        if (due.Length == 0)
            return;

        foreach (Scheduled notification in due)
            toasts.Show(notification.Title, notification.Body, 6f);
        Write([.. all.Except(due)]);
    }

    public List<Scheduled> Read()
    {
        try
        {
            return File.Exists(Path) ? JsonSerializer.Deserialize<List<Scheduled>>(File.ReadAllText(Path)) ?? [] : [];
        }
        catch (Exception error) when (error is IOException or JsonException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} cannot be read, so its notifications are dropped: {error.Message}");
            return [];
        }
    }

    private void Write(List<Scheduled> all)
    {
        try
        {
            AtomicFile.Write(Path, JsonSerializer.SerializeToUtf8Bytes(all));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} cannot be written: {error.Message}");
        }
    }

    /// <summary>One notification, due at a time in UTC.</summary>
    public sealed record Scheduled(int Id, string Title, string Body, DateTime Due);
}
