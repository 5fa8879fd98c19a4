using static SDL.SDL3;

namespace Windsock.Desktop.Services;

/// <summary>Opens links in the system's browser. Addresses may come from a server, so only web addresses are handed on.</summary>
internal sealed class BrowserLinks : ILinkOpener
{
    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? link) || link.Scheme is not ("http" or "https"))
            Log.Warning($"'{address}' is not a web address, so it was not opened.");
        else if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"The browser could not be opened: {SDL_GetError()}");
    }
}
