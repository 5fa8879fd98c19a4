namespace Windsock.Platform.Ui;

/// <summary>Brings a tree of rectangles up to date with its anchors, texts and layout groups.</summary>
internal static class Layouter
{
    public static void LayOut(SceneObject node, UiRect? parent, bool includeHidden)
    {
        UiRect? rect = parent;
        LayoutGroup? group = null;
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case UiRect own:
                    own.Refresh(parent);
                    rect = own;
                    break;
                case Label label:
                    label.FitRect();
                    break;
                case LayoutGroup { Enabled: true } found:
                    group = found;
                    break;
            }
        }

        // Children are measured in the room they are given, then placed; that may resize them or this rectangle.
        group?.Stretch(rect!);
        LayOutChildren(node, rect, includeHidden);
        if (group is not null && group.Arrange(rect!))
            LayOutChildren(node, rect, includeHidden);
    }

    private static void LayOutChildren(SceneObject node, UiRect? rect, bool includeHidden)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (includeHidden || node.Children[i].Active)
                LayOut(node.Children[i], rect, includeHidden);
        }
    }
}
