/*
 * Drives the pilot on foot through the whole FreeFlight world: boarding and leaving cars and
 * aircraft, being thrown out by a crash or a respawn, and keeping the camera clear of walls. The
 * constructor builds one Session, gives it to a Walker and runs a second of play before any test
 * acts. Game time moves on only through that session, by frame, by seconds or until a condition
 * holds, and the results are read from the static Config and from the Scene. Private helpers board
 * the first aircraft, ride a car and check the feet and the camera; Dispose ends the session.
 */
using Windsock.Content.Cars;
using Windsock.Content.Island;
using Windsock.Playtest.Flying;
using State = Windsock.Game.Ground.CharacterInteraction.State;

namespace Windsock.Tests.Game.Ground;

/// <summary>The pilot in the real world scene.</summary>
public sealed class OnFootTests : IDisposable
{
    private readonly Session _session = Session.In("FreeFlight");
    private readonly Walker _walker;

    public OnFootTests()
    {
        _walker = new Walker(_session);
        _session.Run(1f);
    }

    /// <summary>
    /// Read afresh from Config at each use. A test that looks at him after his death has to take
    /// its references beforehand, because a killed character is no longer present in
    /// Config.MyCharacter.
    /// </summary>
    private static Character Pilot => Config.MyCharacter!;

    public void Dispose() => _session.Dispose();

    [Fact]
    public void HeWalksRoundEveryCarFromItsFarSideGetsInAndGetsOut()
    {
        Airport track = Airports.Of(Config.AirportEnum.Track);
        foreach (var (index, design) in CarTable.All.Index())
        {
            // Cars stand 25 m apart, each turned 40 degrees further than the last, so index 3 is
            // 75 m along at heading 120. A mistake between world and car axes then shows on some
            // design.
            Vector3 spot = track.At(0f, 25f * index);
            CarPhysics car = Scene.Spawn(() => CarTemplate.Build(design.Id), spot, Quaternion.FromHeading(40f * index)).FindBelow<CarPhysics>()!;
            // index % 3 - 1 runs through -1, 0 and 1, so the approach is made behind, level with
            // and ahead of the car's origin. Y is taken from the spot, which drops any height that
            // the car's own transform would add.
            PutPilotAt(car.Owner.PointToWorld(new Vector3(8f, 0f, index % 3 - 1f)) with { Y = spot.Y });
            _walker.WalkTo(car.Owner.PointToWorld(new Vector3(2f, 0f, index % 3 - 1f)));
            foreach (SceneObject part in car.Owner.Tree())
                part.Layer = Layers.PlayerVehicle;

            Pilot.InputInteraction(true);
            // Checked in each frame of the walk, in the car's own axes: he must be beyond 0.85 m
            // sideways or beyond 1.8 m lengthways. At (0.5, 0, 1.9) he is passing the end, which
            // is allowed; at (0.5, 0, 1) he is inside the body. The 400-frame limit makes a walk
            // that never ends fail instead of hanging.
            for (int frame = 0; Pilot.interaction.state == State.WalkToInteraction; frame++)
            {
                Vector3 at = car.Owner.PointToLocal(Pilot.Owner.Position);
                Assert.True(frame < 400 && (MathF.Abs(at.X) > 0.85f || MathF.Abs(at.Z) > 1.8f), $"{design.Name}: at {at} in frame {frame}");
                _session.Frame();
            }

            _session.RunUntil(() => Config.MyPlayer == car, 3f);
            _session.Run(1f);
            // Compared in the car's axes, so its heading does not matter: the hips must be within
            // 5 cm of the design's seat.
            Assert.InRange(car.Owner.PointToLocal(Pilot.ragdoll.Hips.Position).X, design.Seat.X - 0.05f, design.Seat.X + 0.05f);
            Pilot.InputInteraction(false);
            _session.RunUntil(() => Pilot.canControl, 3f);
            _session.Run(0.5f);
            Assert.Equal(spot.Y, Pilot.Model.Position.Y, 0.1f);
        }
    }

    [Fact]
    public void HeTakesAParkedCarLeavesItAndWalksOn()
    {
        _walker.WalkTo(NearestCarSpawn().SpawnCharacter.Position, seconds: 60f);
        RideAndWalkOn(Config.PlayerControlEnum.Car);
    }

