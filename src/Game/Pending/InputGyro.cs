/*
 * Offers a gyro reset that keeps no state and has no effect.
 */
namespace Windsock.Game.Flight;

public sealed class InputGyro : Component
{
    public void ResetGyro() { }
}
