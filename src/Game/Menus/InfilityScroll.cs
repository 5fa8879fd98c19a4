namespace Windsock.Game.Menus;

/// <summary>A horizontal strip whose children seem to repeat for ever.</summary>
public sealed class InfilityScroll : Component
{
    /// <summary>The children that were there before <see cref="Init"/>.</summary>
    public List<UiRect> rectTransforms = [];

    /// <summary>Builds a copy of one of the children.</summary>
    public Func<UiRect, SceneObject> Copy = null!;

    public LayoutGroup? HLG;
    public float innerContentWidth;

    private float ItemWidth => Owner.Children.Count == 0 ? 0f : Owner.Children[0].Rect.Size.X;

    public void Init()
    {
        rectTransforms = [.. Owner.Children.Select(child => child.Rect)];
        for (int i = rectTransforms.Count - 1; i >= 0; i--)
            Owner.Adopt(Copy(rectTransforms[i])).SetSiblingIndex(0);
        foreach (UiRect item in rectTransforms)
            Owner.Adopt(Copy(item));

        float spacing = Owner.Get<LayoutGroup>().Spacing;
        innerContentWidth = MathF.Max((ItemWidth + spacing) * Owner.Children.Count - spacing, 0f);
        Log.Info("Inner Content Width: " + innerContentWidth);
    }

    protected override void OnFirstFrame() => HLG = Owner.Get<LayoutGroup>();

    protected override void OnUpdate()
    {
        if (Owner.LocalPosition.X > -0.5f * ItemWidth * (2f * Owner.Children.Count / 3f + 1.5f))
            Owner.LocalPosition = Owner.LocalPosition with { X = -0.5f * innerContentWidth };
    }
}
