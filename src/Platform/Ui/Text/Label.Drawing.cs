/*
 * Paints a label's letters as glyphs and underline bars. Draw first has Laid bring the layout and
 * the shown size up to date; DrawLetters then reads both fields directly, so it must not run
 * before that.
 */
namespace Windsock.Platform.Ui;

public sealed partial class Label
{
    private const float UnderlineDrop = 0.19f;
    private const float UnderlineThickness = 0.07f;
    private static readonly Color ShadowColor = new(0.02f, 0.06f, 0.14f, 0.8f);

    internal override void Draw(UiPainter painter)
    {
        if (Laid().Letters.IsEmpty)
            return;
        // The whole shadow goes to the painter before the first letter, so no letter's halo is
        // drawn after its neighbour.
        if (HasShadow)
            DrawLetters(painter, asShadow: true);
        DrawLetters(painter, asShadow: false);
    }

    private void DrawLetters(UiPainter painter, bool asShadow)
    {
        int line = -1;
        Vector2 start = default;
        foreach (ref Letter letter in _layout.Letters)
        {
            if (letter.Line != line)
                start = painter.Snap(StartOf(line = letter.Line));

            // Alphas multiply, so a label that fades takes its tagged words along: 0.5 on 0.5
            // gives 0.25.
            Color own = letter.Color is { } tagged ? tagged.WithAlpha(tagged.A * Color.A) : Color;
            Color color = asShadow ? ShadowColor.WithAlpha(ShadowColor.A * own.A) : own;
            Vector2 pen = start with { X = start.X + letter.X * _shownSize };
            if (!char.IsWhiteSpace(letter.Character))
                painter.DrawGlyph(letter, asShadow, pen, _shownSize, color);
            if (letter.Underlined && !asShadow)
                painter.Fill(UnderlineOf(letter, pen), color);
        }
    }

    private Rect UnderlineOf(in Letter letter, Vector2 pen) =>
        new(pen.X, pen.Y - UnderlineDrop * _shownSize, letter.Advance * _shownSize,
            MathF.Max(UnderlineThickness * _shownSize, 1f));
}
