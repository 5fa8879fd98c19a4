using Windsock.Content.People;
using Windsock.Content.People.Appearance;
using Windsock.Content.Screens.Kit;

namespace Windsock.Content.Screens.Menu;

/// <summary>The pilot choice: tiles on the left, and the selected pilot on a stand on the right.</summary>
public static class PilotScreen
{
    private const string SquareTop = "M0 0h28v14H0z";

    private static readonly int[] StarsToUnlock = [0, 0, 10, 30, 60, 100];
    private static readonly Sprite Card = Tinted("", Theme.Raised);
    private static readonly Sprite SelectedCard = Tinted("", Color.Hex(0x5B9BE0));
    private static readonly Sprite NamePlate = Tinted(SquareTop, Color.Hex(0x1B3159));
    private static readonly Sprite SelectedNamePlate = Tinted(SquareTop, Theme.Accent);

    private static readonly Lazy<Mesh> Stand = new(() => MeshBuilder.Make(mesh =>
    {
        mesh.Cylinder(new Vector3(0f, -0.1f, 0f), Vector3.Zero, 0.62f, Palette.White, sides: 36);
        mesh.Cylinder(new Vector3(0f, -0.16f, 0f), new Vector3(0f, -0.04f, 0f), 0.7f, Palette.Yellow, sides: 36);
        mesh.Cylinder(new Vector3(0f, -3f, 0f), new Vector3(0f, -0.16f, 0f), 0.64f, Theme.Raised, sides: 36);
    }));

    /// <summary>Adds the screen, hidden, with its stand in front of the camera, and returns it.</summary>
    public static SceneObject Build(SceneObject scene, Menu46 menu)
    {
        SceneObject root = scene.Child("Pilot choice").Hidden();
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
        SceneObject grid = dialog.Grid("Pilots", columns: 3);
        grid.Get<LayoutGroup>().FitsContent = true;
        choice.AllChars = [.. Looks.Pilots.Select((look, index) => AddTile(grid, choice, look, index))];
        dialog.Button("Done", Close, Icons.Check, ButtonStyle.Primary)
            .WithKeys(Key.Enter, Key.PadA, Key.Escape, Key.PadStart, Key.PadB);
        return root;

        void Close()
        {
            root.Active = false;
            menu.SelectUi("Menu");
        }
    }

    private static CharacterUIOne AddTile(SceneObject grid, CharacterUI choice, Look look, int index)
    {
        Scene.RegisterResource($"charmodel/Character{index + 1}", () =>
        {
            SceneObject figure = Figures.Build(look);
            figure.Add(new ManAnimMenu());
            return figure;
        });
        Image card = grid.Image(look.Name, Card).Sized(160f, 172f);
        card.Owner.Add(new Button()).WithKeys(Key.Digit1 + index).Clicked += () => choice.OnClickVignette(index);
        Image portrait = card.Owner.Icon(Portraits.Of(look)).At(Anchor.Bottom, 0f, 38f, 128f, 128f);
        Image plate = card.Owner.Image("Name", NamePlate).AlongBottom(0f, 38f);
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

    private static Sprite Tinted(string extraShape, Color color) => new(28f, 28f, canvas =>
    {
        canvas.FillPath(Icons.Box(0f, 0f, 28f, 28f, Theme.ControlRadius), color);
        canvas.FillPath(extraShape, color);
    })
    { Border = Theme.ControlRadius };
}
