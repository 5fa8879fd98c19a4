namespace Windsock.Content.Screens.Kit;

public static partial class Widgets
{
    private const float KeyCapHeight = 20f;

    extension(SceneObject parent)
    {
        /// <summary>
        /// A button named after its caption, 220 x 56 until placed. Find its parts with <c>Caption</c> and <c>Icon</c>.
        /// </summary>
        public Button Button(string caption, Action? onClick, Sprite? icon = null, ButtonStyle style = ButtonStyle.Normal,
            float textSize = Theme.BodySize)
        {
            Button button = parent.Tile(caption, onClick, style).Sized(220f, Theme.ButtonHeight);
            SceneObject face = button.Owner.Row("Face", spacing: textSize / 2f).Inset(14f, 2f, 14f, 2f);
            if (icon is not null)
                face.Icon(icon, textSize * 1.15f, icon == Icons.Coin ? Color.White : InkOf(style));

            Label label = face.Title(caption, textSize, color: InkOf(style)).Sized(0f, textSize * 1.4f);
            (label.FitsWidth, label.Wraps) = (true, false);
            face.Add(new ShrinkRow(label));
            return button;
        }

        /// <summary>A square button that shows only an icon.</summary>
        public Button IconButton(string name, Sprite icon, Action? onClick, float size = Theme.ButtonHeight,
            ButtonStyle style = ButtonStyle.Glass)
        {
            Button button = parent.Tile(name, onClick, style).Sized(size, size);
            button.Owner.Icon(icon, MathF.Round(size / 2f), InkOf(style));
            return button;
        }

        /// <summary>An empty button that fills the parent, for a list row or a card with a face of its own.</summary>
        public Button Tile(string name, Action? onClick, ButtonStyle style = ButtonStyle.Normal)
        {
            Color color = style switch
            {
                ButtonStyle.Primary => Theme.Accent,
                ButtonStyle.Glass => Theme.Panel,
                ButtonStyle.Danger => Theme.Bad,
                _ => Theme.Raised,
            };
            Button button = parent.Panel(name, color, Theme.ControlRadius).Add(new Button());
            button.Operated += PlayClick;
            button.Clicked += onClick;
            return button;
        }

        /// <summary>Shows a key's name in a small cap on the upper right corner of this object.</summary>
        public SceneObject KeyCap(Key key) => parent.KeyCap(NameOf(key));

        public SceneObject KeyCap(string text)
        {
            float width = MathF.Max(KeyCapHeight, 11f + 6.5f * text.Length);
            SceneObject cap = parent.Image("Key", Shapes.Rounded(5f), Color.Hex(0xE8EEF7)).Owner;
            cap.Add(new Image { Sprite = Shapes.Outline(5f, 1f), Color = Theme.Ink.WithAlpha(0.55f) });
            cap.Title(text, 12f, color: Theme.Ink).Wraps = false;
            return cap.At(Anchor.TopRight, 5f, 7f, width, KeyCapHeight).Floating();
        }
    }

    extension(Button button)
    {
        /// <summary>The label of a button made with a caption.</summary>
        public Label Caption => button.Owner.FindBelow<Label>()!;

        /// <summary>The image of a button made with an icon.</summary>
        public Image Icon => button.Owner.FindNamed("Icon")!.Get<Image>();

        /// <summary>Answers Enter and the pad's A.</summary>
        public Button AsMain() => button.WithKeys(Key.Enter, Key.PadA);

        /// <summary>Answers Escape and the pad's Start and B.</summary>
        public Button AsBack() => button.WithKeys(Key.Escape, Key.PadStart, Key.PadB);
    }

    /// <summary>Binds keys and pad buttons to a control, and shows the first in a cap.</summary>
    public static T WithKeys<T>(this T control, params Key[] keys) where T : Component
    {
        control.Owner.Add(new Shortcut(keys));
        control.Owner.KeyCap(keys[0]);
        return control;
    }

    /// <summary>For a control whose handler plays a sound itself.</summary>
    public static T Silent<T>(this T control) where T : Control
    {
        control.Operated -= PlayClick;
        return control;
    }

    /// <summary>Renames the control's object, which is how play tests find it.</summary>
    public static T Named<T>(this T control, string name) where T : Component
    {
        control.Owner.Name = name;
        return control;
    }

    private static void PlayClick() => AudioClic.Play();

    private static Color InkOf(ButtonStyle style) => style == ButtonStyle.Primary ? Theme.Ink : Theme.Text;

    private static string NameOf(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.Left => "←",
        Key.Right => "→",
        Key.Up => "↑",
        Key.Down => "↓",
        Key.LeftShift or Key.RightShift => "Shift",
        Key.LeftControl or Key.RightControl => "Ctrl",
        _ => key.ToString().Replace("Digit", ""),
    };
}
