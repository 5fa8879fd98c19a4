/*
 * Plays the game with the keys and clicks a player has: Walker moves the pilot, ScreenWork works
 * the menus and RobotDriver follows a list of points with the car. Take joins them, walking to the
 * nearest car, choosing a model and getting in. The session starts at the first use of Game with
 * no missions won, unless a test has assigned _session before that. Stored preferences are written
 * before the game begins and decide where the pilot starts.
 */
using Windsock.Content.Island;
using Windsock.Playtest.Driving;

namespace Windsock.Tests.Game.Ground;

/// <summary>The robot with the cars in the real world, using only a player's keys and clicks.</summary>
public sealed class DrivingTests : IDisposable
{
    private Session? _session;

    /// <summary>
    /// Starts the game on first use only. A test that wants another start must assign _session
    /// before anything here or in Take touches Game, or it would leave an open session behind.
    /// </summary>
    private Session Game => _session ??= Start(missionsWon: 0);

    private static Vector3 Pilot => Config.MyCharacter!.Owner.Position;

    /// <summary>
    /// Track is left out because each journey starts there, and Island because it is not among the
    /// airports these journeys go to.
    /// </summary>
    public static TheoryData<Config.AirportEnum> MainIslandAirports =>
        [.. Enum.GetValues<Config.AirportEnum>().Except([Config.AirportEnum.Track, Config.AirportEnum.Island])];

    public void Dispose() => _session?.Dispose();

    [Fact]
    public void Each_car_is_walked_to_from_its_far_side_lapped_round_the_circuit_and_left_parked()
    {
        var walker = new Walker(Game);
        Vector3 pits = Landmarks.Circuit[2];
        walker.WalkTo(Scene.FindAll<CarSpawnOne>().MinBy(spawn => Vector3.Distance(spawn.Owner.Position, pits))!.SpawnCharacter.Position,
            within: 1.5f, seconds: 300f);
        foreach (Config.CarEnum id in Enum.GetValues<Config.CarEnum>())
        {
            CarPhysics car = Take(id);
            // The lap is planned from where the car stands now, since each car is taken where the
            // one before it was left.
            var driver = new RobotDriver(car, Lap(car.Owner.Position.XZ));
            driver.Drive(Game);
            Assert.True(driver.WorstOffset < Road.Width / 2f && driver.WorstTilt < 12f,
                $"{id}: strayed {driver.WorstOffset:F1} m and leant {driver.WorstTilt:F0}°");

            Vector3 stopped = car.Owner.Position;
            walker.GetOut();
            // The car is not exchanged for a spawn point at once, so the checks below have to
            // wait.
            Game.Run(2.5f);
            // Exactly one such point may exist after each car, so the point left by the previous
            // car must be gone or reused.
            CarSpawnOne left = Assert.Single(Scene.FindAll<CarSpawnOne>(), spawn => spawn.IsDynamicSpawnPoint);
            Assert.Equal(id, (Config.CarEnum)left.CarID);
            Assert.InRange(Vector3.Distance(stopped, left.Owner.Position), 0f, 2f);
            Assert.False(car.IsPresent());
        }
    }

    [Theory, MemberData(nameof(MainIslandAirports))]
    public void A_car_goes_by_road_from_Track_to_every_airport(Config.AirportEnum airport)
    {
        CarPhysics car = Take(Config.CarEnum.Zubra);
        Vector2[] way = RoadRoutes.Between(Airports.Track.Gate.XZ, Airports.Of(airport).Gate.XZ)!;
        Airport track = Airports.Track;

        // Along the taxiway and across the apron's end, round the aircraft parked in its bay.
        Vector2[] toTheGate = [track.At(38f, track.ApronEnd + 15f).XZ, track.At(150f, track.ApronEnd + 5f).XZ];
        // The points are joined in driving order: the car itself, the way out to the gate, then
        // the road route, which starts at that same gate.
        new RobotDriver(car, [car.Owner.Position.XZ, .. toTheGate, .. way]).Drive(Game);
        new Walker(Game).GetOut();
    }

