/*
 * Builds a dialog on a modal overlay and returns the overlay, which stays hidden until the caller
 * shows it; a click, Enter or the pad's A on its one button runs the caller's action.
 */
using Windsock.Content.Screens.Kit;

namespace Windsock.Content.Screens.Menu;

/// <summary>Explains the advertising consent form that follows it.</summary>
public static class ConsentScreen
{
    public static SceneObject Build(SceneObject canvas, Action onContinue)
    {
        SceneObject screen = canvas.Overlay("Consent").Hidden();
        SceneObject dialog = screen.Dialog("Your privacy", 620f);
        dialog.Paragraph("Adverts keep this game free. On the next screen you choose whether they may be "
            + "<color=#FBCF40>personalised</color>.");
        dialog.Button("Continue", onContinue, Icons.Forward, ButtonStyle.Primary).AsMain();
        return screen;
    }
}