    [Fact]
    public void RespawningFromTheCarThrowsHimUpAndClearOfItsSide()
    {
        _walker.WalkTo(NearestCarSpawn().SpawnCharacter.Position, seconds: 60f);
        _walker.GetIn();
        _session.Press(Key.Left, 0.2f);
        _walker.GetOut();
        _session.Run(2.5f);
        _walker.GetIn();

        SceneObject hips = Pilot.ragdoll.Hips;
        // Held in a local, so the landing is measured against the car he sat in, whatever
        // Config.MyPlayer refers to after the respawn.
        CarPhysics car = Config.MyPlayer!;
        float seat = hips.Position.Y;
        _session.Press(Key.Escape);
        new ScreenWork(_session).Click("Respawn");
        // The throw must lift his hips 2 m above their seated height within a second. The next
        // three seconds let him come down before the sideways distance is measured.
        _session.RunUntil(() => hips.Position.Y > seat + 2f, 1f);
        _session.Run(3f);
        Vector3 landed = car.Owner.PointToLocal(hips.Position);
        Assert.True(MathF.Abs(landed.X) > 1.2f, $"He came down in the car, at {landed}.");
    }

    [Fact]
    public void HeWalksToAnAircraftFliesACircuitLandsGetsOutAndWalksOn()
    {
        (Strip strip, AircraftPhysics aircraft, Pilot pilot) = Board();
        // The circuit grows with the aircraft's top speed, to leave a faster one room to turn. At
        // a THRUST_MAXSPEED of 60 it is 460 m wide and its final leg starts 1480 m before the
        // strip.
        float width = 250f + 3.5f * aircraft.THRUST_MAXSPEED, final = 1000f + 8f * aircraft.THRUST_MAXSPEED;
        // First abeam the far end, then back along the same side to a point before the strip's
        // start, hence the negative distance. Land then aims 150 m past that start.
        pilot.FlyTo(strip.At(strip.Length, -width, 130f));
        pilot.FlyTo(strip.At(-final, -width, 130f));
        pilot.Land(strip.At(150f), strip.Heading);
        Assert.InRange(strip.Aside(aircraft.Owner.Position), 0f, 15f);

        _walker.GetOut();
        _session.Run(1f);
        _walker.WalkTo(Pilot.Owner.Position + Vector3.FromBearing(strip.Heading + 90f) * 12f, seconds: 15f);
        AssertFeetOnTheGround();
    }

    [Fact]
    public void ThrownFromAnAircraftFlownIntoTheGroundHisRagdollStaysInOnePieceAndAboveIt()
    {
        // Taken while he is alive, since the loop below needs it once he is dead.
        RagdollController ragdoll = Pilot.ragdoll;
        Board();
        // Both stick axes are centred first, so that the keys alone steer the dive.
        _session.SetAxis(PadAxis.LeftX, 0f);
        _session.SetAxis(PadAxis.LeftY, 0f);
        var keys = new SteeringKeys(_session);
        // The condition also does the steering: it presses the keys again at each evaluation and
        // ends the run when the ragdoll is no longer alive. Release must follow, or the keys would
        // stay down.
        _session.RunUntil(() =>
        {
            keys.Steer(0f, 1f);
            return !ragdoll.isAlive;
        }, 30f);
        keys.Release();

        // Pairs each ragdoll part with the part its joint connects it to, and notes where it sits
        // in that parent's axes. Tumbling leaves such a position unchanged, so any drift means
        // that the joint has given way.
        var joints = ragdoll.allR.Select(part => (part.Owner, Parent: part.Owner.Find<Joint>()?.Connected?.Owner))
            .Where(joint => joint.Parent is not null)
            .Select(joint => (joint.Owner, Parent: joint.Parent!, Pose: joint.Parent!.PointToLocal(joint.Owner.Position)))
            .ToArray();
        // A part without a connected joint was filtered out above. Exactly one may be missing, the
        // root of the body.
        Assert.Equal(ragdoll.allR.Length - 1, joints.Length);
        float highest = ragdoll.Hips.Position.Y;
        // Counts six seconds in steps of 1/60, about 360 frames.
        for (float time = 0f; time < 6f; time += 1f / 60f)
        {
            _session.Frame();
            highest = MathF.Max(highest, ragdoll.Hips.Position.Y);
            foreach (var (part, parent, pose) in joints)
            {
                Assert.True(Vector3.Distance(parent.PointToLocal(part.Position), pose) < 0.1f, $"{part.Name} came off at {time:F2} s");
                float ground = IslandGround.HeightAt(part.Position.X, part.Position.Z);
                Assert.True(part.Position.Y > ground - 0.05f, $"{part.Name} is {ground - part.Position.Y:F2} m under the ground at {time:F2} s");
            }
        }

        // The peak is compared with where the hips come to rest, so the test holds at any ground
        // height.
        Assert.True(highest > ragdoll.Hips.Position.Y + 2f, "He was not thrown.");
    }

