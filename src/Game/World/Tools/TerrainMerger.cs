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

    /// <summary>
    /// Where a scene wants the tool's "Merge ground" button, in pixels of a window 1,280 wide below the top edge, beside the
    /// developer column; none when the scene merges by itself.
    /// </summary>
    public float? ButtonTop;

    protected override void OnFirstFrame()
    {
        if (ButtonTop is { } top)
            DeveloperButtons.Add(DeveloperButtons.Canvas(this), "Merge ground", top, new Vector2(100f, 56f), Merge, inset: 108f);
    }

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
