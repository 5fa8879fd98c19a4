namespace Windsock.Platform;

/// <summary>
/// One running game: its scene, clock, input, sound and storage. The host turns it by calling <see cref="Frame"/>.
/// Only one exists at a time, and everything but <see cref="Log"/> and <see cref="Audio.Mixer.Fill"/> belongs to its thread.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    public Runtime(RuntimeOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("A runtime is already running in this process.");

        Options = options;
        Random = new Random(options.Seed ?? Environment.TickCount);
        Store = new KeyValueStore(options.DataFolder);
        _current = this;
        Physics = new PhysicsWorld();
        Ui = new UiSystem();
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No runtime is running.");

    public RuntimeOptions Options { get; }
    public Stage Stage { get; } = new();
    public InputState Input { get; } = new();
    public Mixer Mixer { get; } = new();
    public Display Display { get; } = new();
    public Atmosphere Atmosphere { get; internal set; } = new();
    public ServiceRegistry Services { get; } = new();
    public KeyValueStore Store { get; }
    public PhysicsWorld Physics { get; }
    public UiSystem Ui { get; }

    /// <summary>The game has asked the host to close.</summary>
    public bool QuitRequested { get; internal set; }

    internal FrameClock Clock { get; } = new();
    internal SceneSwitch SceneSwitch { get; } = new();
    internal Random Random { get; }

    /// <summary>Runs one frame that lasted the given real time. <paramref name="draw"/> is called when it is ready to be seen.</summary>
    public void Frame(float seconds, Action? draw = null)
    {
        SceneSwitch.Advance(Stage);
        Clock.BeginFrame(seconds);
        Input.BeginFrame(Clock.UnscaledDelta);
        Ui.DispatchInput();

        RunFixedSteps();
        Stage.RunFirstFrames();
        Stage.Run(Phase.Update);
        Stage.Scheduler.RunFrame();
        Stage.Run(Phase.Animate);
        Stage.Run(Phase.LateUpdate);
        Ui.Layout();
        Mixer.Advance(Clock.UnscaledDelta);
        draw?.Invoke();
        Stage.Scheduler.RunEndOfFrame();
        Stage.FlushRemovals();
    }

    public void NotifyFocus(bool hasFocus)
    {
        if (!hasFocus)
            Input.ReleaseAll();
        Stage.Broadcast(component => component.OnFocus(hasFocus));
    }

    /// <summary>The window was minimised (true) or restored.</summary>
    public void NotifyPause(bool paused) => Stage.Broadcast(component => component.OnPause(paused));

    public void NotifyLowMemory() => Stage.Broadcast(component => component.OnLowMemory());

    /// <summary>Tells the components that the game is closing, removes them, and writes the store.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        Stage.Broadcast(component => component.OnQuit());
        Stage.Clear(keepPersistent: false);
        Services.Dispose();
        Physics.Dispose();
        Store.Dispose();
        _current = null;
    }

    private void RunFixedSteps()
    {
        while (Clock.BeginStep())
        {
            Stage.Blender.BeginStep();
            Stage.RunFirstFrames();
            Stage.Run(Phase.FixedStep);
            Physics.Step();
            Stage.Run(Phase.AfterPhysics);
            Stage.Scheduler.RunFixedStep();
            Stage.Blender.EndStep();
        }

        Stage.Blender.Show(Clock.StepFraction);
    }
}
