using System.Runtime.InteropServices;

namespace Windsock.Platform.Graphics;

/// <summary>One corner of a triangle. The colour is <see cref="Mathematics.Color.Packed"/>.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);

/// <summary>Indexed triangles. The front of a triangle (a, b, c) is the side that cross(b - a, c - a) points to.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        MarkChanged();
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; private set; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>Rises with every change, so that the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>A mesh with its own vertices, for changing one that is shared.</summary>
    public Mesh Copy() => new([.. Vertices], Indices);

    /// <summary>Call after writing to <see cref="Vertices"/>.</summary>
    public void MarkChanged()
    {
        Vector3 first = Vertices.Length > 0 ? Vertices[0].Position : Vector3.Zero;
        var bounds = new Bounds(first, first);
        foreach (ref Vertex vertex in Vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
        Version++;
    }
}
