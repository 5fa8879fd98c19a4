namespace Windsock.Game.Flight;

/// <summary>Steps through the aircraft's views, and from the last back to the follow view.</summary>
public sealed class CtrlButtonCamera : Component, IPointerHandler
{
    public int State;
    public ParameterEventInt OnClick = null!;

    public void SetState(int state, bool init)
    {
        State = state < Config.MyAircraft.IfPresent()?.CameraPostions.Length ? state : 0;
        if (init)
            return;
        Owner.Get<AudioSource>().Play();
        OnClick(State);
    }

    public void OnPress(PointerData pointer) => SetState(State + 1, init: false);
}
