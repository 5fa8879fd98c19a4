using Windsock.Content.Screens.Kit;

namespace Windsock.Content.Screens.InGame;

/// <summary>The flight scene's interface: the in-game layer, and the menu layer with its panels.</summary>
public static class GameScreens
{
    public static ManageDialog AddTo(SceneObject scene, AirplaneMaps world)
    {
        // The screens' components sit here, not on their panels, because they run while those are hidden.
        SceneObject root = scene.Child("GuiManager");
        ManageDialog dialog = root.Add(new ManageDialog { goAddCoins = Popups.FreeRideCoins, CanvasUI = root.Child("Canvases") });
        root.Add(new MenuManager());
        dialog.CanvasIngame = dialog.CanvasUI.Canvas("In game", SortOrders.Hud);
        dialog.CanvasMenu = dialog.CanvasUI.Canvas("Panels", SortOrders.Screens);
        dialog.CanvasSelection = dialog.CanvasUI.Canvas("Vehicle choice", SortOrders.Screens).Hidden();
        dialog.CanvasShop = dialog.CanvasUI.Canvas("Shop", SortOrders.Dialogs).Hidden();
        ShopUI shop = ShopScreen.Build(dialog.CanvasShop, holder: dialog.CanvasShop).Get<ShopUI>();
        dialog.PauseLowFpsUI = dialog.CanvasMenu.Box("Low frame rate").Hidden();

        dialog.CanvasIngame.IconButton("Pause", Icons.Pause, dialog.OnCickPauseBT).Silent()
            .At(Anchor.TopLeft, 16f, -16f, 56f, 56f).Owner.KeyCap(Key.Escape);
        AddGarageButton(dialog);
        AddVehicleButtons(dialog);
        dialog.myMissionGui = MissionHud.AddTo(dialog.CanvasIngame);
        dialog.myMap = MapScreen.AddTo(dialog, world);
        dialog.mySelection = VehicleChoiceScreen.AddTo(dialog);
        dialog.CanvasSelection.Button("Shop", OpenShop, Icons.Shop, ButtonStyle.Glass).WithKeys(Key.S, Key.PadRightBumper)
            .At(Anchor.TopRight, -Theme.Margin, -84f, 170f, 52f);
        MissionPanels.AddTo(dialog);
        dialog.OptionsUI = OptionsScreen.Build(dialog.CanvasMenu, dialog.hideOptions);
        // Options open over the pause panel, and the back key closes the newest of the two.
        dialog.PauseUI.Add(new MenuObject());
        dialog.OptionsUI.Add(new MenuObject());
        DeveloperRow.AddTo(dialog.CanvasIngame, world);
        return dialog;

        void OpenShop()
        {
            dialog.OnCickShopBT(true);
            shop.InitWithTab1(-1);
        }
    }

    /// <summary>A sound of the interface, on a child of its own.</summary>
    public static AudioSource Sound(this SceneObject parent, AudioClip clip) =>
        parent.Child("Sound").Add(new AudioSource { Clip = clip });

    /// <summary>The garage ends the flight, so the button asks first; a press anywhere else takes the question away.</summary>
    private static void AddGarageButton(ManageDialog dialog)
    {
        // Beside the mini-map, where no control of any vehicle ever stands.
        Button garage = dialog.CanvasIngame.IconButton("Garage", Icons.Brush, null).At(Anchor.TopRight, -212f, -16f, 56f, 56f);
        SceneObject box = dialog.CanvasIngame.Panel("Garage question", Theme.Dialog).At(Anchor.TopRight, -212f, -84f, 320f, 112f);
        box.Label("Leave the flight for the garage?", 18f).AlongTop(10f, 30f, 10f);
        SceneObject answers = box.Row("Answers", 10f).AlongBottom(10f, 48f, 10f);
        Button no = answers.Button("Stay", null, Icons.Close).Flexible();
        Button yes = answers.Button("Garage", null, Icons.Brush, ButtonStyle.Primary).Named("Go to the garage").Flexible();
        ConfirmClickButton confirm = garage.Owner.Add(new ConfirmClickButton
        {
            onLongClick = dialog.OnCickGarageBT,
            goBox = box,
            btYes = yes.Owner,
            btNo = no.Owner,
        });
        garage.Clicked += confirm.OnClick;
        yes.Clicked += confirm.OnYes;
        no.Clicked += confirm.OnNo;
    }

    private static void AddVehicleButtons(ManageDialog dialog)
    {
        // The vehicle's name stands on the buttons' line, so that it never covers the pilot standing above them. It is plain
        // text with a shadow, with no plate behind it, so that it does not look like one more button.
        const float Gap = 16f;
        SceneObject getIn = dialog.GetInCar = dialog.CanvasIngame.Row("Get in", Gap).At(Anchor.Bottom, 0f, 28f, 652f, 68f).Hidden();
        Label name = dialog.GetInCarName = getIn.Box("Vehicle name").Sized(200f, 68f).Title("", 26f, Anchor.Right).Inset(0f, 0f, 4f, 0f);
        name.HasShadow = true;

        Button free = getIn.Button("FREE\nFLIGHT", () => dialog.OnClickGoSelection(false), Icons.GetIn, ButtonStyle.Glass, 18f)
            .Named("Free ride").Sized(170f, 68f).WithKeys(Key.F, Key.PadY);
        (dialog.GetInCarSimple, dialog.FreeFlight) = (free.Owner, free.Caption.Sized(0f, 52f));

        SceneObject pair = dialog.GetInCarMission = getIn.Row("Mission pair", Gap).Sized(436f, 68f).Hidden();
        pair.Button("Accept Mission", () => dialog.OnClickGoSelection(true), Icons.Flag, ButtonStyle.Primary)
            .Sized(250f, 68f).AsMain().Owner.Get<Image>().Color = Theme.Good;
        pair.Button("FREE\nFLIGHT", () => dialog.OnClickGoSelection(false), Icons.GetIn, ButtonStyle.Glass, 18f)
            .Named("Free ride").Sized(170f, 68f).WithKeys(Key.F, Key.PadY).Caption.Sized(0f, 52f);

        dialog.GetOutCar = dialog.CanvasIngame.Button("Get out", dialog.OnClickGetOutCar, Icons.GetOut, ButtonStyle.Glass)
            .At(Anchor.TopLeft, 88f, -16f, 160f, 56f).WithKeys(Key.F, Key.PadA).Hidden().Owner;
    }
}
