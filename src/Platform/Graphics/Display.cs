namespace Windsock.Platform.Graphics;

/// <summary>The window's drawing area, which the host keeps up to date, and what the game asks of the host's drawing.</summary>
public sealed class Display
{
    /// <summary>Pixels.</summary>
    public int Width { get; set; } = 1280;

    public int Height { get; set; } = 720;

    public float DotsPerInch { get; set; } = 160f;

    /// <summary>Frames per second that the host aims for; 0 or less is as many as it can.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The renderer's preset: 0 low, 1 medium, 2 high.</summary>
    public int QualityLevel { get; set; } = 1;

    /// <summary>Keeps the screen saver away.</summary>
    public bool KeepAwake { get; set; }

    public Vector2 Size => new(Width, Height);
}
