namespace Windsock.Platform.Scenes;

/// <summary>
/// A node of the scene tree: a pose, children and components. A new object is outside the scene and nothing on it runs;
/// it comes alive when its tree is spawned, or when it is put under a parent that is in the scene.
/// </summary>
public sealed partial class SceneObject(string name = "") : SceneElement
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>One of <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            for (int i = 0; i < _components.Count; i++)
                _components[i].OnPlacementChanged();
        }
    }

    /// <summary>This object's own switch: false hides it and everything below it.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In the scene, with itself and all its ancestors active.</summary>
    public bool IsShown { get; private set; }

    /// <summary>A root object marked so survives scene loads.</summary>
    public bool Persistent { get; set; }

    /// <summary>The stage this object is on; null while it is being built and after its removal.</summary>
    internal Stage? Stage { get; private set; }

    /// <summary>Adds an empty child on this object's layer and returns it.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default) =>
        Adopt(new SceneObject(name) { Layer = Layer, LocalPosition = localPosition });

    /// <summary>Makes the object a child, keeping its local pose, and returns it.</summary>
    public SceneObject Adopt(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Adds a component and returns it. On a shown object it is created at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.RefreshActivity();
        return component;
    }

    /// <summary>Moves the object under another parent, or with null to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsRemoved)
            return;
        if (parent is not null && (parent.IsRemoved || parent.IsWithin(this)))
            throw new InvalidOperationException($"'{Name}' cannot be put under '{parent.Name}'.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        if (parent is null)
            Stage?.AddRoot(this);

        InvalidatePose();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        if (IsShown)
            NotifyPlacement();
        EnterStage(parent is null ? Stage : parent.Stage);
    }

    /// <summary>Changes the object's place among its siblings; later siblings of an interface are drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;
        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
        NotifyPlacement();
    }

    public override void RemoveNow()
    {
        if (IsRemoved)
            return;

        Active = false;
        Detach();
        Dismantle();
        Parent = null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Forget(Component component) => _components.Remove(component);

    internal void EnterStage(Stage? stage)
    {
        if (Stage != stage)
        {
            foreach (SceneObject member in Tree())
                member.Stage = stage;
        }

        RefreshActivity();
    }

    private void Detach()
    {
        if (Parent is null)
            Stage?.RemoveRoot(this);
        else
            Parent._children.Remove(this);
    }

    private void Dismantle()
    {
        foreach (Component component in _components.ToArray())
            component.Retire();
        foreach (SceneObject child in _children.ToArray())
            child.Dismantle();
        IsRemoved = true;
        Stage = null;
    }

    private void NotifyPlacement()
    {
        for (int i = 0; i < _components.Count; i++)
            _components[i].OnPlacementChanged();
        for (int i = 0; i < _children.Count; i++)
            _children[i].NotifyPlacement();
    }

    /// <summary>Brings the tree in line with its switches. Every component is created before the first is enabled.</summary>
    private void RefreshActivity()
    {
        if (IsShown == ShouldShow())
            return;

        List<Component> affected = [];
        UpdateShown(affected);
        foreach (Component component in affected)
            component.CreateIfShown();
        foreach (Component component in affected)
            component.RefreshActivity();
    }

    private bool ShouldShow() => Active && Stage is not null && (Parent is null || Parent.IsShown);

    private void UpdateShown(List<Component> affected)
    {
        if (IsShown == ShouldShow())
            return;

        IsShown = !IsShown;
        affected.AddRange(_components);
        foreach (SceneObject child in _children)
            child.UpdateShown(affected);
    }
}
