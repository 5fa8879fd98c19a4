/*
 * Builds the vehicle choice on the dialog's selection canvas and returns the SelectionUI. Two
 * components share the work: the list component owns the rows, name, statistics and unlock
 * buttons, while SelectionUI holds the camera, the sounds and the Go button's action. AddTo
 * creates both first and then fills the list's fields through AddName, AddButtons and
 * AddStatistics. The list therefore joins the canvas before its widgets exist, and its fields
 * can't be used until AddTo has returned.
 */
using Windsock.Content.Screens.Kit;
using Windsock.Content.Sounds;

namespace Windsock.Content.Screens.InGame;

/// <summary>The vehicle choice: the list at the left, the statistics at the right, and the vehicle itself between them.</summary>
public static class VehicleChoiceScreen
{
    private const float ButtonWidth = 240f;
    /// <summary>
    /// The common bottom line of the Back button, the middle buttons and the statistics panel, so
    /// they move together.
    /// </summary>
    private const float ButtonRise = 28f;

    public static SelectionUI AddTo(ManageDialog dialog)
    {
        SceneObject canvas = dialog.CanvasSelection;
        // Kept in a variable because the methods below go on filling it. Row is passed as a
        // method, to be called for each list item.
        var list = new PlaneSelectionScreenBehaviour
        {
            VehicleListItemPrefab = Row,
            CurrencyImg = Icons.Coin,
            StarImg = Icons.Star,
            AdsImg = Icons.Video,
            TimeImg = Icons.Timer,
            SoonImg = Icons.Wrench,
        };
        // The initialiser runs before the outer Add, so the list is on the canvas and the hidden
        // camera exists by the time SelectionUI joins its object.
        SelectionUI selection = dialog.Owner.Add(new SelectionUI
        {
            PlayerSelectionUI = canvas.Add(list),
            myCamera = dialog.Owner.Child("Selection camera").Hidden().Add(new Camera { FieldOfView = 62f }).Owner,
            targetCamUpMultiplier = 1.6f,
            minAngle = new Vector2(-8f, 15f),
            audioGo = dialog.Owner.Sound(SoundBank.Whoosh),
            audioLink = dialog.Owner.Sound(SoundBank.Unlock),
            imgStar = Icons.Star,
            imgCash = Icons.Coin,
            imgAds = Icons.Video,
            imgTime = Icons.Timer,
        });

        StatsBar.AddTo(canvas, opensShop: false);
        // Fixed at 280 wide but anchored to both left corners, so its height follows the canvas,
        // less 100 below for the Back button and 88 above for the statistics bar.
        SceneObject panel = canvas.Panel("Vehicles").Spanning(Anchor.BottomLeft, Anchor.TopLeft, new(16f, 100f), new(296f, -88f));
        // Row puts every vehicle at the same place at the top, and this list is asked not to stack
        // them, so the rows must be given their positions after they are made.
        list.ScrollPanel = panel.List("List", stacks: false).Inset(10f, 10f, 6f, 10f);
        list.VehicleListContainer = list.ScrollPanel.Content.Pivoted(Anchor.Top);
        canvas.Button("Back", () => dialog.HideSelection(false), Icons.Back, ButtonStyle.Glass)
            .At(Anchor.BottomLeft, 16f, ButtonRise, 160f, 56f).Owner.KeyCap(Key.Escape);
        AddName(list, canvas.Box("Name").At(Anchor.Bottom, 0f, 108f, 480f, 52f));
        AddButtons(list, selection, canvas);
        AddStatistics(list, canvas.Panel("Statistics").At(Anchor.BottomRight, -16f, ButtonRise, 260f, 164f));
        return selection;
    }

    private static void AddName(PlaneSelectionScreenBehaviour list, SceneObject bar)
    {
        // The insets of 64 leave 12 between the plate and the arrow buttons, which are 52 wide.
        list.SelectedName = bar.Panel("Plate", radius: Theme.ControlRadius).Inset(64f, 0f, 64f, 0f).Title("", Theme.HeadingSize);
        list.LeftButton = bar.IconButton("Previous", Icons.Left, list.LeftButtonClicked).At(Anchor.Left, 0f, 0f, 52f, 52f);
        list.RightButton = bar.IconButton("Next", Icons.Right, list.RightButtonClicked).At(Anchor.Right, 0f, 0f, 52f, 52f);
        // Up and Down step as well as Left and Right, since the vehicles are also listed from top
        // to bottom. Holding a key keeps stepping.
        list.LeftButton.Owner.Add(new Shortcut(Key.Left, Key.Up, Key.PadLeft, Key.PadUp) { Repeats = true });
        list.RightButton.Owner.Add(new Shortcut(Key.Right, Key.Down, Key.PadRight, Key.PadDown) { Repeats = true });
    }

