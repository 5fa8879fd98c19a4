namespace Windsock.Game.Flight;

/// <summary>An arrow or a pedal: it drives the input above it while a pointer is down on it, and lights up for its key too.</summary>
public abstract class CarButton : Component, IPointerHandler
{
    public Image SelfImage = null!;
    public Sprite On = null!;
    public Sprite Off = null!;

    private PointerData? holder;
    private CarInput input = null!;

    /// <summary>What the button sets its input to.</summary>
    protected abstract float Value { get; }

    public void OnPress(PointerData pointer)
    {
        holder = pointer;
        input.SetAbsolutePosition(Value);
    }

    public void OnEnter(PointerData pointer)
    {
        if (pointer.IsDown)
            OnPress(pointer);
    }

    public void OnExit(PointerData pointer)
    {
        if (pointer != holder)
            return;
        holder = null;
        input.Reset();
    }

    protected override void OnCreate() => input = Owner.FindAbove<CarInput>()!;

    protected override void OnDisable() => holder = null;

    protected override void OnUpdate()
    {
        // A pointer that slid here reports its release to the button it was pressed on, so it has to be watched.
        if (holder is { IsDown: false })
            OnExit(holder);
        float axis = input is CtrlPadCarX ? Axes.Horizontal : Axes.Vertical;
        SelfImage.Sprite = holder is not null || axis * Value > 0f ? On : Off;
    }
}
