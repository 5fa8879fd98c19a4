using Windsock.Content.Island;
using Windsock.Content.People;
using Windsock.Content.People.Appearance;

namespace Windsock.Content.Missions;

/// <summary>The people who walk to a mission's aircraft and away from it.</summary>
internal static class Passengers
{
    /// <summary>From the side of the stand to the aircraft, in the aircraft's frame.</summary>
    private static readonly Vector3[] WayIn = [new(-13f, 0f, 5f), new(-6f, 0f, 3f), new(-1f, 0f, 1f)];

    private static readonly Vector3[] WayOut = [new(-2f, 0f, 1f), new(-7f, 0f, 3f), new(-14f, 0f, 7f)];

    public static void AddPassenger(this MissionScript script, Mission mission) =>
        (script.myPassanger, script.ManGetIn, script.ManGetOut) = Add(script.Owner, mission, place: 0);

    /// <summary>A passenger with both walks; <paramref name="place"/> spaces several of them out.</summary>
    public static (ManBrain Passenger, CheckPoint GetIn, CheckPoint GetOut) Add(SceneObject root, Mission mission, int place)
    {
        Stand stand = Stands.Of(mission.Id);
        SceneObject boarding = root.Child("Boarding", stand.Position);
        boarding.LocalRotation = Quaternion.FromHeading(stand.Heading);
        CheckPoint getIn = Walk(boarding, WayIn, place);

        SceneObject passenger = root.Child("Passenger");
        passenger.CopyPose(getIn.Owner);
        Look look = mission.Plan is CarrierFlight ? Looks.Policeman : Looks.Passengers[(mission.Id + place) % Looks.Passengers.Count];
        ManBrain brain = passenger.Add(new ManBrain { CharModel = passenger.Adopt(Figures.Build(look)) });
        return (brain, getIn, Walk(root.Child("Leaving"), WayOut, place));
    }

    private static CheckPoint Walk(SceneObject parent, Vector3[] way, int place) =>
        parent.Waypoints([.. way.Select(point => point + Vector3.Back * 1.4f * place)], reach: 0.8f)[0];
}
