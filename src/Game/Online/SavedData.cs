namespace Windsock.Game.Online;

/// <summary>
/// The progress record that the cloud keeps. A position in a list is the entry's identity: the vehicle ids in table order,
/// and mission and star ids counted from 1. Coins are not part of it.
/// </summary>
public sealed class SavedData
{
    /// <summary>The aircraft ids in increasing order, then the car ids.</summary>
    public static readonly int[] VehicleIds =
        [.. Enum.GetValues<Config.AircraftEnum>().Select(id => (int)id).Order(), .. Enum.GetValues<Config.CarEnum>().Select(id => (int)id).Order()];

    public List<int>? vehicleStatuses { get; set; } = [];
    public List<int>? missionStatuses { get; set; } = [];
    public List<int>? starCollection { get; set; } = [];

    public static string VehicleKey(int id) => "vehicle-" + id;

    public static string StarKey(int id) => "star-" + id;

    /// <summary>The record of the keys as they stand now.</summary>
    public static SavedData FromStore() => new()
    {
        vehicleStatuses = [.. VehicleIds.Select(id => Prefs.GetInt(VehicleKey(id)))],
        missionStatuses = [.. Enumerable.Range(1, Config.NbMission).Select(id => Prefs.GetInt(Config.MissionKey(id)))],
        starCollection = [.. Enumerable.Range(1, Config.NbStars).Select(id => Prefs.GetInt(StarKey(id)))],
    };
}
