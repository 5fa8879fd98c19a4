using Windsock.Content.Screens.Kit;

namespace Windsock.Content.Screens.Menu;

/// <summary>Shows a tip while the world is prepared, then the button that enters it.</summary>
public static class LoadingScreen
{
    private const float BarSeconds = 1f;

    /// <summary>The right edge of the loading screen's advert, as a share of the width.</summary>
    private const float AdvertRight = 0.575f;

    /// <summary>Drops from the top: the button home ends above the advert at 720 high, the column below the top bar.</summary>
    private const float HomeDrop = 12f;
    private const float ColumnDrop = 84f;
    private const float PromoDrop = 16f;

    private static readonly string[] Tips =
    [
        "Walk to a <color=#FBCF40>mission marker</color> to choose an aircraft and take off.",
        "There are <color=#FBCF40>96 stars</color> hidden on the island. Some can only be reached from the air.",
        "Short <color=#FBCF40>taps</color> on the arrow keys steer gently. Your passengers will thank you.",
        "Every airport has a <color=#FBCF40>car</color> parked nearby. Press <color=#FBCF40>F</color> to get in.",
        "Winning a mission with <color=#FBCF40>three stars</color> pays half as much again.",
        "Press <color=#FBCF40>M</color> for the map and <color=#FBCF40>C</color> to change the view.",
    ];

    public static void AddTo(SceneObject canvas, Menu46 menu)
    {
        SceneObject screen = menu.uiLoading = canvas.Box("Loading screen").Hidden();
        screen.Image("Shade", Shapes.FadeUp, Theme.Ink.WithAlpha(0.9f)).Spanning(Anchor.BottomLeft, new Vector2(1f, 0.6f));
        menu.uiLoadingTopBar = StatsBar.AddTo(screen);

        // The advert takes the left of the screen below the top tenth; the button home stays above it.
        menu.BtHome = screen.IconButton("Home", Icons.Home, menu.OnClickPlayAbort)
            .At(Anchor.TopLeft, Theme.Margin, -HomeDrop, Theme.ButtonHeight, Theme.ButtonHeight).Owner;
        menu.BtHome.KeyCap(Key.Escape);

        // Everything else stands in a column to the right of the advert.
        SceneObject column = screen.Box("Column")
            .Spanning(new Vector2(AdvertRight, 0f), Vector2.One, new Vector2(Theme.Margin, 0f), new Vector2(-Theme.Margin, -ColumnDrop));
        PromoBanners.Add(column, IASAdSize.Square, 0, Anchor.Top, 0f, -PromoDrop, 220f, 220f);

        SceneObject tip = menu.uiLoading2 = column.Panel("Tip").AlongBottom(190f, 124f);
        tip.Icon(Icons.Bulb, color: Theme.Accent).At(Anchor.Left, 22f, 0f, 44f, 44f);
        tip.Label("", 22f, Anchor.Left).Inset(84f, 12f, 22f, 12f).Owner.Add(new TipRefresher { Tips = [.. Tips] });
        tip.Box("Advert room").Add(new AdjustableScreen { ShowATopBanner = true });
        tip.Add(new LoadingScreenBanner());

        Image fill = column.Box("Progress").AlongBottom(152f, 14f).ProgressBar();
        menu.Loading = column.Title("LOADING", 26f, Anchor.Left).At(Anchor.Bottom, 50f, 52f, 220f, 68f);
        Image ways = menu.Loading.Owner.Icon(Icons.Plane, 40f, Theme.Accent).At(Anchor.Left, -56f, 0f, 40f, 40f);
        menu.BtPleasewait = column.Title("Please wait", 26f).At(Anchor.Bottom, 0f, 52f, 400f, 68f).Owner;
        ways.Owner.Add(new SpriteAnimator { myImage = ways, allSprite = [Icons.Plane, Icons.Car, Icons.Walk], TimeInterval = 0.35f });
        menu.BtGo = column.Button("Play", menu.OnClickPlay, Icons.Play, ButtonStyle.Primary, textSize: 26f).AsMain()
            .Named("Start")
            .At(Anchor.Bottom, 0f, 52f, 300f, 68f).Owner;
        screen.Add(new LoadingMissionMenuBehaviour
        {
            ContinuButton = menu.BtGo,
            LoadingFill = fill,
            LoadingText = menu.Loading,
            FakeLoadingTime = BarSeconds,
        });
    }
}
