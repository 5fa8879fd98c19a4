/*
 * Records a component's callbacks as "name.callback"; probes given the same list show the order of
 * calls across components.
 */
namespace Windsock.Tests.Platform.Scenes;

/// <summary>Writes each callback it gets into a shared list.</summary>
internal sealed class Probe(string name, List<string> calls) : Component
{
    public Action? Updating { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFixedStep() => Note("step");

    protected override void OnUpdate()
    {
        Note("update");
        // Runs after the note, so callbacks that the action sets off are listed behind this
        // "update".
        Updating?.Invoke();
    }

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnRemove() => Note("remove");

    private void Note(string callback) => calls.Add($"{name}.{callback}");
}
