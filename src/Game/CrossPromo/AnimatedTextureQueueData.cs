namespace Windsock.Game.CrossPromo;

/// <summary>A request to build the frames of one loaded image from its cached file.</summary>
public sealed class AnimatedTextureQueueData
{
    public int adTextureId;

    /// <summary>The cached file, "IAS_" and the advert's file name.</summary>
    public string fileName = "";
}
