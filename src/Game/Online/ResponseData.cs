namespace Windsock.Game.Online;

/// <summary>The envelope of every cloud-save answer: {"response": {"type": ..., "data": ...}}.</summary>
public sealed class ResponseData
{
    public ResponseInfo? response { get; set; }
}
