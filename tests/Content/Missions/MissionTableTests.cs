/*
 * Checks the mission table against the stands, and the props of the mission scripts against the
 * built island. The second test needs the island spawned and run for a moment before it casts
 * spheres at the places of stars and rings.
 */
using Windsock.Content.Island;
using Windsock.Content.Missions;

namespace Windsock.Tests.Content.Missions;

public sealed class MissionTableTests
{
    /// <summary>
    /// Radius of the falling sphere. Its centre would stop at the place itself, so ground less than
    /// 14 below blocks it, as does a wall less than 14 beside it.
    /// </summary>
    private const float Clearance = 14f;

    [Fact]
    public void Every_mission_starts_at_its_own_stand_with_an_aircraft_that_it_offers()
    {
        // Ids must run from 1 without gaps and in order, because other tests find a mission at
        // index id - 1.
        Assert.Equal(Enumerable.Range(1, Config.NbMission), MissionTable.All.Select(mission => mission.Id));
        Assert.All(MissionTable.All, mission =>
        {
            Stand stand = Stands.Of(mission.Id);
            Assert.Equal((stand.Airport.Id, stand.IsWater), (mission.Airport, mission.IsWater));
            Assert.DoesNotContain(mission.Aircraft, mission.BlackList);
        });
    }

    [Fact]
    public void Stars_and_rings_hang_in_open_air()
    {
        using var session = new Session();
        var world = new SceneObject();
        IslandBuilder.Build(world);
        Scene.Spawn(world);
        session.Run(0.1f);

        IEnumerable<SceneObject> blocked = MissionTable.All
            .SelectMany(mission => mission.BuildScript().Tree())
            .Where(prop => prop.Find<OneStar>() is not null || prop.Find<CheckOne>() is not null)
            .Where(prop => !IsOpen(prop.Position));

        Assert.Empty(blocked.Select(prop => prop.ToString()));
    }

    /// <summary>Nothing above the place, and room below it.</summary>
    private static bool IsOpen(Vector3 place) =>
        !Casts.Sphere(place + Vector3.Up * 1000f, Clearance, Vector3.Down, out _, 1000f, Layers.All);
}
