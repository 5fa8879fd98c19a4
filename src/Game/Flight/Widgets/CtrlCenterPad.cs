namespace Windsock.Game.Flight;

/// <summary>An area to drag across, which reports where the pointer is on the screen.</summary>
public sealed class CtrlCenterPad : Component, IPointerHandler
{
    public float position_x;
    public float position_y;

    /// <summary>Stays <see cref="PadStatus.Released"/> until the reader calls <see cref="Reset"/>.</summary>
    public PadStatus status;

    /// <summary>Where the pointer went down. A slow frame can bring the press and the first drag together.</summary>
    public Vector2 pressPosition;

    public void Reset() => Track(PadStatus.Idle, Vector2.Zero);

    public void SetPosition(float x, float y, float z) => (position_x, position_y) = (x, y);

    public void OnPress(PointerData pointer)
    {
        pressPosition = pointer.Position;
        Track(PadStatus.Pressed, pointer.Position);
    }

    public void OnDrag(PointerData pointer) => Track(PadStatus.Dragging, pointer.Position);

    public void OnRelease(PointerData pointer) => status = PadStatus.Released;

    protected override void OnDisable() => Reset();

    private void Track(PadStatus now, Vector2 position)
    {
        status = now;
        SetPosition(position.X, position.Y, 0f);
    }
}
