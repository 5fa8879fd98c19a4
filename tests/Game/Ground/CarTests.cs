using Windsock.Content.Cars;
using Windsock.Content.Island;
using Windsock.Playtest.Driving;

namespace Windsock.Tests.Game.Ground;

/// <summary>The cars on the real island, driven through their input methods.</summary>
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

    public static TheoryData<int> Cars => [.. CarTable.All.Select(car => car.Id)];

    public static TheoryData<Config.AirportEnum> Destinations =>
        [.. Enum.GetValues<Config.AirportEnum>().Except([Config.AirportEnum.Track, Config.AirportEnum.Island])];

    public void Dispose() => _session.Dispose();

    [Theory, MemberData(nameof(Cars))]
    public void Every_car_laps_the_circuit_without_leaving_it_or_leaning_far(int id)
    {
        RobotDriver driver = Drive(id, [.. Landmarks.Circuit.Select(point => point.XZ)]);

        Assert.InRange(driver.WorstOffset, 0f, Road.Width / 2f);
        Assert.InRange(driver.WorstTilt, 0f, 12f);
    }

    [Theory, MemberData(nameof(Destinations))]
    public void The_first_car_reaches_every_airport_by_road(Config.AirportEnum airport) =>
        Drive(101, RoadRoutes.Between(Airports.Track.Gate.XZ, Airports.Of(airport).Gate.XZ)!);

    [Fact]
    public void The_limiter_holds_nitro_lifts_it_and_full_lock_at_that_speed_neither_spins_nor_tips_the_car()
    {
        CarPhysics car = StartOnOpenGround();
        car.InputMotor(1f);
        _session.Run(15f);
        Assert.Equal(140f, car.Speed * 3.6f, 2f);

        car.InputNos(true);
        _session.Run(10f);
        Assert.Equal(140f * 1.35f, car.Speed * 3.6f, 4f);

        foreach (float steer in (float[])[1f, -1f, 1f])
        {
            car.InputSteer(steer);
            _session.Run(1.5f);
            Assert.InRange(Vector3.Angle(car.Owner.Forward, car.thisRigidbody.Velocity), 0f, 15f);
            Assert.InRange(Vector3.Angle(car.Owner.Up, Vector3.Up), 0f, 10f);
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

        car.InputChangeControl(true);
        _session.Run(0.5f);
        car.InputChangeControl(false);
        _session.Run(2f);

        Assert.False(car.KelvoController.engineRunning);
        Assert.True(car.thisRigidbody.IsKinematic);
    }

    [Fact]
    public void A_car_driven_off_the_carrier_sinks()
    {
        CarPhysics car = Start(101, Landmarks.CarrierDeck.Centre, 90f);
        car.InputMotor(1f);

        _session.RunUntil(() => car.IsCrashed, 20f);
        _session.Run(25f);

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
        Scene.Spawn(new SceneObject { Position = aboveTheIsland }).Add(new BoxCollider { Size = new Vector3(5000f, 0.1f, 5000f) });
        return Start(101, aboveTheIsland, 0f);
    }

    private RobotDriver Drive(int id, Vector2[] route)
    {
        Casts.Ray(route[0].AtHeight(IslandGround.HeightAt(route[0]) + 3f), Vector3.Down, out RayHit road, 9f);
        CarPhysics car = Start(id, road.Point, (route[1] - route[0]).AtHeight(0f).Bearing);
        var driver = new RobotDriver(car, route);
        driver.Drive(_session, (steer, pedal) =>
        {
            car.InputSteer(steer);
            car.InputMotor(pedal);
        });
        return driver;
    }
}
