using Windsock.Content.Aircraft;
using Windsock.Content.Island;
using Windsock.Content.Missions;

namespace Windsock.Playtest.Flying;

/// <summary>Plays a mission from its marker to its result: the rings and stars in turn, and then the landing.</summary>
public sealed class MissionFlight(Session session, Mission mission, Config.AircraftEnum? aircraft = null)
{
    /// <summary>The robot's height over the ground under the radar: a fifth less than the height that keeps the bonus.</summary>
    private const float LowHeight = 13f;

    /// <summary>Metres from touching down to standing still, braking hard.</summary>
    private const float Rollout = 300f;

    private readonly Pilot _pilot = new(session);

    private static Vector3 Position => Config.MyAircraft!.Owner.Position;

    /// <summary>
    /// A game whose save has the earlier missions done, so that it starts at this one's marker, and that owns the aircraft.
    /// </summary>
    public static Session StartAtMarker(Mission mission, Config.AircraftEnum? aircraft = null, FlightOptions? options = null) =>
        new(new SessionOptions
        {
            Scene = "FreeFlight",
            FrameRate = options?.FrameRate ?? 60f,
            Seed = options?.Seed ?? 1,
            Prepare = _ =>
            {
                for (int id = 1; id < mission.Id; id++)
                    Prefs.SetInt(Config.MissionKey(id), 1);
                Prefs.SetFloat("lastposY", 1f);
                Prefs.SetInt("vehicle-" + (int)(aircraft ?? mission.Aircraft), 1);
            },
        });

    /// <summary>The aircraft that the mission's marker lists, as the vehicle choice builds its list.</summary>
    public static IEnumerable<Config.AircraftEnum> Offered(Mission mission) =>
        Fleet.Flyable.Where(row => row.IsWater == mission.IsWater && !mission.BlackList.Contains(row.Id)).Select(row => row.Id)
            .Prepend(mission.Aircraft).Distinct();

    public Pilot Pilot => _pilot;

    /// <summary>Returns the stars won.</summary>
    public int Play()
    {
        MissionScript script = TakeOff();

        // The stars near the beach come before the tow, and the others on the way from it to the lake.
        if (script is PubMain banner)
        {
            FlyToTargets(script, target => Vector3.Distance(target.Position, Landmarks.Beach) < 1000f);
            Hold(banner);
        }

        FlyToTargets(script, _ => true);
        Hold(script);
        LandOn(Strip(script), StopBy(script));
        session.RunUntil(() => Config.MyManageDialog!.WinUI.IsShown, 12f, "the result");
        return Config.MyAirplaneMaps!.winFinalStar;
    }

    /// <summary>From the marker to the air, through the vehicle choice, the briefing and the checklist's first items.</summary>
    public MissionScript TakeOff()
    {
        var screens = new ScreenWork(session);
        screens.AcceptMission();
        if (aircraft is { } chosen)
            screens.Pick(chosen);
        screens.Go();
        screens.Launch();
        MissionScript script = Config.MyAirplaneMaps!.CurrentMissionPrefab!.Get<MissionScript>();
        Stand stand = Stands.Of(mission.Id);
        _pilot.Prepare();
        _pilot.TakeOff(stand.Entry, stand.TakeOffHeading, climb: script is Razmotte ? 5f : 16f);
        return script;
    }

    /// <summary>Passes the rings and takes the stars, each time the nearest that the filter lets through.</summary>
    private void FlyToTargets(MissionScript script, Func<SceneObject, bool> filter)
    {
        Vector3? lastRing = null;
        while (NextTarget(script, filter) is { } target)
        {
            bool IsNext() => target.Active && NextTarget(script, filter) == target;
            if (script is Razmotte)
            {
                _pilot.FlyLow(target.Position, LowHeight, IsNext);
            }
            else if (target.Find<CheckOne>() is null)
            {
                _pilot.FlyTo(target.Position, IsNext);
            }
            else
            {
                // From ring to ring along the line that joins them; the first is met along the chain's own line.
                Vector3 along = lastRing is { } last ? (target.Position - last).Flat.Normalized : target.Forward.Flat.Normalized;
                _pilot.FlyThrough(target.Position, along, IsNext, isOnTheWay: lastRing is not null);
                lastRing = target.Position;
            }
        }
    }

    /// <summary>The next ring, or the next star when that is nearer.</summary>
    private static SceneObject? NextTarget(MissionScript script, Func<SceneObject, bool> filter)
    {
        if (Config.Step == StepEnum.Win)
            return null;
        SceneObject?[] candidates = [(script as RingMission)?.CurrentCheck?.Owner, script.Star1Pos, script.Star2Pos];
        return candidates.Where(target => target is { Active: true } && filter(target)).MinBy(target => Vector3.Distance(target!.Position, Position));
    }

    /// <summary>
    /// Where to come to a stop when the mission leaves that to the pilot: by the next mission's marker, which is where
    /// Continue leads after such a win.
    /// </summary>
    private Vector3? StopBy(MissionScript script) =>
        script is EmergencyEngine { LandSpecificRunway: false } && mission.Id < Config.NbMission ? Stands.Of(mission.Id + 1).Position : null;

    /// <summary>A valley east of Campaign Town, level and clear from end to end, for a landing wherever the mission allows.</summary>
    private static readonly Area LevelGround = new(new(2700, 42, 900), new(100, 1200), 90f);

    private Area Strip(MissionScript script)
    {
        Vector3 goal = StopBy(script) ?? (script.Owner.FindBelow<EndMission>()?.Owner ?? script switch
        {
            EmergencyMission emergency => emergency.DestinationPos2,
            PubMain banner => banner.LandingPoint,
            _ => script.Owner,
        }).Position;
        Area[] strips =
        [
            .. Airports.All.Select(airport => airport.Runway),
            Landmarks.CarrierDeck, Landmarks.Shelf, Landmarks.Lake, Seas.OffChurch, Seas.OffIsland, Seas.OffDesert,
        ];
        return StopBy(script) is null ? strips.MinBy(strip => Vector3.Distance(strip.Centre, goal)) : LevelGround;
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
        _pilot.FlyLow(plant.Position + new Vector3(185f, 0f, 0f), LowHeight, () => plant.Active);
        _pilot.ClimbTo(plant.Position.Y + 150f);
    }

    private void LandOn(Area strip, Vector3? stopBy)
    {
        if (stopBy is { } stop)
        {
            float at = Vector3.Dot(stop - strip.Centre, strip.Direction);
            float towards = at > 0f ? strip.Heading : strip.Heading + 180f;
            float end = MathF.Min(MathF.Abs(at), strip.Size.Y / 2f);
            _pilot.Land(strip.Centre + Vector3.FromBearing(towards) * (end - Rollout), towards);
            return;
        }


        bool isAhead = Vector3.Dot(strip.Centre - Position, Vector3.FromBearing(strip.Heading)) > 0f;
        bool isOneWay = strip == Seas.OffChurch || strip == Seas.OffIsland || strip == Seas.OffDesert;
        float heading = isAhead || isOneWay ? strip.Heading : strip.Heading + 180f;
        _pilot.Land(strip.Centre - Vector3.FromBearing(heading) * 0.38f * strip.Size.Y, heading);
    }
}
