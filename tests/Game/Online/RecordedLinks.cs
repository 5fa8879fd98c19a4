namespace Windsock.Tests.Game.Online;

/// <summary>Stands in for the browser: it keeps the addresses that the game asked to open.</summary>
public sealed class RecordedLinks : ILinkOpener
{
    public List<string> Opened { get; } = [];

    public void Open(string address) => Opened.Add(address);
}
