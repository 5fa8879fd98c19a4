using System.Diagnostics;

namespace Windsock.Playtest;

/// <summary>Flies the camera over the city, the woods and an airport at each graphics level, as fast as it can be drawn.</summary>
public static class Benchmark
{
    private const int Frames = 240;
    private const int WarmUpStride = 12;

    private static readonly Vector3[] Route =
        [new(-3500f, 45f, 700f), new(-2600f, 120f, 750f), new(-2450f, 240f, 1700f), new(-1200f, 260f, 2300f), new(-200f, 110f, 2900f)];

    private static readonly (string Name, int Level)[] Levels =
        [("low", QualityLevel.Low), ("medium", QualityLevel.Medium), ("high", QualityLevel.High)];

    public static void Run()
    {
        long steady = SteadyFlight();
        using var session = new Session();
        SharedWindow screen = session.Screen;
        long start = Stopwatch.GetTimestamp();
        Scenery scenery = Scenery.Spawn();
        session.Picture();
        double built = Stopwatch.GetElapsedTime(start).TotalSeconds;

        long allocated = Levels.Max(level => Fly(session, screen, scenery, level.Name, level.Level));
        Console.WriteLine($"scene built and first drawn in {built:0.0} s");
        Console.WriteLine($"peak memory: {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB");
        Console.WriteLine($"allocated per frame: {allocated} bytes");
        Console.WriteLine($"allocated per frame in steady flight, without drawing: {steady} bytes");
    }

    /// <summary>The bytes that one frame of the game allocates while the trainer cruises over the island, hands off.</summary>
    private static long SteadyFlight()
    {
        using Session session = Flying.Circuit.Open(60f);
        Flying.Strip strip = Flying.Circuit.Board(session, (int)Config.AircraftEnum.Cesna);
        var pilot = new Flying.Pilot(session);
        pilot.Prepare();
        pilot.TakeOff(Config.MyAircraft!.Owner.Position, strip.Heading);
        pilot.ClimbTo(200f);

        // Long enough for the cockpit to have shown each figure that the cruise brings once.
        session.Run(20f);

        const int Frames = 600;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < Frames; frame++)
            session.Frame();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
    }

    /// <summary>Prints the level's line and returns the bytes allocated per frame.</summary>
    private static long Fly(Session session, SharedWindow screen, Scenery scenery, string name, int level)
    {
        Config.MyManageQuality!.SetQuality(level);
        Action draw = () =>
        {
            screen.Renderer.Draw();
            screen.Window.Present();
        };

        // The first frame after the change shows what the renderer's own warm-up left to do. Then a quick pass, so that
        // uploading what comes into view along the route is not counted as drawing.
        long first = Stopwatch.GetTimestamp();
        Show(0);
        double firstMilliseconds = Stopwatch.GetElapsedTime(first).TotalMilliseconds;
        for (int frame = 0; frame < Frames; frame += WarmUpStride)
            Show(frame);

        double[] milliseconds = new double[Frames];
        long triangles = 0;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        TimeSpan processor = Environment.CpuUsage.TotalTime;
        for (int frame = 0; frame < Frames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            Show(frame);
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            triangles += screen.Renderer.Triangles;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        processor = Environment.CpuUsage.TotalTime - processor;
        Array.Sort(milliseconds);
        Console.WriteLine($"{name}: {1000 / milliseconds.Average():0} fps, p99 {milliseconds[Frames * 99 / 100]:0} ms, {triangles / Frames} triangles");
        Console.Error.WriteLine(
            $"  ({processor.TotalMilliseconds / Frames:0} ms of processor time a frame, over all cores; {firstMilliseconds:0} ms for the first)");
        return allocated / Frames;

        void Show(int frame)
        {
            float along = (float)frame / Frames * (Route.Length - 1);
            var (from, to) = (Route[(int)along], Route[(int)along + 1]);
            Vector3 eye = Vector3.Lerp(from, to, along % 1f);
            scenery.Look(eye, eye + (to - from).Flat.Normalized + Vector3.Down * 0.15f);
            session.Frame(draw);
        }
    }
}
