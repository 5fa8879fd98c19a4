/*
 * Builds the hidden pilot choice: a canvas with the tiles, and a stand in the 3D scene where the
 * selected figure appears. Build first makes the CharacterUI and the carousel, as each tile's
 * click handlers need both, and then gives the finished tiles to the CharacterUI. A tap on a tile
 * chooses the pilot and slides to the tile's page. The main menu switches the returned root on;
 * Done switches it off and selects the menu again.
 */
using Windsock.Content.People;
using Windsock.Content.People.Appearance;
using Windsock.Content.Screens.Kit;

namespace Windsock.Content.Screens.Menu;

/// <summary>
/// The pilot choice: a carousel of tiles on the left, two to a page, and the selected pilot on a stand on the right.
/// </summary>
public static class PilotScreen
{
    /// <summary>
    /// Covers the upper half of the 28 x 28 sprite, which squares a name plate's top corners and
    /// leaves the bottom ones round to match the card.
    /// </summary>
    private const string SquareTop = "M0 0h28v14H0z";
    private const float TileWidth = 180f;
    private const float TileHeight = 216f;
    private const float TileGap = 24f;
    private const int TilesPerPage = 2;
    private const float ArrowWidth = 40f;

    /// <summary>Room round the tiles for their key caps, which stand out over their corners.</summary>
    private static readonly Vector2 CapRoom = new(12f, 18f);

    /// <summary>
    /// Matched by position with Looks.Pilots: a pilot added there needs an entry here, or AddTile
    /// fails with an index out of range.
    /// </summary>
    private static readonly int[] StarsToUnlock = [0, 0, 10, 30, 60, 100];
    private static readonly Sprite Card = Tinted("", Theme.Raised);
    private static readonly Sprite SelectedCard = Tinted("", Color.Hex(0x5B9BE0));
    private static readonly Sprite NamePlate = Tinted(SquareTop, Color.Hex(0x1B3159));
    private static readonly Sprite SelectedNamePlate = Tinted(SquareTop, Theme.Accent);

    private static readonly Lazy<Mesh> Stand = new(() => MeshBuilder.Make(mesh =>
    {
        // The disc's top is at height 0, the level of the Models object, so a figure whose feet
        // are at its origin stands on it.
        mesh.Cylinder(new Vector3(0f, -0.1f, 0f), Vector3.Zero, 0.62f, Palette.White, sides: 36);
        mesh.Cylinder(new Vector3(0f, -0.16f, 0f), new Vector3(0f, -0.04f, 0f), 0.7f, Palette.Yellow, sides: 36);
        mesh.Cylinder(new Vector3(0f, -3f, 0f), new Vector3(0f, -0.16f, 0f), 0.64f, Theme.Raised, sides: 36);
    }));

    /// <summary>Adds the screen, hidden, with its stand in front of the camera, and returns it.</summary>
    public static SceneObject Build(SceneObject scene, Menu46 menu)
    {
        SceneObject root = scene.Child("Pilot choice").Hidden();
        // Set off from the menu camera's position, to the right of centre and 4 ahead, which
        // leaves the left side to the dialog.
        SceneObject stand = root.Model("Stand", Stand.Value, at: MenuBackdrop.CameraPosition + new Vector3(1.15f, -1.2f, 4f));
        stand.LocalEuler = new Vector3(0f, 205f, 0f);

        SceneObject canvas = root.Canvas("Pilot screen", SortOrders.Screens);
        SceneObject dragArea = canvas.Box("Turn pilot");
        StatsBar.AddTo(canvas);
        SceneObject notice = canvas.Panel("Locked").At(new Vector2(0.8f, 0f), 0f, 28f, 280f, 56f).Pivoted(Anchor.Centre);
        SceneObject needed = notice.Row("Needed", spacing: 8f);
        needed.Icon(Icons.Lock, color: Theme.Muted);
        needed.Label("Unlocks at").Sized(108f, 30f);
        Label stars = needed.Title("", 22f, color: Theme.Accent).Sized(0f, 30f);
        stars.FitsWidth = true;
        needed.Icon(Icons.Star, color: Theme.Accent);

        SceneObject models = stand.Child("Models").PoppingIn(fromScale: 0.8f);
        CharacterUI choice = root.Add(new CharacterUI
        {
            imgActivePanel = SelectedCard,
            imgDesactivePanel = Card,
            imgActiveNamePanel = SelectedNamePlate,
            imgDesactiveNamePanel = NamePlate,
            CanvasUnlock = notice,
            UnlockCoinsUI = stars,
            modelParent = models,
            TransitionEffect = models,
            ctrlCenterPad = dragArea.Add(new CtrlCenterPad()),
        });

        SceneObject dialog = canvas.Dialog("Choose your pilot", 568f).At(Anchor.Left, 56f, -20f, 568f, 0f);
        (CharSelectionBehaviour carousel, SceneObject tiles) = AddCarousel(dialog, root);
        // Runs after the carousel is made, and the order of the looks sets each tile's number, key
        // and star price.
        choice.AllChars = [.. Looks.Pilots.Select((look, index) => AddTile(tiles, choice, carousel, look, index))];
        dialog.Button("Done", Close, Icons.Check, ButtonStyle.Primary)
            .WithKeys(Key.Enter, Key.PadA, Key.Escape, Key.PadStart, Key.PadB);
        return root;

        // The reverse of the main menu's ChoosePilot: hide this screen, then select the menu.
        void Close()
        {
            root.Active = false;
            menu.SelectUi("Menu");
        }
    }

