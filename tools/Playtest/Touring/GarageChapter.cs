/*
 * Shoots the hangar in two window sizes, then works the livery painter in a third session and
 * shoots the result, including the picture file it saved. The steps build on one livery: what is
 * painted and not undone before Save is what the file should hold.
 */
using Windsock.Content.Scenes;
using SkiaSharp;

namespace Windsock.Playtest.Touring;

/// <summary>The livery painter: the hangar, a stroke, a decal, an undo, a save, and the saved picture itself.</summary>
public sealed class GarageChapter : ITourChapter
{
    public string Name => "garage";

    public void Take(Tour tour)
    {
        foreach ((int width, int height) in new[] { (1920, 1080), (1024, 768) })
        {
            // Prepare runs before the scene loads, so the garage is built at this size from its
            // first frame.
            using var sized = new Session(new SessionOptions
            {
                Scene = "Garage",
                Prepare = runtime => (runtime.Display.Width, runtime.Display.Height) = (width, height),
            });
            sized.Run(1f);
            tour.Shoot(sized, $"hangar-{width}x{height}");
        }

        using Session session = Session.In("Garage");
        session.Run(2f);
        tour.Shoot(session, "hangar");

        var painter = new LiveryPainter(session);
        painter.Stroke(new Vector3(0f, 0.35f, 1.4f), new Vector3(0f, 0.3f, -2.6f));
        session.Click("Star");
        painter.Stamp(new Vector3(0f, 0.1f, -1.2f));
        tour.Shoot(session, "painted");

        painter.Stroke(new Vector3(0f, -0.1f, 1f), new Vector3(0f, 0f, -1f));
        // Takes back the second stroke, leaving the first stroke and the star to be saved.
        session.Click("Undo");
        session.Click("Save");
        // Shot right after the click, to catch the screen while saving; the next picture follows
        // 0.3 seconds later.
        tour.Shoot(session, "saving");
        session.Run(0.3f);
        tour.Shoot(session, "saved");
        session.Click("Ok");

        string saved = Path.Combine(session.DataFolder, GarageScene.LiveryFile);
        // The file lies in the session's own folder, which goes when the session is disposed. The
        // image is declared later, so it is released first.
        using var image = SKImage.FromEncodedData(saved);
        tour.Save("picture", Texture.Paint(image.Width, image.Height, canvas => canvas.DrawImage(image, 0f, 0f, new SKSamplingOptions(SKFilterMode.Linear))));

        session.Press(Key.Left, 1.5f);
        session.Run(1f);
        tour.Shoot(session, "turned");
    }
}
