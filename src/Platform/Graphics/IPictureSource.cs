namespace Windsock.Platform.Graphics;

/// <summary>Drawing on demand, with the pixels read back. A host without a window does not provide it.</summary>
public interface IPictureSource
{
    /// <summary>What the window shows now, interface included.</summary>
    Texture CaptureWindow();

    /// <summary>Draws what the camera sees now into the texture's pixels. The camera need not be enabled.</summary>
    void Capture(Camera camera, Texture target);
}
