/*
 * Sets up the guided first flight: a Tutorial script with a checklist, one destination and one
 * star.
 */
using Windsock.Content.Island;

namespace Windsock.Content.Missions;

/// <summary>The guided first flight, straight in to the destination.</summary>
public sealed record TutorialFlight(Airport To, Vector3 Star) : MissionPlan
{
    public override Config.MissionTypeEnum Scoring => Config.MissionTypeEnum.ChecklistStar;

    public override void Build(SceneObject root, Mission mission)
    {
        // The script must be on the root before the calls below, which build under its owner.
        Tutorial script = root.Add(new Tutorial { myCheckList = root.Add(new ChecklistInstruction()) });
        script.DestinationPos = script.AddArrival(To.Field);
        script.AddStars(Star);
    }
}