    [Fact]
    public void Ramming_a_wall_dents_the_car_and_a_hard_hit_knocks_a_part_off()
    {
        CarPhysics car = Take(Config.CarEnum.Zubra);
        Airport track = Airports.Track;
        Vector3 wall = track.At(Airport.ApronFar + 3f, track.ApronStart + 140f);
        // Copies the positions, since the dents are measured against the mesh as it was before the
        // first ram.
        Vector3[] before = [.. car.KelvoController.Bodywork.Mesh.Vertices.Select(vertex => vertex.Position)];
        DestructableCarPart[] parts = [.. car.destructLeft, .. car.destructRight];
        var keys = new SteeringKeys(Game);
        float fastest = 0f;
        // Ends as soon as one part is off, because the check below wants exactly one, and gives up
        // after eight rams.
        for (int ram = 0; ram < 8 && !parts.Any(part => part.isDestroyed); ram++)
        {
            // Up to the start of the run from further out, so as to come to it already heading for the wall.
            Vector2 runUp = track.At(-20f, track.ApronStart + 140f).XZ, farOut = track.At(-80f, track.ApronStart + 140f).XZ;
            new RobotDriver(car, [car.Owner.Position.XZ, farOut, runUp]).Drive(Game);
            Game.SetKey(Key.Space, true);
            float top = 0f;
            Game.RunUntil(() =>
            {
                top = MathF.Max(top, car.Speed);
                // The error in bearing is divided by 10 and clamped, so 5 degrees gives half lock,
                // and 10 or more gives full lock.
                keys.Steer(Math.Clamp(Maths.AngleDifference(car.Owner.Euler.Y, (wall - car.Owner.Position).Bearing) / 10f, -1f, 1f), 1f);
                // The hit shows as a loss of more than half the top speed: from 24 m/s, anything
                // under 12. Asking for more than 10 m/s first keeps the slow start from counting
                // as one.
                return top > 10f && car.Speed < top / 2f;
            }, 20f);
            Game.SetKey(Key.Space, false);
            fastest = MathF.Max(fastest, top);
            // Backs straight off until there is room to turn, as the next round begins by driving
            // out to the far point.
            Game.RunUntil(() =>
            {
                keys.Steer(0f, -1f);
                return Vector3.Distance(car.Owner.Position, wall) > 25f;
            }, 10f);
            keys.Release();
            Game.Run(1f);
        }

        // Vertices are paired by index, so this relies on denting moving them without adding or
        // reordering any.
        float deepest = car.KelvoController.Bodywork.Mesh.Vertices.Select((vertex, i) => Vector3.Distance(vertex.Position, before[i])).Max();
        Assert.InRange(deepest, 0.03f, 0.15f);
        DestructableCarPart off = Assert.Single(parts, part => part.isDestroyed);
        Assert.True(fastest * 3.6f > 0.75f * car.KelvoController.maximumBrideSpeedDefaultInit, $"Rammed at {fastest * 3.6f:F0} km/h.");
        Game.Run(3f);
        // Three seconds let the part fall. It may sink 5 cm at most, which shows that it did not
        // drop through the ground.
        Assert.InRange(off.Owner.Position.Y - IslandGround.HeightAt(off.Owner.Position.X, off.Owner.Position.Z), -0.05f, 2f);
    }

    [Fact]
    public void A_car_driven_away_is_replaced_on_its_point_only_once_the_player_is_more_than_40_m_from_it()
    {
        Game.Run(1f);
        // Looked up before the car is taken, while the pilot still stands near it.
        CarSpawnOne point = Scene.FindAll<CarSpawnOne>().MinBy(spawn => Vector3.Distance(spawn.Owner.Position, Pilot))!;
        CarPhysics car = Take(Config.CarEnum.Zubra);
        Game.Run(1.2f);

        Game.Press(Key.Up, 2f);
        Game.Press(Key.Down, 1.5f);
        // Longer than the 2.5 s in which the replacement appears further out, so its absence here
        // is due to the distance and not to the time.
        Game.Run(4.5f);
        Assert.InRange(Utils.DistanceFast(point.Owner.Position, car.Owner.Position), 5f, 40f);
        Assert.False(point.CurrentCar.IsPresent());

        Game.Press(Key.Up, 5f);
        Game.Run(2.5f);
        Assert.True(point.CurrentCar.IsPresent());
        CarPhysics parked = point.CurrentCar.FindBelow<CarPhysics>()!;
        // The replacement may be either of the first two records in AllCars, so the test does not
        // expect one fixed model.
        Assert.Contains(point.CarID, Config.MyVehicleManager!.AllCars.Take(2).Select(record => record.Id));
        Assert.InRange(Vector2.Distance(point.Owner.Position.XZ, parked.Owner.Position.XZ), 0f, 0.3f);
    }

