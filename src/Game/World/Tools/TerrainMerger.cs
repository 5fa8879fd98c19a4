namespace Windsock.Game.World;

/// <summary>
/// A developer's tool: writes into one terrain the higher of two others, sample by sample. The height maps hold metres, so
/// no scale is needed to compare them, and a sample that the merge leaves as it was keeps its exact value.
/// </summary>
public sealed class TerrainMerger : Component
{
    public Terrain TerrainOriginal = null!;
    public Terrain TerrainMountains = null!;
    public Terrain TerrainOutput = null!;

    public void Merge()
    {
        HeightMap original = TerrainOriginal.Heights, mountains = TerrainMountains.Heights, output = TerrainOutput.Heights;
        int cells = Math.Min(original.Cells, Math.Min(mountains.Cells, output.Cells));
        for (int row = 0; row <= cells; row++)
        {
            for (int column = 0; column <= cells; column++)
            {
                float a = original[column, row], mountain = mountains[column, row];
                output[column, row] = a > mountain ? a : mountain;
            }
        }

        output.MarkChanged();
    }
}
