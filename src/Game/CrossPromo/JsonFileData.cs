using System.Text.Json.Serialization;

namespace Windsock.Game.CrossPromo;

/// <summary>The advert document as the server sends it.</summary>
public sealed class JsonFileData
{
    [JsonPropertyName("slots")]
    public List<JsonSlotData>? slots;
}
