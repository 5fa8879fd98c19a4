/*
 * Assembles the player's controls under one root and returns the ControlManager that holds
 * references to them. Build makes a builder for a single use, whose _hub and _input are shared by
 * its methods: each creates the controls of one canvas and stores them on the hub as it goes. The
 * input components are attached first, then the airplane, car and walking canvases, then the
 * scaling, which looks up a node by name and so needs the canvases in place. The hub is attached
 * last, once those references are set.
 */
using Windsock.Content.Screens.Kit;
using Windsock.Content.Sounds;

namespace Windsock.Content.Screens.Controls;

/// <summary>Builds the controls hub and its canvases, which take the bottom of the screen.</summary>
public sealed partial class ControlsScreen
{
    private const float Edge = 16f;
    private const float StickSize = 190f;

    private readonly ControlManager _hub = new();
    private readonly InputClavier _input = new();

    public static ControlManager Build(SceneObject scene, CameraMove camera) => new ControlsScreen().Assemble(scene, camera);

    private ControlManager Assemble(SceneObject scene, CameraMove camera)
    {
        // A soft middle makes fine corrections easy, and full deflection still gives everything.
        var soft = new Curve((0f, 0f), (0.5f, 0.4f), (1f, 1f));
        SceneObject root = scene.Child("Controls");
        // Pitch and roll are given the one soft curve, so editing its points changes both.
        root.Add(new ControlSettings
        {
            AIRPLANE_PITCH_INPUT = soft,
            AIRPLANE_ROLL_INPUT = soft,
            TURN_CURVE_TILT = new Curve((0f, 0f), (1f, 0.7f)),
            SPEED_ATTENUATION_TURN = new Curve((0f, 1f), (1f, 0.7f)),
        });
        root.Add(new AccelerometerManager());
        // The inner Add runs first, so the gyro is attached before the touch input that refers to
        // it.
        root.Add(new InputTactil { inGyro = root.Add(new InputGyro()) });
        root.Add(new PlayerMove());
        root.Add(_input);

        SceneObject all = _hub.CanvasAllControl = root.Canvas("All controls", SortOrders.Controls);
        _hub.ctrlCenterPad = all.Box("Look").Add(new CtrlCenterPad());
        AddCockpit(_hub.CanvasAirplaneControl = all.Box("Airplane"), camera);
        AddCar(_hub.CanvasCarControl = all.Box("Car"));
        AddWalking(_hub.CanvasCharacterControl = all.Box("Walking"));
        AddScaling(all);
        // The dialog is looked up at the click, so it need not exist yet while the controls are
        // being built.
        _hub.ingameRecenterTiltButton = all
            .IconButton("Recentre tilt", Icons.Target, () => Config.MyManageDialog!.OnClickRecenterTilt(), 48f)
            .At(Anchor.BottomRight, -Edge, 300f, 48f, 48f).Owner;
        return root.Add(_hub);
    }

    /// <summary>
    /// The throttle's dock is the tallest control: on a screen where it would take more than this share of the height,
    /// the whole canvas shrinks, and the console keeps its width on screen.
    /// </summary>
    private static void AddScaling(SceneObject canvas)
    {
        // This comes to 286, which passes 0.42 of the height on a canvas less than about 681 units
        // high (286 / 0.42). It has to follow any change to the dock's height.
        const float tallest = 270f + Edge;
        CanvasManagerSize scaling = canvas.Add(new CanvasManagerSize
        {
            maxHeightPourcent = 0.42f,
            Etalon = canvas.Box("Measure").At(Anchor.BottomLeft, 0f, 0f, 1f, tallest).Rect,
            LimitHeight = canvas.Image("Height limit", null, Color.Clear).At(Anchor.BottomLeft, 0f, 0f, 1f, 1f).Rect,
        });
        // A node named Console must be under the canvas by now; renaming it or adding the scaling
        // earlier breaks this lookup.
        canvas.FindNamed("Console")!.Add(new CanvasSizeStretch { StretchW = true, myCanvasSize = scaling });
    }

    private static CtrlPadXY AddStick(SceneObject parent, string name)
    {
        SceneObject disc = parent.Image(name, Faces.StickBase).Sized(StickSize, StickSize).Owner;
        disc.KeyCap("WASD").At(Anchor.TopRight, 0f, -4f, 48f, 20f);
        SceneObject area = disc.Box("Travel").Sized(124f, 124f);
        // The knob is left bare, at the 104 by 78 of the yoke and joystick art, and the caller
        // dresses it through Pad, as AddWalking does with its icons.
        return disc.Add(new CtrlPadXY { SliderArea = area.Rect, Pad = area.Box("Knob").Sized(104f, 78f).Rect });
    }

