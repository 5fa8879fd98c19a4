/*
 * Builds the livery painter's interface and wires its controls to the TexturePainter and a
 * GUIManager. Build lays out two side panels, and the local function Choose keeps the lit tool
 * button and the GUIManager's brush mode in step, whether a tool or a decal tile is pressed.
 * AddColour joins the wheel and the shade slider into one brush colour, and ConfirmLeaving puts a
 * question between the Menu button and the change of scene. Several starting values are given to a
 * control and to the painter separately, so both places must change together.
 */
using Windsock.Content.Screens.Kit;

namespace Windsock.Content.Screens.Garage;

/// <summary>The painter's panels: tools, colour and brush on the left; decals, undo, save and the way out on the right.</summary>
public static class GarageScreen
{
    private const float PanelWidth = 284f;
    private const float WheelSize = 168f;

    public static void Build(SceneObject scene, TexturePainter painter, Func<string> savePath)
    {
        SceneObject canvas = scene.Canvas("Canvas", SortOrders.Screens);
        GUIManager gui = canvas.Add(new GUIManager { painter = painter });
        SceneObject left = Side(canvas, Anchor.TopLeft, Theme.Margin);
        SceneObject right = Side(canvas, Anchor.TopRight, -Theme.Margin);

        left.Title("Livery painter", Theme.HeadingSize, Anchor.Left).Sized(0f, 34f);
        gui.guiTextMode = left.Label("", 17f, Anchor.Left, Theme.Muted).Sized(0f, 22f);
        SceneObject tools = left.Row("Tools", 8f).Sized(0f, 44f);
        Button[] modes = [.. new (string Name, int Mode)[] { ("Brush", 1), ("Decal", 0), ("Repaint", 2) }.Select(tool =>
            tools.Choice(tool.Name, null).Flexible())];
        void Choose(int index)
        {
            // Buttons are counted in the order they stand, which differs from the mode numbers:
            // index 0 is Brush, mode 1; index 1 is Decal, mode 0; index 2 is Repaint, mode 2.
            // Reordering the buttons means changing this mapping, and the Choose calls with fixed
            // indexes, too.
            gui.SetBrushMode(index switch { 0 => 1, 1 => 0, _ => 2 });
            for (int i = 0; i < modes.Length; i++)
                modes[i].Owner.Children[0].Active = i == index;
        }

        for (int i = 0; i < modes.Length; i++)
        {
            // Each handler needs its own copy. A for loop has a single variable, so handlers that
            // captured i itself would all see 3 after the loop and no button would be marked.
            int index = i;
            modes[i].Clicked += () => Choose(index);
        }

        AddColour(left, painter);
        left.Caption("Brush size").Sized(0f, 18f);
        gui.sizeSlider = left.Slider("Brush size", _ => gui.UpdateSizeSlider()).Sized(0f, 32f);
        (gui.sizeSlider.Min, gui.sizeSlider.Max) = (0.005f, 0.04f);
        // The range is set before the value. The painter gets the same 0.015 directly on the next
        // line, so the slider and the brush start out equal.
        gui.sizeSlider.SetQuietly(0.015f);
        painter.SetBrushSize(0.015f);

        right.Title("Decals", Theme.HeadingSize, Anchor.Left).Sized(0f, 34f);
        SceneObject decals = right.Grid("Decal list", 5, 6f).Sized(0f, 44f);
        foreach (var (name, art) in GarageArt.Decals)
        {
            Button tile = decals.Tile(name, () =>
            {
                painter.SetDecalSprite(art);
                // Picking a decal also switches to the Decal tool, so the next press paints the
                // decal just chosen.
                Choose(1);
            }).Sized(46f, 44f);
            tile.Owner.Icon(art, 34f);
        }

        right.Caption("Decal size").Sized(0f, 18f);
        Slider size = right.Slider("Decal size", painter.SetDecalSize).Sized(0f, 32f);
        (size.Min, size.Max) = (0.1f, 1f);
        // This 0.4 and the one handed to the painter below must stay equal, or the slider would
        // show a size the painter doesn't have.
        size.SetQuietly(0.4f);
        painter.SetDecalSize(0.4f);
        right.Caption("Decal turn").Sized(0f, 18f);
        Slider turn = right.Slider("Decal turn", painter.SetDecalRotation).Sized(0f, 32f);
        (turn.Min, turn.Max) = (0f, 360f);

        right.Divider();
        right.Button("Undo", painter.UndoLastBrush, Icons.Back).Sized(0f, Theme.ButtonHeight).WithKeys(Key.Z);
        // The path is asked for at each press, not while the panel is built, so savePath can
        // answer differently every time.
        right.Button("Save", () => painter.SaveTextureOnHDD(savePath()), Icons.Save, ButtonStyle.Primary)
            .Sized(0f, Theme.ButtonHeight).AsMain();
        // The Menu button gets no action of its own here; ConfirmLeaving attaches the one that
        // asks first.
        ConfirmLeaving(canvas, right.Button("Menu", null, Icons.Home).Sized(0f, Theme.ButtonHeight).AsBack());
        right.Paragraph("Paint on the aircraft with the mouse. Arrow keys or WASD turn the view.", 15f, Anchor.Left,
            Theme.Muted);
        // Comes last because it needs the finished tool buttons. It starts the screen on the Brush
        // with that button marked.
        Choose(0);
    }

