namespace Windsock.Platform.Ui;

/// <summary>One visible character with its style, and where the layout put it.</summary>
internal struct Letter
{
    public char Character;
    public FontWeight Weight;
    public bool Underlined;

    /// <summary>Null for the label's own colour.</summary>
    public Color? Color;

    public string? Link;

    /// <summary>From the start of its line, in font sizes.</summary>
    public float X;

    /// <summary>In font sizes.</summary>
    public float Advance;

    public int Line;
}
