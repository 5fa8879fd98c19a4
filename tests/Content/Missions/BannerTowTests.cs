using Windsock.Content.Island;
using Windsock.Content.Missions;
using Windsock.Playtest.Flying;

namespace Windsock.Tests.Content.Missions;

/// <summary>The towed banner and the mission's own chase camera.</summary>
public sealed class BannerTowTests
{
    /// <summary>About half the height of the aircraft, so that the line of sight misses the cloth by more than the body.</summary>
    private const float Margin = 1.5f;

    [Fact]
    public void TheBannerNeverComesBetweenTheCameraAndTheAircraftOnTheClimbAndTurnToTheBeach()
    {
        Mission mission = MissionTable.All[5];
        using Session session = MissionFlight.StartAtMarker(mission);
        var flight = new MissionFlight(session, mission);
        var script = (PubMain)flight.TakeOff();
        Bounds cloth = script.Pub.FindNamed("Cloth")!.Get<MeshRenderer>().Mesh.Bounds.Grown(Margin);

        int frames = 0;
        flight.Pilot.FlyTo(Landmarks.Beach + Vector3.Up * 80f, () =>
        {
            // The banner has the aircraft's pose, so in its frame the aircraft is at the origin.
            Vector3 camera = script.Pub.PointToLocal(Config.MyCamera!.Owner.Position);
            for (float t = 0f; t <= 1f; t += 0.02f)
            {
                Vector3 sight = camera * (1f - t);
                Assert.False(cloth.Meets(new Bounds(sight, sight)), $"The banner hides the aircraft at frame {frames}");
            }

            return ++frames < 600;
        });
    }
}
