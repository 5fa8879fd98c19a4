/*
 * Publishes itself through Instance on creation, then searches its list in order, giving the first
 * matching mission or null.
 */
namespace Windsock.Game.Missions;

/// <summary>Finds a mission by its number.</summary>
public sealed class MissionsHolder : Component
{
    public static MissionsHolder? Instance;

    public List<MissionOne> Missions = [];

    public MissionOne? GetMissionById(int id) => Missions.Find(mission => mission.Id == id);

    protected override void OnCreate() => Instance = this;
}
