namespace Windsock.Game.Online;

/// <summary>The inside of a cloud-save answer: "SUCCESS" or "ERROR", and its data.</summary>
public sealed class ResponseInfo
{
    public string? type { get; set; }
    public string? data { get; set; }
}
