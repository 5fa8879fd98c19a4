namespace Windsock.Game.World;

/// <summary>A developer's tool: F9 saves what the window shows as the next free "screenshot" + number + ".png" in the working folder.</summary>
public sealed class TakeScreenshot : Component
{
    public int screenshotCount;

    /// <summary>Where the next picture would go, or went.</summary>
    public string LastPath { get; private set; } = "";

    protected override void OnUpdate()
    {
        if (!Keys.WasPressed(Key.F9))
            return;

        do
            LastPath = Path.GetFullPath("screenshot" + ++screenshotCount + ".png");
        while (File.Exists(LastPath));
        Capture(LastPath);
    }

    private static void Capture(string path)
    {
        if (App.Service<IPictureSource>() is not { } pictures)
        {
            Log.Warning("There is no window to take a screenshot of.");
            return;
        }

        PictureFile.Write(path, pictures.CaptureWindow());
    }
}
