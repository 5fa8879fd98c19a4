using Windsock.Desktop.Rendering;
using Windsock.Desktop.Windowing;

namespace Windsock.Playtest;

/// <summary>The real window and renderer, opened when a session first draws and kept for all that follow.</summary>
public sealed class SharedWindow
{
    private static SharedWindow? _open;

    private (int Width, int Height) _size;

    private SharedWindow(int width, int height)
    {
        _size = (width, height);
        Window = new GameWindow(width, height) { WaitsForScreen = false };
        Renderer = new Renderer(Window.Gl);
    }

    public GameWindow Window { get; }
    public Renderer Renderer { get; }

    /// <summary>The window, at the size of the display.</summary>
    public static SharedWindow For(Display display)
    {
        _open ??= new SharedWindow(display.Width, display.Height);
        if (_open._size != (display.Width, display.Height))
            _open.Window.Resize(display.Width, display.Height);
        _open._size = (display.Width, display.Height);
        return _open;
    }

    public static void Close()
    {
        _open?.Renderer.Dispose();
        _open?.Window.Dispose();
        _open = null;
    }
}
