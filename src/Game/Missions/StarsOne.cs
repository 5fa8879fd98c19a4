/*
 * Keeps its found state in Prefs under a key built from ID, so it lasts beyond the scene. On the
 * first frame a found star vanishes and the others get their two map icons. A touch by the player
 * marks the star, removes it and, if it was new, reports it to StarsMain and saves to the cloud.
 */
namespace Windsock.Game.Missions;

/// <summary>One collectible star. Once found, it never comes back.</summary>
public sealed class StarsOne : Component
{
    /// <summary>
    /// Must be unique and stay the same, since two stars with one ID would share their found state.
    /// </summary>
    public int ID;
    public bool Available = true;
    public StarsMain? myStars;
    public SceneObject? MyMinimapIcon;
    public SceneObject? MyMinimapIconOnZoomedMap;
    public bool IsthisGroundStar;
    public bool IsthisAirStar;

    private string FoundKey => "star-" + ID;
    private bool IsFound => Prefs.GetInt(FoundKey) != 0;

    public void CreateMinimapIcon()
    {
        MapGui map = Config.MapManager!;
        // Old icons go first, so a repeated call leaves no duplicates on the maps.
        MyMinimapIcon.IfPresent()?.Remove();
        MyMinimapIconOnZoomedMap.IfPresent()?.Remove();
        MyMinimapIcon = CreateIcon(map.MinimapRoot, map.ratioMap2D3D);
        MyMinimapIconOnZoomedMap = CreateIcon(map.MinimapZoomedRoot, map.ratioMap2D3DZoomed);
    }

    /// <summary>A star that the cloud merge marked as found leaves the world.</summary>
    public void LeaveIfFound()
    {
        if (IsFound)
            Vanish();
    }

    protected override void OnFirstFrame()
    {
        myStars = Owner.FindAbove<StarsMain>();
        if (IsFound)
            Vanish();
        else
            CreateMinimapIcon();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Available || myStars is null || other.Owner.Layer is not (Layers.PlayerVehicle or Layers.StarCollector))
            return;

        // The cloud merge can mark a star that still stands in the world; it must not count twice.
        bool isNew = !IsFound;
        // IsFound reads this same key, so isNew had to be taken before the write, or no star would
        // ever count.
        Prefs.SetInt(FoundKey, 1);
        Vanish();
        if (!isNew)
            return;

        myStars.GetOneMore(Owner.Position);
        // Saving comes after GetOneMore, when both the star's mark and the new total are stored.
        CloudSaveDataHandler.SaveDataToCloud();
        FirebaseAnalyticsManager.LogEvent(DrovixEventCategory.ITEM_COLLECTED, "Collectable " + Owner.Name);
    }

    private SceneObject CreateIcon(SceneObject parent, float ratio)
    {
        SceneObject icon = Scene.Spawn(Config.MapManager!.MinimapStarIconPrefab, parent);
        // World X and Z become map coordinates: with a ratio of 0.5, a star at X 200, Z -100 gets
        // (100, -50).
        icon.Rect.AnchoredPosition = Owner.Position.XZ * ratio;
        return icon;
    }

    private void Vanish()
    {
        Available = false;
        Owner.Active = false;
        // Both icons are still null when a star was already found on its first frame.
        MyMinimapIcon?.Active = false;
        MyMinimapIconOnZoomedMap?.Active = false;
    }
}
