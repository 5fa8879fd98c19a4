using Windsock.Content.Island;
using Windsock.Playtest.Driving;

namespace Windsock.Tests.Game.Ground;

/// <summary>The robot with the cars in the real world, using only a player's controls.</summary>
public sealed class DrivingTests : IDisposable
{
    private readonly Session _session = new(new SessionOptions { Scene = "FreeFlight", FrameRate = 50f, Prepare = _ => OwnEveryCar() });

    private static Vector3 Pilot => Config.MyCharacter!.Owner.Position;

    public void Dispose() => _session.Dispose();

    [Fact]
    public void Each_car_is_entered_from_its_far_side_driven_and_left_parked_as_the_only_dynamic_spawn_point()
    {
        var walker = new Walker(_session);
        foreach (Config.CarEnum id in Enum.GetValues<Config.CarEnum>())
        {
            CarPhysics car = Take(id);
            Vector3 start = car.Owner.Position;
            new RobotDriver(car, [start.XZ, (start + car.Owner.Forward * 25f).XZ]).Drive(_session);
            walker.GetOut();
            _session.Run(2.5f);

            CarSpawnOne left = Assert.Single(Scene.FindAll<CarSpawnOne>(), spawn => spawn.IsDynamicSpawnPoint);
            Assert.Equal(id, left.CarID);
            Assert.InRange(Vector3.Distance(start, left.Owner.Position), 15f, 35f);
            Assert.False(car.IsPresent());
        }
    }

    [Fact]
    public void Driving_into_the_sea_ends_the_run_with_its_text()
    {
        CarPhysics car = Take(Enum.GetValues<Config.CarEnum>()[0]);
        Vector2[] toTheSea = [car.Owner.Position.XZ, .. Enumerable.Range(1, 200).Select(i => car.Owner.Position.XZ - Vector2.UnitY * 10f * i)];

        Assert.Contains("sank", Assert.Throws<PlaytestException>(() => new RobotDriver(car, toTheSea).Drive(_session)).Message);

        _session.RunUntil(() => _session.Shows("Your car has crashed"), 6f);
    }

    private static void OwnEveryCar()
    {
        foreach (Config.CarEnum id in Enum.GetValues<Config.CarEnum>())
            Prefs.SetInt($"vehicle-{(int)id}", 1);
    }

    /// <summary>Walks round to the right of the nearest car, swaps it for the given model, and gets in.</summary>
    private CarPhysics Take(Config.CarEnum id)
    {
        (var walker, var screens) = (new Walker(_session), new ScreenWork(_session));
        _session.RunUntil(() => _session.CanClick("Pause"), 20f);
        _session.Run(1f);
        SceneObject parked = Scene.FindAll<CarPhysics>().MinBy(car => Vector3.Distance(car.Owner.Position, Pilot))!.Owner;
        walker.WalkTo(parked.PointToWorld(new Vector3(-2f, 0f, -4f)), seconds: 200f);
        walker.WalkTo(parked.PointToWorld(new Vector3(2f, 0f, -4f)));
        walker.WalkTo(parked.PointToWorld(new Vector3(2f, 0f, 0f)));
        screens.Click("Free ride");
        for (int row = 0; row < 9 && Config.MySelectionUI!.CurrentVehicle!.GetID() != (int)id; row++)
            _session.Press(Key.Down);
        screens.Go();
        _session.RunUntil(() => Config.PlayerControl == Config.PlayerControlEnum.Car, 20f);
        return Config.MyPlayer!;
    }
}
