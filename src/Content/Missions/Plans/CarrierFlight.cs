/*
 * Sets up a passenger flight that ends on the carrier's deck.
 */
using Windsock.Content.Island;

namespace Windsock.Content.Missions;

/// <summary>A passenger flight to the carrier's deck.</summary>
public sealed record CarrierFlight(Vector3[] Stars) : MissionPlan
{
    public override Config.MissionTypeEnum Scoring => Config.MissionTypeEnum.Stars;

    public override void Build(SceneObject root, Mission mission)
    {
        // The script goes on the root first, because the arrival, star and passenger helpers build
        // under its owner.
        StarMission script = root.Add(new StarMission());
        script.DestinationPos = script.AddArrival(Landmarks.CarrierDeck);
        script.AddStars(Stars);
        script.AddPassenger(mission);
    }
}
