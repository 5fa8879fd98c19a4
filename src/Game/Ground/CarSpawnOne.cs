namespace Windsock.Game.Ground;

/// <summary>A place where a car waits. It is shown only near the camera, and refilled once the player has gone.</summary>
public sealed class CarSpawnOne : Component
{
    private const float NearDistance = 40f;
    private const int Unknown = -1, Far = 0, Middle = 1, Near = 2;

    public bool IsDynamicSpawnPoint;

    /// <summary>The catalogue index of a dynamic point's car.</summary>
    public int SpawnSpecificCarId = -1;

    public SceneObject? CurrentCar;
    public float FastDistance;
    public Config.CarEnum CarID;
    public int Step = Unknown;
    public SceneObject SpawnCharacter = null!;
    public Config.CarEnum[] RecommendedCar = [];
    public Config.CarEnum[] BlackListCar = [];
    public SceneObject AllGO = null!;
    public bool forceRefresh;

    public void Reset(int enforcedCarIndex = -1)
    {
        SpawnSpecificCarId = enforcedCarIndex;
        Step = Unknown;
        if (!CurrentCar.IsPresent() && HasRoom())
            CreateNewCar();
        forceRefresh = true;
    }

    public void CreateNewCar()
    {
        Config.MyCharacter.IfPresent()?.interaction.ResetInterraction();
        int index = IsDynamicSpawnPoint && SpawnSpecificCarId >= 0 ? SpawnSpecificCarId : Utils.nbRandom(2);
        VehicleOneCar record = Config.MyVehicleManager!.AllCars[index];
        CarID = record.Id;

        CarPhysics parked = ParkingSpot.Park<CarPhysics>(record, Owner, AllGO, car => IsDynamicSpawnPoint ? 1f : car.SpawnYOffset);
        CurrentCar = parked.Owner.Parent;
        parked.Name = record.Name;
        parked.Id = (int)CarID;
        parked.SetCarSpawn(this);
    }

    public void DetachCar()
    {
        if (CurrentCar.IsPresent())
        {
            CurrentCar.FindBelow<CarPhysics>()!.CurrentSpawn = null;
            CurrentCar.SetParent(Config.MyAirplaneMaps.IfPresent()?.DetachedVehicleContainer);
        }

        CurrentCar = null;
        AllGO.Active = false;
    }

    protected override void OnUpdate()
    {
        if (IsDynamicSpawnPoint || !(Config.refreshObjectQuality || forceRefresh))
            return;
        if (Config.MyCamera.IfPresent()?.target.IfPresent() is not { } target)
            return;

        forceRefresh = false;
        FastDistance = Utils.DistanceFast(Owner.Position, target.Position);
        int band = FastDistance > Config.ObjectDistance ? Far : FastDistance > NearDistance ? Middle : Near;
        if (band == Step)
            return;

        Step = band;
        AllGO.Active = band != Far;
        if (band == Middle && !CurrentCar.IsPresent() && HasRoom())
            CreateNewCar();
    }

    /// <summary>
    /// False while another car stands on a regular point, such as the one the player took from it and left where it was.
    /// A new car there would be pushed out of it, into the ground.
    /// </summary>
    private bool HasRoom() => IsDynamicSpawnPoint || !Casts.OverlapSphere(Owner.Position + Vector3.Up, ParkingSpot.CarClearance)
        .Any(collider => !collider.IsTrigger && collider.Body?.Owner.Find<CarPhysics>() is not null);
}
