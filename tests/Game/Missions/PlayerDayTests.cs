/*
 * Plays two long stretches of the flight scene with robots that walk, drive and fly: a mission win
 * followed by stars collected on foot and by car, and a free flight with a pause, a star and a
 * landing. ScreenWork handles the screens, while Walker, RobotDriver and Pilot move whatever the
 * player controls, all on one shared session. The targets are looked up in the running world, by
 * distance from Here, so the tests do not rely on fixed coordinates.
 */
using Windsock.Content.Missions;
using Windsock.Content.Island;
using Windsock.Playtest;
using Windsock.Playtest.Driving;
using Windsock.Playtest.Flying;

namespace Windsock.Tests.Game.Missions;

/// <summary>What a new player does around the first marker, played by the robot through sticks, keys and clicks alone.</summary>
public sealed class PlayerDayTests : IDisposable
{
    /// <summary>The cheapest car to buy, for 4,000 coins.</summary>
    private const int Bought = 106;

    private readonly Session _session = Session.In("FreeFlight");
    private readonly ScreenWork _player;
    private readonly Walker _walker;

    public PlayerDayTests()
    {
        _player = new ScreenWork(_session);
        _walker = new Walker(_session);
    }

    /// <summary>
    /// The position comes from the aircraft, the car or the character, whichever is being
    /// controlled. It is looked up again at each use, so it stays right after getting in or out.
    /// </summary>
    private static Vector3 Here => Config.PlayerControl switch
    {
        Config.PlayerControlEnum.Airplane => Config.MyAircraft!.Owner.Position,
        Config.PlayerControlEnum.Car => Config.MyPlayer!.Owner.Position,
        _ => Config.MyCharacter!.Owner.Position,
    };

    public void Dispose() => _session.Dispose();

    [Fact]
    public void After_the_first_win_a_star_is_found_on_foot_and_another_by_a_car_bought_with_the_coins()
    {
        Assert.Equal(3, new MissionFlight(_session, MissionTable.All[0]).Play());
        _player.Continue();

        StarsOne onFoot = Nearest(ground: true);
        _walker.WalkTowards(onFoot.Owner.Position, () => !onFoot.Available, seconds: 240f);
        // Three stars from the mission and the one just collected on foot make four.
        Assert.Equal(4, Config.STARS);

        CarSpawnOne spot = Config.MyAirplaneMaps!.AllCarSpawn.MinBy(spot => Vector3.Distance(spot.SpawnCharacter.Position, Here))!;
        _walker.WalkTo(spot.SpawnCharacter.Position, seconds: 240f);
        _session.Run(2.2f);
        int coins = Config.CURRENCY;
        _player.Click("Free ride");
        // The loop ends only at the wanted vehicle, so this car spot must have it in its list.
        while (Config.MySelectionUI!.CurrentVehicle!.GetID() != Bought)
            _session.Press(Key.Down);
        _player.Click("Unlock");
        _player.Click("Ok");
        _player.Go();
        _session.RunUntil(() => Config.PlayerControl == Config.PlayerControlEnum.Car, 30f);
        Assert.Equal((coins - 4_000, Bought), (Config.CURRENCY, Config.MyPlayer!.Id));

        var (byCar, way) = NearestByRoad();
        // The route starts at the car's own position and then joins the road points, since the car
        // need not stand on a road.
        new RobotDriver(Config.MyPlayer!.Owner.Get<CarPhysics>(), [Here.XZ, .. way]).Drive(_session);
        _session.Run(0.5f);
        Assert.False(byCar.Available);
        // The drive may pick up other stars on its way, so the expected total is the mission's
        // three plus the stars now gone from the world, not a fixed number.
        Assert.Equal(3 + StarsMain.Instance!.allStars.Count(star => !star.Available), Config.STARS);
    }

    [Fact]
    public void A_star_is_flown_through_a_free_ride_pays_its_distance_and_a_pause_in_flight_stops_the_clock()
    {
        _player.Click("Free ride");
        _player.Go();
        _session.RunUntil(() => Config.PlayerControl == Config.PlayerControlEnum.Airplane, 30f);
        var pilot = new Pilot(_session);
        pilot.Prepare();
        Stand stand = Stands.Of(1);
        pilot.TakeOff(stand.Entry, stand.TakeOffHeading);

        _session.Press(Key.Escape);
        float time = Clock.Time;
        _session.Run(1f);
        // The clock is read after the pause began and must not have moved, although the session
        // ran for another second.
        Assert.Equal((StepEnum.Pause, time), (Config.Step, Clock.Time));
        _player.Click("Resume");
        Assert.Equal(1f, Clock.Scale);

        StarsOne star = Nearest(ground: false);
        // The condition here means "keep flying while", the reverse of the one given to
        // WalkTowards, which says when to stop.
        pilot.FlyTo(star.Owner.Position, () => star.Available);
        Assert.Equal(1, Config.STARS);

        Area runway = Airports.All.MinBy(airport => Vector3.Distance(airport.Runway.Centre, Here))!.Runway;
        // The touchdown point lies 38% of the runway's length before its centre. On a runway 1000
        // units long, that is 380 before the centre and 120 past the near end.
        pilot.Land(runway.Centre - Vector3.FromBearing(runway.Heading) * 0.38f * runway.Size.Y, runway.Heading);
        // Distance and coins are read before getting out, because getting out is what pays the
        // ride.
        float distance = Config.MyAirplaneMaps!.FreeflightVehicleDistance;
        int coins = Config.CURRENCY;
        _walker.GetOut();
        _session.Run(1.5f);
        Assert.True(distance >= 1f, $"Only {distance} km were counted.");
        // The payment is rounded down to whole coins.
        Assert.Equal(coins + (int)MathF.Floor(distance * Config.MyAirplaneMaps.FreeflightCashPrice), Config.CURRENCY);
    }

    /// <summary>The star that lies on a road with the shortest drive to it, and the way along the roads through it.</summary>
    private static (StarsOne Star, Vector2[] Way) NearestByRoad()
    {
        Vector2 start = Roads.All.SelectMany(road => (Vector2[])[road.From, road.To]).MinBy(end => Vector2.Distance(end, Here.XZ));
        // A star is paired with a road when one of the road's points lies within 6 units of it and
        // the road's start can be reached. The way then runs along that road to two points beyond
        // the star, so the car drives through it: with the star at index 4, seven points are
        // taken.
        var ways =
            from star in StarsMain.Instance!.allStars
            where star.Available && star.IsthisGroundStar
            from road in Roads.All
            let middle = Array.FindIndex(road.Line.Points, point => Vector2.Distance(point, star.Owner.Position.XZ) < 6f)
            where middle >= 0 && RoadRoutes.Between(start, road.From) is not null
            select (star, (Vector2[])[.. RoadRoutes.Between(start, road.From)!, .. road.Line.Points.Take(middle + 3)]);
        // Ways are compared by their number of points. The elements are value tuples, so MinBy
        // throws if no star lies on a reachable road.
        return ways.MinBy(way => way.Item2.Length);
    }

    /// <summary>
    /// MinBy gives null for an empty sequence of objects, so callers rely on at least one star of
    /// the wanted kind being left.
    /// </summary>
    private static StarsOne Nearest(bool ground) => StarsMain.Instance!.allStars
        .Where(star => star.Available && star.IsthisGroundStar == ground)
        .MinBy(star => Vector3.Distance(star.Owner.Position, Here))!;
}
