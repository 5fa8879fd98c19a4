using System.Diagnostics;
using static SDL.SDL3;

namespace Windsock.Desktop.Hosting;

/// <summary>Holds the loop to a frame rate and measures how long each frame really took.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _frameStart;
    private double _due;

    /// <summary>Waits until the next frame is due and returns the seconds since the last one began.</summary>
    public float NextFrame(int framesPerSecond)
    {
        double now = _clock.Elapsed.TotalSeconds;

        // Counting from when the frame was due keeps the rate exact, but time lost to a slow frame is not made up.
        _due = Math.Max(now, framesPerSecond > 0 ? _due + 1.0 / framesPerSecond : now);
        if (_due > now)
            SDL_DelayPrecise((ulong)((_due - now) * 1e9));

        double earlier = _frameStart;
        _frameStart = _clock.Elapsed.TotalSeconds;
        return (float)(_frameStart - earlier);
    }
}
