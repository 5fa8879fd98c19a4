namespace Windsock.Game.Flight;

/// <summary>What the pointer is doing to a widget.</summary>
public enum PadStatus
{
    Idle = 0,
    Pressed = 1,
    Dragging = 2,
    Released = 5,
}
