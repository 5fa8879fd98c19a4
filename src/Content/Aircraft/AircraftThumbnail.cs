using System.Collections.Concurrent;
using Windsock.Content.Modelling;

namespace Windsock.Content.Aircraft;

/// <summary>The catalogue's picture of each aircraft.</summary>
public static class AircraftThumbnail
{
    private static readonly ConcurrentDictionary<Config.AircraftEnum, ModelThumbnail> Pictures = new();

    public static Sprite Of(Config.AircraftEnum id) => Picture(id).Sprite;

    /// <summary>Draws every aircraft's picture that is not drawn yet, doing something after each. Any thread.</summary>
    public static void DrawAll(Action? after = null)
    {
        foreach (Airframe design in Fleet.All)
        {
            Picture(design.Id).Draw();
            after?.Invoke();
        }
    }

    private static ModelThumbnail Picture(Config.AircraftEnum id) =>
        Pictures.GetOrAdd(id, _ => new ModelThumbnail(() => AircraftModel.BuildOnce(id).Root));
}
