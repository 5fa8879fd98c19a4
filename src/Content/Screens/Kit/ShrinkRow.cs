namespace Windsock.Content.Screens.Kit;

/// <summary>
/// Limits a label to the width that the rest of its row leaves, so that a long caption shrinks instead of spilling.
/// </summary>
public sealed class ShrinkRow(Label label) : Component
{
    protected override void OnLateUpdate()
    {
        float room = Owner.Rect.Size.X;
        float spacing = Owner.Get<LayoutGroup>().Spacing;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { Active: true } child && child != label.Owner)
                room -= child.Rect.SizeDelta.X + spacing;
        }

        label.MaxWidth = room;
    }
}
