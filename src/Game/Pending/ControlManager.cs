namespace Windsock.Game.Flight;

public sealed class ControlManager : Component
{
    public void SetTiltOrButtonControlUIVisualPlacement() { }
    public void SetPad() { }
    public void SetLeftMode() { }
    public void ChangeControl(Config.PlayerControlEnum control, bool init, CarPhysics? car, AircraftPhysics? aircraft) { }
}
