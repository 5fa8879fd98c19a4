namespace Windsock.Content.Modelling;

/// <summary>
/// Collects coloured triangles into one mesh. Corners go clockwise as seen from the front.
/// The solids (boxes, lofts, lathes) are in <see cref="Solids"/>.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _place = Matrix4x4.Identity;
    private Matrix4x4 _normalPlace = Matrix4x4.Identity;
    private bool _mirrored;

    public bool IsEmpty => _indices.Count == 0;
    public int TriangleCount => _indices.Count / 3;

    /// <summary>A mesh of whatever the action adds.</summary>
    public static Mesh Make(Action<MeshBuilder> add)
    {
        var builder = new MeshBuilder();
        add(builder);
        return builder.Build();
    }

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    /// <summary>Places everything added until the result is disposed: <c>using (mesh.At(position)) { ... }</c>. Placements nest.</summary>
    public Placement At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        var placement = new Placement(this, _place);
        Matrix4x4 local = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity);
        local.Translation = position;
        SetPlace(local * _place);
        return placement;
    }

    public Placement At(Vector3 position, float heading) => At(position, Quaternion.FromHeading(heading));

    /// <summary>Adds something twice: as it is, and mirrored in x.</summary>
    public void BothSides(Action add)
    {
        add();
        using (At(Vector3.Zero, scale: new Vector3(-1f, 1f, 1f)))
            add();
    }

    /// <summary>Adds a corner for <see cref="Face"/> and returns its index.</summary>
    public int Corner(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
    {
        normal = Vector3.TransformNormal(normal, _normalPlace);
        normal = normal.LengthSquared() > 1e-24f ? Vector3.Normalize(normal) : Vector3.Up;
        _vertices.Add(new Vertex(Vector3.Transform(position, _place), normal, uv, color.Packed));
        return _vertices.Count - 1;
    }

    public void Face(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(_mirrored ? c : b);
        _indices.Add(_mirrored ? b : c);
    }

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a);
        Face(Corner(a, normal, color), Corner(b, normal, color), Corner(c, normal, color));
    }

    /// <summary>A flat quad. It shows the whole texture, or the given part of it, with a at the bottom left and b at the top left.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, Rect? uv = null)
    {
        Rect part = uv ?? new Rect(0f, 0f, 1f, 1f);
        Vector3 normal = Vector3.Cross(c - a, d - b);
        int first = Corner(a, normal, color, new Vector2(part.X, part.Max.Y));
        Corner(b, normal, color, part.Min);
        Corner(c, normal, color, new Vector2(part.Max.X, part.Y));
        Corner(d, normal, color, part.Max);
        Face(first, first + 1, first + 2);
        Face(first, first + 2, first + 3);
    }

    /// <summary>A flat outline, convex or not. With <paramref name="facing"/> the order of its corners does not matter.</summary>
    public void Polygon(IReadOnlyList<Vector3> outline, Color color, Vector3? facing = null)
    {
        Vector3 normal = Outlines.AreaNormal(outline);
        bool flip = facing is { } front && Vector3.Dot(normal, front) < 0f;
        int first = _vertices.Count;
        foreach (Vector3 point in outline)
            Corner(point, flip ? -normal : normal, color);
        foreach (var (a, b, c) in Outlines.Triangulate(outline))
            Face(first + a, first + (flip ? c : b), first + (flip ? b : c));
    }

    /// <summary>Adds a copy of a finished mesh, its colours multiplied by the tint.</summary>
    public void Append(Mesh mesh, Color? tint = null)
    {
        int first = _vertices.Count;
        foreach (Vertex vertex in mesh.Vertices)
            Corner(vertex.Position, vertex.Normal, Color.FromPacked(vertex.Color) * (tint ?? Color.White), vertex.Uv);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            Face(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }

    private void SetPlace(Matrix4x4 place)
    {
        _place = place;
        _mirrored = place.GetDeterminant() < 0f;
        _normalPlace = Matrix4x4.Invert(place, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : place;
    }

    /// <summary>Ends a placement begun by <see cref="At(Vector3, Quaternion?, Vector3?)"/>.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 earlier) : IDisposable
    {
        public void Dispose() => builder.SetPlace(earlier);
    }
}
