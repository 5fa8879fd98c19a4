namespace Windsock.Game.Flight;

/// <summary>A switch that changes over on every press.</summary>
public sealed class CtrlButton : TwoStateButton, IPointerHandler
{
    public Sprite? textureDesactivate;
    public AudioClip? audioOn;
    public AudioClip? audioOff;
    public ParameterEvent OnClick = null!;

    /// <summary>Raises <see cref="OnClick"/> also when set from code, but then silently.</summary>
    public void SetState(bool on, bool fromCode)
    {
        if (!fromCode)
            thisAudio.PlayOnce(on ? audioOn : audioOff);
        Show(on);
        OnClick(on);
    }

    public void SetDesactivateState() => imageButton.Sprite = textureDesactivate;

    public void OnPress(PointerData pointer) => SetState(!onOff, fromCode: false);
}
