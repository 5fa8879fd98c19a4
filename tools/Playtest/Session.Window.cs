namespace Windsock.Playtest;

public sealed partial class Session
{
    /// <summary>The real window. Asking for it opens it, which needs a display, and lets the game take pictures of its own.</summary>
    public SharedWindow Screen
    {
        get
        {
            SharedWindow screen = SharedWindow.For(Runtime.Display);
            if (Runtime.Services.Find<IPictureSource>() is null)
                Runtime.Services.Provide<IPictureSource>(screen.Renderer.Pictures);
            return screen;
        }
    }

    /// <summary>Runs one frame, shows it in the window, and returns what the window shows.</summary>
    public Texture Picture()
    {
        SharedWindow screen = Screen;
        Texture picture = null!;
        Frame(() => picture = screen.Renderer.Pictures.CaptureWindow());
        screen.Window.Present();
        return picture;
    }

    /// <summary>Draws the frame in the window, as the game does.</summary>
    private void Show()
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        SharedWindow screen = Screen;
        screen.Renderer.Draw();
        screen.Window.Present();
        DrawTicks += System.Diagnostics.Stopwatch.GetTimestamp() - start;
    }

    public void SavePicture(string path) => File.WriteAllBytes(path, Picture().EncodePng());
}
