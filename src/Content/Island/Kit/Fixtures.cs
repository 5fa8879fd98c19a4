/*
 * Adds masts, rotors, lamps, a caller and steam to a site, in its current frame. Fixed parts go
 * straight into the site's merged Shell and Trim meshes, with unseen solids for some of the larger
 * ones. Whatever has components of its own is queued through Prop, whose callback runs for each
 * scene the site is added to. The objects and components are therefore new in every scene, while
 * the static meshes and materials are shared, and a change to one of those shows everywhere.
 */
using Windsock.Content.People;
using Windsock.Content.People.Appearance;
using Windsock.Content.Sounds;

namespace Windsock.Content.Island.Kit;

/// <summary>The things that turn, flutter, flash and steam. Each stands on the origin of the site's frame.</summary>
internal static class Fixtures
{
    /// <summary>
    /// The sock and the pennant are single skins seen from both sides, so back faces must be drawn.
    /// </summary>
    private static readonly Material Fabric = new() { DoubleSided = true };

    /// <summary>
    /// Six rings stand 1 apart along z. The sag grows with the square of the distance, from 0 to
    /// 0.04 * 25 = 1 at the tail, while the radius falls from 0.75 to 0.3. Without caps both ends
    /// stay open.
    /// </summary>
    private static readonly Mesh Sock = MeshBuilder.Make(mesh => mesh.Loft(
        [.. Enumerable.Range(0, 6)
            .Select(i => Outlines.Ellipse(new Vector3(0f, -0.04f * i * i, i), 0.75f - 0.09f * i, 0.75f - 0.09f * i, 8))],
        (ring, _) => ring % 2 == 0 ? Palette.Orange : Palette.White, smooth: true, capped: false));

    private static readonly Mesh Pennant = MeshBuilder.Make(mesh =>
    {
        // Seven strips make a flag 3.5 long, the first two navy. Cutting it up gives the mesh
        // vertices along its length, and steps of 0.5 add up exactly in floating point, so the
        // count is sure.
        for (float x = 0f; x < 3.5f; x += 0.5f)
            mesh.Quad(new(x, -2f, 0f), new(x, 0f, 0f), new(x + 0.5f, 0f, 0f), new(x + 0.5f, -2f, 0f),
                x < 1f ? Palette.Navy : Palette.Yellow);
    });

    private static readonly Mesh Blades =
        Rotor(3, mesh => mesh.Taper(Vector3.Zero, new(3.4f, 1f), new(0.7f, 0.2f), 32f, Palette.White));

    private static readonly Mesh Sails = Rotor(4, mesh =>
    {
        mesh.Box(Vector3.Up * 7.5f, new Vector3(0.5f, 15f, 0.5f), Palette.Wood);
        // The sail spans x from 0.2 to 3.2, so it lies to one side of its spar, and y from 3.5 to
        // 14.5, just short of the spar's tip at 15.
        mesh.Box(new Vector3(1.7f, 9f, 0f), new Vector3(3f, 11f, 0.15f), Palette.White);
    });

    private static readonly Mesh Lamp = MeshBuilder.Make(mesh => mesh.Box(Vector3.Zero, new Vector3(0.8f, 0.8f, 0.8f), Color.White));

    /// <summary>
    /// An open band, without caps, so that it encircles the lantern instead of covering it like a
    /// disc.
    /// </summary>
    private static readonly Mesh Ring = MeshBuilder.Make(mesh => mesh.Loft(
        [Outlines.Circle(Vector3.Zero, 3.2f, 12), Outlines.Circle(Vector3.Up * 0.35f, 3.2f, 12)], (_, _) => Color.White,
        capped: false));

    private static readonly Mesh ScannerBar =
        MeshBuilder.Make(mesh => mesh.Box(Vector3.Up * 0.3f, new Vector3(4.5f, 0.6f, 0.5f), Palette.White));

