namespace Windsock.Platform.Scenes;

/// <summary>Knows the scenes and changes between them. The latest request wins.</summary>
internal sealed class SceneSwitch
{
    private SceneLoad? _pending;

    public event Action<string>? Loaded;

    public Dictionary<string, SceneDefinition> Definitions { get; } = [];
    public Dictionary<string, Template> Resources { get; } = [];
    public string CurrentName { get; private set; } = "";

    public SceneLoad Begin(string name, bool inBackground)
    {
        SceneDefinition definition = Definitions.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene '{name}'.");
        var preparation = new Task(definition.Prepare ?? (() => { }), TaskCreationOptions.LongRunning);

        // A seeded run must not depend on how fast a worker thread is.
        if (inBackground && Runtime.Current.Options.Seed is null)
            preparation.Start();
        else
            preparation.RunSynchronously();

        return _pending = new SceneLoad(definition, preparation);
    }

    public void Advance(Stage stage)
    {
        if (_pending is not { AllowActivation: true, Preparation.IsCompleted: true } load)
            return;

        _pending = null;
        load.Preparation.GetAwaiter().GetResult();
        stage.Clear(keepPersistent: true);
        CurrentName = load.Definition.Name;

        // The scene comes alive under one holder, so that all of it is created before any of it is enabled.
        var holder = new SceneObject(CurrentName);
        load.Definition.Build(holder);
        Scene.Spawn(holder);
        foreach (SceneObject root in holder.Children.ToArray())
            root.SetParent(null, keepWorldPose: false);
        holder.RemoveNow();

        load.IsDone = true;
        Announce();
    }

    private void Announce()
    {
        try
        {
            Loaded?.Invoke(CurrentName);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }
}
