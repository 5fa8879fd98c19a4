/*
 * Rasterises a model on the CPU into a small image with a transparent ground. Of rents the pixel
 * and depth buffers, has Draw fill them, and returns them to the pool. Draw turns each part's
 * vertices into view space, fits them all to the picture with one zoom, and passes the triangles
 * to DrawTriangle, where the depth buffer decides which surface shows. Each call has its own
 * ModelPicture, so pictures share no buffers while they are being drawn.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Windsock.Content.Modelling;

/// <summary>
/// Draws a model from its front quarter on a transparent ground, without the renderer: for the pictures in lists.
/// </summary>
public sealed class ModelPicture
{
    /// <summary>
    /// ModelThumbnail halves both sizes with integer division, so keep them even.
    /// </summary>
    public const int Width = 480;
    public const int Height = 270;
    private const float Fill = 0.96f;

    private static readonly Quaternion ToView = Quaternion.FromEuler(18f, 128f, 0f).Inverted;
    /// <summary>
    /// In world space, like the normals from InView, and of length 1, so its dot product with a
    /// unit normal is a cosine.
    /// </summary>
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.5f, 0.75f, 0.4f));

    /// <summary>
    /// Borrowed for the one picture: the lists draw dozens in a row, and arrays of their own would leave a megabyte of large
    /// objects behind each time, which only a full collection frees and whose room stays the process's.
    /// </summary>
    private readonly uint[] _pixels = ArrayPool<uint>.Shared.Rent(Width * Height);
    private readonly float[] _depths = ArrayPool<float>.Shared.Rent(Width * Height);

    private ModelPicture()
    {
        // Rented arrays may be longer than asked for and hold old data, hence the slices and the
        // reset: zero is transparent, and MaxValue lets the first surface through.
        _pixels.AsSpan(0, Width * Height).Clear();
        _depths.AsSpan(0, Width * Height).Fill(float.MaxValue);
    }

    /// <summary>Builds nothing: <paramref name="model"/> is drawn as it stands. Any thread.</summary>
    public static SKImage Of(SceneObject model)
    {
        var picture = new ModelPicture();
        try
        {
            return picture.Draw(model);
        }
        finally
        {
            // Runs even when Draw throws. The finished image does not need the arrays, as
            // FromPixelCopy has copied them.
            ArrayPool<uint>.Shared.Return(picture._pixels);
            ArrayPool<float>.Shared.Return(picture._depths);
        }
    }

    private SKImage Draw(SceneObject model)
    {
        (MeshRenderer Part, Vertex[] Vertices)[] parts =
            [.. model.FindAllBelow<MeshRenderer>().Select(part => (part, InView(part)))];
        // All parts are measured together, so they keep their places relative to each other. The
        // model needs at least one vertex, because points[0] starts the bounds.
        Vector3[] points = [.. parts.SelectMany(part => part.Vertices).Select(vertex => vertex.Position)];
        Bounds bounds = points.Aggregate(new Bounds(points[0], points[0]), (all, point) => all.Including(point));
        // The tighter side sets the zoom: bounds of 4 by 2 give min(480 / 4, 270 / 2) * 0.96 =
        // 115.2. The margin also keeps the loops in DrawTriangle inside the buffers, which they do
        // not check.
        float zoom = Fill * MathF.Min(Width / bounds.Size.X, Height / bounds.Size.Y);
        foreach (var (part, vertices) in parts)
        {
            // Written back in place through the ref. Y is negated because rows run downwards; z is
            // only centred, the same for each part, so depths stay comparable between parts.
            foreach (ref Vertex vertex in vertices.AsSpan())
                vertex.Position =
                    (vertex.Position - bounds.Centre) * new Vector3(zoom, -zoom, 1f) + new Vector3(Width, Height, 0f) / 2f;
            foreach (int[] corners in part.Mesh.Indices.Chunk(3))
                DrawTriangle(vertices[corners[0]], vertices[corners[1]], vertices[corners[2]], part.Material);
        }

        // A livery is painted for the picture and need not be held after it.
        foreach (Texture texture in parts.Select(part => part.Part.Material.Texture).OfType<Texture>().Distinct())
            texture.LetGo();

        return SKImage.FromPixelCopy(
            new SKImageInfo(Width, Height, SKColorType.Rgba8888), MemoryMarshal.AsBytes(_pixels.AsSpan(0, Width * Height)));
    }

    /// <summary>
    /// Copies the vertices, so the fitting in Draw leaves the mesh alone. Positions go to view
    /// space, but normals stay in world space to match Sun.
    /// </summary>
    private static Vertex[] InView(MeshRenderer part) =>
    [
        .. part.Mesh.Vertices.Select(vertex => vertex with
        {
            Position = ToView * part.Owner.PointToWorld(vertex.Position),
            Normal = part.Owner.DirectionToWorld(vertex.Normal),
        }),
    ];

    private void DrawTriangle(Vertex a, Vertex b, Vertex c, Material material)
    {
        // Twice the signed area. Zero or less means a triangle seen from behind or edge-on;
        // leaving here also avoids dividing by zero below.
        float area = Cross(b.Position - a.Position, c.Position - a.Position);
        if (area <= 0f)
            return;

        Vector3 min = Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position));
        Vector3 max = Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var pixel = new Vector3(x + 0.5f, y + 0.5f, 0f);
                var (toA, toB, toC) = (a.Position - pixel, b.Position - pixel, c.Position - pixel);
                // The weight of each corner at the pixel's centre; inside the triangle none is
                // negative. For corners (0,0), (4,0), (0,4) and pixel (0,0), area is 16 and the
                // shares are 0.75, 0.125 and 0.125.
                Vector3 share = new Vector3(Cross(toB, toC), Cross(toC, toA), Cross(toA, toB)) / area;
                float depth = Vector3.Dot(share, new Vector3(toA.Z, toB.Z, toC.Z));
                if (share.X < 0f || share.Y < 0f || share.Z < 0f || depth >= _depths[y * Width + x])
                    continue;

                Vector3 normal = a.Normal * share.X + b.Normal * share.Y + c.Normal * share.Z;
                Color paint = Color.FromPacked(a.Color) * material.Color * Texel(
                    material.Texture, a.Uv * share.X + b.Uv * share.Y + c.Uv * share.Z);
                _depths[y * Width + x] = depth;
                // With unit normals the light runs from 0.44 facing away from the sun to 1.08
                // facing it. Alpha is forced to 1, so covered pixels are opaque whatever the
                // material's alpha.
                _pixels[y * Width + x] = paint.Shaded(0.76f + 0.32f * Vector3.Dot(normal, Sun)).WithAlpha(1f).Packed;
            }
        }
    }

    /// <summary>
    /// Takes the nearest lower texel, clamped at the edges: in a texture 256 wide, u = 0.5 reads
    /// column 127 and u = 1 column 255. White leaves the other colours of the product unchanged.
    /// </summary>
    private static Color Texel(Texture? texture, Vector2 uv) => texture is null ? Color.White : Color.FromPacked(
        texture.Pixels[(int)(Maths.Clamp01(uv.Y) * (texture.Height - 1)) * texture.Width
            + (int)(Maths.Clamp01(uv.X) * (texture.Width - 1))]);

    private static float Cross(Vector3 a, Vector3 b) => a.X * b.Y - a.Y * b.X;
}
