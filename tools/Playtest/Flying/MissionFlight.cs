using Windsock.Content.Island;
using Windsock.Content.Missions;

namespace Windsock.Playtest.Flying;

/// <summary>Plays a mission from its marker to its result: the rings and stars in turn, and then the landing.</summary>
public sealed class MissionFlight(Session session, Mission mission)
{
    private readonly Pilot _pilot = new(session);

    private static Vector3 Position => Config.MyAircraft!.Owner.Position;

    /// <summary>A game whose save has the earlier missions done, so that it starts at this one's marker.</summary>
    public static Session StartAtMarker(Mission mission) => new(new SessionOptions
    {
        Scene = "FreeFlight",
        Prepare = _ =>
        {
            for (int id = 1; id < mission.Id; id++)
                Prefs.SetInt(Config.MissionKey(id), 1);
            Prefs.SetFloat("lastposY", 1f);
            Prefs.SetInt("vehicle-" + (int)mission.Aircraft, 1);
        },
    });

    /// <summary>Returns the stars won.</summary>
    public int Play()
    {
        new ScreenWork(session).StartMission();
        MissionScript script = Config.MyAirplaneMaps!.CurrentMissionPrefab!.Get<MissionScript>();
        Stand stand = Stands.Of(mission.Id);
        _pilot.Prepare();
        _pilot.TakeOff(stand.Entry, stand.TakeOffHeading);

        while (NextTarget(script) is { } target)
            _pilot.FlyTo(target.Position, () => target.Active && NextTarget(script) == target);
        Hold(script);
        LandOn(Strip(script));
        session.RunUntil(() => Config.MyManageDialog!.WinUI.IsShown, 12f, "the result");
        return Config.MyAirplaneMaps.winFinalStar;
    }

    /// <summary>The next ring, or the next star when that is nearer.</summary>
    private static SceneObject? NextTarget(MissionScript script)
    {
        if (Config.Step == StepEnum.Win)
            return null;
        SceneObject? star = script.Star1Pos is { Active: true } ? script.Star1Pos : script.Star2Pos;
        SceneObject?[] candidates = [(script as RingMission)?.CurrentCheck?.Owner, star];
        return candidates.Where(target => target is { Active: true }).MinBy(target => Vector3.Distance(target!.Position, Position));
    }

    private static Area Strip(MissionScript script)
    {
        Vector3 goal = (script.Owner.FindBelow<EndMission>()?.Owner ?? script switch
        {
            EmergencyMission emergency => emergency.DestinationPos2,
            PubMain banner => banner.LandingPoint,
            _ => script.Owner,
        }).Position;
        Area[] strips =
        [
            .. Airports.All.Select(airport => airport.Runway),
            Landmarks.CarrierDeck, Landmarks.Shelf, Landmarks.Lake, new(Landmarks.SeaOffPort, new Vector2(400f, 900f), 270f),
        ];
        return strips.MinBy(strip => Vector3.Distance(strip.Centre, goal))!;
    }

    /// <summary>Does what some missions want done before the landing.</summary>
    private void Hold(MissionScript script)
    {
        if (script is Razmotte low)
            PassThePlant(low.DestinationPos1);
        else if (script is FollowMe escort)
            _pilot.Follow(escort.myAi1.Owner, () => escort.stepFollowing < 2);
        else if (script is Traffic traffic)
            _pilot.FlyTo(traffic.DestinationPos.Position + Vector3.Up * 230f, () => !traffic.IsCleared);
        else if (script is PubMain banner)
            _pilot.FlyTo(Landmarks.Beach + Vector3.Up * 80f, () => banner.TimeLeft > 0f);
    }

    /// <summary>Passes beside the plant, clear of its towers, and climbs for the landing.</summary>
    private void PassThePlant(SceneObject plant)
    {
        _pilot.FlyTo(plant.Position + new Vector3(185f, 24f, 0f), () => plant.Active);
        _pilot.ClimbTo(plant.Position.Y + 150f);
    }

    private void LandOn(Area strip)
    {
        bool isAhead = Vector3.Dot(strip.Centre - Position, Vector3.FromBearing(strip.Heading)) > 0f;
        float heading = isAhead ? strip.Heading : strip.Heading + 180f;
        _pilot.Land(strip.Centre - Vector3.FromBearing(heading) * 0.38f * strip.Size.Y, heading);
    }
}
