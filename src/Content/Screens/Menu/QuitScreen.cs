/*
 * Builds one hidden overlay that holds two dialogs, the question before quitting and the offer of
 * more games, and stores all three in the Menu46, whose handlers the buttons call.
 */
using Windsock.Content.Screens.Kit;

namespace Windsock.Content.Screens.Menu;

/// <summary>Asks before the game closes, and shows the maker's other games; both over the same row of them.</summary>
public static class QuitScreen
{
    public static void AddTo(SceneObject canvas, Menu46 menu)
    {
        menu.uiPub = canvas.Overlay("Quit screen").Hidden();
        // This dialog starts visible inside the hidden overlay and the other starts hidden, so
        // showing the overlay alone brings up the question.
        SceneObject dialog = menu.uiQuitSubscreen = menu.uiPub.Dialog("Quit the game?");
        dialog.Paragraph("Your progress is saved.", color: Theme.Muted);
        SceneObject buttons = dialog.Row("Buttons", spacing: 16f, Anchor.Bottom).Sized(0f, Theme.ButtonHeight + 10f);
        buttons.Button("Stay", menu.onClickQuitNo, Icons.Back).Silent().AsBack().Flexible();
        buttons.Button("Rate us", menu.onClickQuitRate, Icons.Heart).Silent().WithKeys(Key.R).Flexible();
        buttons.Button("Quit", menu.onClickQuitYes, Icons.Power, ButtonStyle.Primary).AsMain().Flexible();

        SceneObject more = menu.uiMoreGamesSubScreen = menu.uiPub.Dialog("More games").Hidden();
        more.Paragraph("Try the other games of our studio, from the store.", color: Theme.Muted);
        SceneObject links = more.Row("Buttons", spacing: 16f, Anchor.Bottom).Sized(0f, Theme.ButtonHeight + 10f);
        links.Button("Back", menu.onClickBack, Icons.Back).Silent().AsBack().Flexible();
        links.Button("See them all", menu.onClickPub, Icons.Games, ButtonStyle.Primary).Silent().AsMain().Flexible();
        // Added to the overlay and not to a dialog, so the adverts stay when the dialogs change
        // places.
        PromoBanners.AddRatedRow(menu.uiPub, 3, 150f);
    }
}
