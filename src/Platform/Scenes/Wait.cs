namespace Windsock.Platform.Scenes;

/// <summary>What a timed routine yields: how long until it goes on.</summary>
public readonly record struct Wait
{
    private Wait(WaitKind kind, float duration = 0f) => (Kind, Duration) = (kind, duration);

    public static Wait NextFrame => new(WaitKind.NextFrame);
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);
    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Steps { get; private init; }

    /// <summary>Game time, which stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Tests the condition now and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition) { Condition = condition };

    /// <summary>Runs other steps to their end, as if they stood here.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps) { Steps = steps };
}

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    FixedStep,
    GameTime,
    RealTime,
    Condition,
    Steps,
}
