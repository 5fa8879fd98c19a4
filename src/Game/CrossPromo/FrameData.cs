namespace Windsock.Game.CrossPromo;

/// <summary>One frame of an animated image: its region, timing, dispose and blend operations, and its pixel rows.</summary>
public sealed class FrameData
{
    public const byte DisposeNone = 0;
    public const byte DisposeBackground = 1;
    public const byte DisposePrevious = 2;
    public const byte BlendSource = 0;
    public const byte BlendOver = 1;

    public int width;
    public int height;
    public int x;
    public int y;

    /// <summary>Seconds.</summary>
    public float frameTime;

    public byte clearFlag;
    public byte blendOperation;
    public byte[] zlibHeaderData = [0x78, 0x9C];

    /// <summary>The frame's inflated rows; once composed, the whole RGBA canvas with a filter byte 0 before each row.</summary>
    public byte[] decompressedImageData = [];

    /// <summary>For a frame disposed to PREVIOUS: the canvas as it was before this frame, for the next frame to start from.</summary>
    public byte[]? canvasBefore;
}
