namespace Windsock.Game.Core;

/// <summary>The codes of <see cref="Config.Step"/>.</summary>
public static class StepEnum
{
    public const int None = 0;

    /// <summary>The only state in which vehicle and pilot inputs act.</summary>
    public const int Play = 1;

    public const int Pause = 3;
    public const int Shop = 4;

    /// <summary>The first input that is not zero starts <see cref="Play"/>.</summary>
    public const int WaitInput = 5;

    public const int Lost = 6;
    public const int Briefing = 8;
    public const int Win = 9;
    public const int Selection = 12;
    public const int LowFps = 33;
}
