/*
 * Loses a mission on purpose and checks the reason shown, then retries it. TakeOff returns the
 * running MissionScript, and FlyBadly picks a flight by the script's type and, where one type can
 * be lost in two ways, by the expected reason. The loss reaches the test as a PlaytestException
 * out of the pilot's flight, and the state is read from Config afterwards.
 */
using Windsock.Content.Island;
using Windsock.Content.Missions;
using Windsock.Playtest.Flying;

namespace Windsock.Tests.Content.Missions;

/// <summary>Each way of failing a mission, reached by flying badly, and the retry that follows.</summary>
public sealed class FailureTests
{
    [Theory]
    [InlineData(3, "You have missed a checkpoint...")]
    [InlineData(5, "You cannot land here...")]
    [InlineData(8, "You have been outrun...")]
    [InlineData(9, "You have been detected by the Radar...")]
    [InlineData(4, "You take too much time...")]
    [InlineData(15, "You have hurt the man...")]
    [InlineData(10, "You were not allowed to land...")]
    public void A_bad_flight_fails_with_its_reason_and_Retry_starts_the_mission_again(int id, string reason)
    {
        // Ids count from 1 and the table from 0, so mission 3 is at index 2.
        Mission mission = MissionTable.All[id - 1];
        using Session session = MissionFlight.StartAtMarker(mission);
        var flight = new MissionFlight(session, mission);
        MissionScript script = flight.TakeOff();

        // A script that FlyBadly has no case for flies nothing and throws nothing, so a new row
        // with another script type fails here.
        Assert.Throws<PlaytestException>(() => FlyBadly(flight.Pilot, script, reason));
        Assert.Equal((StepEnum.Lost, reason), (Config.Step, Config.MyAirplaneMaps!.LostExplication));

        new ScreenWork(session).Retry();
        Assert.Equal((id, MissionStepEnum.Running), (Config.MyAirplaneMaps.CurrentMission!.Id, Config.MissionStep));
    }

    /// <summary>Flies until the mission is lost, which ends the pilot's flight with an exception.</summary>
    private static void FlyBadly(Pilot pilot, MissionScript script, string reason)
    {
        Vector3 here = Config.MyAircraft!.Owner.Position;
        Vector3 ahead = Config.MyAircraft.Owner.Forward.Flat;
        switch (script)
        {
            case RingMission rings:
                CheckOne last = rings.FirstCheck!;
                // Follows the chain to its end and flies straight there, so the rings in between
                // are left out.
                while (last.nextCheck is { } next)
                    last = next;
                pilot.FlyTo(last.Owner.Position, () => true);
                break;
            case EmergencyEngine engine:
                pilot.FlyTo(here + Vector3.Up * 150f + ahead * 3000f, () => engine.stepWarning < 1);
                LandThrough(pilot, Airports.Desert.Centre, Airports.Desert.Heading + 180f);
                break;
            case FollowMe:
                // Flies back, away from the nose's direction at take-off, while climbing 150.
                pilot.FlyTo(here + Vector3.Up * 150f - ahead * 5000f, () => true);
                break;
            case Razmotte:
                pilot.ClimbTo(here.Y + 200f);
                pilot.FlyTo(here + Vector3.Up * 200f + ahead * 5000f, () => true);
                break;
            // Missions 4 and 15 share this script type, and only the reason tells them apart. This
            // case has to stand before the unguarded one, which would take both.
            case TimeleftMain when reason.Contains("time"):
                pilot.FlyTo(here + Vector3.Up * 150f - ahead * 5000f, () => true);
                break;
            case TimeleftMain rescue:
                // The place to roll across is the man himself, which is how he gets hurt.
                LandThrough(pilot, rescue.Owner.FindNamed("Injured man")!.Position, Landmarks.Shelf.Heading + 180f);
                break;
            case Traffic traffic:
                LandThrough(pilot, traffic.DestinationPos.Position, Airports.Campaign.Heading);
                break;
        }
    }

    /// <summary>Lands so as to roll across the place.</summary>
    private static void LandThrough(Pilot pilot, Vector3 place, float heading) =>
        pilot.Land(place - Vector3.FromBearing(heading) * 30f, heading);
}
