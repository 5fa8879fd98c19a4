/*
 * Sets small world and interface components side by side and photographs them twice, so that a
 * broken one shows by comparing the pictures. Take builds the stage, and Exhibits adds a labelled
 * stand per world component through Stand and the interface props through AddScreen. Exhibits also
 * returns an action that gathers the calls some components wait for. Take invokes it after the
 * first picture, so those effects show only in the second.
 */
using Windsock.Content.Modelling;
using Windsock.Content.Screens.Kit;
using Windsock.Content.Sounds;

namespace Windsock.Playtest.Touring;

/// <summary>
/// The small world components, each on a stand of its own, drawn at two moments: what moves, turns, fades or goes has changed
/// between the two.
/// </summary>
public sealed class PropsChapter : ITourChapter
{
    /// <summary>
    /// These meshes are built once and shared by the stands; colour and texture differences come
    /// from the materials.
    /// </summary>
    private static readonly Mesh Bar = MeshBuilder.Make(mesh => mesh.Box(Vector3.Zero, new Vector3(3f, 0.4f, 0.4f), Palette.Orange));
    private static readonly Mesh Post = MeshBuilder.Make(mesh => mesh.Box(Vector3.Up * 0.75f, new Vector3(0.3f, 1.5f, 0.3f), Palette.Steel));
    /// <summary>
    /// A flat quad of 2.4 by 1.6 m. It is white so that a material's colour shows unchanged, and
    /// the stands draw it double-sided because it may turn its back to the camera.
    /// </summary>
    private static readonly Mesh Plate = MeshBuilder.Make(mesh =>
        mesh.Quad(new(-1.2f, -0.8f, 0f), new(-1.2f, 0.8f, 0f), new(1.2f, 0.8f, 0f), new(1.2f, -0.8f, 0f), Color.White));
    private static readonly Mesh Cube = MeshBuilder.Make(mesh => mesh.Box(Vector3.Zero, Vector3.One * 1.4f, Palette.Teal));

    /// <summary>
    /// The remainder of i by 16 is the column, so columns 0 to 7 are yellow and 8 to 15 navy, in
    /// each row alike. Repeating lets the texture tile three times across the plate and scroll
    /// without an end.
    /// </summary>
    private static readonly Texture Stripes = new(16, 16, pixels =>
    {
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = (i % 16 < 8 ? Palette.Yellow : Palette.Navy).Packed;
    })
    { Repeats = true };

    public string Name => "props";

    public void Take(Tour tour)
    {
        using var session = new Session();
        SceneObject stage = BuildStage();
        Scene.Spawn(stage);
        Action between = Exhibits(stage);
        // The first picture comes at about 0.4 s and the second at about 2.2 s. Delays on the
        // stands must fall between the two for their effect to be seen.
        session.Run(0.4f);
        tour.Shoot(session, "early");
        between();
        session.Run(1.8f);
        tour.Shoot(session, "late");
    }

    private static SceneObject BuildStage()
    {
        var stage = new SceneObject("Props");
        stage.Child("Camera", new Vector3(0f, 10f, -15f)).Add(new Camera { FieldOfView = 60f }).Owner.LookAt(new Vector3(0f, 1f, 5f));
        SceneObject floor = stage.Model("Floor", MeshBuilder.Make(mesh => mesh.Box(Vector3.Zero, new Vector3(60f, 0.2f, 40f), Palette.Grass)));
        // Half the floor's thickness of 0.2 below zero, so that its top lies at height 0.
        floor.Position = new Vector3(0f, -0.1f, 10f);
        return stage;
    }

