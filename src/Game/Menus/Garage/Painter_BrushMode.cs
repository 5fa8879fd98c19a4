namespace Windsock.Game.Menus;

/// <summary>What a press on the model does. In RENDER and TEXTURE it paints nothing.</summary>
public enum Painter_BrushMode
{
    PAINT = 0,
    DECAL = 1,
    REPAINT = 2,
    RENDER = 3,
    TEXTURE = 4,
}
