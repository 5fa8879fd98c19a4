namespace Windsock.Platform;

/// <summary>Game time, real time and the calendar. Times are in seconds.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>Game time of this frame, or <see cref="FixedDelta"/> inside a fixed step.</summary>
    public static float Delta => State.InStep ? FixedDelta : State.Delta;

    public static float UnscaledDelta => State.UnscaledDelta;

    /// <summary>Game time since the start.</summary>
    public static float Time => (float)State.Time;

    /// <summary>Real time since the start, as of this frame.</summary>
    public static float RealTime => (float)State.RealTime;

    public static long FrameCount => State.FrameCount;

    /// <summary>Game seconds per real second; 0 pauses.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(value, 0f);
    }

    public static DateTime Now => Calendar.LocalDateTime;
    public static DateTime UtcNow => Calendar.UtcDateTime;

    private static FrameClock State => Runtime.Current.Clock;

    private static DateTimeOffset Calendar => Runtime.Current.Options.StartTime?.AddSeconds(State.RealTime) ?? DateTimeOffset.UtcNow;
}
