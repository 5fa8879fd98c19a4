namespace Windsock.Game.World;

/// <summary>
/// Plain buttons that developer tools put over the game, placed in window pixels from the top left as such tools place them.
/// Each tool gets a canvas of its own above the game's.
/// </summary>
internal static class DeveloperButtons
{
    private const int SortOrder = 95;

    public static SceneObject Canvas(Component tool) =>
        tool.Owner.Child(tool.GetType().Name + " buttons").Add(new Canvas { SortOrder = SortOrder }).Owner;

    /// <summary>Adds a grey button with a label at a rectangle of window pixels.</summary>
    public static Button Add(SceneObject canvas, string label, Rect pixels, Action press)
    {
        float scale = canvas.Get<Canvas>().ScaleFactor;
        SceneObject box = canvas.Box(label);
        UiRect rect = box.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchor.TopLeft, Anchor.TopLeft, Anchor.TopLeft);
        rect.SizeDelta = pixels.Size / scale;
        rect.AnchoredPosition = new Vector2(pixels.X, -pixels.Y) / scale;
        box.Add(new Image { Color = new Color(0.25f, 0.25f, 0.25f, 0.8f), BlocksPointer = true });
        box.Box("Label").Add(new Label { Text = label, FontSize = 16f });
        Button button = box.Add(new Button());
        button.Clicked += press;
        return button;
    }
}
