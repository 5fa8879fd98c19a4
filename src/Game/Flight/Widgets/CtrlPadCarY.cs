namespace Windsock.Game.Flight;

/// <summary>The car's pedals: 1 accelerates, -1 brakes and reverses.</summary>
public sealed class CtrlPadCarY : CarInput
{
    public override void SetAbsolutePosition(float value)
    {
        status = PadStatus.Pressed;
        position = value;
    }
}