    private static void AddButtons(PlaneSelectionScreenBehaviour list, SelectionUI selection, SceneObject canvas)
    {
        // Without an x the button stands at the bottom centre. Go, Unlock and Next Update all use
        // that same place, so no more than one of them may show at a time.
        Button Main(string name, Action? onClick, Sprite icon, ButtonStyle style, float x = 0f) =>
            canvas.Button(name, onClick, icon, style).At(Anchor.Bottom, x, ButtonRise, ButtonWidth, 64f);

        // The one button here bound to SelectionUI. The list still gets its object and caption, to
        // show it and change its text.
        Button go = Main("Go", selection.OnClickGoForUIButton, Icons.Play, ButtonStyle.Primary).Silent().AsMain();
        (list.PlayMissionButton, list.PlayMissionText) = (go.Owner, go.Caption);
        // Has no click action yet, and neither does the alternative below. The list receives the
        // buttons themselves, since what a click does depends on the vehicle.
        list.UnlockButton = Main("Unlock", null, Icons.Lock, ButtonStyle.Normal).AsMain();
        (list.UnlockText, list.UnlockImage) = (list.UnlockButton.Caption, list.UnlockButton.Icon);
        // Its centre is 120 + 12 = 132 to the right, so its left edge is 12 past the middle of the
        // screen.
        list.AlternativeUnlockButton = Main("Pay instead", null, Icons.Coin, ButtonStyle.Normal, ButtonWidth / 2f + 12f)
            .WithKeys(Key.B, Key.PadX);
        list.UnlockAltText = list.AlternativeUnlockButton.Caption;
        list.NextUpdateMessage = Main("Next Update", list.WaitForUpdateClicked, Icons.Wrench, ButtonStyle.Glass).Owner;
    }

    private static void AddStatistics(PlaneSelectionScreenBehaviour list, SceneObject panel)
    {
        // Rows are 47 apart: captions at 14, 61 and 108, bars at 36, 83 and 130. The last bar ends
        // at 144 of the panel's 164, so a fourth row needs a taller panel.
        Image Bar(int row, string name)
        {
            panel.Caption(name).AlongTop(14f + 47f * row, 20f, 20f);
            return panel.Box(name).AlongTop(36f + 47f * row, 14f, 20f).ProgressBar();
        }

        list.PlaneStats = panel;
        (list.Stat1Bar, list.Stat2Bar, list.Stat3Bar) = (Bar(0, "Speed"), Bar(1, "Handling"), Bar(2, "Weight"));
    }

    private static SceneObject Row()
    {
        // The width of 250 fits into the list's 264, which is the panel's 280 less insets of 10
        // and 6.
        SceneObject row = new SceneObject("Vehicle").Add(new UiRect()).At(Anchor.Top, 0f, 0f, 250f, 54f).Owner;
        row.Add(new Image { Sprite = Shapes.Rounded(), Color = Theme.Raised });
        // The button is added to the row while the initialiser runs, so it is already there when
        // the item component joins. The outline starts hidden, which means a new row is not
        // selected.
        row.Add(new PlaneSingleListItem
        {
            ButtonComp = row.Add(new Button()),
            Picture = row.Icon(Icons.Plane).At(Anchor.Left, 6f, 0f, 76f, 48f),
            VehicleNameText = row.Title("", 17f, Anchor.Left).Inset(88f, 2f, 36f, 2f),
            LockImage = row.Icon(Icons.Lock, color: Theme.Muted).At(Anchor.Right, -10f, 0f, 22f, 22f),
            SelectedOutline = row.Image("Selected", Shapes.Outline(thickness: 3f), Theme.Accent).Hidden().Owner,
            AdIcon = Icons.Video,
            SoonIcon = Icons.Wrench,
        });
        return row;
    }
}
