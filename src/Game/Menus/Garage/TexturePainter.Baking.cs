namespace Windsock.Game.Menus;

public sealed partial class TexturePainter
{
    /// <summary>How long the cursor stays hidden and actions are ignored after a bake, in seconds.</summary>
    private const float BakeSeconds = 0.1f;

    /// <summary>The usual default of JPEG encoders.</summary>
    private const int JpegQuality = 75;

    /// <summary>Takes back the last stroke, all of its brushes at once. What was baked stays.</summary>
    public void UndoLastBrush()
    {
        if (allBrushes.Count == 0)
            return;

        int count = allBrushes[^1].nbBrushed;
        if (allBrushes.Count < count)
            return;
        for (int i = allBrushes.Count - count; i < allBrushes.Count; i++)
            allBrushes[i].tBrush.RemoveNow();
        allBrushes.RemoveRange(allBrushes.Count - count, count);
        brushCounter -= count;
    }

    /// <summary>Forgets the placed sprites without removing them.</summary>
    public void Init()
    {
        allBrushes.Clear();
        nbBrushFromLastClick = 0;
    }

    /// <summary>Bakes and writes the picture as a JPEG to the path, and tells the player where it went or why it did not.</summary>
    public bool SaveTextureOnHDD(string filePath)
    {
        currentFilePath = filePath;
        return SaveTexture(true);
    }

    /// <summary>
    /// Makes the canvas the new base picture and removes the sprites; with <paramref name="SaveOnHDD"/> also writes it. Returns
    /// false only when the file could not be written, in which case an earlier file at that path is left as it was.
    /// </summary>
    public bool SaveTexture(bool SaveOnHDD)
    {
        if (allBrushes.Count == 0 && !SaveOnHDD)
            return true;

        brushCursor.Active = false;
        saving = true;
        brushCounter = 0;
        canvasCam.Render();
        var baked = new Texture(canvasTexture.Width, canvasTexture.Height) { Mipmapped = false };
        uint opaque = Color.Black.Packed;
        for (int i = 0; i < baked.Pixels.Length; i++)
            baked.Pixels[i] = canvasTexture.Pixels[i] | opaque;
        baseMaterial.Texture = baked;

        foreach (SaveBrushAndNb brush in allBrushes)
            brush.tBrush.RemoveNow();
        allBrushes.Clear();
        nbBrushFromLastClick = 0;

        bool written = !SaveOnHDD || Write(baked);
        CallLater(ShowCursor, BakeSeconds);
        return written;
    }

    public void ShowCursor() => saving = false;

    private bool Write(Texture picture)
    {
        if (Config.DEBUG)
            Log.Info("Save texture : " + currentFilePath);
        try
        {
            AtomicFile.Write(currentFilePath, picture.EncodeJpeg(JpegQuality));
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error) || error is ArgumentException or NotSupportedException)
        {
            Log.Warning($"The livery could not be written to {currentFilePath}: {error.Message}");
            MessagePopupManager.Instance.IfPresent()?.ShowMessage("Livery Not Saved",
                $"The picture could not be written to {currentFilePath}: {error.Message}");
            return false;
        }

        MessagePopupManager.Instance.IfPresent()?.ShowMessage("Livery Saved", "The picture is in " + currentFilePath);
        return true;
    }
}
