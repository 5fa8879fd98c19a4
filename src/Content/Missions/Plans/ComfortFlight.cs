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
            // A key held for more than a moment gives the full deflection that upsets him, so say how to be smooth.
            msgWarning =
                "Passenger must be <color=#FBCF40>satisfied</color>: <color=#FBCF40>tap</color> the stick, never hold it to the end",
        });
        script.DestinationPos = script.AddArrival(To.Field);
        script.AddPassenger(mission);
    }
}
