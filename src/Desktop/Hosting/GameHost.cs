using System.Runtime.InteropServices;
using Windsock.Content.Scenes;
using Windsock.Desktop.Rendering;
using Windsock.Desktop.Services;
using Windsock.Desktop.Windowing;

namespace Windsock.Desktop.Hosting;

/// <summary>Puts the game into a window and turns it until it is closed.</summary>
internal static class GameHost
{
    private const int MinimisedFrameRate = 10;

    public static void Run(LaunchOptions options)
    {
        // A signal closes the game as the window's own button does, so that it is saved.
        using var stop = new CancellationTokenSource();
        void Close(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }

        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);

        using var folder = new DataFolder(options.DataFolder);
        using var window = new GameWindow(options.Size.Width, options.Size.Height, options.Fullscreen);
        using var renderer = new Renderer(window.Gl);
        using var runtime = new Runtime(new RuntimeOptions { DataFolder = options.DataFolder, Settings = folder.Settings });
        using var sound = new SoundDevice(runtime.Mixer);
        Log.Info($"{App.ProductName} {App.Version} on {renderer.DeviceName}");

        window.Synchronise(runtime);
        StandIns.Install(runtime);
        runtime.Services.Provide<IPictureSource>(renderer.Pictures);
        runtime.Services.Provide<ILinkOpener>(new BrowserLinks());
        GameScenes.Register();
        Config.DEBUG = options.Debug;
        Scene.Load("Menu");

        // The world's slow part is made on workers while the menu is built and looked at, so that Play has less to wait for.
        _ = Task.Run(FreeFlightScene.Prepare);
        Loop(window, renderer, runtime, stop.Token);
    }

    private static void Loop(GameWindow window, Renderer renderer, Runtime runtime, CancellationToken stop)
    {
        var events = new EventPump(window, runtime);
        var pacer = new FramePacer();
        Action draw = () =>
        {
            renderer.Draw();
            window.Present();
        };

        string shown = "";
        while (!stop.IsCancellationRequested && !events.CloseRequested && !runtime.QuitRequested)
        {
            float seconds = pacer.NextFrame(window.IsMinimised ? MinimisedFrameRate : runtime.Display.TargetFrameRate);
            events.Pump();
            window.Synchronise(runtime);
            runtime.Frame(seconds, window.IsMinimised ? null : draw);

            // The log says when each scene has first been drawn, which is when the player can use it.
            if (Scene.Name != shown)
                Log.Info("Showing " + (shown = Scene.Name));
        }
    }
}
