namespace Windsock.Game.Missions;

/// <summary>A switch of the checklist that does nothing but click and make its own sound.</summary>
public abstract class CabinSwitch : TwoStateButton, IPointerHandler
{
    public void SetState()
    {
        Show(!onOff);
        PlaySound();
        thisAudio.Play();
    }

    /// <summary>Switches off silently.</summary>
    public void Reset() => Show(false);

    public void OnPress(PointerData pointer) => SetState();

    protected abstract void PlaySound();
}
