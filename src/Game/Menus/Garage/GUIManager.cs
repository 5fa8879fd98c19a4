namespace Windsock.Game.Menus;

/// <summary>The painter's mode label and brush-size slider.</summary>
public sealed class GUIManager : Component
{
    public Label guiTextMode = null!;
    public Slider sizeSlider = null!;
    public TexturePainter painter = null!;

    /// <summary>0 chooses decals, 2 repaints and anything else the brush.</summary>
    public void SetBrushMode(int newMode)
    {
        (Painter_BrushMode brushMode, string color) = newMode switch
        {
            0 => (Painter_BrushMode.DECAL, "purple"),
            2 => (Painter_BrushMode.REPAINT, "green"),
            _ => (Painter_BrushMode.PAINT, "orange"),
        };
        guiTextMode.Text = $"<b>Mode:</b><color={color}>{brushMode}</color>";
        painter.SetBrushMode(brushMode);
    }

    public void UpdateSizeSlider() => painter.SetBrushSize(sizeSlider.Value);
}
