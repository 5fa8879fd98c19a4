namespace Windsock.Game.World;

/// <summary>Writes the developer tools' pictures: whole or not at all, with a line in the log either way.</summary>
internal static class PictureFile
{
    public static bool Write(string path, Texture picture)
    {
        try
        {
            AtomicFile.Write(path, picture.EncodePng());
            Log.Info("Saved the picture " + path);
            return true;
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            Log.Warning($"The picture {path} could not be written: {error.Message}");
            return false;
        }
    }
}
