namespace Windsock.Game.World;

/// <summary>A blinker: the warning colour for 1 s, then white for 0.6 s.</summary>
public sealed class Clignote : Component
{
    public bool isWarning = true;
    public Color colorWarn;
    public bool trigger;

    private Material? material;

    /// <summary>
    /// Seconds to the next step, counted here rather than with a delayed call, since a blinker steps for as long as the game
    /// runs and each call would be a new object.
    /// </summary>
    private float untilStep = float.PositiveInfinity;

    public void setWarning(bool on)
    {
        isWarning = on;
        untilStep = float.PositiveInfinity;
        if (on)
            Blink();
        else
            Paint(Color.White);
    }

    protected override void OnFirstFrame()
    {
        trigger = false;
        if (isWarning)
            setWarning(true);
    }

    protected override void OnUpdate()
    {
        if ((untilStep -= Clock.Delta) <= 0f)
            Blink();
    }

    private void Blink()
    {
        if (!isWarning)
            return;
        trigger = !trigger;
        Paint(trigger ? colorWarn : Color.White);
        untilStep = trigger ? 1f : 0.6f;
    }

    private void Paint(Color color) => (material ??= Pulse.OwnMaterial(Owner)).Color = color;
}
