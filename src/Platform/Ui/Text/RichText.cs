/*
 * Turns a tagged string into a flat list of letters, each carrying the style in force where it
 * stands. Parse walks the text and hands what lies between angle brackets to Apply, which either
 * changes the running _style or refuses, and then the bracket stays as text. Colours and weights
 * nest through stacks, while underline and link are simply on or off. Parse resets this state
 * first, so one instance can read text after text, but not two at once.
 */
using System.Globalization;

namespace Windsock.Platform.Ui;

/// <summary>
/// Reads the tags color, b, font-weight, u, link and br. Values may be quoted, a tag left open lasts to the end of the
/// text, and whatever is not one of these tags is shown as it stands.
/// </summary>
internal sealed class RichText
{
    // The named colours are lightened, to be readable on the dark panels.
    private static readonly (string Name, uint Rgb)[] NamedColors =
    [
        ("red", 0xFF5F56), ("green", 0x5BE07A), ("blue", 0x5CB2FF), ("yellow", 0xFFE14D), ("orange", 0xFF9F3D),
        ("purple", 0xC58BFF), ("white", 0xFFFFFF), ("black", 0x000000), ("grey", 0x9AA5B5),
    ];

    private readonly Stack<Color?> _colors = [];
    private readonly Stack<FontWeight> _weights = [];
    private Letter _style;

    public void Parse(string text, FontWeight weight, bool readTags, List<Letter> letters)
    {
        letters.Clear();
        _colors.Clear();
        _weights.Clear();
        _style = new Letter { Weight = weight };

        for (int i = 0; i < text.Length; i++)
        {
            // After a refusal only the '<' is added and the scan goes on right behind it. In
            // "<<b>x" the first bracket is shown, then "<b>" is still read as a tag.
            int end = readTags && text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (end > 0 && Apply(text.AsSpan(i + 1, end - i - 1), letters))
                i = end;
            else if (text[i] != '\r')
                letters.Add(_style with { Character = text[i] == '\t' ? ' ' : text[i] });
        }
    }

    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        foreach (var (name, rgb) in NamedColors)
        {
            if (value.Equals(name, StringComparison.OrdinalIgnoreCase))
                return Color.Hex(rgb);
        }

        if (value is not ['#', .. var digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint number))
            return null;

        // In #F80 each digit is a channel out of 15: 15/15, 8/15 and 0. Other lengths than these
        // give null, and Apply then refuses the tag.
        return digits.Length switch
        {
            3 => new Color((number >> 8) / 15f, (number >> 4 & 15) / 15f, (number & 15) / 15f),
            6 => Color.Hex(number),
            8 => Color.Hex(number >> 8).WithAlpha((number & 255) / 255f),
            _ => null,
        };
    }

    private bool Apply(ReadOnlySpan<char> tag, List<Letter> letters)
    {
        int equals = tag.IndexOf('=');
        ReadOnlySpan<char> value = equals < 0 ? [] : tag[(equals + 1)..].Trim("\"' ");
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color" when ParseColor(value) is { } color:
                _colors.Push(_style.Color);
                _style.Color = color;
                return true;
            case "/color":
                // With no colour left to return to, null gives the letters the label's own colour
                // again.
                _style.Color = _colors.TryPop(out Color? outer) ? outer : null;
                return true;
            case "b":
                PushWeight(FontWeight.Bold);
                return true;
            case "font-weight" when int.TryParse(value, CultureInfo.InvariantCulture, out int weight):
                PushWeight(weight >= 700 ? FontWeight.Bold : weight >= 600 ? FontWeight.SemiBold : FontWeight.Normal);
                return true;
            // Both closing tags pop the same stack, so either ends the weight opened last; with
            // nothing open the weight stays as it is.
            case "/b" or "/font-weight":
                _style.Weight = _weights.TryPop(out FontWeight earlier) ? earlier : _style.Weight;
                return true;
            case "u" or "/u":
                _style.Underlined = tag is "u";
                return true;
            case "link" or "/link":
                // A closing tag has no value and so arrives here as null, which ends the link.
                _style.Link = value.IsEmpty ? null : value.ToString();
                return true;
            case "br":
                letters.Add(_style with { Character = '\n' });
                return true;
            default:
                return false;
        }
    }

    private void PushWeight(FontWeight weight)
    {
        _weights.Push(_style.Weight);
        _style.Weight = weight;
    }
}
