/*
 * Places an icon by scaling a world position with a ratio from Config.MapManager, which must exist
 * and have computed its ratios first. The three position methods differ in ratio and offset and
 * all end in Place. Parts that an icon lacks are null and are skipped.
 */
namespace Windsock.Game.Missions;

/// <summary>A mission's icon on a map. Only the full map's icon has the number and the stars.</summary>
public sealed class MissionMapUI : Component
{
    public int MissionId;
    public Label? Id;
    public Image? Star1;
    public Image? Star2;
    public Image? Star3;
    public float Xoffset;
    public float Yoffset;
    public Vector3 initialPosV3;

    public void SetPosAndId(Vector3 position, int id, float xoff, float yoff)
    {
        (Xoffset, Yoffset, initialPosV3) = (xoff, yoff, position);
        // The offset is in canvas units, added after scaling.
        Place(id, position.XZ * Config.MapManager!.ratioMap2D3D + new Vector2(xoff, yoff));
        Id?.Text = id.ToString();
        SetStars(Config.BestStars(id));
    }

    public void SetPos(Vector3 position, int id) => Place(id, position.XZ * Config.MapManager!.ratioMap2D3D);

    public void SetPosZoomed(Vector3 position, int id) => Place(id, position.XZ * Config.MapManager!.ratioMap2D3DZoomed);

    public void SetStars(int n)
    {
        // Counts outside 1 to 3 hide all three stars.
        Star1?.Enabled = n is >= 1 and <= 3;
        Star2?.Enabled = n is 2 or 3;
        Star3?.Enabled = n == 3;
    }

    private void Place(int id, Vector2 position)
    {
        MissionId = id;
        Owner.Rect.AnchoredPosition = position;
    }
}
