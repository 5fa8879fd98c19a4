namespace Windsock.Platform.Services;

/// <summary>Opens a web address in the player's browser.</summary>
public interface ILinkOpener
{
    void Open(string address);
}
