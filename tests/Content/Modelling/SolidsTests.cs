/*
 * Measures each solid by summing the signed volumes of the tetrahedra between its triangles and
 * the origin. A missing or inward face spoils the sum, so one number checks both closure and
 * direction.
 */
using Windsock.Content.Modelling;

namespace Windsock.Tests.Content.Modelling;

public sealed class SolidsTests
{
    /// <summary>
    /// A 2 by 1 and a 1 by 1 rectangle, area 3 in all, hence volume 3 at height 1.
    /// </summary>
    private static readonly Vector3[] LShape = [new(0, 0, 0), new(2, 0, 0), new(2, 0, 1), new(1, 0, 1), new(1, 0, 2), new(0, 0, 2)];

    [Fact]
    public void Solids_are_closed_and_face_outwards_whichever_way_they_are_given()
    {
        AssertVolume(6f, mesh => mesh.Box(Vector3.One, new Vector3(1f, 2f, 3f), Color.White));
        AssertVolume(3f, mesh => mesh.Extrude(LShape, Vector3.Up, Color.White));
        // Two shells of 3 each make 6.
        AssertVolume(6f, mesh => mesh.BothSides(() => mesh.Extrude(LShape, Vector3.Down, Color.White)));
        // A cone: pi * 1 * 3 / 3 = pi.
        AssertVolume(MathF.PI, mesh => mesh.Cylinder(Vector3.Zero, Vector3.Back * 3f, 1f, Color.White, endRadius: 0f, sides: 64));
        AssertVolume(4.19f, mesh => mesh.Sphere(Vector3.Up, 1f, Color.White, sides: 64));
        AssertVolume(9.87f, mesh => mesh.Torus(Vector3.Zero, 2f, 0.5f, Color.White, 64, 64));
    }

    private static void AssertVolume(float expected, Action<MeshBuilder> add)
    {
        Mesh mesh = MeshBuilder.Make(add);
        float volume = 0f;
        foreach (Vertex[] corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            Vector3 front = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // Winding and stored normal must agree; the small margin admits triangles without
            // area.
            Assert.True(Vector3.Dot(front, corners[0].Normal) >= -1e-6f);
            volume += Vector3.Dot(corners[0].Position, front) / 6f;
        }

        // One percent allows for round shapes built from flat faces.
        Assert.Equal(expected, volume, expected * 0.01f);
    }
}
