/*
 * Collects the vehicle records below two containers and finds them by ID. OnCreate fills the
 * arrays, so it has to run before the lookups. A missing ID gives null, or -1 for an index, and
 * the unlock checks count it as locked.
 */
namespace Windsock.Game.Menus;

/// <summary>The catalogue of aircraft and cars.</summary>
public sealed class VehicleManager : Component
{
    public static VehicleManager? Instance;

    public SceneObject AircraftContainer = null!;
    public SceneObject CarContainer = null!;
    public VehicleOneAirplane[] AllAircrafts = [];
    public VehicleOneCar[] AllCars = [];

    public VehicleOneAirplane? GetAirCraftFromID(Config.AircraftEnum id) => Array.Find(AllAircrafts, record => record.Id == id);

    public VehicleOneCar? GetCarFromID(Config.CarEnum id) => Array.Find(AllCars, record => record.Id == id);

    public int GetAirplaneIndexFromID(Config.AircraftEnum id) => Array.FindIndex(AllAircrafts, record => record.Id == id);

    public int GetCarIndexFromID(Config.CarEnum id) => Array.FindIndex(AllCars, record => record.Id == id);

    /// <summary>
    /// Aircraft are searched first, so a car is found only if no aircraft has the same number.
    /// </summary>
    public VehicleOne? GetVehicleFromId(int id) =>
        (VehicleOne?)GetAirCraftFromID((Config.AircraftEnum)id) ?? GetCarFromID((Config.CarEnum)id);

    public bool IsAircraftUnlocked(Config.AircraftEnum id) => GetAirCraftFromID(id)?.IsUnlocked() ?? false;

    public bool IsCarUnlocked(Config.CarEnum id) => GetCarFromID(id)?.IsUnlocked() ?? false;

    public bool IsVehicleUnlocked(int id) => GetVehicleFromId(id)?.IsUnlocked() ?? false;

    protected override void OnCreate()
    {
        // A second manager removes its own object and returns, leaving Instance and the catalogue
        // with the first.
        if (Instance.IsPresent())
        {
            Owner.Remove();
            return;
        }

        Instance = Config.MyVehicleManager = this;
        AllAircrafts = AircraftContainer.FindAllBelow<VehicleOneAirplane>();
        AllCars = CarContainer.FindAllBelow<VehicleOneCar>();
    }
}
