namespace Windsock.Game.World;

/// <summary>
/// A developer's tool: writes into one terrain the higher of two others, sample by sample. Each source's samples are read as
/// shares of its own greatest height, and the result is written as a share of <see cref="MaxHeight"/>.
/// </summary>
public sealed class TerrainMerger : Component
{
    public Terrain TerrainOriginal = null!;
    public Terrain TerrainMountains = null!;
    public Terrain TerrainOutput = null!;

    /// <summary>The height in metres that a sample of 1 stands for in the original terrain.</summary>
    public int OriginalTerrainMaxHeight;

    /// <summary>The same for the mountains and for the result.</summary>
    public int MaxHeight;

    public void Merge()
    {
        if (MaxHeight <= 0 || OriginalTerrainMaxHeight <= 0)
        {
            Log.Error("TerrainMerger needs both greatest heights above 0");
            return;
        }

        HeightMap original = TerrainOriginal.Heights, mountains = TerrainMountains.Heights, output = TerrainOutput.Heights;
        int cells = Math.Min(original.Cells, Math.Min(mountains.Cells, output.Cells));
        for (int row = 0; row <= cells; row++)
        {
            for (int column = 0; column <= cells; column++)
            {
                float a = Sample(original[column, row], OriginalTerrainMaxHeight) * OriginalTerrainMaxHeight;
                float mountain = Sample(mountains[column, row], MaxHeight);
                float merged = a > mountain * MaxHeight ? a / MaxHeight : mountain;
                output[column, row] = merged * MaxHeight;
            }
        }

        output.MarkChanged();
    }

    /// <summary>Heights are kept in metres, so a sample is the height as a share of its scale.</summary>
    private static float Sample(float metres, int scale) => metres / scale;
}
