/*
 * Holds the letters of one text and places them in lines. Read comes first, to parse and measure;
 * Break may then run again for each width that is tried, because it rewrites only positions, line
 * widths and totals. It alternates EndOfLine, which finds where a line stops, with Place, which
 * sets the letters into it.
 */
using System.Runtime.InteropServices;

namespace Windsock.Platform.Ui;

/// <summary>Breaks a text into lines. Lengths are in font sizes, so one layout serves every scale.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.3f;

    /// <summary>
    /// Made on first use in each thread, because an initializer on a thread-static field would run
    /// for one thread only.
    /// </summary>
    [ThreadStatic] private static RichText? _parser;

    private readonly List<Letter> _letters = [];
    private readonly List<float> _lineWidths = [];

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(_letters);
    public IReadOnlyList<float> LineWidths => _lineWidths;
    public Vector2 Size { get; private set; }

    /// <summary>A word was wider than the line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    public void Read(string text, FontWeight weight, bool readTags, float tracking)
    {
        (_parser ??= new RichText()).Parse(text, weight, readTags, _letters);
        foreach (ref Letter letter in Letters)
            letter.Advance = letter.Character == '\n' ? 0f : Fonts.Advance(letter.Character, letter.Weight) + tracking;
    }

    public void Break(float maxWidth)
    {
        _lineWidths.Clear();
        SplitsWord = false;
        Size = Vector2.Zero;
        for (int start = 0; start < _letters.Count;)
            start = Place(start, EndOfLine(start, maxWidth));
    }

    /// <summary>
    /// Returns the index after the line's last letter. With advances of 0.5 and a width of 2, "ab
    /// cde" passes the limit at 'd' and breaks before 'c'. Spaces never cause a break, and i &gt;
    /// start leaves at least one letter on a line, so Break always moves on.
    /// </summary>
    private int EndOfLine(int start, float maxWidth)
    {
        float width = 0f;
        int afterSpace = start;
        for (int i = start; i < _letters.Count; i++)
        {
            width += Letters[i].Advance;
            char character = Letters[i].Character;
            if (character == '\n')
                return i + 1;
            if (character == ' ')
            {
                afterSpace = i + 1;
            }
            else if (width > maxWidth && i > start)
            {
                SplitsWord |= afterSpace == start;
                return afterSpace > start ? afterSpace : i;
            }
        }

        return _letters.Count;
    }

    private int Place(int start, int end)
    {
        float pen = 0f;
        float width = 0f;
        foreach (ref Letter letter in Letters[start..end])
        {
            letter.X = pen;
            letter.Line = _lineWidths.Count;
            pen += letter.Advance;
            // Trailing spaces move the pen but not the width, or they would push aligned text off
            // its place.
            if (!char.IsWhiteSpace(letter.Character))
                width = pen;
        }

        _lineWidths.Add(width);
        Size = new Vector2(MathF.Max(Size.X, width), _lineWidths.Count * LineHeight);
        return end;
    }
}
