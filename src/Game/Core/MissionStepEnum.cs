namespace Windsock.Game.Core;

/// <summary>The codes of <see cref="Config.MissionStep"/>.</summary>
public static class MissionStepEnum
{
    public const int FreeRoam = 0;
    public const int Running = 1;
    public const int Ended = 2;
    public const int Briefing = 3;
}
