namespace Windsock.Game.Flight;

/// <summary>Keeps its rectangle's width on screen when <see cref="CanvasManagerSize"/> has shrunk the canvas.</summary>
public sealed class CanvasSizeStretch : Component
{
    public bool StretchW;
    public CanvasManagerSize myCanvasSize = null!;

    protected override void OnFirstFrame()
    {
        if (StretchW)
            Owner.Rect.Size *= new Vector2(myCanvasSize.newScale, 1f);
    }
}
