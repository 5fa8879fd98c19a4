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

    private static Character Pilot => Config.MyCharacter!;

    public void Dispose() => _session.Dispose();

    [Fact]
    public void HeWalksRoundEveryCarFromItsFarSideGetsInAndGetsOut()
    {
        Airport track = Airports.Of(Config.AirportEnum.Track);
        foreach (var (index, design) in CarTable.All.Index())
        {
            Vector3 spot = track.At(0f, 25f * index);
            CarPhysics car = Scene.Spawn(() => CarTemplate.Build(design.Id), spot, Quaternion.FromHeading(40f * index)).FindBelow<CarPhysics>()!;
            PutPilotAt(car.Owner.PointToWorld(new Vector3(8f, 0f, index % 3 - 1f)) with { Y = spot.Y });
            _walker.WalkTo(car.Owner.PointToWorld(new Vector3(2f, 0f, index % 3 - 1f)));
            foreach (SceneObject part in car.Owner.Tree())
                part.Layer = Layers.PlayerVehicle;

            Pilot.InputInteraction(true);
            for (int frame = 0; Pilot.interaction.state == State.WalkToInteraction; frame++)
            {
                Vector3 at = car.Owner.PointToLocal(Pilot.Owner.Position);
                Assert.True(frame < 400 && (MathF.Abs(at.X) > 0.85f || MathF.Abs(at.Z) > 1.8f), $"{design.Name}: at {at} in frame {frame}");
                _session.Frame();
            }

            _session.RunUntil(() => Config.MyPlayer == car, 3f);
            _session.Run(1f);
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
        PutPilotAt(NearestCarSpawn().SpawnCharacter.Position);
        _session.Run(3f);
        RideAndWalkOn(Config.PlayerControlEnum.Car);
    }

    [Fact]
    public void HeIsThrownClearOfACarThatHeEnteredStraightFromItsDoor()
    {
        PutPilotAt(NearestCarSpawn().SpawnCharacter.Position);
        _session.Run(3f);
        _walker.GetIn();
        _session.Press(Key.Left, 0.2f);
        _walker.GetOut();
        _session.Run(2.5f);
        _walker.GetIn();

        SceneObject hips = Pilot.ragdoll.Hips;
        float seat = hips.Position.Y;
        Pilot.InputKill(1f);
        _session.RunUntil(() => hips.Position.Y > seat + 2f, 1f);
    }

    [Fact]
    public void HeWalksToAnAircraftFliesACircuitLandsGetsOutAndWalksOn()
    {
        Strip strip = Strip.Of(Airports.Track, Airports.Track.Heading);
        _walker.WalkTo(Pilot.Owner.Position + Vector3.FromBearing(strip.Heading + 90f) * 25f);
        AircraftPhysics parked = Scene.FindAll<AircraftPhysics>().MinBy(aircraft => Vector3.Distance(aircraft.Owner.Position, Pilot.Owner.Position))!;
        _walker.WalkTowards(parked.Owner.Position, until: () => _session.CanClick("Free ride"));
        _walker.GetIn();
        Assert.Equal(Config.PlayerControlEnum.Airplane, Config.PlayerControl);

        AircraftPhysics aircraft = Config.MyAircraft!;
        float width = 250f + 3.5f * aircraft.THRUST_MAXSPEED, final = 1000f + 8f * aircraft.THRUST_MAXSPEED;
        var pilot = new Pilot(_session);
        pilot.Prepare();
        pilot.TakeOff(aircraft.Owner.Position, strip.Heading);
        pilot.FlyTo(strip.At(strip.Length, -width, 130f));
        pilot.FlyTo(strip.At(-final, -width, 130f));
        pilot.Land(strip.At(150f), strip.Heading);
        Assert.InRange(strip.Aside(aircraft.Owner.Position), 0f, 15f);

        _walker.GetOut();
        _session.Run(1f);
        Vector3 beside = Pilot.Owner.Position;
        _walker.WalkTo(beside + Vector3.FromBearing(strip.Heading + 90f) * 12f, seconds: 15f);
        Assert.Equal(IslandGround.HeightAt(Pilot.Owner.Position.X, Pilot.Owner.Position.Z), Pilot.Model.Position.Y, 0.1f);
    }

    [Fact]
    public void CancellingTheWalkGivesControlBackAtOnce()
    {
        Pilot.InputInteraction(true);
        _session.Run(0.2f);
        Assert.Equal(State.WalkToInteraction, Pilot.interaction.state);
        _session.Click("Get out");
        Assert.True(Pilot.canControl);
        _session.RunUntil(() => _session.CanClick("Free ride"), 1f);
    }

    [Fact]
    public void WalkingIntoTheSeaDrownsHim()
    {
        PutPilotAt(IslandGround.On(Landmarks.Beach.X, Landmarks.Beach.Z));
        _walker.WalkTowards(Landmarks.Beach + Vector3.Back * 400f, until: () => Config.Step == StepEnum.Lost);
        _session.RunUntil(() => _session.Shows("You have drowned"), 5f);
        new ScreenWork(_session).Click("Respawn");
        _session.RunUntil(() => Config.MyCharacter.IsPresent() && Pilot.canControl, 5f);
    }

    private static CarSpawnOne NearestCarSpawn() =>
        Scene.FindAll<CarSpawnOne>().MinBy(point => Vector3.Distance(point.Owner.Position, Pilot.Owner.Position))!;

    private void PutPilotAt(Vector3 point)
    {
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
        _walker.WalkTo(Pilot.Owner.Position - Pilot.Owner.Right * 6f + Pilot.Owner.Forward * 4f, seconds: 10f);
        Assert.Equal(IslandGround.HeightAt(Pilot.Owner.Position.X, Pilot.Owner.Position.Z), Pilot.Model.Position.Y, 0.1f);
    }
}
