using Windsock.Content.Aircraft;

namespace Windsock.Playtest.Touring;

/// <summary>Every aircraft close up.</summary>
public sealed class AircraftChapter : ITourChapter
{
    public string Name => "aircraft";

    public void Take(Tour tour)
    {
        using var session = new Session();
        foreach (Airframe airframe in Fleet.All)
            tour.Turntable($"{(int)airframe.Id:00}-{airframe.Name.Replace(' ', '-').ToLowerInvariant()}", AircraftModel.Build(airframe.Id).Root);
    }
}
