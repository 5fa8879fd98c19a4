/*
 * Names the fixed choices that game state is stored as. Members without a number count up from the
 * one before, so a new one belongs at the end: inserted earlier, it would shift those after it.
 */
namespace Windsock.Game.Core;

// The numbers are stored in saves and sent to servers: never renumber.
public static partial class Config
{
    /// <summary>
    /// None is 4 here, not 0, so an unset value reads as Car; Config.PlayerControl therefore starts
    /// at None explicitly.
    /// </summary>
    public enum PlayerControlEnum { Car, Character, Ragdoll, Airplane, None }

    public enum GroundEnum { None, Ground, Water }

    public enum VehicleTypeEnum { Airplane, Car, Heli }

    public enum UnlockTypeEnum { PreUnlocked, Star, Currency, Time, AdsReward, ComingSoon }

    public enum MissionTypeEnum { Timeleft, Stars, ChecklistStar, ChecklistSatisfaction, ChecklistFollow, ChecklistRings, RazmotteStar }

    public enum AirportEnum { City, Nuclear, Campaign, Desert, Port, Island, Church, Lake, Japan, Middle, Track }

    public enum WeatherEnum { Foggy, LightRain, LightSnow, PartlyCloudy, MostlyCloudy, Sunny, MostlyClear, PartlyCloudy2 }

    /// <summary><see cref="Game"/> is the flight scene and <see cref="Garage"/> any other.</summary>
    public enum SceneEnum { Game, Garage }

    /// <summary>
    /// Runs from 101 for Zubra to 109 for L12, clear of the aircraft's 1 to 26.
    /// </summary>
    public enum CarEnum { Zubra = 101, Sky, A8, Muscle, RockPickup, Van, Rock, Comet, L12 }

    /// <summary>
    /// GetNumberOfAirCrafts counts these members, the two ComingSoon entries included, and so
    /// returns 26.
    /// </summary>
    public enum AircraftEnum
    {
        Cesna = 1,
        B600 = 2,
        B777 = 3,
        CanadairWater = 4,
        Pipper = 5,
        Aero = 6,
        P180 = 7,
        PLZ104 = 8,
        CL415 = 9,
        CesnaWater = 10,
        A6M2Water = 11,
        PipperWater = 12,
        A380 = 13,
        B747 = 14,
        KingB200 = 15,
        G100 = 16,
        Hawk = 17,
        F14 = 18,
        ComingSoon1 = 19,
        ComingSoon2 = 20,
        Belluga = 21,
        ATR72 = 22,
        Concorde = 23,
        F35 = 24,
        Boeing767 = 25,
        Boeing767300 = 26,
    }
}
