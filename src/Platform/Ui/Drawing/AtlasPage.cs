using SkiaSharp;

namespace Windsock.Platform.Ui;

/// <summary>One texture of the atlas, filled shelf by shelf.</summary>
internal sealed class AtlasPage(int width, int height)
{
    /// <summary>Pixels round each picture that repeat its edge, so that filtering never reaches a neighbour.</summary>
    public const int Gutter = 1;

    private const uint AlphaBits = 0xFF000000;

    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private int _usedHeight;

    public Texture Texture { get; } = new(width, height) { Mipmapped = false };

    /// <summary>Paints a picture into free room and returns its texture coordinates, or null when the page is full.</summary>
    public Rect? Add(int across, int down, Action<SKCanvas> draw)
    {
        if (Reserve(across + 2 * Gutter, down + 2 * Gutter) is not var (left, top))
            return null;

        uint[] source = Texture.Paint(across, down, draw).Pixels;
        uint[] target = Texture.Pixels;
        for (int y = -Gutter; y < down + Gutter; y++)
        {
            int row = (top + Gutter + y) * width + left + Gutter;
            for (int x = -Gutter; x < across + Gutter; x++)
                target[row + x] = Bled(source, across, Math.Clamp(x, 0, across - 1), Math.Clamp(y, 0, down - 1));
        }

        Texture.MarkChanged(top, down + 2 * Gutter);
        return new Rect((left + Gutter) / (float)width, (top + Gutter) / (float)height, across / (float)width,
            down / (float)height);
    }

    /// <summary>A transparent pixel takes a visible neighbour's colour; its own black would darken filtered edges.</summary>
    private static uint Bled(uint[] pixels, int across, int x, int y)
    {
        int at = y * across + x;
        if ((pixels[at] & AlphaBits) != 0)
            return pixels[at];

        foreach (int near in (ReadOnlySpan<int>)[at - 1, at + 1, at - across, at + across, at - across - 1, at + across + 1])
        {
            if ((uint)near < pixels.Length && (pixels[near] & AlphaBits) != 0)
                return pixels[near] & ~AlphaBits;
        }

        return ~AlphaBits;
    }

    private (int Left, int Top)? Reserve(int across, int down)
    {
        for (int i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (down > shelf.Height || down < shelf.Height * 0.6f || shelf.Used + across > width)
                continue;
            _shelves[i] = shelf with { Used = shelf.Used + across };
            return (shelf.Used, shelf.Top);
        }

        if (across > width || _usedHeight + down > height)
            return null;
        _shelves.Add((_usedHeight, down, across));
        _usedHeight += down;
        return (0, _usedHeight - down);
    }
}
