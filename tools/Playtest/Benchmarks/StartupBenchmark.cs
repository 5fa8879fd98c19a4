using System.Diagnostics;
using System.Globalization;

namespace Windsock.Playtest.Benchmarks;

/// <summary>
/// Starts the built game as a player does, in the display that this tool was given, and times it by its log: to the
/// menu, and from there through Play and Start to the world, clicking each as soon as it can be clicked.
/// </summary>
public static class StartupBenchmark
{
    private const int Runs = 3;
    private const string Executable = "artifacts/bin/Desktop/release/windsock";
    private const int WindowHeight = 720;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void Run()
    {
        if (!File.Exists(Executable))
        {
            Console.WriteLine($"start: {Executable} is not built; run from the top of the repository after a Release build");
            return;
        }

        var (play, start) = ButtonPositions();
        var results = new List<(double Menu, double World, long Peak)>();
        for (int run = 0; run < Runs; run++)
            results.Add(Once(play, start));

        Console.WriteLine($"start: menu usable in {results.Min(result => result.Menu):0.00} s (best of {Runs})");
        Console.WriteLine($"start: world ready {results.Min(result => result.World):0.00} s after the menu (best of {Runs})");
        Console.WriteLine($"start: peak memory {results.Max(result => result.Peak) >> 20} MB");
    }

    /// <summary>Where the menu's Play and the loading screen's Start lie in a window of the default size.</summary>
    private static (Vector2 Play, Vector2 Start) ButtonPositions()
    {
        using Session session = Session.In("Menu");
        Scene.Register(new SceneDefinition("FreeFlight", _ => { }));
        session.Run(0.5f);
        Vector2 play = session.PositionOf("Play");
        session.Click("Play");
        session.RunUntil(() => session.CanClick("Start"), 10f);
        Vector2 start = session.PositionOf("Start");
        return (play, start);
    }

    private static (double Menu, double World, long Peak) Once(Vector2 play, Vector2 start)
    {
        string folder = Directory.CreateTempSubdirectory("windsock-start-").FullName;
        string log = Path.Combine(folder, "windsock.log");
        var info = new ProcessStartInfo(Executable, ["--data-dir", folder]) { RedirectStandardOutput = true, RedirectStandardError = true };
        info.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        long began = Stopwatch.GetTimestamp();
        using Process game = Process.Start(info) ?? throw new PlaytestException("The game did not start.");
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            WaitFor(game, log, "Showing Menu", () => { });
            double menu = Stopwatch.GetElapsedTime(began).TotalSeconds;
            string window = WindowOf(game);
            long shown = Stopwatch.GetTimestamp();

            // The game shows no sign outside of its window of which screen it is on, so the two buttons are clicked in
            // turn until the world is shown; neither lies over a control of the other's screen.
            bool isPlay = false;
            WaitFor(game, log, "Showing FreeFlight", () => Click(window, (isPlay = !isPlay) ? play : start));
            double world = Stopwatch.GetElapsedTime(shown).TotalSeconds;

            // A few seconds in the world, for the peak to include its first moments.
            Thread.Sleep(3000);
            long peak = PeakOf(game);
            return (menu, world, peak);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Waits for a line of the game's log, doing something between looks.</summary>
    private static void WaitFor(Process game, string log, string line, Action between)
    {
        long began = Stopwatch.GetTimestamp();
        while (!Logged(log, line))
        {
            if (game.HasExited)
                throw new PlaytestException($"The game ended before its log said '{line}'.");
            if (Stopwatch.GetElapsedTime(began) > Patience)
                throw new PlaytestException($"The game's log did not say '{line}' within {Patience.TotalSeconds} s.");
            between();
            Thread.Sleep(20);
        }
    }

    private static bool Logged(string log, string line)
    {
        try
        {
            using var stream = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(stream).ReadToEnd().Contains(line, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static string WindowOf(Process game) =>
        Tool("xdotool", "search", "--sync", "--pid", game.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();

    /// <summary>Clicks a point of the game's screen, which counts from the bottom, where the window counts from the top.</summary>
    private static void Click(string window, Vector2 pixel) => Tool(
        "xdotool", "mousemove", "--window", window, ((int)pixel.X).ToString(CultureInfo.InvariantCulture),
        ((int)(WindowHeight - pixel.Y)).ToString(CultureInfo.InvariantCulture), "click", "1");

    private static string Tool(string name, params string[] arguments)
    {
        var info = new ProcessStartInfo(name, arguments) { RedirectStandardOutput = true };
        using Process tool = Process.Start(info) ?? throw new PlaytestException($"{name} did not start.");
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }

    /// <summary>The most memory that the process has held, as the system counts it.</summary>
    private static long PeakOf(Process game) =>
        File.ReadLines($"/proc/{game.Id}/status").FirstOrDefault(line => line.StartsWith("VmHWM:", StringComparison.Ordinal)) is { } line
            ? long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) << 10
            : 0;
}
