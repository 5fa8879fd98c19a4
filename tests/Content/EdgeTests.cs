/*
 * Sends an aircraft and a car at the edge of the world and checks where each is stopped. Both
 * tests first call AddEdge, which shifts the edge so that its wall and roof meet at Corner, and
 * then run the simulation until the outcome or a time limit.
 */
using Windsock.Content.Island;
using Windsock.Tests.Game.Flight;

namespace Windsock.Tests.Content;

/// <summary>The edge of the world, moved close to the middle so that a flight reaches it soon.</summary>
public sealed class EdgeTests
{
    /// <summary>Where the east wall and the roof stand once the edge is moved.</summary>
    private static readonly Vector3 Corner = new(1500f, 300f, 0f);

    /// <summary>
    /// Level flight must end at the wall, within the push band; -25 must end at the roof, no more
    /// than 30 below it.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-25f)]
    public void A_flight_that_leaves_the_map_ends_at_the_wall_or_the_roof(float climb)
    {
        using var field = new TestField(Config.AircraftEnum.F35);
        AddEdge();
        field.Aircraft.Owner.Forward = Vector3.Right;
        field.TakeOff();
        field.Fly(climb, 0f, () => false, seconds: 40f);

        Assert.True(field.Aircraft.IsCrashed, $"still flying at {field.Position}");
        Assert.Equal("Your plane has crashed", Config.MyAirplaneMaps!.LostExplication);
        if (climb == 0f)
            Assert.InRange(field.Position.X, Corner.X - IslandBuilder.PushBand, Corner.X);
        else
            Assert.InRange(field.Position.Y, Corner.Y - 30f, Corner.Y);
    }

    [Fact]
    public void A_vehicle_near_the_edge_is_turned_back_before_the_wall()
    {
        using var session = new Session();
        AddEdge();
        // Starts 20 short of the push band, so the car enters it at its full speed of 25.
        var car = new SceneObject("Car")
        { Layer = Layers.Vehicles, Position = new Vector3(Corner.X - IslandBuilder.PushBand - 20f, 10f, 0f) };
        car.Add(new SphereCollider { Radius = 1f });
        Body body = car.Add(new Body { UseGravity = false, Mass = 1200f });
        Scene.Spawn(car);
        body.Velocity = Vector3.Right * 25f;
        float farthest = 0f;
        // Stops once the car clearly moves back, faster than 5. The farthest point must lie inside
        // the band, yet at least 50 before the wall.
        session.RunUntil(
            () =>
            {
                farthest = MathF.Max(farthest, car.Position.X);
                return body.Velocity.X < -5f;
            },
            seconds: 20f);
        Assert.InRange(farthest, Corner.X - IslandBuilder.PushBand, Corner.X - 50f);
    }

    private static void AddEdge()
    {
        // The position is worked back from the corner: Limit to the west and Ceiling down.
        var edge = new SceneObject("Edge") { Position = Corner - new Vector3(IslandBuilder.Limit, IslandBuilder.Ceiling, 0f) };
        IslandBuilder.AddEdge(edge);
        Scene.Spawn(edge);
    }
}
