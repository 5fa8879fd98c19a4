namespace Windsock.Platform.Scenes;

/// <summary>
/// Behaviour or data on a <see cref="SceneObject"/>. Its life: <see cref="OnCreate"/> when its object is first shown;
/// <see cref="OnEnable"/>; <see cref="OnFirstFrame"/>; the per-step and per-frame calls; <see cref="OnDisable"/>;
/// <see cref="OnRemove"/>. An exception in any of them is logged and the frame goes on.
/// </summary>
public abstract partial class Component : SceneElement
{
    private Stage? _runningOn;
    private bool _hadFirstFrame;

    /// <summary>The object this component is on.</summary>
    public SceneObject Owner { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Enabled and on a shown object.</summary>
    public bool IsRunning => _runningOn is not null;

    internal bool IsCreated { get; private set; }

    public override void RemoveNow()
    {
        Retire();
        Owner.Forget(this);
    }

    /// <summary>Runs once, when the object is first shown, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first fixed step or update.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Runs every <see cref="Clock.FixedDelta"/> of game time, before the physics moves.</summary>
    protected virtual void OnFixedStep() { }

    /// <summary>Runs in every fixed step, after the physics has moved: the place to follow a body.</summary>
    protected virtual void OnAfterPhysics() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after the updates and routines; for animators and effects.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs on removal, if the component was ever created.</summary>
    protected virtual void OnRemove() { }

    protected internal virtual void OnFocus(bool hasFocus) { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnLowMemory() { }

    protected internal virtual void OnQuit() { }

    /// <summary>A collider of this object or its body began to touch another. Reaches disabled components too.</summary>
    protected internal virtual void OnContact(in Contact contact) { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>The object's layer changed, or it or an ancestor moved in the tree.</summary>
    internal virtual void OnPlacementChanged() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Owner is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on '{Owner}'.");
        Owner = owner;
    }

    internal void CreateIfShown()
    {
        if (IsCreated || IsRemoved || !Owner.IsShown)
            return;
        IsCreated = true;
        Guarded(static component => component.OnCreate());
    }

    internal void RefreshActivity()
    {
        if (Owner is null)
            return;

        CreateIfShown();
        if (!Owner.IsShown)
            StopAllRoutines();

        bool shouldRun = Enabled && Owner.IsShown && !IsRemoved;
        if (shouldRun == IsRunning)
            return;
        if (shouldRun)
            BeginRunning(Owner.Stage!);
        else
            EndRunning();
    }

    internal void RunFirstFrame()
    {
        if (_hadFirstFrame || !IsRunning)
            return;
        _hadFirstFrame = true;
        Guarded(static component => component.OnFirstFrame());
    }

    internal void Run(Phase phase)
    {
        if (!_hadFirstFrame)
            return;

        switch (phase)
        {
            case Phase.FixedStep: OnFixedStep(); break;
            case Phase.AfterPhysics: OnAfterPhysics(); break;
            case Phase.Update: OnUpdate(); break;
            case Phase.Animate: OnAnimate(); break;
            case Phase.LateUpdate: OnLateUpdate(); break;
        }
    }

    internal void Retire()
    {
        if (IsRemoved)
            return;

        Enabled = false;
        StopAllRoutines();
        if (IsCreated)
        {
            IsCreated = false;
            IsRemoved = true;
            Guarded(static component => component.OnRemove());
        }

        IsRemoved = true;
    }

    internal void Guarded(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    private void BeginRunning(Stage stage)
    {
        _runningOn = stage;
        stage.Register(this, needsFirstFrame: !_hadFirstFrame);
        Guarded(static component => component.OnEnable());
    }

    private void EndRunning()
    {
        _runningOn!.Unregister(this);
        _runningOn = null;
        Guarded(static component => component.OnDisable());
    }
}
