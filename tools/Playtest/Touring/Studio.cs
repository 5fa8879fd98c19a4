/*
 * Copies a model's visible meshes into a small set of its own and renders them from four angles
 * into one sheet. Sheet runs the whole process: CopyMeshes builds the set and collects its points,
 * Frame aims the camera so that the points fit, and Photograph renders one view and copies it into
 * its quarter. The set lives in the running scene but on a separate layer, which is the only one
 * the camera draws. Display quality and sun direction are shared with that scene, so they are
 * changed for the pictures and then put back.
 */
using Windsock.Content.Modelling;

namespace Windsock.Playtest.Touring;

/// <summary>Photographs a copy of a model's meshes on a plain floor. A session must be running; its scene is not disturbed.</summary>
public static class Studio
{
    /// <summary>
    /// Other objects on this last layer would appear in the sheet too.
    /// </summary>
    private const int Layer = Layers.Count - 1;
    private const int Width = 800;
    private const int Height = 500;
    private const float FieldOfView = 26f;

    /// <summary>Front quarter, side, rear quarter and from above, as pitch and heading of the camera.</summary>
    private static readonly Vector2[] Angles = [new(14f, 140f), new(2f, 90f), new(20f, -35f), new(65f, 160f)];

    public static Texture Sheet(SceneObject model)
    {
        var set = new SceneObject("Studio") { Layer = Layer };
        // CopyMeshes is lazy, so spreading it into an array is what makes the copies. The array
        // also lets the points be read again for each view without copying the model anew.
        Vector3[] points = [.. CopyMeshes(model, model, set)];
        if (points.Length == 0)
            throw new PlaytestException($"'{model}' has no mesh to photograph.");

        // Starts from the first point and not from an empty box, which would pull the origin into
        // the bounds.
        Bounds bounds = points.Aggregate(new Bounds(points[0], points[0]), (all, point) => all.Including(point));
        set.Child("Floor", bounds.Centre with { Y = bounds.Min.Y }).Add(new MeshRenderer(Floor(bounds.Radius)) { CastsShadow = false });
        // The near and far planes grow with the model, so a small part and a whole aircraft both
        // fit between them.
        Camera camera = new SceneObject("Camera").Add(new Camera
        {
            FieldOfView = FieldOfView,
            LayerMask = Layers.Mask(Layer),
            Background = Color.Hex(0xC9DCEC),
            FarPlane = bounds.Radius * 20f,
            NearPlane = bounds.Radius / 50f,
        });

        var (level, sun) = (App.Display.QualityLevel, Atmosphere.Current.SunDirection);
        (App.Display.QualityLevel, Atmosphere.Current.SunDirection) = (2, Vector3.Normalize(new Vector3(-0.55f, 0.75f, 0.35f)));
        Scene.Spawn(set);
        var sheet = new Texture(2 * Width, 2 * Height);
        for (int i = 0; i < Angles.Length; i++)
        {
            Frame(camera.Owner, Angles[i], bounds.Centre, points);
            // Views 0 to 3 go to (0, 0), (800, 0), (0, 500) and (800, 500).
            Photograph(camera, sheet, i % 2 * Width, i / 2 * Height);
        }

        set.RemoveNow();
        (App.Display.QualityLevel, Atmosphere.Current.SunDirection) = (level, sun);
        return sheet;
    }

    private static Mesh Floor(float radius) => MeshBuilder.Make(mesh => mesh.Polygon(
        [.. Enumerable.Range(0, 48).Select(i => Vector3.FromBearing(i * 7.5f) * radius * 1.5f)], Color.Hex(0xA9B6BF), Vector3.Up));

    /// <summary>Copies the active meshes below the object, keeping the tree, and yields their corners in the model's space.</summary>
    private static IEnumerable<Vector3> CopyMeshes(SceneObject model, SceneObject original, SceneObject parent)
    {
        SceneObject copy = parent.Child(original.Name);
        copy.LocalScale = original.LocalScale;
        // The model's own position and rotation are dropped, so it stands upright at the origin
        // wherever it is in the scene. Its children keep theirs.
        if (original != model)
            (copy.LocalPosition, copy.LocalRotation) = (original.LocalPosition, original.LocalRotation);

        foreach (MeshRenderer renderer in original.Components.OfType<MeshRenderer>().Where(renderer => renderer.Enabled))
        {
            copy.Add(new MeshRenderer(renderer.Mesh, renderer.Material));
            foreach (Vertex vertex in renderer.Mesh.Vertices)
                yield return copy.PointToWorld(vertex.Position);
        }

        foreach (Vector3 point in original.Children.Where(child => child.Active).SelectMany(child => CopyMeshes(model, child, copy)))
            yield return point;
    }

    /// <summary>Backs the camera away until every point is in view.</summary>
    private static void Frame(SceneObject camera, Vector2 angles, Vector3 centre, Vector3[] points)
    {
        // Half the view's height at a distance of 1 m, less 8 % for a margin: tan 13° * 0.92 is
        // about 0.212.
        float opening = MathF.Tan(FieldOfView / 2f * Maths.ToRadians) * 0.92f;
        camera.Rotation = Quaternion.FromEuler(angles.X, angles.Y, 0f);
        // Each point asks for its own distance and the largest wins. A point 1 m above the centre
        // needs 1 / 0.212, about 4.7 m; if it is also 0.5 m nearer the camera, 5.2 m. Sideways
        // offsets are scaled by 500 / 800, since the picture is wider than it is high. The
        // rotation must be set before, because the points are measured in the camera's axes.
        float distance = points.Select(point => camera.DirectionToLocal(point - centre))
            .Max(local => MathF.Max(MathF.Abs(local.X) * Height / Width, MathF.Abs(local.Y)) / opening - local.Z);
        camera.Position = centre - camera.Forward * distance;
    }

    private static void Photograph(Camera camera, Texture sheet, int left, int top)
    {
        var picture = new Texture(Width, Height);
        SharedWindow.For(App.Display).Renderer.Pictures.Capture(camera, picture);
        // Copies row by row, as the sheet is twice as wide as the picture: the last view's first
        // row starts at pixel 500 * 1600 + 800.
        for (int row = 0; row < Height; row++)
            Array.Copy(picture.Pixels, row * Width, sheet.Pixels, (top + row) * sheet.Width + left, Width);
    }
}
