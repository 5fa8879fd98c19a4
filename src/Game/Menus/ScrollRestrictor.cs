/*
 * Checks the rectangle's lower offset every frame and puts it back to TopLimit when it is below
 * that, or to BottomLimit when above, so TopLimit must be the smaller number.
 */
namespace Windsock.Game.Menus;

/// <summary>Keeps a scrolled rectangle between two heights.</summary>
public sealed class ScrollRestrictor : Component
{
    public UiRect SelfRT = null!;
    public float TopLimit;
    public float BottomLimit;

    protected override void OnUpdate()
    {
        if (SelfRT.OffsetMin.Y < TopLimit)
            SetHeights(TopLimit, -TopLimit);
        if (SelfRT.OffsetMin.Y > BottomLimit)
            SetHeights(BottomLimit, BottomLimit);
    }

    private void SetHeights(float lower, float upper) =>
        SelfRT.SetOffsets(SelfRT.OffsetMin with { Y = lower }, SelfRT.OffsetMax with { Y = upper });
}
