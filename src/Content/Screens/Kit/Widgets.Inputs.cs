/*
 * Builds the controls that hold a value or a position: toggles, choice buttons, sliders, text
 * fields and scrolling lists. Each method first creates the boxes and images under the parent,
 * then adds the control component to the outer one and hands it the parts it drives. That
 * component is what the caller gets back, to place it or read it. Handlers passed in are optional,
 * since adding null to an event changes nothing.
 */
namespace Windsock.Content.Screens.Kit;

public static partial class Widgets
{
    extension(SceneObject parent)
    {
        /// <summary>An on/off switch, 64 x 34.</summary>
        public Toggle Switch(string name, Action<bool>? onChange = null)
        {
            // The radius is half of the height of 34, so the ends are half circles. A disc of 26
            // then leaves 4 above, below and beside it.
            SceneObject track = parent.Image(name, Shapes.Rounded(17f), Theme.Raised).Sized(64f, 34f).Owner;
            SceneObject off = track.Icon(Shapes.Disc, color: Theme.Muted).At(Anchor.Left, 4f, 0f, 26f, 26f).Owner;
            // The lit look is a whole second track with its own knob on the right, so switching
            // swaps objects and moves nothing.
            SceneObject on = track.Image("On", Shapes.Rounded(17f), Theme.Accent).Owner;
            on.Icon(Shapes.Disc, color: Theme.Ink).At(Anchor.Right, -4f, 0f, 26f, 26f).Owner.Icon(Icons.Check, 16f, Theme.Accent);
            return Wired(track.Add(new Toggle { OnMark = on, OffMark = off }), onChange);
        }

        /// <summary>A check box, 32 x 32.</summary>
        public Toggle CheckBox(string name, Action<bool>? onChange = null)
        {
            SceneObject box = parent.Panel(name, Theme.Raised, 8f).Sized(32f, 32f);
            // The tick is a child of the mark, so both show and hide together.
            SceneObject on = box.Image("On", Shapes.Rounded(8f), Theme.Accent).Owner;
            on.Icon(Icons.Check, 22f, Theme.Ink);
            return Wired(box.Add(new Toggle { OnMark = on }), onChange);
        }

        /// <summary>One of several choices. Its first child is the selected look, which the screen shows or hides.</summary>
        public Button Choice(string caption, Action? onClick, Sprite? icon = null)
        {
            Button button = parent.Tile(caption, onClick).Sized(120f, 44f);
            // Must stay the first object added to the button, because screens rely on it being the
            // first child. The tile's own images are components, not children.
            SceneObject selected = button.Owner.Image("Selected", Shapes.Rounded(), Theme.Accent.WithAlpha(0.16f)).Hidden().Owner;
            selected.Add(new Image { Sprite = Shapes.Outline(thickness: 2.5f), Color = Theme.Accent });
            SceneObject face = button.Owner.Row("Face", spacing: 8f);
            if (icon is not null)
                face.Icon(icon, 22f);
            face.Title(caption, 18f).Sized(0f, 26f).FitsWidth = true;
            return button;
        }

        /// <summary>A slider from 0 to 1, 300 x 36 until placed.</summary>
        public Slider Slider(string name, Action<float>? onChange = null)
        {
            SceneObject area = parent.Box(name).Sized(300f, 36f);
            // The inset of 14 is half of the handle's 28, so the handle stays inside the area at
            // both ends: 300 wide leaves a track of 272.
            SceneObject track = area.Image("Track", Shapes.Rounded(5f), Theme.Raised).Owner
                .Spanning(Anchor.Left, Anchor.Right, new Vector2(14f, -5f), new Vector2(-14f, 5f));
            Slider slider = area.Add(new Slider
            {
                Fill = track.Image("Fill", Shapes.Rounded(5f), Theme.Accent).Rect,
                Handle = track.Icon(Shapes.Disc, 28f).Rect,
            });
            slider.Changed += onChange;
            return slider;
        }

        /// <summary>A line to type in, 360 x 52 until placed.</summary>
        public TextField Field(string name, string placeholder, bool secret = false)
        {
            SceneObject box = parent.Panel(name, Theme.Sunken, Theme.ControlRadius).Sized(360f, 52f);
            // Clips text that is longer than the field. The focus outline hangs on the box
            // instead, outside this mask.
            SceneObject window = box.Box("Window").Inset(16f, 0f, 16f, 0f).Add(new Mask()).Owner;
            Label display = window.Label("", align: Anchor.Left);
            return box.Add(new TextField
            {
                IsSecret = secret,
                Display = display,
                Placeholder = window.Label(placeholder, align: Anchor.Left, color: Theme.Muted.WithAlpha(0.7f)).Owner,
                Caret = display.Owner.Image("Caret", null, Theme.Accent).At(Anchor.Left, 0f, 0f, 2f, 26f),
                FocusMark = box.Image("Focus", Shapes.Outline(), Theme.Accent).Owner,
            });
        }

        /// <summary>
        /// A vertical list that fills the parent. Add rows to its <see cref="ScrollView.Content"/>, which stacks them; with
        /// <paramref name="stacks"/> off, the screen sizes the content and places the rows.
        /// </summary>
        public ScrollView List(string name, float spacing = 8f, bool stacks = true)
        {
            SceneObject view = parent.Box(name).Add(new Mask()).Owner;
            SceneObject content = view.Box("Content").Spanning(Anchor.TopLeft, Anchor.TopRight, default, new Vector2(-12f, 0f));
            // The top pivot keeps the first row in place while the content grows downwards with
            // its rows.
            if (stacks)
                content.Pivoted(Anchor.Top)
                    .Add(new LayoutGroup { Columns = 1, Spacing = spacing, Stretches = true, FitsContent = true });

            // The bar takes the outer 6 of the 12 that the content leaves free on the right.
            SceneObject bar = view.Box("Bar").Spanning(Anchor.BottomRight, Anchor.TopRight, new Vector2(-6f, 0f));
            UiRect thumb = bar.Image("Thumb", Shapes.Rounded(3f), Theme.Muted.WithAlpha(0.6f)).Rect;
            return view.Add(new ScrollView { Content = content.Rect, Thumb = thumb });
        }
    }

    private static Toggle Wired(Toggle toggle, Action<bool>? onChange)
    {
        // A named method rather than a lambda, so that Silent can take it off again.
        toggle.Operated += PlayClick;
        toggle.Changed += onChange;
        return toggle;
    }
}
