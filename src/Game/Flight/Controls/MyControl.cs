/*
 * Maps a press or drag to two axes, zeroed on release: with size 300, x 0 gives -1, 150 gives 0
 * and 300 gives 1; points outside the pad go beyond.
 */
namespace Windsock.Game.Flight;

/// <summary>A bare pointer pad in the lower left corner of the screen.</summary>
public sealed class MyControl : Component, IPointerHandler
{
    public float axeX;
    public float axeY;
    public float size = 300f;
    public Canvas c = null!;

    public void OnPress(PointerData pointer) => OnDrag(pointer);

    public void OnDrag(PointerData pointer)
    {
        axeX = (pointer.Position.X - size / 2f) / size * 2f;
        axeY = (pointer.Position.Y - size / 2f) / size * 2f;
    }

    public void OnRelease(PointerData pointer) => axeX = axeY = 0f;

    /// <summary>
    /// The scale must go in before the first press is measured.
    /// </summary>
    protected override void OnFirstFrame() => size *= c.ScaleFactor;
}
