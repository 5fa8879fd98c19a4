/*
 * Flies complete circuits by robot, once for each id in one shared session and once in the tilt
 * pad mode.
 */
using Windsock.Playtest;
using Windsock.Playtest.Flying;

namespace Windsock.Tests.Game.Flight;

public sealed class CircuitTests
{
    [Fact]
    public void EveryAircraftFliesACircuit()
    {
        using Session session = Circuit.Open(30f);
        foreach (int id in Circuit.AircraftIds)
        {
            // Caught so that the message can name the aircraft. The assertion still ends the loop
            // at the first failure.
            Exception? failure = Record.Exception(() => Circuit.Fly(session, id));
            Assert.True(failure is null, $"Aircraft {id}: {failure}");
        }
    }

    [Fact]
    public void The_tilt_layout_flies_a_circuit_through_the_stand_in_accelerometer()
    {
        using Session session = Circuit.Open(60f);
        Config.PadMode = PadModes.Tilt;
        Circuit.Fly(session, (int)Config.AircraftEnum.Cesna);
        // The flight must not have switched the mode back.
        Assert.Equal(PadModes.Tilt, Config.PadMode);
    }
}
