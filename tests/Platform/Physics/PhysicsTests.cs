/*
 * Throws, rolls and walks bodies over three kinds of ground and checks where they end up and which
 * contacts and triggers were reported. Lay makes the ground with its surface at height 0, Block
 * spawns a box with a body, and a Listener on either side records the callbacks. At 50 frames a
 * second a speed of 190 covers 3.8 units a frame, more than the thickness of a block, so fast
 * bodies cannot be caught by testing end positions alone.
 */
namespace Windsock.Tests.Platform.Physics;

public sealed class PhysicsTests : IDisposable
{
    /// <summary>
    /// Lies within the terrain and the box, and the mesh is moved here, so one spot serves the
    /// three grounds.
    /// </summary>
    private static readonly Vector3 FarAway = new(3000f, 0f, -3000f);

    private readonly Session _session = new(new SessionOptions { FrameRate = 50f });

    public static TheoryData<string> Grounds => ["terrain", "box", "mesh"];

    public void Dispose() => _session.Dispose();

    [Theory, MemberData(nameof(Grounds))]
    public void A_body_at_190_does_not_fall_through_and_reports_its_speed_before_the_impact(string ground)
    {
        Lay(ground);
        Body body = Block(FarAway + Vector3.Up * 50f);
        // The parts form a 3-4-5 triangle: 152 down and 114 forward make a speed of 190.
        body.Velocity = new Vector3(0f, -152f, 114f);
        body.Drag = 0.3f;
        // Disabled on purpose: contacts must reach the component all the same.
        Listener listener = body.Owner.Add(new Listener { Enabled = false });

        _session.Run(20f);

        // The range allows for what drag takes and gravity adds on the way down. A speed read
        // after the impact would be far lower.
        Assert.InRange(listener.Contacts[0].RelativeVelocity.Length(), 165f, 195f);
        Assert.InRange(body.Position.Y, 0.45f, 0.55f);
        Assert.InRange(body.Velocity.Length(), 0f, 0.1f);
    }

    [Fact]
    public void A_thin_trigger_crossed_at_190_is_entered_and_left_once()
    {
        // Steps of 3.8 put the block's centre near 19.0 and then 22.8, so it overlaps the thin
        // ring at 21 at neither point. Only a test along the path finds it.
        SceneObject ring = Scene.Spawn(new SceneObject { Position = Vector3.Forward * 21f });
        ring.Add(new BoxCollider { Size = new Vector3(9f, 9f, 0.1f), IsTrigger = true });
        Listener listener = ring.Add(new Listener());
        Block(Vector3.Zero).Velocity = Vector3.Forward * 190f;

        _session.Run(1f);

        Assert.Equal(["enter", "exit"], listener.Triggers);
    }

    [Fact]
    public void Water_that_turns_into_a_trigger_lets_a_resting_body_sink()
    {
        Collider water = Lay("box");
        Body body = Block(FarAway + Vector3.Up);
        Listener listener = body.Owner.Add(new Listener());
        _session.Run(2f);
        // Two seconds of resting give one contact, so a contact is reported when touching begins
        // and not again in each step.
        Assert.Single(listener.Contacts);

        // The body is already at rest here and must start falling without a push. The box reaches
        // down to -10, so the exit comes after a fall through its full depth.
        water.IsTrigger = true;
        _session.Run(2f);

        Assert.True(body.Position.Y < -10f);
        Assert.Equal(["enter", "exit"], listener.Triggers);
    }

