using Windsock.Content.Island;

namespace Windsock.Content.Cars;

/// <summary>Puts a spawn point on each of the island's car spots.</summary>
public static class CarSpawns
{
    /// <summary>Adds them all below the parent, which must be at or below the world root, and returns their container.</summary>
    public static SceneObject AddTo(SceneObject parent)
    {
        SceneObject container = parent.Child("Car spawn points");
        container.Add(new CarSpawnersRootBehaviour { CarSpawnPointPrefab = () => Point(isDynamic: true) });
        foreach (var spot in CarSpots.All)
            container.Adopt(Point(isDynamic: false)).SetPose(spot.Position, Quaternion.FromHeading(spot.Heading));
        return container;
    }

    private static SceneObject Point(bool isDynamic)
    {
        var point = new SceneObject("Car spawn point");
        point.Add(new CarSpawnOne
        {
            IsDynamicSpawnPoint = isDynamic,
            AllGO = point.Child("Parked"),
            SpawnCharacter = point.Child("Pilot", new Vector3(-2.6f, 0.1f, -0.5f)),
        });
        return point;
    }
}
