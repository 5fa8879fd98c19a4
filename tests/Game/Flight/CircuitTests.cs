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
            Exception? failure = Record.Exception(() => Circuit.Fly(session, id));
            Assert.True(failure is null, $"Aircraft {id}: {failure}");
        }
    }
}