    /// <summary>Walks away from the first aircraft and back to it, gets in, starts it and takes off from its runway.</summary>
    private (Strip Strip, AircraftPhysics Aircraft, Pilot Pilot) Board()
    {
        Strip strip = Strip.Of(Airports.Track, Airports.Track.Heading);
        _walker.WalkTo(Pilot.Owner.Position + Vector3.FromBearing(strip.Heading + 90f) * 25f);
        // Chosen after the walk, so it is the aircraft nearest to where he now stands.
        AircraftPhysics parked = Scene.FindAll<AircraftPhysics>().MinBy(aircraft => Vector3.Distance(aircraft.Owner.Position, Pilot.Owner.Position))!;
        _walker.WalkTowards(parked.Owner.Position, until: () => _session.CanClick("Free ride"));
        _walker.GetIn();
        Assert.Equal(Config.PlayerControlEnum.Airplane, Config.PlayerControl);

        var pilot = new Pilot(_session);
        pilot.Prepare();
        // From here on Config.MyAircraft is used, the one he really boarded, and not the one
        // picked by distance.
        pilot.TakeOff(Config.MyAircraft!.Owner.Position, strip.Heading);
        return (strip, Config.MyAircraft!, pilot);
    }

    [Fact]
    public void WalkingAwayFromAWallTheCameraBehindHimStaysOutOfIt()
    {
        Airport track = Airports.Track;
        float along = track.ApronStart + 162f, wall = Airport.ApronFar + 3f;
        _walker.WalkTo(track.At(wall - 1f, along), seconds: 120f);
        // The condition checks the camera each time it is evaluated, so the walk itself is
        // covered. He starts 1 m from the wall and stops within 0.7 m of a point 2.5 m from it;
        // the loop below covers the frames after he stops.
        _walker.WalkTowards(track.At(wall - 2.5f, along), until: () =>
        {
            AssertCameraClear();
            return (Pilot.Owner.Position - track.At(wall - 2.5f, along)).Flat.Length() < 0.7f;
        });
        for (int frame = 0; frame < 120; frame++)
        {
            _session.Frame();
            AssertCameraClear();
        }
    }

    [Theory]
    [InlineData(162f, 3f, Key.Left)] // the pit garages, low enough to look over
    [InlineData(32f, 1f, Key.Left)] // the front of the hangar, too high for that
    [InlineData(32f, 1f, Key.Down)]
    public void WithHisBackToAWallTheCameraDodgesRatherThanLookOutOfHimOrTheWall(float alongApron, float wallBehindApron, Key turn)
    {
        Airport track = Airports.Track;
        float along = track.ApronStart + alongApron, wall = Airport.ApronFar + wallBehindApron;
        _walker.WalkTo(track.At(wall - 1f, along), seconds: 120f);
        float pressing = 0f;
        // The target lies 1 m beyond the wall, so he cannot reach it and keeps pressing against
        // it. The condition adds up frame time and ends the push after 1.5 s.
        _walker.WalkTowards(track.At(wall + 1f, along + 2f), until: () => (pressing += _session.FrameSeconds) > 1.5f);

        // He turns from the wall, and the camera swings round behind him, toward it.
        float held = turn == Key.Left ? 0.7f : 0.4f;
        // The key is held by hand and counted down in the loop, because the camera has to be
        // checked during the turn as well as after it.
        _session.SetKey(turn, true);
        for (int frame = 0; frame < 250; frame++)
        {
            if ((held -= _session.FrameSeconds) < 0f)
                _session.SetKey(turn, false);
            _session.Frame();
            AssertCameraClear();
            CameraMove camera = Config.MyCamera!;
            float away = Vector3.Distance(camera.Owner.Position, camera.targetPosition);
            Assert.True(away > 1.5f, $"The camera at {camera.Owner.Position} looks out of his head.");
            // The near plane must end at least half a metre short of the pilot, or he would be cut
            // out of the picture. From 3 m away it has to be under 2.5 m.
            Assert.True(camera.thisCam.NearPlane < away - 0.5f, $"The camera {away:F1} m away draws from {camera.thisCam.NearPlane} m on.");
        }
    }

