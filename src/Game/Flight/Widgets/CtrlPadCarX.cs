/*
 * Keeps a steering value in position. SetAbsolutePosition only stores a target and marks the pad
 * pressed; OnUpdate then winds position towards it each frame, or back to 0 once the status is no
 * longer Pressed. With Config.JoystickControls off, the accelerometer's axis replaces position
 * directly and the target plays no part.
 */
namespace Windsock.Game.Flight;

/// <summary>The car's steering: it winds towards the arrow that is held, or follows the tilt.</summary>
public sealed class CtrlPadCarX : CarInput
{
    /// <summary>
    /// In units per second: going from 0 to 1 takes about 0.45 s, while the faster return below
    /// takes 0.1 s.
    /// </summary>
    private const float TurnPerSecond = 2.2f;
    private const float ReturnPerSecond = 10f;

    public float targetPosition;

    /// <summary>Steers by itself when not 0.</summary>
    public float DebugValue;
    public Image LeftButtonImage = null!;
    public Image RightButtonImage = null!;

    public override void SetAbsolutePosition(float value)
    {
        status = PadStatus.Pressed;
        targetPosition = value;
    }

    public override void Reset()
    {
        base.Reset();
        targetPosition = 0f;
    }

    public void SetChildImagesVisibility(bool visible) => LeftButtonImage.Owner.Active = RightButtonImage.Owner.Active = visible;

    protected override void OnUpdate()
    {
        if (DebugValue != 0f)
            SetAbsolutePosition(DebugValue);
        if (!Config.JoystickControls)
            position = Config.MyAccelerometerManager!.GetHorizontalAxis();
        else if (status == PadStatus.Pressed)
            position = Maths.MoveTowards(position, targetPosition, TurnPerSecond * Clock.Delta);
        else
            position = Maths.MoveTowards(position, 0f, ReturnPerSecond * Clock.Delta);
    }
}
