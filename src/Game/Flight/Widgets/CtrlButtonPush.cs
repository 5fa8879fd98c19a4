namespace Windsock.Game.Flight;

/// <summary>A button that is on for as long as it is held.</summary>
public sealed class CtrlButtonPush : TwoStateButton, IPointerHandler
{
    public AudioClip? audioOn;
    public AudioClip? audioOff;
    public ParameterEvent OnClick = null!;
    public bool ResetWhenVisible;

    public void SetState(bool on, bool fromCode)
    {
        if (!fromCode && audioOn is not null && audioOff is not null)
            thisAudio.PlayOnce(on ? audioOn : audioOff);
        Show(on);
        OnClick(on);
    }

    public void Reset() => SetState(false, fromCode: true);

    public void OnPress(PointerData pointer) => SetState(true, fromCode: false);

    public void OnRelease(PointerData pointer)
    {
        if (onOff)
            SetState(false, fromCode: false);
    }

    protected override void OnEnable()
    {
        if (ResetWhenVisible)
            Reset();
    }

    /// <summary>A hidden button would never hear of its release.</summary>
    protected override void OnDisable()
    {
        if (onOff)
            Reset();
    }
}
