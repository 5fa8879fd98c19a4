/*
 * Builds the main menu under a given canvas: a shade, the stats bar, the logo, a column of buttons
 * and two items in the corners. Nothing but the emblem's sprite is kept here. A tap goes on to the
 * Menu46 passed in, to the shop action, or to a local function that opens the pilot choice. That
 * screen comes in as an argument, so it must be built before this one.
 */
using Windsock.Content.Screens.Kit;

namespace Windsock.Content.Screens.Menu;

/// <summary>The logo and the buttons that the game opens with.</summary>
public static class MainMenuScreen
{
    private const float Left = 72f;
    private const float Width = 340f;

    private static readonly Sprite Emblem = new(64f, 64f, canvas =>
    {
        canvas.FillPath(Icons.Circle(32f, 32f, 32f), Theme.Accent);
        canvas.StrokePath("M16 14v38M16 23l6-6M16 23l6 8", Theme.Ink, 2.6f);
        canvas.FillPath("M22 15.5L56 27v7.5L22 33z", Color.White);
        canvas.FillPath("M22 15.5l7 2.4v15.4l-7-.3zM36 20.2l7 2.4v11.3l-7-.3zM50 25l6 2v7.5l-6-.3z", Palette.Red);
    });

    public static SceneObject Build(SceneObject canvas, Menu46 menu, SceneObject pilotScreen, Action openShop)
    {
        SceneObject screen = canvas.Box("Main menu");
        screen.Add(new AdjustableScreen { ShowATopBanner = true });
        screen.Image("Shade", Shapes.FadeRight, Theme.Ink.WithAlpha(0.82f)).Spanning(Anchor.BottomLeft, new Vector2(0.62f, 1f));
        StatsBar.AddTo(screen);

        screen.Icon(Emblem).At(Anchor.Left, Left, 215f, 88f, 88f);
        // The title starts 104 to the right of the emblem's left edge: the emblem's width of 88
        // and a gap of 16.
        screen.Title(App.ProductName, 68f, Anchor.Left).At(Anchor.Left, Left + 104f, 227f, 420f, 92f);
        Label motto = screen.Caption("Fly  ·  Drive  ·  Explore").At(Anchor.Left, Left + 108f, 181f, 400f, 24f);
        (motto.FontSize, motto.Color) = (16f, Theme.Accent);

        // Six buttons under the logo leave room for the top banner on the smallest screen.
        SceneObject buttons = screen.Column("Buttons", spacing: 10f).At(Anchor.Left, Left, -60f, Width, 362f);
        // The column's height of 362 is the sum of its parts: 72 for this button, 5 x 48 for the
        // others and five gaps of 10. A new button or another height needs that sum worked out
        // again.
        buttons.Button("Play", menu.OnClickLoading, Icons.Play, ButtonStyle.Primary, textSize: 30f).Sized(0f, 72f).AsMain();
        buttons.Button("Pilot", ChoosePilot, Icons.Person, ButtonStyle.Glass).Sized(0f, 48f).WithKeys(Key.P, Key.PadX);
        buttons.Button("Account", menu.onClickAccountAsk, Icons.Cloud, ButtonStyle.Glass).Sized(0f, 48f).WithKeys(Key.A);
        buttons.Button("Shop", openShop, Icons.Shop, ButtonStyle.Glass).Sized(0f, 48f).WithKeys(Key.S, Key.PadRightBumper);
        buttons.Button("Options", menu.onClickOption, Icons.Settings, ButtonStyle.Glass).Sized(0f, 48f).Silent().WithKeys(Key.O, Key.PadY);
        buttons.Button("Quit", () => menu.SelectUi("Quit"), Icons.Power, ButtonStyle.Glass).Sized(0f, 48f).Owner.KeyCap(Key.Escape);

        screen.Button("More games", () => menu.SelectUi("Pub"), Icons.Games, ButtonStyle.Glass).WithKeys(Key.G)
            .At(Anchor.TopRight, -Theme.Margin, -Theme.Margin - 60f, 220f, 44f);
        screen.Label("Version " + App.Version, Theme.SmallSize, Anchor.Left, Theme.Muted)
            .At(Anchor.BottomLeft, Left, 24f, 300f, 24f);
        return screen;

        // The pilot choice is an object of its own, built hidden, so it is switched on here
        // besides being selected in the menu. Its Done button undoes both.
        void ChoosePilot()
        {
            menu.SelectUi("Pilot");
            pilotScreen.Active = true;
        }
    }
}
