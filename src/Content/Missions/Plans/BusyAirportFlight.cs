/*
 * Sets up a flight to an airport with other traffic. Build puts the Traffic script on the root,
 * hangs the arrival, stars and passenger from it, then hands it three scripted aircraft, each with
 * the first waypoint of its route. Circling supplies the holding pattern for all three.
 */
using Windsock.Content.Island;

namespace Windsock.Content.Missions;

/// <summary>A flight to an airport where two aircraft circle and a third takes off while the player holds.</summary>
public sealed record BusyAirportFlight(Airport To, string Town, Vector3[] Stars) : MissionPlan
{
    /// <summary>
    /// The routes are finite: 8 laps of 8 legs give 64 waypoints, and the last has no next goal.
    /// </summary>
    private const int Laps = 8;
    private const int LegsPerLap = 8;

    public override Config.MissionTypeEnum Scoring => Config.MissionTypeEnum.Stars;

    public override void Build(SceneObject root, Mission mission)
    {
        Traffic script = root.Add(new Traffic
        {
            RunwayUnvailable = ClosedMarker(root),
            msgGoal = $"Wait for your <color=#FBCF40>Passenger</color>, and go to <color=\"green\">{Town}</color>",
        });
        script.DestinationPos = script.AddArrival(To.Field);
        script.AddStars(Stars);
        script.AddPassenger(mission);

        // The takeoff run comes first, then the 64 circling places. The three circles differ in
        // both radius and height, which keeps the aircraft apart.
        Vector3[] departure = [To.Start, To.Centre, To.End + Vector3.Up * 50f, .. Circling(900f, 260f)];
        (script.myAi1, script.AircraftAICheck1) = Add(root, Config.AircraftEnum.ATR72, Circling(650f, 150f));
        (script.myAi2, script.AircraftAICheck2) = Add(root, Config.AircraftEnum.G100, [.. Circling(800f, 210f).Reverse()]);
        (script.myAi3, script.AircraftAICheck3) = Add(root, Config.AircraftEnum.B600, departure);
    }

    private static (AircraftAI, CheckPoint) Add(SceneObject root, Config.AircraftEnum type, Vector3[] places)
    {
        var (aircraft, route) = ScriptedAircraft.Add(root, type, speed: 62f, places);
        aircraft.audioEngine.PlayOnEnable = true;
        // A route needs at least three places for this index. On the departure it is the point 50
        // above the runway's end, after the takeoff run.
        route[2].LandingGear = -1;
        return (aircraft, route[0]);
    }

    /// <summary>
    /// Leg 1 lies 45 degrees past the runway's heading and leg 8 is back on it.
    /// </summary>
    private Vector3[] Circling(float radius, float height) =>
    [
        .. Enumerable.Range(1, Laps * LegsPerLap)
            .Select(leg => To.Centre + Vector3.FromBearing(To.Heading + leg * 360f / LegsPerLap) * radius + Vector3.Up * height),
    ];

    /// <summary>A red cross standing over each threshold.</summary>
    private SceneObject ClosedMarker(SceneObject root) => root.Model("Runway closed", MeshBuilder.Make(mesh =>
    {
        foreach (Vector3 threshold in (Vector3[])[To.Start, To.End])
        {
            using (mesh.At(threshold + Vector3.Up * 28f, To.Heading))
                mesh.BothSides(() => mesh.Cylinder(new(-20f, -20f, 0f), new(20f, 20f, 0f), 3.5f, Palette.Red, sides: 4));
        }
    }), Material.Glowing);
}
