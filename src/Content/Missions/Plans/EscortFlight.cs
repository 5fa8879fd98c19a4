using Windsock.Content.Island;

namespace Windsock.Content.Missions;

/// <summary>
/// Following a leader that takes off ahead of the player, passes the given places and lands on the given heading. Staying
/// within <paramref name="Close"/> metres of it keeps the bonus.
/// </summary>
public sealed record EscortFlight(Airport To, float LandingHeading, Vector3[] Via, bool HasPassengers, float Close) : MissionPlan
{
    /// <summary>The leader's speed as a share of the player's top speed, which leaves room both to catch up and to drop back.</summary>
    private const float Pace = 0.72f;

    public override Config.MissionTypeEnum Scoring => Config.MissionTypeEnum.ChecklistFollow;
    public override float Threshold => Close;

    public override void Build(SceneObject root, Mission mission)
    {
        var (leader, route) = ScriptedAircraft.Add(root, Config.AircraftEnum.Hawk, Pace * mission.MaxSpeed, Route(mission));
        ScriptedAircraft.AddArrow(leader.Owner);
        route[2].LandingGear = -1;
        route[^4].LandingGear = 1;
        route[^4].FollowStop = true;

        FollowMe script = root.Add(new FollowMe
        {
            myCheckList = root.Add(new ChecklistInstruction()),
            myAi1 = leader,
            AircraftAICheck1 = route[0],
            TargetDestinationPos = leader.Owner,
            MaxDistance = 420f,
        });
        leader.SetStopFollowEvent = script.SetEndFollow;
        script.AddArrival(To.Field);
        if (HasPassengers)
        {
            (script.myPassanger1, script.ManGetIn1, script.ManGetOut1) = Passengers.Add(root, mission, 0);
            (script.myPassanger2, script.ManGetIn2, script.ManGetOut2) = Passengers.Add(root, mission, 1);
            (script.myPassanger3, script.ManGetIn3, script.ManGetOut3) = Passengers.Add(root, mission, 2);
        }
        else
        {
            script.msgGoal = "Take off and follow the <color=\"green\">Air Force</color>";
            script.msgOK = "<color=\"green\">Great</color>, you kept up all the way!";
        }
    }

    private Vector3[] Route(Mission mission)
    {
        Airport from = Airports.Of(mission.Airport);
        Vector3 threshold = To.Threshold(LandingHeading);
        Vector3 inbound = Vector3.FromBearing(To.HeadingNearest(LandingHeading));
        return
        [
            from.Start + from.Direction * 40f,
            from.Start + from.Direction * 550f,
            from.End + Vector3.Up * 80f,
            .. Via,
            threshold - inbound * 1200f + Vector3.Up * 105f,
            threshold - inbound * 500f + Vector3.Up * 42f,
            threshold + inbound * 250f,
            threshold + inbound * (To.Length - 60f),
        ];
    }
}
