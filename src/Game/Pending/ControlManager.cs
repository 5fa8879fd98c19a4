/*
 * Gathers the flight controls, tools and tutorial objects in one component, so callers reach them
 * through it; its own methods have no effect.
 */
namespace Windsock.Game.Flight;

public sealed class ControlManager : Component
{
    public void SetTiltOrButtonControlUIVisualPlacement() { }
    public void SetPad() { }
    public void SetLeftMode() { }
    public void ChangeControl(Config.PlayerControlEnum control, bool init, CarPhysics? car, AircraftPhysics? aircraft) { }
    /// <summary>
    /// This and the other null! fields start as null and must be assigned before they are used.
    /// </summary>
    public SceneObject CanvasAllControl = null!;
    public SceneObject TutoGPS = null!;
    public CtrlPadXY ctrlPitchRoll = null!;
    public ToolDoors myDoor = null!;
    public ToolSeatbelt mySeatbelt = null!;
    public ToolRadio myRadio = null!;
    public void HideTuto() { }
    public void ResetPlayerInput() { }
    public SceneObject TutoStart = null!;
    public ToolEngine myEngineTool = null!;
    public CtrlThrottle ctrlThrottle = null!;
}
