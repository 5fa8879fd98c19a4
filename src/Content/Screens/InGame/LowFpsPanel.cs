/*
 * Fills a given panel with a dialog whose two buttons pass the player's answer straight to the Fps
 * component; nothing here shows or hides the panel.
 */
using Windsock.Content.Screens.Kit;

namespace Windsock.Content.Screens.InGame;

/// <summary>The offer to lower the graphics when play is slow.</summary>
public static class LowFpsPanel
{
    /// <summary>
    /// The buttons bind to methods of watch, so it must exist before the panel is filled.
    /// </summary>
    public static void Fill(SceneObject panel, Fps watch)
    {
        SceneObject box = panel.Overlay("Offer").Dialog("The game is running slowly", 600f);
        box.Paragraph("Switch to Low graphics for smoother play? You can change this again in the options.", color: Theme.Muted);
        SceneObject buttons = box.Row("Buttons", 16f).Sized(0f, Theme.ButtonHeight);
        buttons.Button("No thanks", watch.onClick_FpsNo, Icons.Close).Flexible().Owner.KeyCap(Key.Escape);
        buttons.Button("Low graphics", watch.onClick_FpsIncreasePerf, Icons.Bolt, ButtonStyle.Primary).Flexible().AsMain();
    }
}
