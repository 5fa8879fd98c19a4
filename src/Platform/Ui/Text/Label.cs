namespace Windsock.Platform.Ui;

/// <summary>Rich text in a rectangle. It wraps, and shrinks rather than spill out.</summary>
public sealed partial class Label : Graphic
{
    private const float ShrinkStep = 0.95f;

    /// <summary>Canvas units by which a text may exceed its rectangle, so that rounding never wraps or shrinks it.</summary>
    private const float Tolerance = 0.01f;

    private readonly TextLayout _layout = new();
    private (string?, FontWeight, bool, float) _parsed;
    private (Vector2, float, float, bool)? _fitted;
    private float _shownSize;

    public string Text { get; set; } = "";

    /// <summary>In canvas units.</summary>
    public float FontSize { get; set; } = 20f;

    /// <summary>The smallest fraction of <see cref="FontSize"/> that the text shrinks to; 1 never shrinks.</summary>
    public float MinScale { get; set; } = 0.5f;

    public FontWeight Weight { get; set; }

    /// <summary>Where the text sits in the rectangle: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; } = true;

    /// <summary>False shows tags as they stand: for what the player typed.</summary>
    public bool IsRich { get; set; } = true;

    /// <summary>Extra room between letters, as a fraction of the font size.</summary>
    public float Tracking { get; set; }

    /// <summary>A dark halo, for text that stands on the scenery instead of a panel.</summary>
    public bool HasShadow { get; set; }

    /// <summary>The rectangle takes the width of the text, up to <see cref="MaxWidth"/>.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>The rectangle takes the height of the text, up to <see cref="MaxHeight"/>.</summary>
    public bool FitsHeight { get; set; }

    public float MaxWidth { get; set; } = float.PositiveInfinity;
    public float MaxHeight { get; set; } = float.PositiveInfinity;

    /// <summary>The text as the player reads it, without its tags.</summary>
    public string PlainText => string.Concat(Laid().Letters.ToArray().Select(letter => letter.Character));

    /// <summary>The room that the text takes, in canvas units.</summary>
    public Vector2 TextSize => Laid().Size * _shownSize;

    /// <summary>The text does not fit even at its smallest.</summary>
    public bool Overflows => !Fits(TextSize, Room);

    private Vector2 Room => new(FitsWidth ? MaxWidth : Rect.Size.X, FitsHeight ? MaxHeight : Rect.Size.Y);

    /// <summary>The id of the link under a screen position, or null.</summary>
    public string? LinkAt(Vector2 screenPosition)
    {
        Vector2 point = Rect.ScreenToLocal(screenPosition);
        foreach (ref Letter letter in Laid().Letters)
        {
            if (letter.Link is not null && BoxOf(letter).Contains(point))
                return letter.Link;
        }

        return null;
    }

    /// <summary>A screen position on the link with that id, or null.</summary>
    public Vector2? FindLink(string id)
    {
        foreach (ref Letter letter in Laid().Letters)
        {
            if (letter.Link == id)
                return Rect.LocalToScreen(BoxOf(letter).Centre);
        }

        return null;
    }

    /// <summary>How far from the start of its line the character at the index begins, in canvas units.</summary>
    internal float OffsetOf(int index)
    {
        Span<Letter> letters = Laid().Letters;
        return index <= 0 ? 0f : (letters[index - 1].X + letters[index - 1].Advance) * _shownSize;
    }

    internal void FitRect()
    {
        if (FitsWidth || FitsHeight)
            Rect.Size = new Vector2(FitsWidth ? TextSize.X : Rect.Size.X, FitsHeight ? TextSize.Y : Rect.Size.Y);
    }

    private static bool Fits(Vector2 size, Vector2 room) => size.X <= room.X + Tolerance && size.Y <= room.Y + Tolerance;

    private TextLayout Laid()
    {
        if (_parsed != (Text, Weight, IsRich, Tracking))
        {
            _parsed = (Text, Weight, IsRich, Tracking);
            _layout.Read(Text, Weight, IsRich, Tracking);
            _fitted = null;
        }

        Vector2 room = Room;
        if (_fitted != (room, FontSize, MinScale, Wraps))
        {
            _fitted = (room, FontSize, MinScale, Wraps);
            ShrinkInto(room);
        }

        return _layout;
    }

    private void ShrinkInto(Vector2 room)
    {
        float smallest = MathF.Max(FontSize * MinScale, 1f);
        for (_shownSize = FontSize; ; _shownSize = MathF.Max(_shownSize * ShrinkStep, smallest))
        {
            _layout.Break(Wraps ? (room.X + Tolerance) / _shownSize : float.PositiveInfinity);
            if (_shownSize <= smallest || (!_layout.SplitsWord && Fits(_layout.Size * _shownSize, room)))
                return;
        }
    }

    /// <summary>The left end of a line's baseline. Capitals are centred in the line, which is what looks centred.</summary>
    private Vector2 StartOf(int line)
    {
        Rect box = Rect.LocalRect;
        float left = box.X + (box.Width - _layout.LineWidths[line] * _shownSize) * Alignment.X;
        float top = box.Max.Y - (box.Height - _layout.Size.Y * _shownSize) * (1f - Alignment.Y);
        return new Vector2(left, top - ((line + 0.5f) * TextLayout.LineHeight + Fonts.CapHeight / 2f) * _shownSize);
    }

    private Rect BoxOf(in Letter letter)
    {
        Vector2 corner =
            StartOf(letter.Line) + new Vector2(letter.X, (Fonts.CapHeight - TextLayout.LineHeight) / 2f) * _shownSize;
        return new Rect(corner.X, corner.Y, letter.Advance * _shownSize, TextLayout.LineHeight * _shownSize);
    }
}
