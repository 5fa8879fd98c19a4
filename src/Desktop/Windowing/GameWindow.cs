using SDL;
using Silk.NET.OpenGL;
using Windsock.Desktop.Hosting;
using static SDL.SDL3;

namespace Windsock.Desktop.Windowing;

/// <summary>The native window with its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float DotsPerInchAtScaleOne = 160f;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private bool? _keepingAwake;
    private bool _takingText;

    /// <exception cref="StartFailure">There is no display, or it cannot do OpenGL 3.3.</exception>
    public GameWindow(int width, int height, bool fullscreen = false)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        _window = SDL_CreateWindow(App.ProductName, width, height, flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new StartFailure($"OpenGL 3.3 is not available: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(_window, 320, 240);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        WaitsForScreen = true;
    }

    public GL Gl { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Whether <see cref="Present"/> waits for the screen's refresh, where the driver can.</summary>
    public bool WaitsForScreen
    {
        set => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    /// <summary>Pixels per unit of the coordinates that mouse events come in.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(_window, (int)(width / PixelDensity), (int)(height / PixelDensity));
        SDL_SyncWindow(_window);
        SDL_PumpEvents();
    }

    /// <summary>Tells the game the window's size, and the system what the game wants of it.</summary>
    public void Synchronise(Runtime runtime)
    {
        Display display = runtime.Display;
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        (display.Width, display.Height) = (Math.Max(width, 1), Math.Max(height, 1));
        display.DotsPerInch = DotsPerInchAtScaleOne * MathF.Max(SDL_GetWindowDisplayScale(_window), 1f);

        if (_keepingAwake != display.KeepAwake)
            _ = display.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        _keepingAwake = display.KeepAwake;

        // Text input stays off during play, or an input method would swallow the flight keys.
        if (_takingText != runtime.Input.IsTyping)
            _ = runtime.Input.IsTyping ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        _takingText = runtime.Input.IsTyping;
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself the library falls back on a driver that draws nowhere, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, HasVariable("WAYLAND_DISPLAY") ? "wayland,x11" : "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartFailure($"there is no display to open a window on ({SDL_GetError()}).");
    }

    private static bool HasVariable(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));
}
