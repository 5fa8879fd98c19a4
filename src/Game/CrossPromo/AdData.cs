namespace Windsock.Game.CrossPromo;

/// <summary>One advert of a banner shape, with the state of its image.</summary>
public sealed class AdData
{
    public int adUniqueId;
    public char slotChar;

    /// <summary>The image file's name without the "IAS_" prefix.</summary>
    public string fileName = "";

    public bool hasAnimatedImage;
    public bool isTextureFileCached;

    /// <summary>The image is loaded in this run.</summary>
    public bool isTextureReady;

    public bool isInstalled;
    public bool isSelf;
    public bool isActive;
    public bool isDownloading;

    /// <summary>The change stamp of the image last loaded.</summary>
    public long lastUpdated;

    /// <summary>The change stamp of the current document.</summary>
    public long newUpdateTime;

    public string imgUrl = "";
    public string adUrl = "";
    public string packageName = "";

    /// <summary>Index into the manager's loaded images; -1 while none.</summary>
    public int adTextureId = -1;

    public AdData() { }

    public AdData(char slotChar) => this.slotChar = slotChar;
}
