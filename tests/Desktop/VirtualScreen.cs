using System.Diagnostics;

namespace Windsock.Tests.Desktop;

/// <summary>An X server of the test's own, on which the real executable is started and clicked. What it started ends with it.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private const int Width = 1280, Height = 720;

    private readonly List<Process> _started = [];
    private readonly string? _display;

    public VirtualScreen() =>
        _display = ":" + Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24").StandardOutput.ReadLine();

    /// <summary>The X display's name, such as ":5".</summary>
    public string? Display => _display;

    public static string Game => Path.Combine(AppContext.BaseDirectory, "windsock");

    public Process Start(string program, params string[] arguments) => Start(program, arguments, _display);

    public Process Start(string program, string[] arguments, string? display)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment.Remove("WAYLAND_DISPLAY");
        _started.Add(Process.Start(start)!);
        return _started[^1];
    }

    /// <summary>Clicks a pixel, counted from the bottom left as the game does, and gives the game a moment to answer.</summary>
    public void Click(Vector2 pixel) =>
        Start("xdotool", "mousemove", $"{(int)pixel.X}", $"{Height - (int)pixel.Y}", "click", "1", "sleep", "0.4").WaitForExit();

    public void Dispose()
    {
        foreach (Process process in Enumerable.Reverse(_started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }
}
