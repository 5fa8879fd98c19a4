using System.Reflection;

namespace Windsock.Platform.Scenes;

/// <summary>Everything that is in the scene now, and the lists that drive it.</summary>
public sealed class Stage
{
    private static readonly Dictionary<Type, Phase[]> PhasesOfType = [];

    private readonly List<SceneObject> _roots = [];
    private readonly RunList[] _runLists = [.. Enum.GetValues<Phase>().Select(phase => new RunList(phase))];
    private readonly Queue<Component> _awaitingFirstFrame = [];
    private readonly Queue<SceneElement> _removals = [];

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>The running cameras, lights and drawables, for the renderer.</summary>
    public DrawSet Visuals { get; } = new();

    internal Scheduler Scheduler { get; } = new();
    internal StepBlender Blender { get; } = new();

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal void Register(Component component, bool needsFirstFrame)
    {
        if (needsFirstFrame)
            _awaitingFirstFrame.Enqueue(component);
        foreach (Phase phase in PhasesOf(component.GetType()))
            _runLists[(int)phase].Add(component);
    }

    internal void Unregister(Component component)
    {
        foreach (Phase phase in PhasesOf(component.GetType()))
            _runLists[(int)phase].Remove(component);
    }

    internal void RunFirstFrames()
    {
        while (_awaitingFirstFrame.TryDequeue(out Component? component))
            component.RunFirstFrame();
    }

    internal void Run(Phase phase)
    {
        // What was spawned by this frame's updates is set up before it is first drawn.
        if (phase == Phase.Animate)
            RunFirstFrames();
        _runLists[(int)phase].Run();
    }

    internal void Broadcast(Action<Component> notification)
    {
        foreach (Component component in _roots.SelectMany(root => root.FindAllBelow<Component>()).ToList())
        {
            if (component.IsCreated)
                component.Guarded(notification);
        }
    }

    internal void RemoveLater(SceneElement element) => _removals.Enqueue(element);

    internal void FlushRemovals()
    {
        while (_removals.TryDequeue(out SceneElement? element))
            element.RemoveNow();
    }

    internal void Clear(bool keepPersistent)
    {
        // Newest first, so that the managers outlive what uses them.
        while (_roots.FindLast(root => !(keepPersistent && root.Persistent)) is { } leaving)
            leaving.RemoveNow();
    }

    /// <summary>The recurring callbacks that a type overrides; the thousands of components that have none cost nothing per frame.</summary>
    private static Phase[] PhasesOf(Type type)
    {
        if (!PhasesOfType.TryGetValue(type, out Phase[]? phases))
            PhasesOfType[type] = phases = FindPhases(type);
        return phases;
    }

    private static Phase[] FindPhases(Type type) =>
    [
        .. Enum.GetValues<Phase>().Where(phase =>
            type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component)),
    ];
}
