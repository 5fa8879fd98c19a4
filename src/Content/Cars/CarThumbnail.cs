using System.Collections.Concurrent;
using Windsock.Content.Modelling;

namespace Windsock.Content.Cars;

/// <summary>The catalogue's picture of each car.</summary>
public static class CarThumbnail
{
    private static readonly ConcurrentDictionary<int, ModelThumbnail> Pictures = new();

    public static Sprite Of(CarDesign car) => Picture(car).Sprite;

    /// <summary>Draws every car's picture that is not drawn yet, doing something after each. Any thread.</summary>
    public static void DrawAll(Action? after = null)
    {
        foreach (CarDesign car in CarTable.All)
        {
            Picture(car).Draw();
            after?.Invoke();
        }
    }

    private static ModelThumbnail Picture(CarDesign car) =>
        Pictures.GetOrAdd(car.Id, _ => new ModelThumbnail(() => new CarModel(car).Root));
}
