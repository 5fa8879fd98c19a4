/*
 * Puts the trainer on a stand and links it to a canvas that the player paints. One texture ties it
 * together: the canvas camera draws the old livery and the brush marks into it, the aircraft's
 * livery parts show it, and the painter works on it. Register has to run before the scene or its
 * brush, decal and repaint entities are asked for by name. Build then makes the model, the view,
 * the canvas rig and the painter, in that order, as each needs the ones before it.
 */
using Windsock.Content.Aircraft;
using Windsock.Content.Screens.Garage;

namespace Windsock.Content.Scenes;

/// <summary>
/// The garage: the trainer in a hangar, with the livery painter. The painter draws over the aircraft's own livery in a square
/// canvas, which the fuselage and the fin show instead of it.
/// </summary>
public static class GarageScene
{
    /// <summary>The canvas's side, in pixels; the saved picture has this size.</summary>
    public const int CanvasPixels = 1024;

    /// <summary>Where the saved picture goes, in the data folder.</summary>
    public const string LiveryFile = "livery.jpg";

    /// <summary>
    /// Far below the stand, so that the canvas and its marks lie away from the aircraft. The cursor
    /// uses the same place and so lines up with the canvas.
    /// </summary>
    private static readonly Vector3 CanvasPlace = new(0f, -200f, 0f);

    public static void Register()
    {
        Scene.Register(new SceneDefinition("Garage", Build));
        // Each entity is registered as a function, so the art is read and the object made when the
        // entity is asked for.
        Scene.RegisterResource(TexturePainter.BrushEntity, () => Entity("Brush", GarageArt.Brush, 1f));
        Scene.RegisterResource(TexturePainter.DecalEntity, () => Entity("Decal", GarageArt.Decals[0].Art, 1f));
        Scene.RegisterResource(TexturePainter.RepaintEntity, () => Entity("Repaint", GarageArt.Repaint, 0.03f));
    }

    public static void Build(SceneObject scene)
    {
        PersistentRoot.AddTo(scene, Config.SceneEnum.Garage);
        Hangar.AddTo(scene);

        var canvasTexture = new Texture(CanvasPixels, CanvasPixels) { Mipmapped = false };
        AircraftModel model = AircraftModel.Build(Config.AircraftEnum.Cesna);
        // The old livery becomes the canvas's backdrop, unlit so that shading is not baked into
        // the picture that the lit aircraft then wears.
        var baseMaterial = new Material { Shading = Shading.Unlit, Texture = model.Livery.Texture };
        ShowCanvasOn(model, canvasTexture);
        scene.Child("Stand").Adopt(model.Root);

        // The eye hangs 11 behind the orbit point, which matches the desired distance below and
        // lies within its limits of 7 and 16. Change them together, or the view starts at odds
        // with its controls.
        SceneObject orbit = scene.Child("Orbit", new Vector3(0f, 0.9f, 0f));
        SceneObject eye = orbit.Child("Camera", new Vector3(0f, 0f, -11f));
        Camera camera = eye.Add(new Camera { FieldOfView = 50f, NearPlane = 0.25f, FarPlane = 600f });
        eye.Add(new CameraCulling());
        scene.Child("View").Add(new ModelViewControls
        {
            targetObject = orbit,
            camObject = eye,
            yDeg = 10f,
            xDeg = 240f,
            desiredDistance = 11f,
            minDistance = 7f,
            maxDistance = 16f,
        });

        SceneObject rig = scene.Child("Livery canvas", CanvasPlace);
        SceneObject brushes = rig.Child("Brushes");
        CanvasSprite cursor = scene.Child("Brush cursor", CanvasPlace)
            .Add(new CanvasSprite { Sprite = GarageArt.Brush, Color = Color.White.WithAlpha(0.7f) });
        // The cursor starts hidden; the painter and the canvas camera both hold this object.
        cursor.Owner.Active = false;
        CanvasCamera canvasCamera = rig.Add(new CanvasCamera
        {
            OrthographicSize = 0.5f,
            Target = canvasTexture,
            Backdrop = baseMaterial,
            Content = brushes,
            Overlay = cursor.Owner,
        });

        // The painter's container is the canvas camera's content, so marks put there end up in the
        // texture. Its layer mask must match the layer that ShowCanvasOn sets.
        TexturePainter painter = scene.Child("Painter").Add(new TexturePainter
        {
            brushCursor = cursor.Owner,
            brushContainer = brushes,
            sceneCamera = camera,
            canvasCam = canvasCamera,
            cursorPaint = GarageArt.Brush,
            cursorDecal = GarageArt.Decals[0].Art,
            canvasTexture = canvasTexture,
            baseMaterial = baseMaterial,
            carLayer = Layers.Mask(Layers.OnShow),
        });
        GarageScreen.Build(scene, painter, () => Path.Combine(App.DataFolder, LiveryFile));
    }

    /// <summary>Gives the parts that show the livery the canvas instead, and makes them what the pointer paints on.</summary>
    private static void ShowCanvasOn(AircraftModel model, Texture canvasTexture)
    {
        // A copy, so the model's own livery stays as it was and the comparison in the loop still
        // finds the parts that wear it.
        Material painted = model.Livery with { Texture = canvasTexture };
        foreach (MeshRenderer part in model.Root.FindAllBelow<MeshRenderer>(includeHidden: true))
        {
            if (part.Material != model.Livery)
                continue;
            part.Material = painted;
            // The pointer needs both the collider, to have something to hit, and the layer, to
            // pass the painter's mask. Parts with another material get neither.
            part.Owner.Add(new MeshCollider(part.Mesh));
            part.Owner.Layer = Layers.OnShow;
        }
    }

    private static SceneObject Entity(string name, Sprite art, float size) =>
        new SceneObject(name).Add(new CanvasSprite { Sprite = art, Size = new Vector2(size) }).Owner;
}
