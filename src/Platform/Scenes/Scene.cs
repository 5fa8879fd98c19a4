namespace Windsock.Platform.Scenes;

/// <summary>The scene that is loaded now: putting things into it, finding them, and changing to another.</summary>
public static class Scene
{
    /// <summary>Raised with the scene's name once its components are created, before their first frame.</summary>
    public static event Action<string> Loaded
    {
        add => Switch.Loaded += value;
        remove => Switch.Loaded -= value;
    }

    public static string Name => Switch.CurrentName;

    private static SceneSwitch Switch => Runtime.Current.SceneSwitch;
    private static Stage Stage => Runtime.Current.Stage;

    public static void Register(SceneDefinition definition) => Switch.Definitions[definition.Name] = definition;

    /// <summary>Makes a template available to <see cref="Resource"/>.</summary>
    public static void RegisterResource(string name, Template template) => Switch.Resources[name] = template;

    public static Template Resource(string name) =>
        Switch.Resources.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no resource '{name}'.");

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name) => Switch.Begin(name, inBackground: false);

    /// <summary>Prepares a scene while this one goes on, and changes to it when it is ready and allowed.</summary>
    public static SceneLoad LoadInBackground(string name) => Switch.Begin(name, inBackground: true);

    /// <summary>Puts a finished tree into the scene, keeping its local pose; its components are created before this returns.</summary>
    public static SceneObject Spawn(SceneObject tree, SceneObject? parent = null)
    {
        if (parent is not null)
            return parent.Adopt(tree);

        Stage.AddRoot(tree);
        tree.EnterStage(Stage);
        return tree;
    }

    public static SceneObject Spawn(Template template, SceneObject? parent = null) => Spawn(template(), parent);

    /// <summary>Spawns a template at a world pose, which it has before its components are created.</summary>
    public static SceneObject Spawn(Template template, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        SceneObject tree = template();
        tree.LocalPosition = parent?.PointToLocal(position) ?? position;
        tree.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        return Spawn(tree, parent);
    }

    /// <summary>Every component of the type in the scene. It walks the whole tree: not for every frame.</summary>
    public static T[] FindAll<T>(bool includeHidden = false) where T : class =>
        [.. Stage.Roots.Where(root => includeHidden || root.Active).SelectMany(root => root.FindAllBelow<T>(includeHidden))];

    /// <summary>The first shown object of that name, or null.</summary>
    public static SceneObject? FindNamed(string name) => FindShown(member => member.Name == name);

    /// <summary>The first shown object with that tag, or null.</summary>
    public static SceneObject? FindTagged(string tag) => FindShown(member => member.Tag == tag);

    private static SceneObject? FindShown(Func<SceneObject, bool> test) =>
        Stage.Roots.SelectMany(root => root.Tree()).FirstOrDefault(member => member.IsShown && test(member));
}