    [Fact]
    public void A_car_left_on_its_point_is_the_only_car_there_once_the_pilot_has_walked_away()
    {
        var walker = new Walker(Game);
        Game.Run(1f);
        CarSpawnOne point = Scene.FindAll<CarSpawnOne>().MinBy(spawn => Vector3.Distance(spawn.Owner.Position, Pilot))!;
        walker.WalkTo(point.SpawnCharacter.Position, seconds: 120f);
        walker.GetIn();
        Game.Run(2f);
        walker.GetOut();
        Game.Run(3f);

        // Searches the scene anew at each call, so it also finds a car that has just appeared.
        CarPhysics[] CarsOnPoint() =>
            [.. Scene.FindAll<CarPhysics>().Where(car => Vector3.Distance(car.Owner.Position, point.Owner.Position) < 6f)];
        int most = 0;
        // Counts after every frame, so that a second car on the point is caught even if it is
        // there for a moment only.
        Game.AfterFrame = () => most = Math.Max(most, CarsOnPoint().Length);
        // Sixty metres is beyond the 40 m at which an empty point gets a new car, so a point that
        // overlooked the parked one would add a second.
        walker.WalkTo(point.Owner.Position + new Vector3(-60f, 0f, 0f), seconds: 120f);
        Game.Run(4.5f);

        Assert.Equal((false, 1), (Config.Step == StepEnum.Lost, most));
        CarPhysics parked = Assert.Single(CarsOnPoint());
        Assert.Equal(point.Owner.Position.Y + parked.SpawnYOffset, parked.Owner.Position.Y, 0.1f);

        // The world's reset takes the car he left away, and the point has its own again.
        Game.Press(Key.Escape);
        new ScreenWork(Game).Click("Respawn");
        // The first click only brings the game to Lost; the screen shown then has its own button
        // of the same name.
        Game.RunUntil(() => Config.Step == StepEnum.Lost, 5f);
        new ScreenWork(Game).Click("Respawn");
        Game.RunUntil(() => !Config.MyCarSpawners!.LastDynamicSpawnPoint.IsPresent(), 5f);
        Game.Run(1f);
        // CurrentCar is the root of the spawned tree, while CarPhysics sits on a child of it,
        // hence the Parent.
        Assert.Equal(point.CurrentCar, Assert.Single(CarsOnPoint()).Owner.Parent);
    }

    [Fact]
    public void Driving_off_the_quay_ends_the_run_with_its_text()
    {
        // Assigned before Take uses Game, so that the pilot starts at the marker of the second
        // mission.
        _session = Start(missionsWon: 1);
        CarPhysics car = Take(Config.CarEnum.Zubra);
        Airport port = Airports.Port;
        Vector2[] offTheQuay = [car.Owner.Position.XZ, port.Gate.XZ, port.Forecourt.XZ, .. QuayWest, new(-3080f, -2900f)];

        // The last point lies in the sea, so the drive cannot finish. The driver reports the
        // sinking as an exception, and its text tells this end from any other failure.
        Assert.Contains("sank", Assert.Throws<PlaytestException>(() => new RobotDriver(car, offTheQuay).Drive(Game)).Message);

        Game.RunUntil(() => Game.Shows("Your car has crashed"), 6f);
    }

