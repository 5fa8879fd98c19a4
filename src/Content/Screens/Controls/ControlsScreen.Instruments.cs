/*
 * Lays out four flight instruments in a row and, to their left, the tile that starts or stops the
 * engine. AddInstruments makes a dial per slot, fits it with a needle, drums, figures or a horizon
 * card, and passes those parts to the component that will drive them; nothing here moves them. The
 * speed and engine tools are also stored on the shared hub. Altitude has more outlets than its
 * dial: the yoke digits and the label handed in go to the same component.
 */
using Windsock.Content.Screens.Kit;

namespace Windsock.Content.Screens.Controls;

public sealed partial class ControlsScreen
{
    private const float DialSize = 110f;

    private void AddInstruments(SceneObject face, Label[] yoke, Label altitude)
    {
        // Slots are 112 apart and start at 68, clear of the 62-wide engine tile: slot 2 stands at
        // 68 + 2 * 112 = 292.
        SceneObject Dial(string name, int slot, Sprite? scale) =>
            face.Image(name, scale).At(Anchor.Left, 68f + slot * (DialSize + 2f), 0f, DialSize, DialSize).Owner;

        AddEngine(face, Dial("Engine", 0, Faces.PowerDial));
        SceneObject speed = Dial("Airspeed", 1, Faces.SpeedDial);
        // The 39-wide window holds three 13-wide drums edge to edge, and the mask hides the digits
        // outside it.
        SceneObject drums = Window(speed, 39f).Add(new Mask()).Owner;
        _hub.myToolspeed = speed.Add(new ToolSpeed
        {
            AnaDigit1 = Drum(drums, Anchor.Left),
            AnaDigit2 = Drum(drums, Anchor.Centre),
            AnaDigit3 = Drum(drums, Anchor.Right),
            rectAiguille = speed.Image("Needle", Faces.Needle).Rect,
        });
        AddHorizon(Dial("Horizon", 2, Faces.PlainDial));

        SceneObject altimeter = Dial("Altimeter", 3, Faces.AltitudeDial);
        Label[] figures = Figures(Window(altimeter, 42f), 14f);
        altimeter.Add(new ToolAltitude
        {
            rectAiguille = altimeter.Image("Needle", Faces.Needle).Rect,
            textAltitude = altitude,
            Digit1 = figures[0],
            Digit2 = figures[1],
            Digit3 = figures[2],
            Digit4 = figures[3],
            YokeDigit1 = yoke[0],
            YokeDigit2 = yoke[1],
            YokeDigit3 = yoke[2],
            YokeDigit4 = yoke[3],
        });
    }

    private void AddEngine(SceneObject face, SceneObject dial)
    {
        var size = new Vector2(62f, 84f);
        // The tool comes before the tiles because their click handlers are its methods; the tiles
        // are then handed back to it.
        ToolEngine tool = _hub.myEngineTool = dial.Add(new ToolEngine { rectAiguille = dial.Image("Needle", Faces.Needle).Rect });
        CtrlButtonPush Add(string name, ParameterEvent onClick) =>
            AddTile(face, name, Icons.Power, size, new CtrlButtonPush { OnClick = onClick }, Key.E, Key.PadX)
                .At(Anchor.Left, 0f, 0f, size.X, size.Y);

        // Start and Stop share one spot and the same keys, and Stop begins hidden, so Start is the
        // one shown at first.
        CtrlButtonPush start = Add("Start", tool.OnClickStartEngine);
        tool.goBTStart = start.Owner;
        tool.goBTStop = Add("Stop", tool.OnClickStopEngine).Hidden().Owner;
        face.Add(new EngineStartBehaviour { EngineStarterButton = start });
    }

    private static void AddHorizon(SceneObject dial)
    {
        // The card turns with the aircraft, so it is shown mirrored: a true horizon turns against it.
        SceneObject mirror = dial.Box("Glass").Inset(5f).Add(new Mask { CornerRadius = DialSize }).Owner.Box("Mirror");
        // Flipping X alone reverses the sense of turning and keeps up and down as they are. The
        // wings hang from the dial itself, so they are not mirrored.
        mirror.LocalScale = new Vector3(-1f, 1f, 1f);
        dial.Add(new ToolHorizontal { pitchToYRatio = 1f, rectCompass = mirror.Image("Card", Faces.Horizon).Sized(110f, 290f).Rect });
        dial.Image("Wings", Faces.Wings);
    }

    private static SceneObject Window(SceneObject dial, float width) =>
        dial.Image("Window", Shapes.Rounded(3f), Color.Black).At(Anchor.Centre, 0f, -15f, width, 17f).Owner;

    /// <summary>
    /// Splits the window into equal quarters: figure 1 spans 0.25 to 0.5, which is 10.5 units of
    /// the altimeter's 42.
    /// </summary>
    private static Label[] Figures(SceneObject window, float size) =>
        [.. Enumerable.Range(0, 4).Select(i => Figure(window, "0", size).Spanning(new Vector2(i / 4f, 0f), new Vector2((i + 1) / 4f, 1f)))];

    private static Label Figure(SceneObject parent, string text, float size)
    {
        Label label = parent.Title(text, size);
        (label.MinScale, label.Wraps) = (0.8f, false);
        return label;
    }

    /// <summary>
    /// Sets ten digits round a cylinder. At radius 27 each has about 17 units of the circumference
    /// (2 * pi * 27 / 10), the height of the window, so one digit fills it.
    /// </summary>
    private static AnalogDigitBehaviour Drum(SceneObject window, Vector2 side)
    {
        const float radius = 27f;
        SceneObject root = window.Box("Drum").At(side, 0f, 0f, 13f, 18f);
        var drum = new AnalogDigitBehaviour { DigitsRoot = root.Rect, rotateMode = AnalogDigitBehaviour.RotateMode.FixedSmooth };
        for (int digit = 0; digit < 10; digit++)
        {
            SceneObject facet = root.Box("Facet");
            facet.LocalEuler = new Vector3(AnalogDigitBehaviour.DegreesPerDigit * digit, 0f, 0f);
            drum.EachDigit.Add(Figure(facet, $"{digit}", 14f));
            // The offset is measured in the facet's turned frame, so the same vector pushes each
            // digit out in its own direction.
            drum.EachDigit[digit].Owner.LocalPosition += Vector3.Back * radius;
        }

        return root.Add(drum);
    }
}
