namespace Windsock.Game.Flight;

/// <summary>Shrinks its canvas on a screen where a reference widget would take too much of the height.</summary>
public sealed class CanvasManagerSize : Component
{
    /// <summary>By how much the canvas was shrunk; 1 when it was not.</summary>
    public float newScale = 1f;

    /// <summary>The largest share of the screen's height that <see cref="Etalon"/> may take.</summary>
    public float maxHeightPourcent;
    public UiRect Etalon = null!;

    /// <summary>Marks that height for a developer.</summary>
    public UiRect LimitHeight = null!;

    protected override void OnFirstFrame()
    {
        Canvas canvas = Owner.Get<Canvas>();
        SceneObject marker = LimitHeight.Owner;
        marker.Position = new Vector3(marker.Position.X, canvas.ScaleFactor * Canvas.ReferenceSize.Y * maxHeightPourcent, 0f);

        float height = Utils.GetScreenCoordinates(Etalon).Height;
        float limit = App.Display.Height * maxHeightPourcent;
        if (height > limit)
        {
            if (Config.DEBUG)
                Log.Info($"Rescale CanvasControl : {height} - {limit}");
            marker.Get<Image>().Color = Color.Red;
            newScale = height / limit;
            canvas.ScaleFactor /= newScale;
        }

        if (Config.DEBUG)
            return;
        Etalon.Owner.Remove();
        marker.Remove();
    }
}
