using Windsock.Content.Island.Land;

namespace Windsock.Content.Island.Kit;

/// <summary>
/// One place, gathered into a few merged meshes and a list of solids. Things are added in the current frame, which
/// <see cref="Within"/> moves. Once finished, a site can be added to any number of scenes.
/// </summary>
internal sealed class Site(string name)
{
    /// <summary>Paint and paving lie this far over the ground.</summary>
    public const float Lift = 0.02f;

    private const float GrainSize = 16f;

    private static readonly Texture Grain = new(64, 64, pixels =>
    {
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = Color.White.Shaded(0.9f + 0.06f * Noise.Hash(i, 0) + 0.04f * Noise.Hash(i % 64 / 4, i / 256)).Packed;
    })
    { Repeats = true };

    private static readonly Material Lanes = new() { DecalLevel = 1, Texture = Grain };
    private static readonly Material Slabs = new() { DecalLevel = 2, Texture = Grain };
    private static readonly Material Paint = new() { DecalLevel = 3 };
    private static readonly Material Glazed = new() { Gloss = 0.3f, HasWindows = true };

    private readonly List<(string Name, Mesh Mesh, Material Material, int Layer)> _models = [];
    private readonly List<Block> _walls = [], _decks = [];
    private readonly List<Action<SceneObject>> _props = [];
    private (Vector3 Position, float Heading) _frame;

    /// <summary>The outlines that are seen from far away.</summary>
    public MeshBuilder Shell { get; private set; } = new();

    /// <summary>Windows, railings and the like, which are dropped in the distance.</summary>
    public MeshBuilder Trim { get; private set; } = new();

    public MeshBuilder Lamps { get; private set; } = new();

    /// <summary>Three layers on the ground, from the lowest up.</summary>
    public MeshBuilder Lane { get; private set; } = new();

    public MeshBuilder Slab { get; private set; } = new();
    public MeshBuilder Marks { get; private set; } = new();

    /// <summary>Seeded by the site's name.</summary>
    public Random Dice { get; } = new(name.Aggregate(17, (seed, letter) => seed * 31 + letter));

    public float Roll(float min, float max) => float.Lerp(min, max, Dice.NextSingle());

    public T Pick<T>(params ReadOnlySpan<T> options) => options[Dice.Next(options.Length)];

    public void Within(Vector3 position, float heading, Action add)
    {
        var earlier = _frame;
        _frame = (ToWorld(position), _frame.Heading + heading);
        MeshBuilder.Placement[] placements =
            [.. new[] { Shell, Trim, Lamps, Lane, Slab, Marks }.Select(mesh => mesh.At(position, heading))];
        add();
        foreach (MeshBuilder.Placement placement in placements)
            placement.Dispose();
        _frame = earlier;
    }

    /// <summary>An unseen solid standing on its foot.</summary>
    public void Solid(Vector3 foot, Vector3 size) =>
        _walls.Add(new Block(ToWorld(foot + Vector3.Up * size.Y / 2f), size, Quaternion.FromHeading(_frame.Heading)));

    /// <summary>A solid that is driven and landed on, in world space.</summary>
    public void Deck(Block block) => _decks.Add(block);

    /// <summary>A seen, solid box standing on its foot.</summary>
    public void Box(Vector3 foot, Vector3 size, Color color)
    {
        Shell.Box(foot + Vector3.Up * size.Y / 2f, size, color);
        Solid(foot, size);
    }

    /// <summary>Something with components of its own, which is built anew in every scene.</summary>
    public void Prop(string propName, Vector3 position, Action<SceneObject> build)
    {
        var (place, heading) = (ToWorld(position), _frame.Heading);
        _props.Add(root =>
        {
            SceneObject prop = root.Child(propName, place);
            prop.LocalRotation = Quaternion.FromHeading(heading);
            build(prop);
        });
    }

    public Site Finished()
    {
        (string Name, MeshBuilder Mesh, Material Material, int Layer)[] parts =
        [
            ("Shell", Shell, Material.Matte, Layers.Default), ("Trim", Trim, Glazed, Layers.MediumObjects),
            ("Lamps", Lamps, Material.Glowing, Layers.LargeObjects), ("Lanes", Lane, Lanes, Layers.LargeObjects),
            ("Paving", Slab, Slabs, Layers.Roads), ("Markings", Marks, Paint, Layers.LargeObjects),
        ];
        foreach (var part in parts.Where(part => !part.Mesh.IsEmpty))
        {
            Mesh mesh = part.Mesh.Build();
            foreach (ref Vertex vertex in mesh.Vertices.AsSpan())
                vertex.Uv = vertex.Position.XZ / GrainSize;
            _models.Add((part.Name, mesh, part.Material, part.Layer));
        }

        Shell = Trim = Lamps = Lane = Slab = Marks = new MeshBuilder();
        return this;
    }

    public void AddTo(SceneObject parent)
    {
        SceneObject root = parent.Child(name);
        root.Add<Component>(name == "Race circuit" ? new DistanceObjectTrack() : new DistanceObject());
        foreach (var model in _models)
            root.Model(model.Name, model.Mesh, model.Material).Layer = model.Layer;
        AddSolids(root.Child("Walls"), _walls, Layers.LargeObjects);
        AddSolids(root.Child("Decks"), _decks, Layers.Roads);
        foreach (Action<SceneObject> prop in _props)
            prop(root);
    }

    private static void AddSolids(SceneObject group, List<Block> blocks, int layer)
    {
        group.Layer = layer;
        foreach (Block block in blocks)
            block.AddTo(group);
    }

    private Vector3 ToWorld(Vector3 local) => _frame.Position + Quaternion.FromHeading(_frame.Heading) * local;
}