    [Fact]
    public void Walking_off_the_quay_into_the_sea_drowns_him()
    {
        _session = Start(missionsWon: 1);
        var walker = new Walker(Game);
        walker.WalkTo(Airports.Port.Forecourt, seconds: 200f);
        // The quay is given in plan only, so each point takes the pilot's present height. The
        // wider tolerance is enough to round the corners.
        foreach (Vector2 point in QuayWest)
            walker.WalkTo(point.AtHeight(Pilot.Y), within: 3f);
        // The goal is out in the water and not meant to be reached, so the walk ends on the lost
        // step instead.
        walker.WalkTowards(new Vector3(-3080f, 0f, -2900f), until: () => Config.Step == StepEnum.Lost);
        Game.RunUntil(() => Game.Shows("You have drowned"), 5f);
        new ScreenWork(Game).Click("Respawn");
        Game.RunUntil(() => Config.MyCharacter.IsPresent() && Config.MyCharacter!.canControl, 5f);
    }

    /// <summary>From the field of the Port airport round the town's west end onto the quay, clear of its cranes and ships.</summary>
    private static Vector2[] QuayWest => [new(-2895f, -2460f), new(-3080f, -2560f), new(-3080f, -2640f)];

    /// <summary>A game whose first missions are won, so that the pilot starts at the marker of the next.</summary>
    private static Session Start(int missionsWon) => new(new SessionOptions
    {
        Scene = "FreeFlight",
        FrameRate = 50f,
        Prepare = _ =>
        {
            foreach (Config.CarEnum id in Enum.GetValues<Config.CarEnum>())
                Prefs.SetInt($"vehicle-{(int)id}", 1);
            // With 1 only the first mission is marked as won; with 0 the loop writes nothing.
            for (int mission = 1; mission <= missionsWon; mission++)
                Prefs.SetInt(Config.MissionKey(mission), 1);

            // A place was saved, or the game would start at the first marker.
            Prefs.SetFloat("lastposX", missionsWon);
        },
    });

    /// <summary>From a car on the circuit round it, through the tenth point at least once, and on to it.</summary>
    private static Vector2[] Lap(Vector2 from)
    {
        const int Finish = 10;
        Vector2[] line = [.. Landmarks.Circuit.Select(point => point.XZ)];
        int nearest = Enumerable.Range(0, line.Length).MinBy(i => Vector2.Distance(line[i], from));
        // Joins four points ahead of the nearest, so that the first leg does not double back. With
        // 40 points and the nearest at 2 the indices run from 6 to 50, which wraps to 6..39 and
        // then 0..10.
        int join = nearest + 4, end = Finish + line.Length;
        return [from, .. Enumerable.Range(join, end - join + 1).Select(i => line[i % line.Length])];
    }

    /// <summary>Walks round to the right of the nearest car, swaps it for the given model, and gets in.</summary>
    private CarPhysics Take(Config.CarEnum id)
    {
        (var walker, var screens) = (new Walker(Game), new ScreenWork(Game));
        // The Pause button can be clicked only once play is under way, so this also waits for
        // loading to finish.
        Game.RunUntil(() => Game.CanClick("Pause"), 20f);
        Game.Run(1f);
        SceneObject parked = Scene.FindAll<CarPhysics>().MinBy(car => Vector3.Distance(car.Owner.Position, Pilot))!.Owner;
        // Walks to the rear left, then the rear right, then the right side. Going straight across
        // would run him into the car.
        walker.WalkTo(parked.PointToWorld(new Vector3(-2f, 0f, -4f)), seconds: 200f);
        walker.WalkTo(parked.PointToWorld(new Vector3(2f, 0f, -4f)));
        walker.WalkTo(parked.PointToWorld(new Vector3(2f, 0f, 0f)));
        screens.Click("Free ride");
        // The model is checked before each press, so none is made when it is already selected.
        // After nine presses the loop ends whether or not the model was found.
        for (int row = 0; row < 9 && Config.MySelectionUI!.CurrentVehicle!.GetID() != (int)id; row++)
            Game.Press(Key.Down);
        screens.Go();
        // Getting in takes time, and MyPlayer is read only after control has passed to the car.
        Game.RunUntil(() => Config.PlayerControl == Config.PlayerControlEnum.Car, 20f);
        return Config.MyPlayer!;
    }
}
