/*
 * Reads an optional JSON file into a dictionary that does not change afterwards. A missing file
 * gives Empty and an unusable one makes Load throw, while a single wrong value only shows when it
 * is read: each typed getter hands its own test to Find and takes the caller's default when Find
 * returns null.
 */
using System.Text.Json;

namespace Windsock.Platform.Storage;

/// <summary>The optional settings.json of the data folder: one flat object. Every read names its default.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    private readonly Dictionary<string, JsonElement> _values;

    private Settings(Dictionary<string, JsonElement> values) => _values = values;

    public static Settings Empty { get; } = new([]);

    /// <exception cref="InvalidDataException">The file cannot be used; the message says why in one line.</exception>
    public static Settings Load(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path)) : Empty;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path} is not one valid JSON object (line {error.LineNumber + 1}).");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{path} cannot be read: {error.Message}");
        }
    }

    public static Settings Parse(string json)
    {
        using var document = JsonDocument.Parse(json, new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        // Without this test EnumerateObject would throw InvalidOperationException, which Load does
        // not catch.
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("Not an object.", null, 0, 0);

        Dictionary<string, JsonElement> values = [];
        // Clone is needed because the elements die with the document, which is disposed on return.
        // Of a name given twice, the last value stays.
        foreach (JsonProperty property in document.RootElement.EnumerateObject())
            values[property.Name] = property.Value.Clone();
        return new Settings(values);
    }

    public string Text(string name, string fallback = "") =>
        Find(name, "a text", value => value.ValueKind == JsonValueKind.String)?.GetString() ?? fallback;

    public bool Flag(string name, bool fallback) =>
        Find(name, "true or false", value => value.ValueKind is JsonValueKind.True or JsonValueKind.False)?.GetBoolean() ?? fallback;

    /// <summary>
    /// 2.5 and 3000000000 both fail the test and give the fallback. The kind is checked first
    /// because TryGetInt32 throws on anything but a number.
    /// </summary>
    public int Number(string name, int fallback) =>
        Find(name, "a whole number", value => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out _))?.GetInt32() ?? fallback;

    /// <summary>A list of texts, written as a JSON array of strings.</summary>
    public IReadOnlyList<string> Texts(string name, IReadOnlyList<string> fallback) =>
        Find(name, "a list of texts", value => value.ValueKind == JsonValueKind.Array
            && value.EnumerateArray().All(item => item.ValueKind == JsonValueKind.String)) is { } list
            ? [.. list.EnumerateArray().Select(item => item.GetString()!)]
            : fallback;

    /// <summary>
    /// Null means absent, which is silent, or of the wrong kind, which is logged at each read.
    /// Names match by exact case.
    /// </summary>
    private JsonElement? Find(string name, string expected, Func<JsonElement, bool> fits)
    {
        if (!_values.TryGetValue(name, out JsonElement value))
            return null;
        if (fits(value))
            return value;

        Log.Error($"{FileName}: \"{name}\" should be {expected}; its default is used.");
        return null;
    }
}
