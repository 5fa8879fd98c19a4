namespace Windsock.Game.World;

/// <summary>
/// Plain buttons that developer tools put over the game, in a column down the window's right edge, measured in pixels of a
/// window 1,280 wide. Each tool gets a canvas of its own, above the in-game controls and below the game's panels, so that a
/// briefing or a result is never hidden by them.
/// </summary>
internal static class DeveloperButtons
{
    /// <summary>Between the in-game layer's 20 and the panels' 30.</summary>
    private const int SortOrder = 25;

    private const float Margin = 16f;

    public static SceneObject Canvas(Component tool) =>
        tool.Owner.Child(tool.GetType().Name + " buttons").Add(new Canvas { SortOrder = SortOrder }).Owner;

    /// <summary>
    /// Adds a grey button with a label, its top <paramref name="top"/> below the window's top edge and its right side
    /// <paramref name="inset"/> in from the column's.
    /// </summary>
    public static Button Add(SceneObject canvas, string label, float top, Vector2 size, Action press, float inset = 0f)
    {
        float scale = canvas.Get<Canvas>().ScaleFactor, unit = Config.WidthRatio;
        SceneObject box = canvas.Box(label);
        UiRect rect = box.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchor.TopRight, Anchor.TopRight, Anchor.TopRight);
        rect.SizeDelta = size * unit / scale;
        rect.AnchoredPosition = new Vector2(-Margin - inset, -top) * unit / scale;
        box.Add(new Image { Color = new Color(0.25f, 0.25f, 0.25f, 0.8f), BlocksPointer = true });
        box.Box("Label").Add(new Label { Text = label, FontSize = 16f });
        Button button = box.Add(new Button());
        button.Clicked += press;
        return button;
    }
}
