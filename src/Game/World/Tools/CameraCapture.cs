namespace Windsock.Game.World;

/// <summary>
/// A developer's tool: on its key, saves what a camera that draws into a texture sees, as the data folder's
/// "Backgrounds/" + number + ".png".
/// </summary>
public sealed class CameraCapture : Component
{
    public int fileCounter;
    public Key screenshotKey = Key.F10;
    public Camera camera = null!;

    public Camera Camera => camera;

    protected override void OnUpdate()
    {
        if (Keys.WasPressed(screenshotKey))
            Capture();
    }

    private void Capture()
    {
        if (App.Service<IPictureSource>() is not { } pictures || camera.Target is not { } target)
        {
            Log.Warning("The camera cannot be captured: there is no window, or it draws into none.");
            return;
        }

        var picture = new Texture(target.Width, target.Height);
        pictures.Capture(camera, picture);
        string folder = Path.Combine(App.DataFolder, "Backgrounds");
        Directory.CreateDirectory(folder);
        if (PictureFile.Write(Path.Combine(folder, fileCounter + ".png"), picture))
            fileCounter++;
    }
}
