namespace Windsock.Game.Flight;

/// <summary>Puts the walking stick on the side of the chosen hand.</summary>
public sealed class CharCtrlUi : Component
{
    public SceneObject Joystick = null!;
    public UiRect LeftJoystickPlace = null!;
    public UiRect RightJoystickPlace = null!;

    public void SetJoystickPosition(bool right)
    {
        Joystick.Rect.TakePlaceOf(right ? RightJoystickPlace : LeftJoystickPlace);
        Joystick.FindBelow<CtrlPadXY>()!.Reset();
    }
}
