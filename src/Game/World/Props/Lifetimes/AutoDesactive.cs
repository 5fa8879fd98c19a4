namespace Windsock.Game.World;

/// <summary>Switches its object off after a time.</summary>
public sealed class AutoDesactive : Component
{
    public void SetAutoDesactivate(float seconds)
    {
        CancelCall(nameof(SwitchOff));
        CallLater(SwitchOff, seconds);
    }

    private void SwitchOff() => Owner.Active = false;
}
