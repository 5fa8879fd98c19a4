namespace Windsock.Playtest.Promo;

/// <summary>One frame for <see cref="ApngWriter"/>: its region, raw pixel rows in the image's colour type, timing and operations.</summary>
public sealed record ApngFrame(int X, int Y, int Width, int Height, byte[] Pixels)
{
    public byte Dispose { get; init; }
    public byte Blend { get; init; }
    public ushort DelayNumerator { get; init; } = 1;
    public ushort DelayDenominator { get; init; } = 10;
}
