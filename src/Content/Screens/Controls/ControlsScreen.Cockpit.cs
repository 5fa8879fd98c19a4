/*
 * Lays out the flying controls: throttle, buttons, stick or tilt card, instrument console and the
 * tutorial's hints. AddCockpit runs the other methods and stores what they make on the shared hub,
 * from where later steps read it. The order therefore matters: the stick must exist before its
 * yoke picture, and the throttle, gear button and engine tool before the hints that refer to them.
 */
using Windsock.Content.Screens.Kit;
using Windsock.Content.Sounds;

namespace Windsock.Content.Screens.Controls;

public sealed partial class ControlsScreen
{
    /// <summary>A place along the bottom that lies outside the screen, for what a layout does not use.</summary>
    private const float Offstage = 2f;

    private void AddCockpit(SceneObject canvas, CameraMove camera)
    {
        // The last two numbers are places along the bottom, from 0 at the left to 1 at the right,
        // for tilt and stick steering. The throttle stays at the left in both, the buttons move
        // from the right edge to 0.095, and of the tilt card and the yoke one is always offstage.
        SceneObject lever = Dock(canvas, "Throttle dock", 128f, 270f, tilt: 0f, stick: 0f);
        SceneObject buttons = Dock(canvas, "Buttons", 116f, 220f, tilt: 1f, stick: 0.095f);
        SceneObject tilt = Dock(canvas, "Tilt", 140f, 112f, tilt: 0.9f, stick: Offstage);
        _hub.YokeRoot = Dock(canvas, "Yoke", StickSize + 2f * Edge, StickSize, tilt: Offstage, stick: 1f);

        _hub.ctrlThrottle = AddThrottle(lever.Panel("Throttle").Inset(Edge, 0f, Edge, 0f));
        UiRect brake = AddButtons(buttons, camera);
        _hub.ctrlPitchRoll = AddStick(_hub.YokeRoot, "Stick");
        _hub.ctrlPitchRoll.RotatePad = true;
        SceneObject card = tilt.Panel("Tilt card").Inset(8f, 0f, 8f, 0f);
        card.Icon(Icons.Tilt).At(Anchor.Top, 0f, -16f, 52f, 52f);
        card.KeyCap("WASD");

        SceneObject console = canvas.Panel("Console", radius: 22f).At(Anchor.Bottom, 0f, -24f, 736f, 160f);
        SceneObject face = console.Box("Face").Inset(14f, 10f, 14f, 30f);
        Label altitude = card.Title("000", Theme.BodySize).AlongBottom(10f, 26f);
        // The yoke's figures are made first, as an argument, and go to the instruments along with
        // the altitude label.
        AddInstruments(face, AddYoke(_hub.ctrlPitchRoll.Pad.Owner), altitude);
        AddSwitches(face.Box("Switches").At(Anchor.Right, 0f, 0f, 190f, 114f));
        AddHints(canvas.Box("Hints"), brake, card.Rect);
    }

    /// <summary>A holder that the hub moves along the bottom; the left-handed layout is the mirror image.</summary>
    private SceneObject Dock(SceneObject canvas, string name, float width, float height, float tilt, float stick)
    {
        SceneObject dock = canvas.Box(name).At(new Vector2(stick, 0f), 0f, Edge, width, height).Add(new KeepsInside()).Owner;
        _hub.ElementsTobePositioned.Add(new UIElementPosition(dock.Rect, tilt, stick));
        // Mirroring takes each place from 1: the buttons' 0.095 becomes 0.905, and the offstage 2
        // becomes -1, which is still outside the screen.
        _hub.ElementsTobePositionedForLeftHanded.Add(new UIElementPosition(dock.Rect, 1f - tilt, 1f - stick));
        return dock;
    }

