/*
 * Groups a set's instances once into cells by their X and Z, each with bounds enclosing its
 * instances' spheres.
 */
namespace Windsock.Desktop.Rendering.Culling;

/// <summary>The instances of a set, sorted into square cells so that most are culled a cell at a time.</summary>
internal sealed class InstanceGrid
{
    private const float CellSize = 200f;

    public InstanceGrid(InstancedRenderer set)
    {
        Bounds shape = set.Mesh.Bounds;
        Centre = Vector3.Up * shape.Centre.Y;
        // The sphere is centred on the instance's vertical axis, so the mesh's sideways offset is
        // added to the radius: 5 with an offset of 3 gives 8, which holds however the instance is
        // turned about that axis.
        Radius = shape.Radius + shape.Centre.Flat.Length();
        Cells =
        [
            .. set.Instances
                .GroupBy(instance => (MathF.Floor(instance.Position.X / CellSize), MathF.Floor(instance.Position.Z / CellSize)))
                .Select(cell => (BoundsOf(cell), cell.ToArray())),
        ];
    }

    public (Bounds Bounds, Instance[] Instances)[] Cells { get; }

    private Vector3 Centre { get; }
    private float Radius { get; }

    public Sphere SphereOf(in Instance instance) => new(instance.Position + Centre * instance.Scale, Radius * instance.Scale);

    /// <summary>
    /// Starts from inside-out bounds, so the first sphere sets both corners.
    /// </summary>
    private Bounds BoundsOf(IEnumerable<Instance> instances) => instances.Select(instance => SphereOf(instance)).Aggregate(
        new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue)),
        (bounds, sphere) => bounds.Including(sphere.Centre - new Vector3(sphere.Radius)).Including(sphere.Centre + new Vector3(sphere.Radius)));
}
