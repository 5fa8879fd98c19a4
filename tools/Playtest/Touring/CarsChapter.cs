/*
 * Builds a model from each design in the car table and shoots it on the tour's turntable under the
 * car's id.
 */
using Windsock.Content.Cars;

namespace Windsock.Playtest.Touring;

/// <summary>Each car from four sides.</summary>
public sealed class CarsChapter : ITourChapter
{
    public string Name => "cars";

    public void Take(Tour tour)
    {
        using var session = new Session();
        foreach (CarDesign car in CarTable.All)
            tour.Turntable($"{car.Id}", new CarModel(car).Root);
    }
}
