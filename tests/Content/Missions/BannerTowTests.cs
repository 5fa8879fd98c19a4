using Windsock.Content.Island;
using Windsock.Content.Missions;
using Windsock.Playtest.Flying;

namespace Windsock.Tests.Content.Missions;

/// <summary>The banner mission's low chase camera, on the water and in the air.</summary>
public sealed class BannerTowTests
{
    /// <summary>About half the height of the aircraft, so that the line of sight misses the cloth by more than the body.</summary>
    private const float Margin = 1.5f;

    [Fact]
    public void TheBannerNeverComesBetweenTheCameraAndTheAircraftOnTheWayToTheBeach()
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

    [Fact]
    public void LookingRoundAfloatNeverTakesTheCameraUnderTheWater()
    {
        Mission mission = MissionTable.All[5];
        using Session session = MissionFlight.StartAtMarker(mission);
        var screens = new ScreenWork(session);
        screens.AcceptMission();
        screens.Go();
        screens.Launch();
        session.Run(2f);

        var middle = new Vector2(App.Display.Width / 2f, App.Display.Height / 2f);
        session.PostPointer(PointerAction.Move, middle);
        session.PostPointer(PointerAction.Press, middle);
        foreach (float sweep in (ReadOnlySpan<float>)[300f, -300f])
        {
            for (int step = 1; step <= 30; step++)
            {
                session.PostPointer(PointerAction.Move, middle + new Vector2(0f, sweep * step / 30f));
                session.Frame();
                Vector3 eye = Config.MyCamera!.Owner.Position;
                Assert.True(eye.Y > IslandGround.WaterLevelAt(eye.XZ), $"Dragged {sweep} px, the camera went under water at {eye}");
            }
        }
    }
}
