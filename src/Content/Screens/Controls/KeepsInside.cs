namespace Windsock.Content.Screens.Controls;

/// <summary>Pivots its rectangle where it is anchored, so that one anchored at an edge stands just inside it.</summary>
public sealed class KeepsInside : Component
{
    protected override void OnLateUpdate() => Owner.Rect.Pivot = Owner.Rect.AnchorMin;
}
