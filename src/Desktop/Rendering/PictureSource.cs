/*
 * Has the renderer draw, reads the pixels back and corrects them on the CPU before a caller uses
 * the texture. A window capture is turned upright and made opaque; a camera capture has its
 * premultiplied alpha divided out.
 */
using Windsock.Desktop.Rendering.Gpu;

namespace Windsock.Desktop.Rendering;

/// <summary>Draws on demand and reads the pixels back.</summary>
internal sealed class PictureSource(Renderer renderer, Surface window) : IPictureSource
{
    public Texture CaptureWindow()
    {
        renderer.Draw();
        var picture = new Texture(window.Width, window.Height);
        Span<uint> pixels = picture.Pixels;
        window.Read(pixels);

        // Reversing the whole and then each row puts the top row first.
        pixels.Reverse();
        for (int row = 0; row < picture.Height; row++)
            pixels.Slice(row * picture.Width, picture.Width).Reverse();
        foreach (ref uint pixel in pixels)
            pixel |= Color.Black.Packed;
        return picture;
    }

    public void Capture(Camera camera, Texture target)
    {
        renderer.DrawInto(target, camera).Read(target.Pixels);
        foreach (ref uint pixel in target.Pixels.AsSpan())
        {
            // Alpha 0 would divide by zero and alpha 1 changes nothing, so both are skipped. At
            // alpha 0.5 a stored 0.25 is scaled by 2, to 0.5.
            if (Color.FromPacked(pixel) is { A: > 0f and < 1f } premultiplied)
                pixel = premultiplied.Shaded(1f / premultiplied.A).Packed;
        }

        target.MarkChanged();
    }
}
