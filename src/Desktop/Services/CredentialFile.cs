using System.Text.Json;

namespace Windsock.Desktop.Services;

/// <summary>
/// Keeps credentials in a file of the data folder that only the user may read or write, apart from the save. The desktop
/// has no keychain that .NET reaches on every system, so the file's permissions are the protection.
/// </summary>
public sealed class CredentialFile(string dataFolder) : ICredentialStore
{
    public const string FileName = "credentials.json";

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly string _path = Path.Combine(dataFolder, FileName);

    public string? Read(string name) => Load().GetValueOrDefault(name);

    public void Write(string name, string value)
    {
        Dictionary<string, string> entries = Load();
        if (value.Length == 0)
            entries.Remove(name);
        else
            entries[name] = value;

        try
        {
            // Made private before anything is written into it.
            string draft = _path + ".new";
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = OwnerOnly;
            using (var stream = new FileStream(draft, options))
                JsonSerializer.Serialize(stream, entries);

            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(draft, OwnerOnly);
            File.Move(draft, _path, overwrite: true);
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            Log.Error("The credentials could not be stored: " + error.Message);
        }
    }

    private Dictionary<string, string> Load()
    {
        try
        {
            return File.Exists(_path) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(_path)) ?? [] : [];
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsDiskError(error))
        {
            Log.Error("The stored credentials could not be read, so none are used.");
            return [];
        }
    }
}
