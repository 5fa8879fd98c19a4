using Windsock.Content.Island;

namespace Windsock.Content.Missions;

/// <summary>A passenger flight through rings.</summary>
public sealed record RingFlight(Airport To, string Town, Vector3 Star, Vector3[] Rings) : MissionPlan
{
    public override Config.MissionTypeEnum Scoring => Config.MissionTypeEnum.ChecklistStar;

    public override void Build(SceneObject root, Mission mission)
    {
        CheckMain script = root.Add(new CheckMain
        {
            myCheckList = root.Add(new ChecklistInstruction()),
            msgGoal = "Wait for your <color=#FBCF40>Passenger</color>, fly through the <color=#FBCF40>rings</color>"
                + $" and land at <color=\"green\">{Town}</color>",

            // The goal is long gone by the last ring, so the word to land says again where.
            msg7 = $"Great! <color=#FBCF40>Reduce</color> your speed and land at <color=\"green\">{Town}</color>.",
        });
        script.DestinationPos = script.AddArrival(To.Field);
        script.AddStars(Star);
        script.AddRings(Rings);
        script.AddPassenger(mission);
    }
}
