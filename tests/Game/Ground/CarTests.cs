/*
 * Drives cars by calling their input methods directly, with no keys or screens between. The
 * constructor builds the island for each test, and the helpers at the end spawn a car on a given
 * spot and hand it to the player. A test then sets an input, runs the session for some seconds and
 * reads the car's state; inputs stay set until changed.
 */
using Windsock.Content.Cars;
using Windsock.Content.Island;

namespace Windsock.Tests.Game.Ground;

/// <summary>The car's own rules on the real island, driven through its input methods.</summary>
public sealed class CarTests : IDisposable
{
    private readonly Session _session = new(new SessionOptions { FrameRate = 50f });

    public CarTests()
    {
        CosSinFast.InitTab();
        var world = new SceneObject();
        IslandBuilder.Build(world);
        Scene.Spawn(world);
    }

    public void Dispose() => _session.Dispose();

    [Fact]
    public void The_limiter_holds_nitro_lifts_it_and_full_lock_at_that_speed_neither_spins_nor_tips_the_car()
    {
        CarPhysics car = StartOnOpenGround();
        car.InputMotor(1f);
        _session.Run(15f);
        Assert.Equal(140f, car.Speed * 3.6f, 2f);

        car.InputNos(true);
        _session.Run(10f);
        // Nitro raises the limit by 1.35, from 140 to 189 km/h. Speed is in metres per second,
        // hence the factor 3.6.
        Assert.Equal(140f * 1.35f, car.Speed * 3.6f, 4f);

        foreach (float steer in (float[])[1f, -1f, 1f])
        {
            car.InputSteer(steer);
            _session.Run(1.5f);
            // The angle between where the car points and where it moves is its slide; a spin would
            // take it far beyond 15 degrees.
            Assert.InRange(Vector3.Angle(car.Owner.Forward, car.thisRigidbody.Velocity), 0f, 15f);
            Assert.InRange(Vector3.Angle(car.Owner.Up, Vector3.Up), 0f, 10f);
            // The product is positive only when the car turns the way it is steered: a steer of -1
            // with a yaw rate of -0.3 gives 0.3.
            Assert.True(car.thisRigidbody.AngularVelocity.Y * steer > 0.15f);
        }
    }

    [Fact]
    public void The_brake_turns_into_reverse_and_a_car_left_within_its_start_second_parks_with_the_engine_off()
    {
        CarPhysics car = StartOnOpenGround();
        car.InputMotor(-1f);
        _session.Run(5f);
        Assert.InRange(car.Speed, -10f, -4f);

        // Taking the car again begins its start anew, and half a second later it is left before
        // that is over.
        car.InputChangeControl(true);
        _session.Run(0.5f);
        car.InputChangeControl(false);
        _session.Run(2f);

        Assert.False(car.KelvoController.engineRunning);
        Assert.True(car.thisRigidbody.IsKinematic);
    }

    [Theory]
    [InlineData(Config.PlayerControlEnum.Car)]
    [InlineData(Config.PlayerControlEnum.Character)]
    public void A_car_driven_off_the_carrier_sinks_and_one_that_rolls_off_empty_is_taken_away(Config.PlayerControlEnum control)
    {
        CarPhysics car = Start(101, Landmarks.CarrierDeck.Centre, 90f);
        car.InputMotor(1f);
        // Set after Start, with the throttle already open, so both cases roll off alike and differ
        // only in whether the player counts as driving.
        Config.PlayerControl = control;

        _session.RunUntil(() => car.IsCrashed, 20f);
        // Kept now, because the empty car is gone by the time the sea is examined.
        Collider sea = car.GroundHit.Collider;
        _session.Run(25f);

        bool driven = control == Config.PlayerControlEnum.Car;
        // Under a driven car the sea becomes a trigger and lets it sink. For an empty one the sea
        // stays solid and the car is removed.
        Assert.Equal((driven, driven), (car.IsPresent(), sea.IsTrigger));
        if (driven)
            Assert.True(car.Owner.Position.Y < -1f);
    }

    private static CarPhysics Start(int id, Vector3 ground, float heading)
    {
        SceneObject root = Scene.Spawn(() => CarTemplate.Build(id), ground + Vector3.Up * 0.7f, Quaternion.FromHeading(heading));
        CarPhysics car = Config.MyPlayer = root.Children[0].Get<CarPhysics>();
        car.InputChangeControl(true);
        return car;
    }

    private static CarPhysics StartOnOpenGround()
    {
        Vector3 aboveTheIsland = Vector3.Up * 1000f;
        // The sides are 2,500 m from the start. The longest test drives for 29.5 s at less than 54
        // m/s, under 1,600 m, and so stays on the plate.
        Scene.Spawn(new SceneObject { Position = aboveTheIsland }).Add(new BoxCollider { Size = new Vector3(5000f, 0.1f, 5000f) });
        return Start(101, aboveTheIsland, 0f);
    }
}