    [Theory, MemberData(nameof(Grounds))]
    public void A_tricycle_rests_still_then_rolls_straight_at_190_and_lifts_its_nose(string ground)
    {
        Lay(ground);
        Body body = Block(FarAway + Vector3.Up * 2f, new Vector3(9f, 1f, 10f));
        Listener listener = body.Owner.Add(new Listener());
        (body.Mass, body.AngularDrag) = (3000f, 3f);
        // The nose wheel comes first, so wheels[0] is the one that must lift later.
        WheelCollider[] wheels = [.. new Vector3[] { new(0f, -1.3f, 4f), new(-2f, -1.3f, -1f), new(2f, -1.3f, -1f) }
            .Select(place => body.Owner.Child("", place).Add(new WheelCollider()))];
        _session.Run(3f);
        Vector3 rest = body.Position;
        _session.Run(10f);
        Assert.InRange(Vector3.Distance(rest, body.Position), 0f, 0.005f);
        // The wheels are mounted 1.3 below the body's centre, and RestHeight is the height of a
        // mount above the ground.
        Assert.Equal(1.3f + wheels[0].RestHeight, rest.Y, 0.02f);

        Array.ForEach(wheels, wheel => wheel.MotorTorque = 1f);
        // 600 steps are 12 seconds. At 25 a second the limit of 190 is reached after 7.6 seconds,
        // and the run of about 1,560 units fits on the mesh strip.
        Roll(body, steps: 600, pitch: 0f, divisor: 15f);
        Assert.InRange(body.Velocity.Z, 185f, 195f);
        Assert.Equal(rest.X, body.Position.X, 0.5f);
        Assert.All(wheels, wheel => Assert.True(wheel.IsGrounded));

        // A negative pitch raises the nose. The body's own box must not touch the ground, even in
        // this turn.
        Roll(body, steps: 20, pitch: -10f, divisor: 5f);
        Assert.False(wheels[0].IsGrounded);
        Assert.Empty(listener.Contacts);
    }

    [Fact]
    public void A_jointed_chain_thrown_at_the_ground_stays_in_one_piece_and_within_its_limits()
    {
        Lay("terrain");
        Body[] links = [.. Enumerable.Range(0, 5).Select(i => Block(new Vector3(0f, 5f + i * 0.5f, 0f), new Vector3(0.2f, 0.5f, 0.2f)))];
        for (int i = 1; i < links.Length; i++)
        {
            links[i].Owner.SetParent(links[i - 1].Owner);
            // The anchor is the link's lower end, a quarter unit below its centre, where it meets
            // the link before it.
            links[i].Owner.Add(new HingeJoint { Connected = links[i - 1], Anchor = Vector3.Down / 4f, MinAngle = 0f, MaxAngle = 40f });
            // Each link gets a different forward speed and the first gets none, so the joints are
            // strained from the start.
            links[i].Velocity = new Vector3(3f, -20f, 10f * i);
        }

        _session.Run(8f);

        Assert.All(links, link => Assert.InRange(link.Position.Y, 0.05f, 2f));
        // Two arms of 0.25 meet at the hinge, so the centres are 0.5 apart when straight and about
        // 0.47 at 40 degrees. Parenting each link to the one before makes the local values measure
        // exactly this.
        Assert.All(links[1..], link => Assert.InRange(link.Owner.LocalPosition.Length(), 0.44f, 0.52f));
        // The signed difference turns an angle such as 358 into -2, so a slight overshoot below 0
        // stays near the range.
        Assert.All(links[1..], link => Assert.InRange(Maths.AngleDifference(0f, link.Owner.LocalEuler.X), -4f, 44f));
    }

    [Theory, MemberData(nameof(Grounds))]
    public void Casts_find_the_ground_and_obey_their_mask(string ground)
    {
        Collider collider = Lay(ground);
        Vector3 origin = FarAway + Vector3.Up * 4f;
        // A direction of length 5 that drops 4, so the ray meets the ground after 5 units. The
        // sphere stops with its centre at 0.8, after dropping 3.2, which is 4 units along the
        // slant.
        var slant = new Vector3(3f, -4f, 0f);

        Assert.True(Casts.Ray(origin, slant, out RayHit ray, 100f));
        Assert.True(Casts.Sphere(origin, 0.8f, slant, out RayHit sphere, 10f));

        Assert.Same(collider, ray.Collider);
        Assert.Equal(5f, ray.Distance, 0.01f);
        Assert.Equal(1f, ray.Normal.Y, 0.01f);
        Assert.Equal(4f, sphere.Distance, 0.05f);
        Assert.False(Casts.Ray(origin, slant, out _, 100f, Layers.Mask(Layers.Water)));
    }

