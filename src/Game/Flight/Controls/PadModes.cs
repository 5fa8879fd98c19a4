namespace Windsock.Game.Flight;

/// <summary>The codes of <see cref="Config.PadMode"/>.</summary>
public static class PadModes
{
    public const int Tilt = 0;
    public const int Stick = 1;
    public const int Wheel = 2;
}
