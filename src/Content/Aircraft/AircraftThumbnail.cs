using System.Collections.Concurrent;

namespace Windsock.Content.Aircraft;

/// <summary>The catalogue's picture of each aircraft.</summary>
public static class AircraftThumbnail
{
    private static readonly ConcurrentDictionary<Config.AircraftEnum, Sprite> Pictures = new();

    public static Sprite Of(Config.AircraftEnum id) =>
        Pictures.GetOrAdd(id, _ => ModelPicture.Of(() => AircraftModel.Build(id).Root));
}
