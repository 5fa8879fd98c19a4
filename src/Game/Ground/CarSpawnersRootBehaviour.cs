namespace Windsock.Game.Ground;

/// <summary>Turns the car that the player last left into a proper spawn point where it stands.</summary>
public sealed class CarSpawnersRootBehaviour : Component
{
    public Template CarSpawnPointPrefab = null!;
    public SceneObject? LastDynamicSpawnPoint;

    public void WaitAndCreateSpawnPoint(SceneObject car) => StartRoutine(ReplaceCar(car.Get<CarPhysics>()));

    protected override void OnCreate() => Config.MyCarSpawners = this;

    private IEnumerable<Wait> ReplaceCar(CarPhysics car)
    {
        yield return Wait.Seconds(2f);
        while (car.IsPresent() && car.IsOccupied)
        {
            if (Config.PlayerControl == Config.PlayerControlEnum.Car)
                yield break;
            yield return Wait.Seconds(0.2f);
        }

        if (!car.IsPresent())
            yield break;

        LastDynamicSpawnPoint.IfPresent()?.Remove();
        LastDynamicSpawnPoint = Scene.Spawn(CarSpawnPointPrefab, car.Owner.Position + Vector3.Down, car.Owner.Rotation, Owner);

        // At once, or the old car and the new one would push each other apart.
        car.Owner.Parent!.RemoveNow();
        LastDynamicSpawnPoint.Get<CarSpawnOne>().Reset(Config.MyVehicleManager!.GetCarIndexFromID((Config.CarEnum)car.Id));
    }
}