    /// <summary>Puts a two-state control on a tile that shows an icon and a caption, and binds its keys.</summary>
    private static T AddTile<T>(SceneObject parent, string name, Sprite icon, Vector2 size, T control, params Key[] keys)
        where T : TwoStateButton
    {
        // Both faces are drawn at the tile's own size with the name as their caption, so renaming
        // a tile also changes the text on it.
        control.textureOn = Faces.Tile(icon, name, size, Theme.Accent, Theme.Ink);
        control.textureOff = Faces.Tile(icon, name, size, Theme.Raised, Theme.Text);
        SceneObject tile = parent.Image(name, control.textureOff).Sized(size.X, size.Y).Owner;
        tile.Add(new AudioSource { Clip = SoundBank.Click });
        // Handing back the control, not the tile, keeps its own type for the caller, who can still
        // reach the tile through Owner.
        return tile.Add(control).WithKeys(keys);
    }

    private void AddWalking(SceneObject canvas)
    {
        // The stick is stored first because the icons and CharCtrlUi below read it back from the
        // hub.
        _hub.ctrlJoystickChar = AddStick(canvas, "Walking stick");
        _hub.ctrlJoystickChar.Pad.Owner.Icon(Shapes.Disc, 68f, Theme.Accent).Owner.Icon(Icons.Walk, 36f, Theme.Ink);
        _hub.CharControlUI = canvas.Add(new CharCtrlUi
        {
            Joystick = _hub.ctrlJoystickChar.Owner,
            LeftJoystickPlace = Place(canvas, Anchor.BottomLeft, Edge, Edge),
            RightJoystickPlace = Place(canvas, Anchor.BottomRight, -Edge, Edge),
        });
    }

    private void AddCar(SceneObject canvas)
    {
        const float margin = Theme.Margin, nitroHeight = 164f;
        // Each pair is 232 wide and holds two 108-wide buttons at its ends, which leaves 16
        // between them.
        SceneObject arrows = canvas.Box("Steering").Sized(232f, 120f), pedals = canvas.Box("Pedals").Sized(232f, 120f);
        _hub.ctrlTurnCar = arrows.Add(new CtrlPadCarX
        {
            LeftButtonImage = AddCarButton(arrows, "Left", Icons.Left, Anchor.Left, Key.A, new TurnLeftButtonBehaviour()),
            RightButtonImage = AddCarButton(arrows, "Right", Icons.Right, Anchor.Right, Key.D, new TurnRightButtonBehaviour()),
        });
        _hub.ctrlGazCar = pedals.Add(new CtrlPadCarY());
        AddCarButton(pedals, "Reverse", Icons.Brake, Anchor.Left, Key.S, new BrakeButtonBehaviour());
        AddCarButton(pedals, "Drive", Icons.Up, Anchor.Right, Key.W, new AcceleratorButtonBehaviour());
        // The handler belongs to the same input component that Assemble attached to the root.
        var nitro = new CtrlButtonPush { OnClick = _input.OnClickBrake };
        // Left and Right name the layout, not the side of each part: in the Left one the pedals
        // and nitro go bottom left and the steering bottom right, and the Right one swaps them.
        // Nitro stays on the pedals' side in both.
        _hub.patronCar = canvas.Add(new CarUIPatron
        {
            Gaz = pedals.Rect,
            Turn = arrows.Rect,
            Nos = AddTile(canvas, "Nitro", Icons.Bolt, new Vector2(108f, 72f), nitro, Key.Space, Key.PadB).Owner.Rect,
            ctrlPadX = _hub.ctrlTurnCar,
            ctrlPadY = _hub.ctrlGazCar,
            LeftGaz = Place(canvas, Anchor.BottomLeft, margin, margin),
            LeftTurn = Place(canvas, Anchor.BottomRight, -margin, margin),
            LeftNos = Place(canvas, Anchor.BottomLeft, margin, nitroHeight),
            RightGaz = Place(canvas, Anchor.BottomRight, -margin, margin),
            RightTurn = Place(canvas, Anchor.BottomLeft, margin, margin),
            RightNos = Place(canvas, Anchor.BottomRight, -margin, nitroHeight),
        });
    }

    /// <summary>
    /// Car buttons carry their own two faces and image, so they are built here and not by AddTile.
    /// The image is returned for the steering pad, which refers to both of its buttons; the pedals
    /// ignore it.
    /// </summary>
    private static Image AddCarButton(SceneObject pair, string name, Sprite icon, Vector2 side, Key key, CarButton button)
    {
        var size = new Vector2(108f, 120f);
        button.On = Faces.Tile(icon, name, size, Theme.Accent, Theme.Ink);
        button.Off = Faces.Tile(icon, name, size, Theme.Panel, Theme.Text);
        button.SelfImage = pair.Image(name, button.Off).At(side, 0f, 0f, size.X, size.Y);
        // SelfImage is already set when the button is attached to that same image's owner.
        button.SelfImage.Owner.Add(button).Owner.KeyCap(key);
        return button.SelfImage;
    }

    /// <summary>
    /// Makes a box of no size that only marks a position. Offsets run from the anchor, so places on
    /// the right need a negative x.
    /// </summary>
    private static UiRect Place(SceneObject canvas, Vector2 anchor, float x, float y) => canvas.Box("Place").At(anchor, x, y, 0f, 0f).Rect;
}
