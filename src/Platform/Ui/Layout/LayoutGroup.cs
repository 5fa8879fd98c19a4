namespace Windsock.Platform.Ui;

/// <summary>Places its object's shown children in a row, in a column from the top down, or in a grid.</summary>
public sealed class LayoutGroup : Component
{
    private readonly List<UiRect> _items = [];

    /// <summary>
    /// Children per row: 1 makes a column, 0 a single row, and more a grid of cells as large as the first child.
    /// </summary>
    public int Columns { get; set; }

    public float Spacing { get; set; }

    /// <summary>The margin at the left and right, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Children take the whole width of a column, or the whole height of a row.</summary>
    public bool Stretches { get; set; }

    /// <summary>A row takes the width of its children; a column or grid takes their height.</summary>
    public bool FitsContent { get; set; }

    /// <summary>The index, in a vector, of the axis that the group grows along.</summary>
    private int Along => Columns == 0 ? 0 : 1;

    internal void Stretch(UiRect rect)
    {
        _items.Clear();
        Vector2 room = rect.LocalRect.Size - 2f * Padding;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not { Active: true } child || child.Find<UiRect>() is not { IgnoresLayout: false } item)
                continue;

            _items.Add(item);
            item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
            if (Stretches && Columns <= 1)
                item.SizeDelta = item.SizeDelta.WithElement(1 - Along, room[1 - Along]);
        }
    }

    /// <summary>True when something was moved or resized.</summary>
    internal bool Arrange(UiRect rect)
    {
        bool changed = !FitsContent && ShareSpareRoom(rect.LocalRect.Size[Along] - 2f * Padding[Along]);
        Vector2 content = ContentSize();
        float wanted = content[Along] + 2f * Padding[Along];
        if (FitsContent && MathF.Abs(rect.LocalRect.Size[Along] - wanted) > 0.01f)
        {
            rect.Size = rect.Size.WithElement(Along, wanted);
            changed = true;
        }

        // The pen runs right and down from the top left corner.
        var alignment = new Vector2(Alignment.X, 1f - Alignment.Y);
        Vector2 start = Padding + (rect.LocalRect.Size - 2f * Padding - content) * alignment;
        Vector2 pen = start;
        for (int i = 0; i < _items.Count; i++)
        {
            Vector2 size = _items[i].SizeDelta;
            if (Columns > 1)
                pen = start + new Vector2(i % Columns, i / Columns) * (_items[0].SizeDelta + new Vector2(Spacing));
            else
                pen[1 - Along] = (start + (content - size) * alignment)[1 - Along];

            changed |= Place(_items[i], rect, new Vector2(pen.X, -pen.Y - size.Y) + size * _items[i].Pivot);
            pen[Along] += size[Along] + Spacing;
        }

        return changed;
    }

    private static bool Place(UiRect item, UiRect parent, Vector2 position)
    {
        Vector2 now = item.Owner.LocalPosition.XY - parent.LocalRect.Min - parent.LocalRect.Size * Anchor.TopLeft;
        if (Vector2.DistanceSquared(now, position) < 1e-4f)
            return false;
        item.AnchoredPosition = position;
        return true;
    }

    private bool ShareSpareRoom(float room)
    {
        float shares = 0f;
        room -= Spacing * (_items.Count - 1);
        foreach (UiRect item in _items)
        {
            shares += item.Flex;
            room -= item.Flex > 0f ? 0f : item.SizeDelta[Along];
        }

        bool changed = false;
        foreach (UiRect item in _items)
        {
            if (item.Flex <= 0f)
                continue;
            float length = MathF.Max(room, 0f) * item.Flex / shares;
            changed |= item.SizeDelta[Along] != length;
            item.SizeDelta = item.SizeDelta.WithElement(Along, length);
        }

        return changed;
    }

    private Vector2 ContentSize()
    {
        if (_items.Count == 0)
            return Vector2.Zero;
        if (Columns > 1)
        {
            var cells = new Vector2(Math.Min(Columns, _items.Count), (_items.Count + Columns - 1) / Columns);
            return cells * (_items[0].SizeDelta + new Vector2(Spacing)) - new Vector2(Spacing);
        }

        Vector2 size = Vector2.Zero.WithElement(Along, Spacing * (_items.Count - 1));
        foreach (UiRect item in _items)
        {
            size[Along] += item.SizeDelta[Along];
            size[1 - Along] = MathF.Max(size[1 - Along], item.SizeDelta[1 - Along]);
        }

        return size;
    }
}
