using System.Collections.Concurrent;
using Windsock.Content.Modelling;

namespace Windsock.Content.Cars;

/// <summary>The catalogue's picture of each car.</summary>
public static class CarThumbnail
{
    private static readonly ConcurrentDictionary<int, Sprite> Pictures = new();

    public static Sprite Of(CarDesign car) => Pictures.GetOrAdd(car.Id, _ => ModelPicture.Of(() => new CarModel(car).Root));
}
