using System.Diagnostics;

namespace Windsock.Playtest.Benchmarks;

/// <summary>
/// Times each frame of a session from the end of the one before, and the part of it that the game's own work takes,
/// which is the frame without its drawing.
/// </summary>
public sealed class FrameMeter
{
    private readonly Session _session;
    private readonly List<double> _frames = [];
    private readonly List<double> _work = [];
    private long _last;
    private long _lastDraw;

    public FrameMeter(Session session)
    {
        _session = session;
        session.AfterFrame = Tick;
        Restart();
    }

    /// <summary>Milliseconds of each frame since the last restart.</summary>
    public IReadOnlyList<double> Frames => _frames;

    /// <summary>Milliseconds of each frame, drawing aside.</summary>
    public IReadOnlyList<double> Work => _work;

    public double Worst => _frames.Count == 0 ? 0 : _frames.Max();

    /// <summary>The game's own work in the longest frame.</summary>
    public double WorstWork => _frames.Count == 0 ? 0 : _work[_frames.IndexOf(Worst)];

    public void Restart()
    {
        _frames.Clear();
        _work.Clear();
        _last = Stopwatch.GetTimestamp();
        _lastDraw = _session.DrawTicks;
    }

    /// <summary>Frames a second over the frames since the last restart.</summary>
    public double Rate => _frames.Count == 0 ? 0 : 1000 / _frames.Average();

    public double Percentile(int percent)
    {
        double[] sorted = [.. _frames];
        Array.Sort(sorted);
        return sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, sorted.Length * percent / 100)];
    }

    private void Tick()
    {
        long now = Stopwatch.GetTimestamp(), drawn = _session.DrawTicks;
        _frames.Add(Stopwatch.GetElapsedTime(_last, now).TotalMilliseconds);
        _work.Add(Stopwatch.GetElapsedTime(_last + (drawn - _lastDraw), now).TotalMilliseconds);
        (_last, _lastDraw) = (now, drawn);
    }
}
