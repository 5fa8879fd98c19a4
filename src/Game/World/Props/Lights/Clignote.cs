namespace Windsock.Game.World;

/// <summary>A blinker: the warning colour for 1 s, then white for 0.6 s.</summary>
public sealed class Clignote : Component
{
    public bool isWarning = true;
    public Color colorWarn;
    public bool trigger;

    private Material? material;

    public void setWarning(bool on)
    {
        isWarning = on;
        CancelCall(nameof(Blink));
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

    private void Blink()
    {
        if (!isWarning)
            return;
        trigger = !trigger;
        Paint(trigger ? colorWarn : Color.White);
        CallLater(Blink, trigger ? 1f : 0.6f);
    }

    private void Paint(Color color) => (material ??= Pulse.OwnMaterial(Owner)).Color = color;
}