    [Fact]
    public void An_upright_capsule_walks_over_a_mesh_and_is_stopped_by_a_wall()
    {
        Lay("mesh");
        Scene.Spawn(new SceneObject { Position = FarAway + Vector3.Forward * 10f }).Add(new BoxCollider { Size = new(20f, 9f, 2f) });
        SceneObject walker = Scene.Spawn(new SceneObject { Position = FarAway + new Vector3(0f, 1f, -3f) });
        walker.Add(new CapsuleCollider());
        Body body = walker.Add(new Body { FrozenRotation = RotationAxes.All, Friction = 0f });

        for (int i = 0; i < 300; i++)
        {
            // Set anew in each frame because the wall takes the speed away; Y is kept so that
            // falling still works. The 300 frames would cover 24 units, but the wall's face at 9
            // stops the capsule's centre at 8.5, after it has crossed the mesh seam at 0.
            body.Velocity = body.Velocity with { X = 0f, Z = 4f };
            _session.Frame();
        }

        Assert.InRange(Vector3.Distance(FarAway + new Vector3(0f, 1f, 8.5f), body.Position), 0f, 0.1f);
    }

    /// <summary>
    /// Returns the collider so that a test can change it or compare it with a hit. A name other
    /// than terrain or box gives the mesh.
    /// </summary>
    private static Collider Lay(string ground)
    {
        SceneObject floor = Scene.Spawn(new SceneObject());
        if (ground == "terrain")
            return floor.Add(new TerrainCollider(new HeightMap(10000f, 64)));
        if (ground == "box")
            return floor.Add(new BoxCollider { Center = Vector3.Down * 5f, Size = new Vector3(10000f, 10f, 10000f) });

        floor.Position = FarAway;
        return floor.Add(new MeshCollider(Windsock.Content.Modelling.MeshBuilder.Make(mesh =>
        {
            // Quads 40 long and 80 wide run from -40 to 2520, leaving seams for bodies to cross.
            for (float z = -40f; z < 2500f; z += 40f)
                mesh.Quad(new(-40f, 0f, z), new(-40f, 0f, z + 40f), new(40f, 0f, z + 40f), new(40f, 0f, z), Color.White);
        })));
    }

    private static Body Block(Vector3 position, Vector3? size = null)
    {
        var block = new SceneObject { Position = position };
        block.Add(new BoxCollider { Size = size ?? Vector3.One });
        block.Add(new Body());
        return Scene.Spawn(block).Get<Body>();
    }

    /// <summary>
    /// Pushes the body forward for the given number of steps and turns it towards the pitch. Each
    /// step corrects the error divided by the divisor, so a smaller divisor turns faster. The speed
    /// is limited before the push, so it may end a step slightly above 190.
    /// </summary>
    private void Roll(Body body, int steps, float pitch, float divisor)
    {
        for (int i = 0; i < steps; i++)
        {
            body.Velocity = body.Velocity.Limited(190f);
            body.AddLocalAcceleration(Vector3.Forward * 25f);
            float error = Maths.AngleDifference(body.Owner.Euler.X, pitch);
            body.MoveRotation(Quaternion.FromAxisAngle(body.Owner.Right, error / divisor) * body.Rotation);
            _session.Frame();
        }
    }

    private sealed class Listener : Component
    {
        public List<Contact> Contacts { get; } = [];
        public List<string> Triggers { get; } = [];

        protected override void OnContact(in Contact contact) => Contacts.Add(contact);

        protected override void OnTriggerEnter(Collider other) => Triggers.Add("enter");

        protected override void OnTriggerExit(Collider other) => Triggers.Add("exit");
    }
}
