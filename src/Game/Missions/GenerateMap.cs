namespace Windsock.Game.Missions;

/// <summary>A developer's tool that writes a picture with a red cross at every mission.</summary>
public sealed class GenerateMap : Component
{
    private static readonly (int X, int Y)[] Cross = [(0, 0), (-1, 0), (1, 0), (0, -1), (0, 1)];

    public SceneObject AllMissions = null!;
    public MissionOne[] allLevelPositions = [];
    public float ratioMap2D3D;
    public int sizePNG = 512;
    public Texture? myMiniMap;

    /// <summary>The "Generate Map" button.</summary>
    public void Generate()
    {
        foreach (MissionOne marker in allLevelPositions)
        {
            Vector2 centre = Vector2.Round(marker.Owner.Position.XZ * ratioMap2D3D + new Vector2(sizePNG / 2));
            foreach ((int x, int y) in Cross)
                Mark((int)centre.X + x, (int)centre.Y + y);
        }

        File.WriteAllBytes(Path.Combine(App.DataFolder, "..", "Minimap.png"), myMiniMap!.EncodePng());
    }

    protected override void OnFirstFrame()
    {
        allLevelPositions = AllMissions.FindAllBelow<MissionOne>();
        ratioMap2D3D = sizePNG / MapGui.WorldSize;
        myMiniMap = new Texture(sizePNG, sizePNG);
    }

    /// <summary>North is up, and a picture's first row is its top.</summary>
    private void Mark(int x, int y)
    {
        if (x >= 0 && x < sizePNG && y >= 0 && y < sizePNG)
            myMiniMap!.Pixels[(sizePNG - 1 - y) * sizePNG + x] = Color.Red.Packed;
    }
}
