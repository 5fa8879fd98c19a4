using Windsock.Content.Island;

namespace Windsock.Content.Missions;

/// <summary>A flight with a passenger who wants it smooth.</summary>
public sealed record ComfortFlight(Airport To, string Town) : MissionPlan
{
    public override Config.MissionTypeEnum Scoring => Config.MissionTypeEnum.ChecklistSatisfaction;

    public override void Build(SceneObject root, Mission mission)
    {
        TransportTraffic script = root.Add(new TransportTraffic
        {
            myCheckList = root.Add(new ChecklistInstruction()),
            msgGoal = $"Wait for your <color=#FBCF40>Passenger</color>, and go to <color=\"green\">{Town}</color>",
        });
        script.DestinationPos = script.AddArrival(To.Field);
        script.AddPassenger(mission);
    }
}