    private static CtrlThrottle AddThrottle(SceneObject panel)
    {
        const int lights = 8;
        // Idle lies 17% up the travel, which leaves the part below it, marked R, for reverse.
        const float zero = 0.17f;
        panel.KeyCap(Key.LeftShift);
        panel.KeyCap(Key.LeftControl).At(Anchor.BottomRight, 5f, -7f, 37f, 20f);
        panel.Title("THROTTLE", 11f, color: Theme.Muted).AlongTop(14f, 16f);
        SceneObject area = panel.Box("Travel").Inset(0f, 52f, 0f, 30f);
        area.Image("Slot", Shapes.Rounded(6f), Color.Black.WithAlpha(0.6f))
            .Spanning(Anchor.Bottom, Anchor.Top, new Vector2(-6f, -8f), new Vector2(6f, 8f));
        area.Title("R", 13f, color: Theme.Bad).At(Anchor.BottomLeft, 6f, -4f, 20f, 18f);

        // Maps a forward setting onto the travel above idle. The lowest of the eight left lights
        // has setting 0.0625 and so stands at 0.17 + 0.83 × 0.0625, about 0.22; the highest, at
        // 0.9375, stands at about 0.95. What is returned is the light inside the socket, so the
        // socket stays in view when the light is switched off.
        Image Light(float side, float setting, Color color) => area.Image("Socket", Shapes.Rounded(3f), Theme.Line)
            .At(new Vector2(side, Maths.Lerp(zero, 1f, setting)), 0f, 0f, 10f, 14f).Owner.Image("Light", Shapes.Rounded(3f), color);

        var lever = new CtrlThrottle
        {
            SliderArea = area.Rect,
            ZeroArea = area.Image("Idle", null, Theme.Muted).At(new Vector2(0.5f, zero), 0f, 0f, 40f, 2f).Rect,
            LeftLedLights = [.. Enumerable.Range(0, lights).Select(i => Light(0.1f, (i + 0.5f) / lights, Theme.Good))],
            RightLedLights = [Light(0.9f, 0.94f, Theme.Bad), Light(0.9f, 0.81f, Theme.Accent)],
            Pad = area.Image("Knob", Shapes.Rounded(8f), Theme.Accent).Sized(52f, 30f).Rect,
        };
        lever.Pad.Owner.Icon(Icons.Menu, 18f, Theme.Ink);
        return panel.Add(lever);
    }

    /// <summary>
    /// Returns the brake's rectangle, which the brake hint later points at. Three tiles of 64 take
    /// 192 of the dock's 220.
    /// </summary>
    private UiRect AddButtons(SceneObject dock, CameraMove camera)
    {
        var size = new Vector2(84f, 64f);
        SceneObject view = dock.Image("View", Faces.Tile(Icons.Camera, "View", size, Theme.Raised, Theme.Text))
            .At(Anchor.Top, 0f, 0f, size.X, size.Y).Owner;
        view.Add(new AudioSource { Clip = SoundBank.Click });
        _hub.myCtrlCamera = view.Add(new CtrlButtonCamera { OnClick = camera.ChangeCameraPosition }).WithKeys(Key.C, Key.PadRightBumper);
        _hub.ctrlGears = AddTile(dock, "Gear", Faces.Gear, size, Switch(_input.OnClickGears), Key.G, Key.PadY);
        // The greyed picture, captioned "Fixed", for when the gear button is deactivated.
        _hub.ctrlGears.textureDesactivate = Faces.Tile(Faces.Gear, "Fixed", size, Theme.Panel, Theme.Muted.WithAlpha(0.5f));
        return AddTile(dock, "Brake", Icons.Brake, size, new CtrlButtonPush { OnClick = _input.OnClickBrake }, Key.Space, Key.PadB)
            .At(Anchor.Bottom, 0f, 0f, size.X, size.Y).Owner.Rect;
    }

    /// <summary>
    /// Makes a new button on each call, so the switches share their sounds but no state.
    /// </summary>
    private static CtrlButton Switch(ParameterEvent onClick) =>
        new() { OnClick = onClick, audioOn = SoundBank.SwitchOn, audioOff = SoundBank.SwitchOff };