    /// <summary>Builds the stands and returns what a scene's events would call between the two pictures.</summary>
    private static Action Exhibits(SceneObject stage)
    {
        // Starts as an empty action, so the caller can invoke it even if no stand adds a call.
        Action between = () => { };
        Stand(stage, -10.5f, 0f, "RotateY", place => place.Model("Bar", Bar).Add(new RotateY()));
        Stand(stage, -7f, 0f, "rotate", place => place.Model("Bar", Bar).Add(new rotate { axis = new Vector3(0f, 0f, 240f) }));
        Stand(stage, -3.5f, 0f, "BillboardLook", place =>
            place.Model("Plate", Plate, new Material { DoubleSided = true, Color = Palette.Red }).Add(new BillboardLook()));
        Stand(stage, 0f, 0f, "BillBoardY", place =>
        {
            SceneObject sign = place.Model("Plate", Plate, new Material { DoubleSided = true, Color = Palette.Blue });
            // Turned away before the component is added, so that the picture shows whether the
            // component turns it back.
            sign.Rotate(0f, 70f, 0f);
            sign.Add(new BillBoardY());
        });
        Stand(stage, 3.5f, 0f, "BillboardOne", place =>
        {
            SceneObject mesh = place.Model("Mesh", Cube);
            SceneObject picture = place.Model("Picture", Plate, new Material { DoubleSided = true, Color = Palette.Yellow });
            BillboardOne looks = place.Add(new BillboardOne { theMesh = mesh, theBB = picture });
            // The mesh is chosen now and the flat picture only through the returned action, so
            // each photograph shows one of the two forms.
            looks.SetMESH();
            between += looks.SetBB;
        });
        Stand(stage, 7f, 0f, "TextureAnimator", place =>
        {
            place.Model("Plate", Plate, new Material { DoubleSided = true, Texture = Stripes, UvScale = new Vector2(3f, 2f) })
                .Add(new TextureAnimator { Speed = new Vector2(0.4f, 0f) });
        });
        Stand(stage, 10.5f, 0f, "Siren", place =>
        {
            place.Add(new AudioSource { Loop = true });
            Siren siren = place.Add(new Siren { a = [SoundBank.SirenLoop] });
            place.Add(new Gyrophare
            {
                red = place.Child("Red", Vector3.Left * 0.5f).Add(new Flare { Color = Palette.Red, Size = 1.5f }),
                blue = place.Child("Blue", Vector3.Right * 0.5f).Add(new Flare { Color = Palette.Blue, Size = 1.5f }),
                MaxBright = 1f,
            });
            // Only queued here: the first picture shows the stand before Play is called.
            between += siren.Play;
        });

        // Things that go: after 1.8 s, after half a second, at once, and when the particles are done.
        Stand(stage, -7f, 8f, "NoFuel", place => place.Model("Cube", Cube).Add(new NoFuel()));
        Stand(stage, -3.5f, 8f, "AutoDesactive", place => place.Model("Cube", Cube).Add(new AutoDesactive()).SetAutoDesactivate(1f));
        Stand(stage, 0f, 8f, "HideAwake", place => place.Model("Cube", Cube).Add(new HideAwake()));
        Stand(stage, 3.5f, 8f, "DestroyParticles", place =>
        {
            // The emitter sits on a child of its own, apart from the stand's other parts.
            SceneObject puff = place.Child("Puff");
            // The last particles start at 1 s and live 0.6 s, so the puff is over at about 1.6 s,
            // ahead of the second picture.
            puff.Add(new ParticleEmitter { Rate = 30f, Duration = 1f, Loop = false, Lifetime = 0.6f, Speed = 2f, Size = 0.5f, Color = Palette.Orange });
            puff.Add(new DestroyParticles());
        });
        // The component is added to the cube and not to the stand, so the post and the sign stay
        // to show what is missing.
        Stand(stage, 7f, 8f, "DestroyTime", place => place.Model("Cube", Cube).Add(new DestroyTime { timeDestroy = 1f }));

        AddScreen(stage);
        return between;
    }

    /// <summary>The interface props: a sprite that runs forth and back, a pulsing icon, a fade and an edge marker.</summary>
    private static void AddScreen(SceneObject stage)
    {
        SceneObject canvas = stage.Canvas("Screen", 0);
        SceneObject row = canvas.Row("Icons", spacing: 24f).AlongTop(20f, 90f);
        Image runner = row.Icon(Icons.Play, 64f);
        // At 0.7 s for each sprite, no change is due by the first picture and three are by the
        // second.
        runner.Owner.Add(new SpriteAnimator { myImage = runner, allSprite = [Icons.Play, Icons.Pause, Icons.Skip], TimeInterval = 0.7f });
        row.Icon(Icons.Star, 64f).Owner.Add(new ColorLerpUI { col1 = Theme.Accent, col2 = Color.White, Hz = 3f });
        row.Label("SpriteAnimator, ColorLerpUI", 18f).Sized(320f, 64f);

        Image marker = canvas.Image("Edge marker", Icons.Star, Theme.Accent);
        marker.Owner.Sized(75f, 75f);
        var beacon = marker.Owner.Add(new ArrestBeacon
        {
            alertSpriteStatus = [Icons.Play, Icons.Star, Icons.Skip],
            canvas = canvas.Get<Canvas>(),
        });
        // The target is 60 m to the side and barely ahead of the camera, which stands at z = -15.
        // That is far outside the view of 60 degrees, so the marker has to point to it from the
        // edge.
        beacon.InitSetTarget(stage.Child("Off to the left", new Vector3(-60f, 2f, -14f)));

        // The black image covers only a band of 60 along the bottom, which keeps the fade from
        // hiding the stands.
        Image fade = canvas.Image("Fade", null, Color.Black).Owner.AlongBottom(0f, 60f).Get<Image>();
        fade.Owner.Add(new FadeIn { speed = 0.5f });
    }

    private static void Stand(SceneObject stage, float x, float z, string name, Action<SceneObject> fill)
    {
        // The stand's origin is 2.6 m up, where the exhibit goes. The post is moved down by as
        // much to reach the ground; being 1.5 m tall, it ends 1.1 m below the exhibit.
        SceneObject place = stage.Child(name, new Vector3(x, 2.6f, z));
        place.Model("Post", Post, at: Vector3.Down * 2.6f);
        // The sign hangs from the stage and not from the place, so a component added to the place
        // does not act on it. At 0.01 m per unit it is 3 m wide, which fits the 3.5 m between
        // stands.
        SceneObject sign = stage.Child(name + " sign", new Vector3(x, 0.8f, z - 1f)).Add(new WorldCanvas { SizeDelta = new Vector2(300f, 56f), MetresPerUnit = 0.01f }).Owner;
        sign.Panel("Back", Theme.Raised).Title(name, 28f);
        fill(place);
    }
}