    [Fact]
    public void CancellingTheWalkGivesControlBackAtOnce()
    {
        Pilot.InputInteraction(true);
        _session.Run(0.2f);
        // Proves that the click below interrupts a walk still under way.
        Assert.Equal(State.WalkToInteraction, Pilot.interaction.state);
        _session.Click("Get out");
        Assert.True(Pilot.canControl);
        _session.RunUntil(() => _session.CanClick("Free ride"), 1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACarThatGoesOverTheDeckEdgeTakesHimWithItEvenAsHeClimbsOut(bool getsOut)
    {
        Vector3 deck = Landmarks.CarrierDeck.Centre;
        // Finds the deck's edge by probing north from its centre every 0.1 m with a ray straight
        // down; the first one to meet water marks it. An edge at 45.03 m is reported as 45.1.
        // First throws if no water is met within 59.9 m.
        float edge = Enumerable.Range(0, 600).Select(step => step * 0.1f).First(north =>
            Casts.Ray(deck with { Y = 40f } + Vector3.UnitZ * north, Vector3.Down, out RayHit below, 100f)
            && below.Collider.Owner.Layer == Layers.Water);
        CarPhysics car = Scene.Spawn(() => CarTemplate.Build(101), deck + new Vector3(0f, 0.7f, edge - 20f), Quaternion.Identity)
            .FindBelow<CarPhysics>()!;
        // Kept because the crash kills him, and the last assertions still need his ragdoll.
        Character pilot = Pilot;
        Pilot.ForceCharacterPos(car.interactionCar);
        _session.RunUntil(() => Config.MyPlayer == car && car.KelvoController.engineRunning, 5f);

        // Slow enough for the button to be offered, and too fast for the hand brake to stop it in time.
        _session.SetKey(Key.Up, true);
        // Speed is in metres per second, so 25 km/h is about 6.9.
        _session.RunUntil(() => car.Speed * 3.6f > 25f, 10f);
        _session.SetKey(Key.Up, false);
        _session.RunUntil(() => car.Owner.Position.Z > deck.Z + edge - 1.5f, 10f);
        if (getsOut)
            _session.Click("Get out");
        _session.RunUntil(() => car.IsCrashed, 5f);

        Assert.False(_session.CanClick("Get out"));
        _session.RunUntil(() => _session.Shows("Your car has crashed"), 6f);
        Assert.False(pilot.ragdoll.isAlive);
        // His body must outlive the crash and not vanish with the car.
        Assert.True(pilot.ragdoll.Hips.IsPresent());
    }

    private static void AssertCameraClear()
    {
        // Two checks, as neither is enough alone: the sphere finds a camera embedded in a wall,
        // the line finds a wall between a free-standing camera and the pilot.
        var solid = Layers.Mask(Layers.Default, Layers.Roads, Layers.LargeObjects, Layers.MediumObjects);
        CameraMove camera = Config.MyCamera!;
        Vector3 eye = camera.Owner.Position;
        Assert.True(Casts.OverlapSphere(eye, 0.2f, solid).Length == 0, $"The camera at {eye} is inside a wall.");
        Assert.False(Casts.Line(camera.targetPosition, eye, solid), $"A wall stands between the camera at {eye} and the pilot.");
    }

    /// <summary>Standing still, his ankles are their own height above the ground or paving under them.</summary>
    private void AssertFeetOnTheGround()
    {
        _session.Run(1f);
        foreach (string foot in (string[])["LeftFoot", "RightFoot"])
        {
            Vector3 ankle = Pilot.Model.FindNamed(foot)!.Position;
            // The ray starts 1 m above the ankle and reaches 2 m below it, so a foot sunk into the
            // surface still finds it. Only the Roads layer counts as ground here.
            Assert.True(Casts.Ray(ankle + Vector3.Up, Vector3.Down, out RayHit ground, 3f, Layers.Mask(Layers.Roads)));
            Assert.InRange(ankle.Y - ground.Point.Y, 0.05f, 0.12f);
        }
    }

    private static CarSpawnOne NearestCarSpawn() =>
        Scene.FindAll<CarSpawnOne>().MinBy(point => Vector3.Distance(point.Owner.Position, Pilot.Owner.Position))!;

    private void PutPilotAt(Vector3 point)
    {
        // Set down 0.2 m above the point, with half a second to drop onto the ground.
        Pilot.body.Position = point + Vector3.Up * 0.2f;
        _session.Run(0.5f);
    }

    private void RideAndWalkOn(Config.PlayerControlEnum control)
    {
        _walker.GetIn();
        Assert.Equal(control, Config.PlayerControl);
        _session.Press(Key.Left, 0.2f);
        _walker.GetOut();
        _session.Run(2.5f);
        // Six metres to his left and four ahead, about 7.2 m in a straight line, measured from the
        // way he faces after getting out.
        _walker.WalkTo(Pilot.Owner.Position - Pilot.Owner.Right * 6f + Pilot.Owner.Forward * 4f, seconds: 10f);
        AssertFeetOnTheGround();
    }
}