    private static Label[] AddYoke(SceneObject knob)
    {
        Image picture = knob.Image("Picture", Faces.Yoke);
        SceneObject display = knob.Image("Display", Shapes.Rounded(3f), Color.Black).Sized(36f, 14f).Owner;
        // From here on the name means the picture, so the image changer goes onto that. The
        // display was added before and is the picture's sibling, not its child.
        knob = picture.Owner;
        // Style 1 shows the joystick and the others the yoke. Styles 2 and 3 also have a place of
        // their own for the digits, 12 below the centre.
        knob.Add(new YokeImageChanger
        {
            Yoke0 = Faces.Yoke,
            Yoke1 = Faces.Joystick,
            Yoke2 = Faces.Yoke,
            Yoke3 = Faces.Yoke,
            Digits = display.Rect,
            DigitsYoke2Place = new Vector2(0f, -12f),
            DigitsYoke3Place = new Vector2(0f, -12f),
        });
        return Figures(display, 10f);
    }

    private void AddSwitches(SceneObject grid)
    {
        // Three tiles across take 174 of the grid's 190 and two rows take 104 of its 114, so
        // larger tiles would soon touch.
        var size = new Vector2(58f, 52f);
        // Returns the control as its own type, so that it fits the hub's typed fields without a
        // cast.
        T Add<T>(string name, Sprite icon, Vector2 place, T control, params Key[] keys) where T : TwoStateButton =>
            AddTile(grid, name, icon, size, control, keys).At(place, 0f, 0f, size.X, size.Y);
        // A child with its own source for each tool, so that one tool's sound does not replace
        // another's.
        AudioSource Speaker(string name) => grid.Child(name).Add(new AudioSource());

        _hub.myDoor = Add("Doors", Icons.Door, Anchor.TopLeft, new ToolDoors
        {
            clipDoorsOn = SoundBank.DoorClose,
            clipDoorsOff = SoundBank.DoorOpen,
            audioDoors = Speaker("Door sound"),
        }, Key.Digit1, Key.PadLeft);
        _hub.mySeatbelt = Add("Belt", Icons.Seatbelt, Anchor.Top, new ToolSeatbelt
        {
            clipSeatBeltOn = SoundBank.SeatbeltOn,
            clipSeatBeltOff = SoundBank.SeatbeltOff,
            audioSeatBelt = Speaker("Belt sound"),
        }, Key.Digit2, Key.PadRight);
        // The first three requests and answers are for take-off and the rest for landing, so the
        // order of the clips in the sound bank matters.
        _hub.myRadio = Add("Radio", Icons.Radio, Anchor.TopRight, new ToolRadio
        {
            askTakeoff = SoundBank.RadioRequests[..3],
            askLand = SoundBank.RadioRequests[3..],
            answerTakeoff = SoundBank.RadioAnswers[..3],
            answerLand = SoundBank.RadioAnswers[3..],
            uselessRadio = SoundBank.RadioChatter,
            audioRadio = Speaker("Voices"),
            ControlTowerIcon = grid.Icon(Faces.Tower, color: Theme.Accent).At(Anchor.TopRight, -10f, 56f, 36f, 36f),
        }, Key.Digit3, Key.PadUp);
        _hub.myRadio.ControlTowerIcon.Enabled = false;
        // The click belongs to the tile's own source, while the voices have the separate one made
        // above.
        _hub.myRadio.Owner.Get<AudioSource>().Clip = SoundBank.RadioClick;

        // Made before its three buttons, because they call its methods.
        ToolLights lights = _hub.myLightsTool = grid.Add(new ToolLights());
        lights.ctrlButtonLightPosition =
            Add("Position", Icons.Bulb, Anchor.BottomLeft, Switch(lights.OnClickLightPosition), Key.Digit4, Key.PadDown);
        lights.ctrlButtonLightCollision =
            Add("Strobe", Icons.Bolt, Anchor.Bottom, Switch(lights.OnClickLightCollision), Key.Digit5, Key.PadDown);
        lights.ctrlButtonLightLanding =
            Add("Landing", Icons.Beam, Anchor.BottomRight, Switch(lights.OnClickLightLanding), Key.Digit6, Key.PadLeftBumper);
    }

