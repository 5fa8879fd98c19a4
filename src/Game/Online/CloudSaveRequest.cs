namespace Windsock.Game.Online;

/// <summary>The ordered fields of one cloud-save request. The order is that of the form and of the checksum.</summary>
public sealed class CloudSaveRequest
{
    public readonly List<(string Name, string Value)> Fields = [];

    public CloudSaveRequest Add(string name, string value)
    {
        Fields.Add((name, value));
        return this;
    }

    public string? this[string name] => Fields.Find(field => field.Name == name).Value;
}
