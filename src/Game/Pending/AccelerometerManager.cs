/*
 * Offers a calibration call that keeps no state and changes nothing.
 */
namespace Windsock.Game.Flight;

public sealed class AccelerometerManager : Component
{
    public void SetCalibrationAngle() { }
}