    private void AddHints(SceneObject layer, UiRect brake, UiRect tiltCard)
    {
        // The target is a function, so it is looked up when the spotlight asks and can follow a
        // setting or an object that changes. It may give null, as the map hint does while there is
        // no map manager.
        SceneObject Hint(string name, string text, Func<UiRect?> target, bool beside = false)
        {
            SceneObject ring = layer.Image(name, Shapes.Outline(16f, 4f), Theme.Accent).Hidden().Owner;
            SceneObject bubble = ring.Image("Bubble", Shapes.Rounded(), Theme.Dialog).Sized(210f, 48f).Owner;
            bubble.Label(text, 16f).Inset(8f, 2f, 8f, 2f);
            return ring.Sized(0f, 0f).Add(new Spotlight(target, bubble.Rect, beside)).Owner;
        }

        UiRect lever = _hub.ctrlThrottle.Owner.Rect;
        // The text starts empty because the engine tutorial, made next, is given this label to
        // write in.
        _hub.TutoStart = Hint("Start hint", "", () => _hub.myEngineTool.goBTStart.Rect);
        _hub.myEngineTool.myEngineTuto = _hub.TutoStart.Add(new EngineTuto { TutoHoldText = _hub.TutoStart.FindBelow<Label>()! });
        _hub.TutoGaz = Hint("Throttle hint", "Full power: hold Shift", () => lever);
        _hub.TutoGazLand = Hint("Slow hint", "Less power: hold Ctrl", () => lever);
        // Points at the stick or at the tilt card, whichever the current steering setting uses.
        _hub.TutoPad = Hint("Stick hint", "Raise the nose at speed", () => Config.JoystickControls ? _hub.ctrlPitchRoll.Owner.Rect : tiltCard);
        AddStickMotion(_hub.TutoPad);
        _hub.TutoBrake = Hint("Brake hint", "Hold Space to brake", () => brake);
        _hub.TutoGPS = Hint("Map hint", "Follow the map", () => Config.MapManager.IfPresent()?.myRoot);
        // The gear stands between the view and brake buttons, which the hint must leave in sight.
        _hub.TutoGears = Hint("Gear hint", "Lower the gear: G", () => _hub.ctrlGears.Owner.Rect, beside: true);
    }

    /// <summary>A small stick in the hint's bubble that shows which way to move to raise the nose, as the pitch axis is set.</summary>
    private static void AddStickMotion(SceneObject hint)
    {
        // The name must match the one that Hint gives the bubble; otherwise this fails while the
        // scene is built.
        SceneObject bubble = hint.FindNamed("Bubble")!;
        // The extra 44 makes room for the ring, 36 wide and 8 from the edge. The text now starts
        // at 48 and keeps about its old width: 198 where it had 194.
        bubble.Get<UiRect>().SizeDelta += new Vector2(44f, 0f);
        Label text = bubble.FindBelow<Label>()!.Inset(48f, 2f, 8f, 2f);
        SceneObject gate = bubble.Icon(Icons.Ring, 36f, Theme.Muted).At(Anchor.Left, 8f, 0f, 36f, 36f).Owner;
        UiRect knob = gate.Icon(Shapes.Disc, 12f, Theme.Accent).Sized(12f, 12f).Rect;
        // The knob reaches its place after 0.56 s, holds it until 1.2 s and is back at the centre
        // at 1.6 s, so the loop repeats without a jump.
        Clip Move(float reach) => new Clip(1.6f) { Loop = true }.Value(
            y => knob.AnchoredPosition = new Vector2(0f, y), (0f, 0f), (0.35f, reach), (0.75f, reach), (1f, 0f));

        var animator = new Animator();
        // Two states with opposite directions: the first pulls the knob down by 10, the second
        // pushes it up. The reverser gets the animator that holds both, so the state names must
        // stay as it expects them.
        animator.AddState("Base Layer.Tuto Yoke", Move(-10f));
        animator.AddState("Base Layer.Tuto Yoke 1", Move(10f));
        gate.Add(animator);
        hint.Add(new TutoPadAnimationReverser { myAnimator = animator });
        hint.Add(new PitchKeyHint(text));
    }
}
