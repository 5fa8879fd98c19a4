using System.Collections.Concurrent;

namespace Windsock.Content.Aircraft;

/// <summary>
/// The visible aircraft, without physics or rules, and its parts that move or break off. Its origin is on the fuselage's axis
/// at the centre of mass, <see cref="Undercarriage.Height"/> above the ground.
/// </summary>
public sealed partial class AircraftModel
{
    private const float Left = -1f;
    private const float Right = 1f;

    private static readonly ConcurrentDictionary<(Config.AircraftEnum Id, string Part), Mesh> Meshes = new();
    private static readonly ConcurrentDictionary<Config.AircraftEnum, PaintSheet> Sheets = new();

    private readonly PaintSheet _sheet;

    /// <summary>Its meshes and livery are kept for the next model of its kind.</summary>
    private readonly bool _isKept;

    private AircraftModel(Airframe airframe, bool isKept)
    {
        (Airframe, _isKept) = (airframe, isKept);
        _sheet = isKept ? Sheets.GetOrAdd(airframe.Id, _ => new PaintSheet(airframe))
            : Sheets.GetValueOrDefault(airframe.Id) ?? new PaintSheet(airframe);

        // The stance turns about the main wheels, so that they stay on the ground when the tail comes down.
        Vector3 pivot = Airframe.Point(airframe.Gear.MainStation, airframe.Gear.WheelRadius - airframe.Gear.Height);
        Root = new SceneObject("Model");
        Stance = Root.Child("Stance", ToBody(pivot));
        Drawing = Stance.Child("Airframe", -pivot);
        if (airframe.IsCovered)
        {
            Fuselage = Drawing.Model("Tarpaulin", Cached("Tarpaulin", () => TarpaulinShape.Build(airframe)));
            return;
        }

        Fuselage =
            Drawing.Model("Fuselage", Cached("Fuselage", () => _sheet.Project(MeshBuilder.Make(SkinFuselage))), _sheet.Material);
        AddSurfaces();
        AddEngines();
        AddGear();
        if (airframe.Gear.Kind == GearKind.TailWheel)
            Stance.LocalEuler = Vector3.Left * Undercarriage.TailDownAngle;
    }

    public Airframe Airframe { get; }

    /// <summary>The material of the parts that show the livery: the fuselage and the fin.</summary>
    public Material Livery => _sheet.Material;
    public SceneObject Root { get; }

    /// <summary>Tilts the whole model about its main wheels.</summary>
    public SceneObject Stance { get; }

    /// <summary>The parent of the parts, whose origin is the nose.</summary>
    public SceneObject Drawing { get; }
    public SceneObject Fuselage { get; }

    /// <summary>The parts that a crash can tear off. Each draws a mesh of its own.</summary>
    public List<SceneObject> Breakable { get; } = [];

    public static AircraftModel Build(Config.AircraftEnum id) => new(Fleet.Of(id), isKept: true);

    /// <summary>
    /// Makes and keeps the meshes and the livery of an aircraft, ahead of its first model. Any thread. The livery's pixels
    /// are painted when they are first drawn, since they are let go of once the device holds them.
    /// </summary>
    public static void Prepare(Config.AircraftEnum id) => _ = Sheets.GetValueOrDefault(id) ?? Build(id)._sheet;

    /// <summary>
    /// A model for a single picture, whose meshes and livery are not kept unless they were already: pictures of the whole
    /// fleet would otherwise hold the meshes and liveries of aircraft that may never be flown.
    /// </summary>
    public static AircraftModel BuildOnce(Config.AircraftEnum id) => new(Fleet.Of(id), isKept: false);

    /// <summary>A point of the drawing as seen from the model's origin.</summary>
    public Vector3 ToBody(Vector3 point) => point + Vector3.Forward * Airframe.Balance;

    private static string Sided(string name, float side) => side == 0f ? name : $"{name} {(side < 0f ? "left" : "right")}";

    private static Vector3 OnSide(Vector3 point, float side) => side < 0f ? point with { X = -point.X } : point;

    /// <summary>A mesh that is drawn for the right side, mirrored if it is for the left.</summary>
    private static Mesh MakeOnSide(float side, Action<MeshBuilder> add) => MeshBuilder.Make(mesh =>
    {
        using (mesh.At(Vector3.Zero, scale: OnSide(Vector3.One, side)))
            add(mesh);
    });

    private Mesh Cached(string part, Func<Mesh> make) =>
        _isKept ? Meshes.GetOrAdd((Airframe.Id, part), _ => make()) : Meshes.GetValueOrDefault((Airframe.Id, part)) ?? make();

    /// <summary>Adds a part in vertex colours. Its name must be its own within the aircraft.</summary>
    private SceneObject Part(SceneObject parent, string name, float side, Action<MeshBuilder> add, Vector3 at = default)
    {
        name = Sided(name, side);
        return parent.Model(name, Cached(name, () => MakeOnSide(side, add)), Material.Glossy, OnSide(at, side));
    }

    private void SkinFuselage(MeshBuilder mesh)
    {
        mesh.Hull(Airframe.Body, Color.White, sides: 20);
        foreach (Hull bulge in Airframe.Bulges)
        {
            if (bulge.Nose.X == 0f)
                mesh.Hull(bulge, Color.White, sides: 16);
            else
                mesh.BothSides(() => mesh.Hull(bulge, Color.White));
        }
    }
}
