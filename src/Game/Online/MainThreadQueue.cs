namespace Windsock.Game.Online;

/// <summary>The one way for the services' worker threads to hand work to the main thread.</summary>
public sealed class MainThreadQueue : Component
{
    public static MainThreadQueue? instance;

    private static readonly Queue<Action> actions = [];

    /// <summary>Callable from any thread. The action runs in the next update.</summary>
    public static void Enqueue(Action action)
    {
        lock (actions)
            actions.Enqueue(action);
    }

    protected override void OnCreate() => instance ??= this;

    protected override void OnUpdate()
    {
        lock (actions)
        {
            while (actions.TryDequeue(out Action? action))
                action();
        }
    }
}