    private static readonly Material Beams = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Additive,
        DoubleSided = true,
        Color = Color.Hex(0xFFE9A0).WithAlpha(0.6f),
    };

    /// <summary>
    /// The tilt lasts to the end of the lambda, so bowl and mast lean together. It is baked into
    /// the mesh, which leaves the prop's own rotation free for turning.
    /// </summary>
    private static readonly Mesh Dish = MeshBuilder.Make(mesh =>
    {
        using MeshBuilder.Placement tilt = mesh.At(Vector3.Zero, Quaternion.FromEuler(65f, 0f, 0f));
        mesh.Lathe([new(1f, 0f), new(6f, 1.4f), new(10f, 4f)], Palette.White, 14);
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 10f, 0.4f, Palette.Red, sides: 4);
    });

    extension(Site site)
    {
        public void WindsockMast()
        {
            site.Shell.Cylinder(Vector3.Zero, Vector3.Up * 8f, 0.15f, Palette.White, sides: 5);
            site.Prop("Windsock", Vector3.Up * 7.6f, prop =>
            {
                Draw(prop, Sock, Fabric, Layers.MediumObjects);
                prop.Add(new SinRotate { DistX = 14f, HzX = 1.3f });
            });
        }

        public void Flag()
        {
            site.Trim.Cylinder(Vector3.Zero, Vector3.Up * 12f, 0.12f, Palette.White, sides: 4);
            // The pennant's mesh hangs from y = 0 to -2, so a prop at the pole's top puts the
            // flag's upper edge level with it.
            site.Prop("Flag", Vector3.Up * 12f, prop =>
            {
                Draw(prop, Pennant, Fabric, Layers.SmallObjects);
                prop.Add(new Cloth());
                prop.Add(new FlagBehaviour { DirectionToWindMultiplier = 20f });
            });
        }

        public void WindTurbine()
        {
            // The tower starts 2 below the origin, so its foot stays buried on uneven ground.
            site.Shell.Cylinder(Vector3.Down * 2f, Vector3.Up * 62f, 2.4f, Palette.White, 1.3f, 8);
            site.Shell.Ellipsoid(Vector3.Up * 62f, new Vector3(2f, 2f, 5.5f), Palette.White, 8);
            site.Solid(Vector3.Zero, new Vector3(4f, 64f, 4f));
            site.Prop("Wind turbine", new Vector3(0f, 62f, 4.5f), prop =>
            {
                Draw(prop, Blades, Material.Matte, Layers.LargeObjects);
                // The world x serves as a starting angle in degrees, on top of the frame's
                // heading. Turbines at x = 100 and x = 130 start 30 degrees apart, and each starts
                // the same way in every scene.
                prop.Rotate(0f, 0f, prop.Position.X);
                prop.Add(new RotationWheel { direction = Vector3.Forward });
            });
        }

        public void Windmill()
        {
            site.Shell.Lathe([new(7.5f, 0f), new(4.8f, 19f)], Palette.Cream, 8, smooth: false);
            site.Shell.Lathe([new(5.6f, 19f), new(4f, 23f), new(0f, 25f)], Palette.Brick, 8, smooth: false);
            // The shaft runs from the tower's axis out to the very point where the sails are hung,
            // so the two positions must change together. Sails 15 long at a height of 20 clear the
            // ground by 5.
            site.Shell.Cylinder(Vector3.Up * 20f, new Vector3(0f, 20f, 7.5f), 0.6f, Palette.Wood, sides: 5);
            site.Solid(Vector3.Zero, new Vector3(11f, 23f, 11f));
            // The turning component sits on the child that holds the sails, so the prop itself
            // keeps the heading of the frame.
            site.Prop("Windmill", new Vector3(0f, 20f, 7.5f), prop => prop.Model("Sails", Sails).Add(new Muehlenrad()));
        }

        public void Radar()
        {
            site.StripedTower(Vector3.Zero, 4f, 22f);
            site.Prop("Radar", Vector3.Up * 24f, prop =>
            {
                Draw(prop, Dish, Material.Matte, Layers.LargeObjects);
                prop.Add(new RotationModel { speed = 45f });
            });
        }

        /// <summary>A fire station with a beacon on its roof that turns red, white and blue, and a siren for a scene to sound.</summary>
        public void FireStation()
        {
            site.Box(Vector3.Zero, new Vector3(26f, 7.5f, 14f), Palette.Red);
            site.Shell.Box(new Vector3(0f, 7.5f, 0f), new Vector3(27f, 0.6f, 15f), Palette.White);
            // Doors 6 wide at x = -8, 0 and 8 leave 2 between them. Their centre at 7.02 lies just
            // outside the wall's face at 7, so the surfaces do not coincide and flicker.
            for (int door = -1; door <= 1; door++)
                site.Trim.Box(new Vector3(door * 8f, 2.6f, 7.02f), new Vector3(6f, 5.2f, 0.1f), Palette.Silver);
            site.Prop("Fire beacon", new Vector3(0f, 8.4f, 4f), prop =>
            {
                prop.Layer = Layers.MediumObjects;
                // Light creates a child and returns its flare, so the three lamps already exist
                // when this component is added and it holds direct references to them.
                prop.Add(new Gyrophare
                {
                    red = Light(new Vector3(-0.7f, 0f, 0f), Palette.Red),
                    white = Light(Vector3.Zero, Color.White),
                    blue = Light(new Vector3(0.7f, 0f, 0f), Palette.Blue),
                    MaxBright = 1.2f,
                });
                prop.Add(new AudioSource { Range = 300f, Loop = true });
                prop.Add(new Siren { a = [SoundBank.SirenLoop] });

                Flare Light(Vector3 at, Color color) => prop.Child("Lamp", at).Add(new Flare { Color = color, Size = 4f });
            });
        }

        /// <summary>An obstacle lamp that blinks red and white.</summary>
        public void BlinkingLamp(Vector3 position) => site.Prop("Obstacle lamp", position, prop =>
        {
            prop.Layer = Layers.LargeObjects;
            prop.Add(new MeshRenderer(Lamp, Material.Glowing));
            prop.Add(new Clignote { colorWarn = Palette.Red });
        });

        /// <summary>A lamp that glows and dims, as a start light does before the off.</summary>
        public void PulsingLamp(Vector3 position, Color color) => site.Prop("Start lamp", position, prop =>
        {
            prop.Layer = Layers.MediumObjects;
            prop.Add(new MeshRenderer(Lamp, Material.Glowing));
            // Both ends come from the one colour, so the lamp swings between a dark shade and the
            // full tone without changing hue.
            prop.Add(new ColorLerp { col1 = color.Shaded(0.25f), col2 = color, Hz = 2f });
        });

        /// <summary>A lighthouse's lantern: two lights that sweep round, and rings of light that fall down the glass.</summary>
        public void Lantern(Vector3 position) => site.Prop("Lantern", position, prop =>
        {
            prop.Layer = Layers.LargeObjects;
            // The lights hang from a child of their own, so its turning does not carry the rings
            // along.
            SceneObject sweep = prop.Child("Sweep");
            sweep.Add(new rotate { axis = new Vector3(0f, 60f, 0f) });
            foreach (float side in new[] { -1f, 1f })
                sweep.Child("Light", Vector3.Right * side * 2.6f).Add(new Flare { Color = Color.Hex(0xFFF2C0), Size = 7f });
            prop.Add(new Beacon { Speed = 1.5f, minY = -2f, maxY = 4f });
            for (int i = 0; i < 3; i++)
            {
                // The rings start spread out at heights 2, 0.67 and -0.66, all within the beacon's
                // range of -2 to 4.
                SceneObject ring = prop.Child("Ring", Vector3.Up * (2f - i * 1.33f));
                ring.Add(new MeshRenderer(Ring, Beams));
                ring.Add(new BeaconRing());
            }
        });

        /// <summary>A small radar bar that spins fast.</summary>
        public void Scanner(Vector3 position) => site.Prop("Scanner", position, prop =>
        {
            prop.Layer = Layers.MediumObjects;
            prop.Add(new MeshRenderer(ScannerBar, Material.Matte));
            prop.Add(new RotateY());
        });

        /// <summary>Someone who stands making a long telephone call, and then waits.</summary>
        public void Caller(Vector3 foot, int look) => site.Prop("Caller", foot, prop =>
        {
            // The remainder wraps a look past the end of the list back to its start, so callers
            // may pass a running number, but not a negative one.
            SceneObject figure = prop.Adopt(Figures.Build(Looks.Tourists[look % Looks.Tourists.Count], "phonelong"));
            // The figure's meshes sit on objects of their own, so each gets the layer here. The
            // prop's own layer, set below, covers the collider.
            foreach (MeshRenderer part in figure.FindAllBelow<MeshRenderer>())
                part.Owner.Layer = Layers.SmallObjects;
            figure.Add(new ManAnim());
            prop.Layer = Layers.SmallObjects;
            prop.Add(new BoxCollider { Center = Vector3.Up * 0.9f, Size = new Vector3(0.6f, 1.8f, 0.4f) });
        });

        public void WarningLight(Vector3 position, Color color, float size) => site.Prop("Warning light", position, prop =>
        {
            prop.Layer = Layers.LargeObjects;
            prop.Add(new Flare { Color = color, Size = size });
            prop.Add(new FlareLerp { col1 = 0f, col2 = 1f, Hz = 3f });
        });

        public void Steam(Vector3 position) => site.Prop("Steam", position, prop =>
        {
            // This replaces the heading that Prop has set, and points the emitter's forward axis
            // upwards so that the plume rises.
            prop.Forward = Vector3.Up;
            // Rate times lifetime, 1.2 * 14, keeps about 17 particles alive at once. Raising
            // either one adds large, transparent, overlapping sprites to draw.
            prop.Add(new ParticleEmitter
            {
                Rate = 1.2f,
                Lifetime = 14f,
                Speed = (7f, 10f),
                Size = (45f, 60f),
                Growth = 2.2f,
                Acceleration = new Vector3(-0.7f, 0f, 0.3f),
                Color = Color.White.WithAlpha(0.8f),
            });
        });

        /// <summary>A row of lamps whose halos grow with distance, so that a runway is found from far away.</summary>
        public void Halos(Vector3[] places, Color color) => site.Prop("Runway lights", Vector3.Zero, prop =>
        {
            // The prop lies on the frame's origin, so the places are read in the frame's own
            // coordinates. The two components here serve the whole row, and each lamp below gets
            // its own.
            prop.Add(new DistanceRunway());
            prop.Add(new RunwayLight());
            foreach (Vector3 place in places)
            {
                SceneObject halo = prop.Child("Halo", place);
                Flare flare = halo.Add(new Flare { Color = color });
                halo.Add(new HaloOne());
                // The clip is used as a scale, not as a motion: at speed 0 it does not advance by
                // itself, and its time picks the size. Without easing the relation is linear, so
                // time 0 gives 1, 0.5 gives 5 and 1 gives 9. Each pass captures its own flare, so
                // the lamps can differ.
                halo.Add(Animator.Playing("Halo",
                    new Clip(1f) { Eased = false }.Value(size => flare.Size = size, (0f, 1f), (1f, 9f)))).Speed = 0f;
            }
        });
    }

    private static void Draw(SceneObject prop, Mesh mesh, Material material, int layer)
    {
        // The layer goes on the same object as the renderer. The choice matters: the site's Trim,
        // which is dropped in the distance, is on MediumObjects.
        prop.Layer = layer;
        prop.Add(new MeshRenderer(mesh, material));
    }

    /// <summary>Arms round the z axis.</summary>
    private static Mesh Rotor(int arms, Action<MeshBuilder> addArm) => MeshBuilder.Make(mesh =>
    {
        // Each arm is built upright and turned by its share of the circle: 3 arms stand at 0, 120
        // and 240 degrees. The placement ends with each pass, otherwise the turns would add up.
        for (int arm = 0; arm < arms; arm++)
        {
            using (mesh.At(Vector3.Zero, Quaternion.FromEuler(0f, 0f, arm * 360f / arms)))
                addArm(mesh);
        }
    });
}
