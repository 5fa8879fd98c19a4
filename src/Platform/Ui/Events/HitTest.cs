/*
 * Walks the canvas trees from the last drawn to the first, so the first match is the topmost
 * object. Children are tried before their parent, last sibling first. A hit may be a mere blocking
 * graphic, so HandlerOf climbs from a node to the nearest object with an enabled handler.
 */
namespace Windsock.Platform.Ui;

/// <summary>Finds what lies under a pixel.</summary>
internal static class HitTest
{
    /// <summary>The topmost object there that stops the pointer.</summary>
    public static SceneObject? Top(List<Canvas> canvases, Vector2 pixel)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (Top(canvases[i].Owner, pixel) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The nearest object at or above this one that handles the pointer.</summary>
    public static SceneObject? HandlerOf(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is IPointerHandler and Component { Enabled: true })
                    return node;
            }
        }

        return null;
    }

    private static SceneObject? Top(SceneObject node, Vector2 pixel)
    {
        bool stopsPointer = false;
        for (int i = 0; i < node.Components.Count; i++)
        {
            Component component = node.Components[i];
            if (!component.Enabled)
                continue;
            // Gives up the whole subtree. Without a mask, children that stick out of their parent
            // can still be hit, since the parent's rectangle is tested only for the parent itself.
            if (component is Group { TakesInput: false } || (component is Mask && !node.Rect.Contains(pixel)))
                return null;
            stopsPointer |= component is IPointerHandler or Modal or Graphic { BlocksPointer: true };
        }

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (UiSystem.IsPartOfParent(node.Children[i]) && Top(node.Children[i], pixel) is { } hit)
                return hit;
        }

        // A missing Image yields null and passes the last test, while a missing UiRect fails the
        // one before it.
        return stopsPointer && node.Find<UiRect>()?.Contains(pixel) == true && node.Find<Image>()?.IsClearAt(pixel) != true
            ? node
            : null;
    }
}
