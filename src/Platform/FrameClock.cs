namespace Windsock.Platform;

/// <summary>Turns frame lengths into game time and fixed steps.</summary>
internal sealed class FrameClock
{
    /// <summary>A longer frame slows the game instead of owing ever more fixed steps.</summary>
    private const float LongestFrame = 0.25f;

    private double _unstepped;

    public float Scale { get; set; } = 1f;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public long FrameCount { get; private set; }
    public bool InStep { get; private set; }

    /// <summary>How far the frame lies between the last fixed step and the next.</summary>
    public float StepFraction => Maths.Clamp01((float)(_unstepped / Clock.FixedDelta));

    public void BeginFrame(float seconds)
    {
        FrameCount++;
        UnscaledDelta = seconds;
        Delta = MathF.Min(seconds, LongestFrame) * Scale;
        RealTime += seconds;
        Time += Delta;
        _unstepped += Delta;
    }

    public bool BeginStep()
    {
        InStep = _unstepped >= Clock.FixedDelta;
        if (InStep)
            _unstepped -= Clock.FixedDelta;
        return InStep;
    }
}
