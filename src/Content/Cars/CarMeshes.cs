/*
 * Generates the geometry of a car from its design and keeps it for reuse. Of is the way in: it
 * looks the design's Id up in a shared dictionary and runs the private constructor, which builds
 * every mesh at once, when there is none. The glazing takes its corners from CarShell, so that the
 * panes meet the shell's belt and roof lines. CarModel then places the meshes.
 */
using System.Collections.Concurrent;
using Windsock.Content.Modelling;

namespace Windsock.Content.Cars;

/// <summary>The meshes of one car, built once. The doors count from their hinges; the other loose parts from their middles.</summary>
internal sealed class CarMeshes
{
    private static readonly ConcurrentDictionary<int, CarMeshes> Built = [];

    private readonly CarDesign _car;

    private CarMeshes(CarDesign car)
    {
        _car = car;
        Shell = MeshBuilder.Make(mesh => new CarShell(car, mesh).Build());
        Glazing = MeshBuilder.Make(Glaze);
        RightDoor = MeshBuilder.Make(mesh => Door(mesh, 1f));
        LeftDoor = MeshBuilder.Make(mesh => Door(mesh, -1f));
        Wheel = MeshBuilder.Make(Tyre);
        Bumper = MeshBuilder.Make(mesh => mesh.Box(Vector3.Zero, new(car.Width * 0.9f, 0.15f, 0.2f), Palette.Charcoal));
        Wing = MeshBuilder.Make(mesh =>
        {
            mesh.Box(Vector3.Zero, new(car.Width * 0.92f, 0.04f, 0.32f), Palette.Charcoal);
            // The struts reach from the blade's middle down to 0.26 below it. CarModel sets the
            // wing 0.22 above the belt, so their feet end 0.04 under the belt line.
            mesh.BothSides(() => mesh.Box(new(0.5f, -0.13f, 0f), new(0.05f, 0.26f, 0.16f), Palette.Charcoal));
        });
    }

    public static Mesh SteeringWheel { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.Torus(Vector3.Zero, 0.17f, 0.022f, Palette.Rubber, segments: 14);
        mesh.Box(Vector3.Zero, new(0.33f, 0.06f, 0.03f), Palette.Steel);
    });

    public Mesh Shell { get; }
    public Mesh Glazing { get; }
    public Mesh LeftDoor { get; }
    public Mesh RightDoor { get; }
    public Mesh Wheel { get; }
    public Mesh Bumper { get; }
    public Mesh Wing { get; }

    /// <summary>
    /// Only the Id is compared, so two designs with the same Id share the meshes of whichever came
    /// first. Under concurrent calls the constructor may run twice, but one result is kept.
    /// </summary>
    public static CarMeshes Of(CarDesign car) => Built.GetOrAdd(car.Id, _ => new CarMeshes(car));

    private void Glaze(MeshBuilder mesh)
    {
        Cabin cabin = _car.Cabin;
        foreach (float z in (float[])[cabin.Front, cabin.Back - 0.02f])
        {
            (Vector3 low, Vector3 high) = (CarShell.AtBelt(_car, z), CarShell.AtRoof(_car, z) + Vector3.Back * 0.01f);
            mesh.Quad(low, high, high with { X = -high.X }, low with { X = -low.X }, Palette.Glass);
        }

        // The front side windows are wound down, so the doors have no glass to swing.
        if (_car.Has(CarTrim.Panelled))
            return;
        // Fills the side only from the cabin's back to the door's rear edge.
        mesh.BothSides(() => mesh.Quad(
            CarShell.AtBelt(_car, cabin.Back), CarShell.AtRoof(_car, cabin.Back),
            CarShell.AtRoof(_car, _car.DoorBack), CarShell.AtBelt(_car, _car.DoorBack), Palette.Glass));
    }

    private void Door(MeshBuilder mesh, float side)
    {
        float length = _car.DoorFront - _car.DoorBack;
        float inset = _car.HalfWidth * (CarShell.BeltShare - 1f);
        Vector3[] edge =
        [
            new(0f, _car.Floor, -0.008f), new(0f, _car.Belt - 0.14f, -0.008f), new(inset, _car.Belt - 0.03f, -0.008f),
            new(-0.13f, _car.Belt - 0.03f, -0.008f), new(-0.13f, _car.Floor, -0.008f),
        ];
        // The outline starts 8 mm behind the hinge and the extrusion is 16 mm short, which leaves
        // a gap at both ends: a door of 1.15 m runs from -0.008 to -1.142. Multiplying X by the
        // side mirrors it.
        mesh.Extrude([.. edge.Select(point => point with { X = point.X * side })], Vector3.Back * (length - 0.016f), _car.Paint);
        mesh.Box(new(side * 0.01f, _car.Belt - 0.21f, 0.2f - length), new(0.03f, 0.035f, 0.17f), Palette.Silver);
        mesh.Box(new(side * 0.04f, _car.Belt + 0.02f, -0.12f), new(0.2f, 0.11f, 0.07f), Palette.Charcoal);
    }

    private void Tyre(MeshBuilder mesh)
    {
        const int Spokes = 5;
        float radius = _car.WheelRadius;
        // Tyre, rim and spokes are 0.25, 0.26 and 0.28 wide, so each stands out from the one
        // before instead of being hidden in it.
        mesh.Cylinder(Vector3.Left * 0.125f, Vector3.Right * 0.125f, radius, Palette.Rubber, sides: 16);
        mesh.Cylinder(Vector3.Left * 0.13f, Vector3.Right * 0.13f, radius * 0.66f, Palette.Steel, sides: 14);
        for (int i = 0; i < Spokes; i++)
        {
            // Each spoke is turned by a further 72 degrees and ends at 0.64 of the radius, just
            // inside the rim's 0.66.
            using (mesh.At(Vector3.Zero, Quaternion.FromEuler(i * 360f / Spokes, 0f, 0f)))
                mesh.Box(Vector3.Up * radius * 0.32f, new(0.28f, radius * 0.64f, 0.06f), Palette.White);
        }
    }
}