    /// <summary>Asks before the garage is left, since the paint is kept only once saved.</summary>
    private static void ConfirmLeaving(SceneObject canvas, Button menu)
    {
        SceneObject overlay = canvas.Overlay("Leave screen");
        SceneObject dialog = overlay.Dialog("Leave the garage?", 480f);
        dialog.Paragraph("Paint that you have not saved is lost.", color: Theme.Muted);
        SceneObject buttons = dialog.Row("Buttons", spacing: 16f, Anchor.Bottom).Sized(0f, Theme.ButtonHeight + 10f);
        // The component is made before the two answers because they use its OnNo and OnYes as
        // handlers; it then receives their objects as btNo and btYes. The menu scene is loaded
        // only through onLongClick.
        ConfirmClickButton confirm = menu.Owner.Add(new ConfirmClickButton { goBox = overlay, onLongClick = () => Scene.Load("Menu") });
        confirm.btNo = buttons.Button("Stay", confirm.OnNo, Icons.Brush).AsBack().Flexible().Owner;
        confirm.btYes = buttons.Button("Leave", confirm.OnYes, Icons.Home, ButtonStyle.Primary).AsMain().Flexible().Owner;
        menu.Clicked += confirm.OnClick;
    }

    /// <summary>
    /// Makes a panel of full height along one side and returns the column inside it. For the left
    /// corner x is the panel's left edge; for the right one it is the right edge and negative, so
    /// the panel runs from x - 284 to x.
    /// </summary>
    private static SceneObject Side(SceneObject canvas, Vector2 corner, float x)
    {
        SceneObject panel = canvas.Panel(corner.X < 0.5f ? "Tools panel" : "Decals panel")
            .Spanning(corner with { Y = 0f }, corner, new Vector2(corner.X < 0.5f ? x : x - PanelWidth, Theme.Margin),
                new Vector2(corner.X < 0.5f ? x + PanelWidth : x, -Theme.Margin));
        SceneObject column = panel.Column("Column", 10f).Inset(18f);
        return column;
    }

    private static void AddColour(SceneObject column, TexturePainter painter)
    {
        column.Caption("Colour").Sized(0f, 18f);
        SceneObject place = column.Box("Colour place").Sized(0f, WheelSize);
        Image wheel = place.Image("Colour wheel", GarageArt.Wheel);
        wheel.BlocksPointer = true;
        wheel.Owner.At(Anchor.Left, 0f, 0f, WheelSize, WheelSize);
        SceneObject marker = wheel.Owner.Icon(Icons.Ring, 22f, Color.White).Owner;
        // A smaller dark ring inside the white one keeps the marker visible over the wheel's pale
        // middle as well as over strong colours.
        marker.Child("Edge").Add(new UiRect()).Owner.Add(new Image { Sprite = Icons.Ring, Color = Theme.Ink, KeepsAspect = true })
            .Owner.Rect.SizeDelta = new Vector2(-6f);
        ColorPicker picker = wheel.Owner.Add(new ColorPicker { pickerObj = marker, thisRect = wheel.Rect });
        Image swatch = place.Image("Swatch", Shapes.Rounded(10f), painter.brushColor);
        swatch.Owner.At(Anchor.Right, 0f, 30f, 72f, 72f);

        column.Caption("Shade").Sized(0f, 18f);
        Slider shade = column.Slider("Shade").Sized(0f, 32f);
        shade.SetQuietly(1f);

        // The painter starts with its own colour, so the marker starts where the wheel shows it.
        Vector2 offset = new Vector2(MathF.Cos(216f * Maths.ToRadians), MathF.Sin(216f * Maths.ToRadians)) * 0.706f;
        // The offset is a share of the radius, so half the wheel's size scales it: about (-0.571,
        // -0.415) becomes (-48, -35). Apply isn't run at the start, so this point has to match the
        // painter's own colour by hand.
        marker.Rect.AnchoredPosition = offset * WheelSize / 2f;
        // Reads the last offset and the current shade together, so moving one control keeps what
        // the other has set.
        void Apply()
        {
            Color color = GarageArt.WheelColor(offset, shade.Value);
            painter.SetBrushColor(color);
            swatch.Color = color;
        }

        picker.Moved += moved =>
        {
            // The captured offset is replaced, not just used, because a later move of the shade
            // slider needs it again.
            offset = moved;
            Apply();
        };
        shade.Changed += _ => Apply();
    }
}