    /// <summary>
    /// Three pages between two arrows; the screen opens on the page of the pilot last chosen. Returns the carousel and the
    /// strip that takes the tiles.
    /// </summary>
    private static (CharSelectionBehaviour, SceneObject) AddCarousel(SceneObject dialog, SceneObject root)
    {
        SceneObject row = dialog.Row("Pilots", 8f, Anchor.Bottom).Sized(0f, TileHeight + CapRoom.Y);
        Button previous = row.IconButton("Previous", Icons.Left, null).Sized(ArrowWidth, TileHeight);
        // Two tiles and the gap between them: 2 x 180 + 24 = 384. With 12 of cap room on both
        // sides the view is 408 wide, which is also the distance from one page to the next, 2 x
        // (180 + 24). Six tiles make a strip of 1224, which leaves 816 to scroll, so position 0.5
        // moves it by exactly one page. This holds as long as the gap is twice CapRoom.X.
        float pageWidth = TilesPerPage * TileWidth + (TilesPerPage - 1) * TileGap;
        SceneObject view = row.Box("Pages").Sized(pageWidth + 2f * CapRoom.X, TileHeight + CapRoom.Y).Add(new Mask()).Owner;
        Button next = row.IconButton("Next", Icons.Right, null).Sized(ArrowWidth, TileHeight);

        // The strip is tied to the view's left edge and grows to the right with its tiles.
        SceneObject strip = view.Box("Strip").Spanning(Anchor.BottomLeft, Anchor.TopLeft).Pivoted(Anchor.Left)
            .Add(new LayoutGroup { Spacing = TileGap, Padding = CapRoom with { Y = 0f }, Alignment = Anchor.Bottom, FitsContent = true })
            .Owner;
        CharSelectionBehaviour carousel = root.Add(new CharSelectionBehaviour
        {
            Scrollrect = view.Add(new ScrollView { Content = strip.Rect, Horizontal = true }),
            TargetNormalizedValue = PageOf(Config.CHARACTER),
            ScrollSpeed = 10f,
        });
        previous.Clicked += carousel.SlideLeft;
        next.Clicked += carousel.SlideRight;
        previous.Owner.Add(new Shortcut(Key.Left, Key.PadLeft) { Repeats = true });
        next.Owner.Add(new Shortcut(Key.Right, Key.PadRight) { Repeats = true });
        return (carousel, strip);
    }

    /// <summary>The carousel's position that shows a tile: 0, 0.5 or 1.</summary>
    private static float PageOf(int tile)
    {
        // Rounds up, so an odd last tile gets a page of its own: 5 or 6 pilots both give 3 pages.
        int pages = (Looks.Pilots.Count + TilesPerPage - 1) / TilesPerPage;
        // The first division is a whole-number one: tile 3 is on page 1, and 1 / 2 gives 0.5. The
        // clamp holds a tile number outside the list to the first or last page. At least two pages
        // are needed, since the result is divided by pages - 1.
        return Math.Clamp(tile / TilesPerPage, 0, pages - 1) / (float)(pages - 1);
    }

    private static CharacterUIOne AddTile(SceneObject strip, CharacterUI choice, CharSelectionBehaviour carousel, Look look, int index)
    {
        // Registers how to build the figure under a name that counts from 1, as the tile's Id
        // does. The two must stay in step.
        Scene.RegisterResource($"charmodel/Character{index + 1}", () =>
        {
            SceneObject figure = Figures.Build(look);
            figure.Add(new ManAnimMenu());
            return figure;
        });
        Image card = strip.Image(look.Name, Card).Sized(TileWidth, TileHeight);
        // Counts on from the key for 1, so index 0 answers to 1 and index 5 to 6. This reaches no
        // further than nine tiles.
        Button button = card.Owner.Add(new Button()).WithKeys(Key.Digit1 + index);
        // Handlers run in the order they are added: the choice is made first, then the carousel
        // slides.
        button.Clicked += () => choice.OnClickVignette(index);
        button.Clicked += () => carousel.SlideTo(PageOf(index));
        Image portrait = card.Owner.Icon(Portraits.Of(look)).At(Anchor.Bottom, 0f, 46f, 160f, 160f);
        Image plate = card.Owner.Image("Name", NamePlate).AlongBottom(0f, 46f);
        return card.Owner.Add(new CharacterUIOne
        {
            Id = index + 1,
            StarsToUnlock = StarsToUnlock[index],
            Vignette = card,
            CharImage = portrait,
            NameVignette = plate,
            NameText = plate.Owner.Title(look.Name, Theme.BodySize),
        });
    }

    /// <summary>
    /// The border equals the corner radius, so stretching the sprite to a tile's size leaves its
    /// corners undistorted.
    /// </summary>
    private static Sprite Tinted(string extraShape, Color color) => new(28f, 28f, canvas =>
    {
        canvas.FillPath(Icons.Box(0f, 0f, 28f, 28f, Theme.ControlRadius), color);
        canvas.FillPath(extraShape, color);
    })
    { Border = Theme.ControlRadius };
}
