/*
 * Builds the hidden rating panel and connects it to two components: the popup manager, which takes
 * the clicks, and the screen behaviour, which the master manager keeps. Both work on the same star
 * objects, answer label and colours.
 */
using Windsock.Content.Screens.Kit;

namespace Windsock.Content.Screens.Account;

/// <summary>The rating panel: five stars, a line that answers the count, and Submit once a star is picked.</summary>
public static class RatingPanel
{
    private const float StarSize = 64f;

    /// <summary>
    /// One colour for each count of stars, from red for one to green for five, so the array must be
    /// as long as the row of stars.
    /// </summary>
    private static readonly Color[] Moods =
        [Color.Hex(0xE5484D), Color.Hex(0xF08A3C), Color.Hex(0xF5B942), Color.Hex(0xA5D15A), Color.Hex(0x4CC38A)];

    public static RatingPopupManager AddTo(SceneObject managers, MasterManager master)
    {
        SceneObject canvas = managers.Canvas("Rating", SortOrders.Dialogs);
        SceneObject screen = canvas.Overlay("Rating panel").Hidden();
        SceneObject dialog = screen.Dialog("Rate " + App.ProductName, 600f);
        // Looked up before other labels are added, so that the search finds the dialog's title.
        Label title = dialog.FindBelow<Label>()!;
        dialog.Label("How much do you enjoy flying with us?", 19f, color: Theme.Muted).Sized(0f, 28f);

        RatingPopupManager manager = canvas.Add(new RatingPopupManager { panel = screen, TextColorsForRatingLabels = Moods });
        SceneObject row = dialog.Row("Stars", spacing: 14f).Sized(0f, StarSize + 8f);
        manager.starSprites = new SceneObject[5];
        for (int i = 0; i < 5; i++)
        {
            // A copy for each turn of the loop. The click handlers would otherwise share i, which
            // ends at 5, and every tile would set 6 stars.
            int stars = i + 1;
            Button star = row.Tile("Star " + stars, () => manager.SetStarLevel(stars), ButtonStyle.Glass).Sized(StarSize + 8f, StarSize + 8f);
            star.Owner.Icon(Icons.StarOutline, StarSize - 8f, Theme.Muted);
            // The filled star lies on the same tile as the outline, and the manager keeps the
            // filled one.
            manager.starSprites[i] = star.Owner.Icon(Icons.Star, StarSize - 8f, Theme.Accent).Owner;
        }

        manager.ratingLabel = dialog.Title("", 22f).Sized(0f, 34f);
        dialog.Divider();
        SceneObject buttons = dialog.Row("Buttons", spacing: 16f).Sized(0f, Theme.ButtonHeight);
        buttons.Button("Later", manager.RateLater, Icons.Close).AsBack().Flexible();
        manager.submitRatingButton = buttons.Button("Submit", manager.SubmitRating, Icons.Check, ButtonStyle.Primary).AsMain()
            .Flexible(1.4f).Owner;

        master.RateScreen = screen.Add(new RatePopupScreenBehaviour
        {
            TitleLabel = title,
            BodyLabel = manager.ratingLabel,
            StarsRoot = row,
            Stars = manager.starSprites,
            TextColorsForRatingLabels = Moods,
        });
        return manager;
    }
}
