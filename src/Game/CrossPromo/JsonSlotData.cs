using System.Text.Json.Serialization;

namespace Windsock.Game.CrossPromo;

/// <summary>One advert of the document. A missing text stays null, a missing number or flag reads as 0 or false.</summary>
public sealed class JsonSlotData
{
    /// <summary>The shape number and the slot letter, such as 1a.</summary>
    [JsonPropertyName("slotid")]
    public string? slotid;

    [JsonPropertyName("adid")]
    public int adid;

    /// <summary>The advert's change stamp on the server.</summary>
    [JsonPropertyName("updatetime")]
    public long updatetime;

    [JsonPropertyName("active")]
    public bool active;

    /// <summary>The promoted game's store page.</summary>
    [JsonPropertyName("adurl")]
    public string? adurl;

    [JsonPropertyName("imgurl")]
    public string? imgurl;

    /// <summary>The animated version of the image; may be empty.</summary>
    [JsonPropertyName("animated_imgurl")]
    public string? animated_imgurl;
}
