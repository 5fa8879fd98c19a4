namespace Windsock.Content.Screens.Kit;

/// <summary>
/// The widgets that screens are built from. Each adds a child and returns it or its main component, to be placed with
/// <see cref="Placement"/>: <c>panel.Button("Retry", Retry, Icons.Retry).At(Anchor.Bottom, 0, 24, 200, 56)</c>.
/// </summary>
public static partial class Widgets
{
    extension(SceneObject parent)
    {
        /// <summary>Adds a canvas at one of <see cref="SortOrders"/>.</summary>
        public SceneObject Canvas(string name, int sortOrder) =>
            parent.Child(name).Add(new Canvas { SortOrder = sortOrder }).Owner;

        /// <summary>A sprite, or with null a plain rectangle, that fills the parent.</summary>
        public Image Image(string name, Sprite? sprite, Color? color = null) =>
            parent.Box(name).Add(new Image { Sprite = sprite, Color = color ?? Color.White });

        public Image Icon(Sprite icon, float size = 24f, Color? color = null) =>
            parent.Box("Icon").Add(new Image { Sprite = icon, Color = color ?? Color.White, KeepsAspect = true })
                .Sized(size, size);

        /// <summary>Text that fills the parent, centred unless told otherwise.</summary>
        public Label Label(string text, float size = Theme.BodySize, Vector2? align = null, Color? color = null) =>
            parent.Box("Label").Add(new Label
            {
                Text = text,
                FontSize = size,
                Alignment = align ?? Anchor.Centre,
                Color = color ?? Theme.Text,
            });

        /// <summary>Bold text.</summary>
        public Label Title(string text, float size = Theme.TitleSize, Vector2? align = null, Color? color = null)
        {
            Label label = parent.Label(text, size, align, color);
            label.Weight = FontWeight.Bold;
            return label;
        }

        /// <summary>Small spaced capitals that name a value or a group.</summary>
        public Label Caption(string text, Vector2? align = null)
        {
            Label label = parent.Title(text.ToUpperInvariant(), 13f, align ?? Anchor.Left, Theme.Muted);
            (label.Tracking, label.Wraps) = (0.08f, false);
            return label;
        }

        /// <summary>Text as high as its lines need, for a column.</summary>
        public Label Paragraph(string text, float size = Theme.BodySize, Vector2? align = null, Color? color = null)
        {
            Label label = parent.Label(text, size, align, color);
            label.FitsHeight = true;
            return label;
        }

        /// <summary>A navy box with round corners and a fine edge. It stops the pointer.</summary>
        public SceneObject Panel(string name, Color? color = null, float radius = Theme.Radius)
        {
            SceneObject panel = parent.Box(name);
            panel.Add(new Image { Sprite = Shapes.Rounded(radius), Color = color ?? Theme.Panel, BlocksPointer = true });
            panel.Add(new Image { Sprite = Shapes.Outline(radius, 1f), Color = Theme.Line });
            return panel;
        }

        /// <summary>Darkens the whole canvas and keeps the pointer and the shortcuts from what is under it.</summary>
        public SceneObject Overlay(string name, Color? color = null) =>
            parent.Image(name, null, color ?? Theme.Scrim).Owner.Add(new Modal()).Owner;

        /// <summary>
        /// A centred panel that pops in: a column as high as what is added to it, which gets its full width.
        /// Put it on an <c>Overlay</c>.
        /// </summary>
        public SceneObject Dialog(string? title, float width = 560f)
        {
            SceneObject dialog = parent.Box("Dialog").Sized(width, 0f).PoppingIn();
            dialog.Image("Shadow", Shapes.Shadow, Color.Black.WithAlpha(0.4f)).Floating()
                .Inset(-Shapes.ShadowReach, 10f - Shapes.ShadowReach, -Shapes.ShadowReach, -10f - Shapes.ShadowReach);
            dialog.Panel("Back", Theme.Dialog, 20f).Floating();
            dialog.Add(new LayoutGroup
            {
                Columns = 1,
                Spacing = 20f,
                Padding = new Vector2(32f, 28f),
                Stretches = true,
                FitsContent = true
            });
            if (title is not null)
                dialog.Title(title).Sized(0f, 44f).Owner.Name = "Title";
            return dialog;
        }

        /// <summary>Lines up its children from left to right. Make them <c>Flexible()</c> to share its width.</summary>
        public SceneObject Row(string name, float spacing = 12f, Vector2? align = null) =>
            parent.Box(name).Add(new LayoutGroup { Spacing = spacing, Alignment = align ?? Anchor.Centre }).Owner;

        /// <summary>Stacks its children from the top down, each at its full width.</summary>
        public SceneObject Column(string name, float spacing = 12f, Vector2? align = null) =>
            parent.Box(name)
                .Add(new LayoutGroup { Columns = 1, Spacing = spacing, Alignment = align ?? Anchor.Top, Stretches = true }).Owner;

        public SceneObject Grid(string name, int columns, float spacing = 12f) =>
            parent.Box(name).Add(new LayoutGroup { Columns = columns, Spacing = spacing }).Owner;

        /// <summary>A fine line, for a column.</summary>
        public Image Divider() => parent.Image("Divider", null, Theme.Line).Sized(0f, 1f);

        /// <summary>A track with a bar in it; returns the bar, whose <see cref="Image.FillAmount"/> is the progress.</summary>
        /// <remarks>Place the parent: the track fills it.</remarks>
        public Image ProgressBar(Color? color = null) =>
            parent.Image("Track", Shapes.Rounded(8f), Theme.Sunken)
                .Owner.Image("Fill", Shapes.Rounded(8f), color ?? Theme.Accent);

        public SceneObject Spinner(float size = 64f)
        {
            SceneObject ring = parent.Icon(Icons.Ring, size, Theme.Line).Owner;
            ring.Icon(Icons.Spinner, size, Theme.Accent).Owner.Add(new RotateLoading { Speed = -330f });
            return ring;
        }

        /// <summary>Makes this object fade and grow in whenever it is shown.</summary>
        public SceneObject PoppingIn(float fromScale = 0.95f) => parent.Add(new PopIn(parent.Add(new Group()), fromScale)).Owner;
    }
}
