/*
 * Sets up a low flight with two destinations, the plant and then the runway beyond it.
 */
using Windsock.Content.Island;

namespace Windsock.Content.Missions;

/// <summary>Under the radar to the plant, and on to its runway.</summary>
public sealed record LowFlight(Vector3 Star) : MissionPlan
{
    public override Config.MissionTypeEnum Scoring => Config.MissionTypeEnum.RazmotteStar;
    public override float Threshold => 35f;

    public override void Build(SceneObject root, Mission mission)
    {
        // The first destination is only a beacon; the second also has a trigger volume that ends
        // the mission.
        Razmotte script = root.Add(new Razmotte { DestinationPos1 = root.Beacon(Landmarks.Plant.Centre) });
        script.DestinationPos2 = script.AddArrival(Airports.Nuclear.Field);
        script.AddStars(Star);
    }
}
