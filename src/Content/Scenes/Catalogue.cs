/*
 * Builds the player's vehicle lists under one object: a manager with a container for aircraft and
 * one for cars, each holding a child per vehicle with its record. AddTo walks the two design
 * tables, and Add gives each record its price and hangs it in its container. One price table
 * serves both kinds by plain number, so an aircraft and a car must not share an id, and a vehicle
 * without an entry stops the scene from being built.
 */
using Windsock.Content.Aircraft;
using Windsock.Content.Cars;
using Windsock.Content.Screens.Kit;
using static Windsock.Game.Core.Config.UnlockTypeEnum;

namespace Windsock.Content.Scenes;

/// <summary>The vehicles that the player can choose from, and what each costs.</summary>
public static class Catalogue
{
    /// <summary>By vehicle id. The value is stars, coins, days or adverts; adverts can be replaced by the coins.</summary>
    private static readonly Dictionary<int, (Config.UnlockTypeEnum Way, float Value, float Coins)> Prices = new()
    {
        [1] = (PreUnlocked, 0, 0),
        [2] = (Currency, 25_000, 0),
        [3] = (Currency, 60_000, 0),
        [4] = (Star, 30, 0),
        [5] = (Time, 1, 0),
        [6] = (Currency, 12_000, 0),
        [7] = (Currency, 18_000, 0),
        [8] = (Star, 5, 0),
        [9] = (Currency, 35_000, 0),
        [10] = (PreUnlocked, 0, 0),
        [11] = (AdsReward, 3, 20_000),
        [12] = (Currency, 8_000, 0),
        [13] = (Currency, 100_000, 0),
        [14] = (Star, 110, 0),
        [15] = (Star, 15, 0),
        [16] = (AdsReward, 4, 30_000),
        [17] = (Star, 45, 0),
        [18] = (Currency, 90_000, 0),
        [19] = (ComingSoon, 0, 0),
        [20] = (ComingSoon, 0, 0),
        [21] = (AdsReward, 8, 70_000),
        [22] = (Star, 60, 0),
        [23] = (Star, 150, 0),
        [24] = (Currency, 120_000, 0),
        [25] = (Currency, 45_000, 0),
        [26] = (Star, 80, 0),
        [101] = (PreUnlocked, 0, 0),
        [102] = (PreUnlocked, 0, 0),
        [103] = (Currency, 6_000, 0),
        [104] = (Star, 20, 0),
        [105] = (AdsReward, 2, 8_000),
        [106] = (Currency, 4_000, 0),
        [107] = (Time, 2, 0),
        [108] = (Star, 70, 0),
        [109] = (Currency, 50_000, 0),
    };

    public static void AddTo(SceneObject scene)
    {
        SceneObject root = scene.Child("Catalogue");
        VehicleManager manager =
            root.Add(
            new VehicleManager { AircraftContainer = root.Child("Aircraft"), CarContainer = root.Child("Cars") });
        // False sorts before true and the sort is stable, so vehicles marked ComingSoon, such as
        // 19 and 20, go to the end while the rest keep the fleet's order.
        foreach (var design in Fleet.All.OrderBy(design => Prices[(int)design.Id].Way == ComingSoon))
        {
            // The model is given as a function, so listing an aircraft does not build it.
            Add(manager.AircraftContainer, new VehicleOneAirplane
            {
                Id = design.Id,
                Name = design.Name,
                isWater = design.IsWater,
                PrefabGO = () => AircraftTemplate.Build(design.Id),
                Screenshot = AircraftThumbnail.Of(design.Id),
            });
        }

        foreach (var car in CarTable.All)
        {
            var id = (Config.CarEnum)car.Id;
            Add(manager.CarContainer,
                new VehicleOneCar { Id = id, Name = car.Name, PrefabGO = () => CarTemplate.Build(car.Id), Screenshot = CarThumbnail.Of(car) });
        }
    }

    /// <summary>
    /// Copies the price onto the record before the child is made. Id 11, for example, gets
    /// AdsReward with a value of 3 and 20,000 coins as the alternative.
    /// </summary>
    private static void Add(SceneObject container, VehicleOne record)
    {
        (record.UnlockType, record.UnlockValue, record.UnlockWithCashAlternativeValue) = Prices[record.GetID()];
        container.Child(record.Name).Add(record);
    }
}
