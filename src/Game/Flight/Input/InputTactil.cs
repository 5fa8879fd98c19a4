namespace Windsock.Game.Flight;

/// <summary>Stands for touch input beside the gatherer. The widgets do the work themselves, so it has no behaviour.</summary>
public sealed class InputTactil : Component
{
    public InputGyro? inGyro;
}
