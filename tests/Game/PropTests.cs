/*
 * Checks moving props in a bare Session: a blinking lamp, a scrolling texture, a ladder on a
 * winch, and loose island objects that a vehicle drives into. Each test spawns its objects,
 * advances time with Run or Frame, and then reads the components' state.
 */
using Windsock.Content.Island;

namespace Windsock.Tests.Game;

public sealed class PropTests : IDisposable
{
    private readonly Session _session = new();

    public void Dispose() => _session.Dispose();

    [Fact]
    public void A_blinker_alternates_until_it_is_switched_off()
    {
        SceneObject lamp = Scene.Spawn(new SceneObject());
        MeshRenderer renderer = lamp.Add(new MeshRenderer(new Mesh([], [])));
        Clignote blinker = lamp.Add(new Clignote { colorWarn = Color.Red });
        // The waits add up, so the colour is checked at 0.8, 1.3 and 1.9 seconds.
        foreach (var (wait, color) in new[] { (0.8f, Color.Red), (0.5f, Color.White), (0.6f, Color.Red) })
        {
            _session.Run(wait);
            Assert.Equal(color, renderer.Material.Color);
        }

        blinker.setWarning(false);
        _session.Run(1.5f);
        Assert.Equal(Color.White, renderer.Material.Color);
        // The blinker must colour a material of its own; tinting the shared Matte would change
        // other objects that use it.
        Assert.NotSame(Material.Matte, renderer.Material);
    }

    [Fact]
    public void A_texture_that_skips_frames_moves_by_one_frames_time()
    {
        SceneObject water = Scene.Spawn(new SceneObject());
        MeshRenderer renderer = water.Add(new MeshRenderer(new Mesh([], []), new Material()));
        water.Add(new TextureAnimator { Speed = Vector2.One, frameSkip = 3 });
        // Seven frames with a frameSkip of 3 give two moves, each worth one frame's time at speed
        // 1, hence the 2 below.
        for (int frame = 0; frame < 7; frame++)
            _session.Frame();
        Assert.Equal(2f * _session.FrameSeconds, renderer.Material.UvOffset.X, 1e-4f);
    }

    [Fact]
    public void A_ladder_winds_out_to_its_limit_and_back_to_one_segment()
    {
        Scene.Spawn(new SceneObject("PlayerLadder") { Position = Vector3.Up * 500f });
        SceneObject winch = Scene.Spawn(new SceneObject());
        winch.Add(new AudioSource());
        Ladder ladder = winch.Add(new Ladder { LadderRigged = Segment, MaxLadders = 5 });
        _session.Frame();
        ladder.ExtandRope();
        _session.Run(12f);
        Assert.InRange(ladder.allLadder.Count, 4, 5);
        // Nothing has told the ladder to stop, so a target speed of 0 shows that it halted at its
        // limit by itself.
        Assert.Equal(0f, ladder.TargetSpeed);
        ladder.RetractRope();
        _session.Run(12f);
        Assert.Single(ladder.allLadder);
        Assert.Equal(0f, ladder.ladderOneLength);

        // Serves as the factory for LadderRigged, so it has to return a new object on each call.
        static SceneObject Segment()
        {
            var segment = new SceneObject("Segment");
            segment.Add(new Body { IsKinematic = true });
            segment.Add(new HingeJoint());
            return segment;
        }
    }

    [Theory]
    [InlineData("Cone")]
    [InlineData("Glass")]
    public void A_vehicle_clears_a_loose_prop_of_the_island_away(string name)
    {
        var world = new SceneObject("World");
        IslandBuilder.Build(world);
        SceneObject prop = Scene.Spawn(world).FindNamed(name)!;
        // Starts 8 units in front of the prop and one above it, then heads back at 10 units a
        // second. It arrives in under a second, which leaves about six for the prop to be cleared
        // away.
        var vehicle = new SceneObject("Vehicle")
        {
            Layer = Layers.PlayerVehicle,
            Position =
            prop.Position + Vector3.Up + prop.Forward * 8f
        };
        vehicle.Add(new SphereCollider { Radius = 0.5f });
        // Without gravity the vehicle keeps its height on the way to the prop.
        vehicle.Add(new Body { UseGravity = false, Mass = 1000f });
        Scene.Spawn(vehicle).Get<Body>().Velocity = -prop.Forward * 10f;
        _session.Run(7f);
        Assert.False(prop.IsPresent());
    }
}
