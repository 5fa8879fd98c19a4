using SkiaSharp;

namespace Windsock.Content.Modelling;

/// <summary>
/// A model's picture in the lists. The model is built and drawn when the sprite is first shown, unless <see cref="Draw"/>
/// has done it ahead on a worker: drawing a dozen of them at once would stall the frame that opens a list.
/// </summary>
public sealed class ModelThumbnail
{
    private readonly Lazy<SKImage> _image;

    public ModelThumbnail(Func<SceneObject> model)
    {
        _image = new Lazy<SKImage>(() => Halved(ModelPicture.Of(model())));
        Sprite = new Sprite(ModelPicture.Width / 2, ModelPicture.Height / 2, canvas =>
            canvas.DrawImage(_image.Value, SKRect.Create(ModelPicture.Width / 2, ModelPicture.Height / 2),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
    }

    public Sprite Sprite { get; }

    /// <summary>Draws the picture unless it is drawn already. Any thread; a sprite shown meanwhile waits for it.</summary>
    public void Draw() => _ = _image.Value;

    /// <summary>The picture is drawn at twice the size of the sprite, for smooth edges, and kept at its size: a quarter of the memory.</summary>
    private static SKImage Halved(SKImage picture)
    {
        using (picture)
        {
            using var half = new SKBitmap(picture.Info.WithSize(ModelPicture.Width / 2, ModelPicture.Height / 2));
            picture.ScalePixels(half.PeekPixels(), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            return SKImage.FromBitmap(half);
        }
    }
}
