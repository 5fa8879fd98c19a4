namespace Windsock.Game.CrossPromo;

/// <summary>The header of an animated image, copied to every frame built from it.</summary>
public sealed class ImageMetaData
{
    public int width;
    public int height;
    public byte bitDepth;
    public byte colorType;
    public byte compressionMethod;
    public byte filterMethod;
    public byte interlaceMethod;

    /// <summary>Transparency keys: one alpha per palette index (colour type 3), one grey key (0), or red, green, blue (2).</summary>
    public int[]? chromaKeyValues;

    public byte[] colorPaletteBytes = [];
    public byte[] transparencyInfoBytes = [];

    /// <summary>Bytes of one pixel for the colour type.</summary>
    public int BytesPerPixel => colorType switch
    {
        2 => 3,
        4 => 2,
        6 => 4,
        _ => 1,
    };
}
