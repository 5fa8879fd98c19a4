/*
 * Tests small scene behaviours one at a time: lamps, textures, a ladder, interface pictures,
 * cameras, loose props, signs and a windsock. A test spawns what it needs into an empty session,
 * lets frames or seconds pass and compares the result with a value worked out beforehand.
 * NewSprites and NewImage supply the pictures for the interface tests. The prop test differs in
 * building the whole island.
 */
using Windsock.Content.Island;

namespace Windsock.Tests.Game.World;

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
        // The waits add up, so the lamp is looked at after 0.8, 1.3 and 1.9 s.
        foreach (var (wait, color) in new[] { (0.8f, Color.Red), (0.5f, Color.White), (0.6f, Color.Red) })
        {
            _session.Run(wait);
            Assert.Equal(color, renderer.Material.Color);
        }

        blinker.setWarning(false);
        _session.Run(1.5f);
        Assert.Equal(Color.White, renderer.Material.Color);
        // The renderer must have a material of its own by now, or the blinker would be colouring
        // the shared Matte.
        Assert.NotSame(Material.Matte, renderer.Material);
    }

    [Fact]
    public void A_texture_that_skips_frames_moves_by_one_frames_time()
    {
        SceneObject water = Scene.Spawn(new SceneObject());
        MeshRenderer renderer = water.Add(new MeshRenderer(new Mesh([], []), new Material()));
        water.Add(new TextureAnimator { Speed = Vector2.One, frameSkip = 3 });
        for (int frame = 0; frame < 7; frame++)
            _session.Frame();
        // Seven frames with a skip of 3 give two moves. Each is worth one frame's time, so the
        // offset is 2 frame times and not 6 or 7.
        Assert.Equal(2f * _session.FrameSeconds, renderer.Material.UvOffset.X, 1e-4f);
    }

    [Fact]
    public void A_ladder_winds_out_to_its_limit_and_back_to_one_segment()
    {
        Scene.Spawn(new SceneObject("PlayerLadder") { Position = Vector3.Up * 500f });
        SceneObject winch = Scene.Spawn(new SceneObject());
        winch.Add(new AudioSource());
        // Segment is passed as a factory, so the ladder can make a fresh piece whenever it grows.
        Ladder ladder = winch.Add(new Ladder { LadderRigged = Segment, MaxLadders = 5 });
        _session.Frame();
        ladder.ExtandRope();
        _session.Run(12f);
        // Four or five are accepted, as the last piece may or may not have been added when the
        // winch stops at its limit.
        Assert.InRange(ladder.allLadder.Count, 4, 5);
        Assert.Equal(0f, ladder.TargetSpeed);
        ladder.RetractRope();
        _session.Run(12f);
        Assert.Single(ladder.allLadder);
        Assert.Equal(0f, ladder.ladderOneLength);

        // A kinematic body is not moved by gravity, so the ladder's own code decides where a piece
        // goes.
        static SceneObject Segment()
        {
            var segment = new SceneObject("Segment");
            segment.Add(new Body { IsKinematic = true });
            segment.Add(new HingeJoint());
            return segment;
        }
    }

    [Fact]
    public void Sprites_run_forth_and_back()
    {
        Image image = NewImage();
        Sprite[] sprites = NewSprites();
        image.Owner.Add(new SpriteAnimator { myImage = image, allSprite = sprites });
        // The run turns at the ends without showing the last or the first sprite twice.
        foreach (int expected in new[] { 1, 2, 1, 0, 1 })
        {
            _session.Frame();
            Assert.Same(sprites[expected], image.Sprite);
        }
    }

    [Fact]
    public void A_fade_goes_to_black_and_clears_again()
    {
        Image image = NewImage();
        image.Owner.Add(new FadeIn());
        // By 0.56 s the picture is fully black, and by 1.26 s in all it is fully transparent.
        _session.Run(0.56f);
        Assert.Equal(Color.Black, image.Color);
        _session.Run(0.7f);
        Assert.Equal(0f, image.Color.A);
    }

    /// <summary>
    /// The camera looks along +z from the origin. Status 0 is left, 2 is right and 1 is in view,
    /// where the marker hides. The last two rows put the target behind the camera, where x still
    /// decides the side.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 1)]
    [InlineData(-50f, 10f, 0)]
    [InlineData(50f, 10f, 2)]
    [InlineData(-2f, -10f, 0)]
    [InlineData(2f, -10f, 2)]
    public void The_edge_marker_is_on_the_side_of_its_target(float x, float z, int status)
    {
        Scene.Spawn(new SceneObject()).Add(new Camera());
        Image image = NewImage();
        var marker = new ArrestBeacon { alertSpriteStatus = NewSprites(), canvas = image.Owner.FindAbove<Canvas>()! };
        image.Owner.Add(marker).InitSetTarget(Scene.Spawn(new SceneObject { Position = new Vector3(x, 0f, z) }));
        _session.Frame();
        Assert.Equal((status, status != 1), (marker.alertStatus, image.Enabled));
    }

    [Fact]
    public void A_shaken_camera_returns_and_an_idle_one_circles_its_target()
    {
        SceneObject shaken = Scene.Spawn(new SceneObject { Position = Vector3.One });
        shaken.Add(new CameraShake()).ShakeCamera(power: 1f, duration: 1f);
        CameraRotate orbit = Scene.Spawn(new SceneObject()).Add(new CameraRotate());
        _session.Run(0.5f);
        Assert.NotEqual(Vector3.One, shaken.Position);
        _session.Run(12f);
        // Compared without a tolerance, so the shake must restore the stored position and not
        // merely fade out near it.
        Assert.Equal(Vector3.One, shaken.Position);
        Assert.True(orbit.Owner.Position.Length() > 1f);
        Assert.Equal(orbit.averageDistance, Vector3.Distance(orbit.Owner.Position, orbit.targetObject!.Position), 0.01f);
    }

    /// <summary>
    /// The crate stays in the world and becomes a free body, while the cone and the glass must be
    /// gone by the end.
    /// </summary>
    [Theory]
    [InlineData("Cone")]
    [InlineData("Glass")]
    [InlineData("Crate")]
    public void A_vehicle_clears_a_loose_prop_of_the_island_away(string name)
    {
        var world = new SceneObject("World");
        IslandBuilder.Build(world);
        SceneObject prop = Scene.Spawn(world).FindNamed(name)!;
        // Starts 8 m in front of the prop and 1 m up, and drives back at it at 10 m/s, so they
        // meet in under a second. Without gravity it keeps its height, and the rest of the 7 s is
        // for the prop to be cleared.
        var vehicle = new SceneObject("Vehicle")
        {
            Layer = Layers.PlayerVehicle,
            Position =
            prop.Position + Vector3.Up + prop.Forward * 8f
        };
        vehicle.Add(new SphereCollider { Radius = 0.5f });
        vehicle.Add(new Body { UseGravity = false, Mass = 1000f });
        Scene.Spawn(vehicle).Get<Body>().Velocity = -prop.Forward * 10f;
        _session.Run(7f);
        if (name == "Crate")
            Assert.False(prop.Get<Body>().IsKinematic);
        else
            Assert.False(prop.IsPresent());
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(100f)]
    [InlineData(200f)]
    [InlineData(300f)]
    public void A_sign_turns_about_the_vertical_to_the_camera_wherever_it_stands(float bearing)
    {
        // The camera has a pitch and a heading of its own, so a sign that merely copied the
        // camera's rotation would fail.
        SceneObject eye = Scene.Spawn(new SceneObject { Position = Vector3.Up * 12f, LocalEuler = new Vector3(15f, 40f, 0f) });
        eye.Add(new Camera());
        Vector3 place = Vector3.FromBearing(bearing) * 30f;
        SceneObject sign = Scene.Spawn(new SceneObject { Position = place, LocalEuler = new Vector3(10f, 70f, 0f) });
        sign.Add(new BillBoardY());
        _session.Frame();
        // With the camera above the origin, the sign's place is also the direction from camera to
        // sign, so its forward side must point away from the camera. Its own tilt of 10 degrees
        // must survive the turn.
        Assert.Equal(0f, Vector3.Angle(sign.Forward.Flat, place.Flat), 0.5f);
        Assert.Equal(10f, sign.Euler.X, 0.01f);
    }

    [Fact]
    public void A_windsock_on_a_turned_parent_swings_about_its_own_heading()
    {
        CosSinFast.InitTab();
        // The parent's 90 degrees must not enter the result: the local heading swings between 30 -
        // 14 = 16 and 30 + 14 = 44.
        SceneObject site = Scene.Spawn(new SceneObject { LocalEuler = new Vector3(0f, 90f, 0f) });
        SceneObject sock = site.Child("Sock");
        sock.LocalEuler = new Vector3(0f, 30f, 0f);
        sock.Add(new SinRotate { DistX = 14f, HzX = 1.3f });
        float least = float.MaxValue, most = float.MinValue;
        // The extremes are gathered over 400 frames, enough for the swing to reach both ends to
        // within half a degree.
        for (int frame = 0; frame < 400; frame++)
        {
            _session.Frame();
            (least, most) = (MathF.Min(least, sock.LocalEuler.Y), MathF.Max(most, sock.LocalEuler.Y));
        }

        Assert.Equal(30f - 14f, least, 0.5f);
        Assert.Equal(30f + 14f, most, 0.5f);
    }

    /// <summary>
    /// Three separate objects, so that a comparison by reference can tell which one is shown.
    /// </summary>
    private static Sprite[] NewSprites() => [.. Enumerable.Range(0, 3).Select(_ => new Sprite(4, 4, _ => { }))];

    /// <summary>
    /// The picture sits below a canvas, which the edge marker test looks up from it.
    /// </summary>
    private static Image NewImage()
    {
        SceneObject screen = Scene.Spawn(new SceneObject());
        screen.Add(new Canvas());
        return screen.Box("Picture").Add(new Image());
    }
}
