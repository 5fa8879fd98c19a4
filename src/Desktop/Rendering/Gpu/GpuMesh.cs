/*
 * Holds a vertex array with its two buffers on the device and draws indexed triangles from them.
 * Refreshed sends a game mesh again when its version differs from the last one sent, while Fill
 * takes vertices of any unmanaged layout directly. The first fill also records the attributes, and
 * each draw adds to the device's counts.
 */
using Silk.NET.OpenGL;

namespace Windsock.Desktop.Rendering.Gpu;

/// <summary>A vertex buffer and an index buffer with their layout.</summary>
internal sealed unsafe class GpuMesh(GL gl) : IDisposable
{
    private readonly uint _layout = gl.GenVertexArray();
    private readonly uint _vertices = gl.GenBuffer();
    private readonly uint _indices = gl.GenBuffer();
    private int _version = -1;

    public int IndexCount { get; private set; }

    /// <summary>Declares consecutive attributes of the bound buffer by their counts of floats; 0 is a packed colour.</summary>
    public static void Describe(GL gl, uint firstLocation, ReadOnlySpan<int> attributes, int stride, uint divisor = 0)
    {
        int offset = 0;
        uint location = firstLocation;
        foreach (int floats in attributes)
        {
            VertexAttribPointerType type = floats == 0 ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(location);
            // Counts of 3, 3, 2 and 0 land at bytes 0, 12, 24 and 32; the 0 becomes four
            // normalised bytes, read as 0..1.
            gl.VertexAttribPointer(location, floats == 0 ? 4 : floats, type, floats == 0, (uint)stride, (void*)offset);
            gl.VertexAttribDivisor(location++, divisor);
            offset += Math.Max(floats, 1) * sizeof(float);
        }
    }

    public GpuMesh Refreshed(Mesh mesh)
    {
        if (_version != mesh.Version)
            Fill<Vertex>(mesh.Vertices, mesh.Indices, [3, 3, 2, 0]);
        _version = mesh.Version;
        return this;
    }

    public void Fill<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, ReadOnlySpan<int> attributes) where T : unmanaged
    {
        // This has to be read before IndexCount changes. Later fills skip the attributes, so they
        // must keep the first fill's vertex layout.
        bool isNew = IndexCount == 0;
        BufferUsageARB usage = isNew ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        IndexCount = indices.Length;
        // The vertex array comes first because it records the index buffer and the attributes that
        // are set while it is bound.
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        if (isNew)
            Describe(gl, 0, attributes, sizeof(T));
    }

    public void Bind() => gl.BindVertexArray(_layout);

    public void Draw(GpuDevice device) => Draw(device, 0, IndexCount);

    public void Draw(GpuDevice device, int firstIndex, int indexCount)
    {
        Bind();
        // The last argument is a byte offset into the index buffer: a firstIndex of 6 starts at
        // byte 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        device.Count(indexCount / 3);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(_layout);
        gl.DeleteBuffer(_vertices);
        gl.DeleteBuffer(_indices);
    }
}
