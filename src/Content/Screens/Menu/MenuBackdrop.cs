/*
 * Fills the menu's scene with a camera, a sea, low-cost islands and clouds, and two moving
 * aircraft. AddTo is the way in: it places everything relative to CameraPosition and hands the
 * clouds and the nearer aircraft to the Menu46, which holds them from then on. The land and the
 * clouds are generated from fixed seeds, so they have the same shape at each start, and their
 * meshes are made on first use and then shared by later calls. Movement comes from looping clips,
 * each of which ends in the pose it began with.
 */
using Windsock.Content.Aircraft;

namespace Windsock.Content.Screens.Menu;

/// <summary>
/// What lies behind the menus: an aircraft over a few islands. It is a small set of its own, so the menu opens at once.
/// </summary>
public static class MenuBackdrop
{
    private static readonly Color CloudShade = Color.Hex(0xD5E3F4);
    /// <summary>
    /// The pilot screen places its stand relative to this point too, so moving the camera moves
    /// both.
    /// </summary>
    public static readonly Vector3 CameraPosition = new(0f, 120f, 0f);
    private static readonly (int Width, int Height) BackgroundSize = (1280, 720);

    /// <summary>
    /// Height also picks the colours: above 200 an isle gets rock and snow, below that sand and
    /// greens.
    /// </summary>
    private static readonly (Vector3 Centre, float Radius, float Height)[] Isles =
    [
        (new(330f, 0f, 820f), 210f, 60f), (new(900f, 0f, 2300f), 760f, 420f), (new(-150f, 0f, 2900f), 700f, 300f),
        (new(-420f, 0f, 1100f), 240f, 70f), (new(-20f, 0f, 1000f), 70f, 18f), (new(-1500f, 0f, 2600f), 600f, 220f),
    ];

    private static readonly Lazy<Mesh> Land = new(() => MeshBuilder.Make(AddIsles));
    private static readonly Lazy<Mesh> Clouds = new(() => MeshBuilder.Make(AddClouds));

    public static void AddTo(SceneObject scene, Menu46 menu)
    {
        SceneObject camera = scene.Child("Camera", CameraPosition).Add(new Camera { FieldOfView = 42f }).Owner;
        camera.LocalEuler = new Vector3(4f, 0f, 0f);
        AddDeveloperTools(camera);
        scene.Child("Sea").Add(new Sea());
        scene.Model("Isles", Land.Value);

        // The field is set before the clip is made because the clip's callback reads it on each
        // step. One run of 900 turns the ring by 360 degrees, which is the heading it started
        // from, so the loop shows no jump.
        menu.my3DClouds = scene.Model("Clouds", Clouds.Value, Material.Glowing);
        menu.my3DClouds.Add(Animator.Playing("Drift", new Clip(900f) { Loop = true }
            .Value(turn => menu.my3DClouds.LocalEuler = new Vector3(0f, turn, 0f), (0f, 0f), (1f, 360f))));
        menu.my3DModel = scene.Child("Aircraft", CameraPosition + new Vector3(2.9f, -3.5f, 17f));
        AddAircraft(menu.my3DModel);
        AddHelicopter(scene.Child("Helicopter", CameraPosition + new Vector3(24f, 4.5f, 75f)));
    }

    /// <summary>
    /// With the debug switch on: a second camera that draws the backdrop into a picture, saved to the data folder on F10 so
    /// that a developer can keep a background, and a test of one layer's cull distance on the menu's camera.
    /// </summary>
    private static void AddDeveloperTools(SceneObject camera)
    {
        // As a child of the menu's camera, the capture camera shares its position and tilt; the
        // field of view is copied once, here.
        SceneObject tools = camera.Child("Developer tools");
        tools.Add(new ActiveInDebug());
        Camera capture = tools.Add(new Camera
        {
            IsMain = false,
            FieldOfView = camera.Get<Camera>().FieldOfView,
            Target = new Texture(BackgroundSize.Width, BackgroundSize.Height) { Mipmapped = false },
        });
        tools.Add(new CameraCapture { camera = capture, screenshotKey = Key.F10 });
        tools.Add(new CullingLayerTest());
    }

    /// <summary>A helicopter hovering further off, over the hills, rotors turning.</summary>
    private static void AddHelicopter(SceneObject holder)
    {
        HelicopterModel helicopter = HelicopterModel.Build().WithRotorsRunning();
        SceneObject model = holder.Adopt(helicopter.Root);
        holder.Add(new RotateHeliMenu
        {
            transform1 = helicopter.MainRotor,
            transform2 = helicopter.TailRotor,
            RotarSpeed1 = 700f,
            RotarSpeed2 = 1600f,
        });
        // Each wave runs a whole number of turns while phase goes from 0 to 1, so both ends of the
        // loop match. The height makes two turns: it peaks at 0.6 when phase is 0.125 and again at
        // 0.625.
        holder.Add(Animator.Playing("Hover", new Clip(11f) { Loop = true }
            .Rotation(model, phase => Quaternion.FromEuler(4f + 2f * MathF.Sin(phase * MathF.Tau), 125f + 6f * MathF.Sin(phase * MathF.Tau),
                3f * MathF.Cos(phase * MathF.Tau)))
            .Position(model, phase => Vector3.Up * 0.6f * MathF.Sin(2f * phase * MathF.Tau))));
    }

    /// <summary>The trainer, banking towards the camera and rocking gently.</summary>
    private static void AddAircraft(SceneObject holder)
    {
        SceneObject aircraft = holder.Adopt(AircraftModel.Build(Config.AircraftEnum.Cesna).WithEnginesRunning().Root);
        // The clip moves the adopted model and not its holder, so the bobbing is an offset from
        // wherever the holder stands. The roll swings between 7 and 17 degrees.
        holder.Add(Animator.Playing("Cruise", new Clip(8f) { Loop = true }
            .Rotation(aircraft, phase => Quaternion.FromEuler(-3f, 222f, 12f + 5f * MathF.Sin(phase * MathF.Tau)))
            .Position(aircraft, phase => Vector3.Up * 0.25f * MathF.Cos(phase * MathF.Tau))));
    }

    private static void AddIsles(MeshBuilder mesh)
    {
        // Coasts, heights, shades and trees draw from this one sequence in turn, so one more or
        // one fewer draw changes everything that is made after it.
        var random = new Random(7);
        foreach (var (centre, radius, height) in Isles)
        {
            // From the shallows to the summit: each ring's share of the radius and of the height.
            (float Reach, float Rise)[] steps =
                [(1.12f, -0.01f), (1f, 0.02f), (0.9f, 0.07f), (0.68f, 0.26f), (0.42f, 0.55f), (0.2f, 0.82f), (0.03f, 1f)];
            // One factor for each of 18 directions, shared by all the rings, so a bay in the coast
            // carries on up the slope. With a radius of 210, the ring of reach 1 lies between
            // about 172 and 235 from the centre.
            float[] coast = [.. Enumerable.Range(0, 18).Select(_ => 0.82f + 0.3f * random.NextSingle())];
            // The first ring's negative rise puts the rim just below the isle's base level.
            // ToArray fixes the random points, since the loft and the trees must read the same
            // ones.
            Vector3[][] rings =
            [
                .. steps.Select(step => Outlines.Circle(default, radius * step.Reach, coast.Length).Select((point, i) =>
                    centre + point * coast[i]
                        + Vector3.Up * height * step.Rise * (0.85f + 0.3f * random.NextSingle())).ToArray()),
            ];
            // Seven rings leave six strips between them, with one colour for each, so a ring added
            // to the steps needs a colour in both lists.
            Color[] bands = height > 200f
                ? [Palette.Sand, Palette.Grass, Palette.Leaves, Palette.Pine, Palette.Rock, Palette.Snow]
                : [Palette.Sand, Palette.Sand, Palette.Grass, Palette.Grass, Palette.Leaves, Palette.Grass];
            mesh.Loft(rings, (ring, _) => bands[ring].Shaded(0.95f + 0.1f * random.NextSingle()));

            for (int tree = 0; tree < 40; tree++)
            {
                // The same side is used on both rings, so the foot lies between 0.9 and 0.42 of
                // the reach, clear of the beach and the summit.
                int side = random.Next(coast.Length);
                Vector3 foot = Vector3.Lerp(rings[2][side], rings[4][side], random.NextSingle());
                mesh.Cylinder(foot - Vector3.Up * 3f, foot + Vector3.Up * 18f, 6f, Palette.Pine, endRadius: 0.1f, sides: 6);
            }
        }
    }

    private static void AddClouds(MeshBuilder mesh)
    {
        var random = new Random(3);
        // Bearings 0, 11, 22 and so on to 352 give 33 clouds in a ring round the origin.
        for (float bearing = 0f; bearing < 360f; bearing += 11f)
        {
            Vector3 centre = Vector3.FromBearing(bearing) * (1300f + 1300f * random.NextSingle());
            using (mesh.At(centre with { Y = 330f + 330f * random.NextSingle() }, bearing))
            {
                for (int puff = -2; puff <= 2; puff++)
                {
                    // Puffs shrink away from the middle: 62, then 49, then 36, each varied by up
                    // to a fifth.
                    float size = (62f - 13f * Math.Abs(puff)) * (0.8f + 0.4f * random.NextSingle());
                    mesh.Ellipsoid(new Vector3(puff * 48f, size * 0.45f, 0f), new Vector3(size, size * 0.6f, size), Palette.Snow,
                        14);
                    // The flat, darker ellipsoid reaches lower than the white one, so it shows as
                    // the cloud's shaded underside.
                    mesh.Ellipsoid(new Vector3(puff * 48f, 0f, 0f), new Vector3(size, size * 0.22f, size), CloudShade, 14);
                }
            }
        }
    }
}
