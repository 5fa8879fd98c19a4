/*
 * Draws the world map in one frame that SetMode switches between a small scrolling view and the
 * full world. OnCreate derives the canvas scale of both views from the screen height, and OnUpdate
 * then places the arrow, the scrolled content and the mission marks from the player's position
 * each frame. OnScreen turns world metres into frame positions for the view that isMaxMap selects.
 * Opening the full view starts a countdown that closes it again unless the pointer is held
 * meanwhile.
 */
namespace Windsock.Game.Missions;

/// <summary>
/// The map: a zoomed mini-map that scrolls under the player's arrow, or the whole world with the arrow moving on it.
/// </summary>
public sealed partial class MapGui : Component
{
    /// <summary>The side of the mapped world, in metres.</summary>
    public const float WorldSize = 10500f;

    private const float MaxScreenShare = 0.97f;
    private const float MaxEnlargement = 3.888f;
    private const float CollapseSeconds = 5f;

    public bool isMaxMap;
    public bool isMission;
    public float minMapSize = 180f;
    public Vector2 minMissionMapSize = new(300f, 120f);
    public float maxMapSize;

    /// <summary>The content of the full map.</summary>
    public UiRect myMap = null!;

    /// <summary>The content of the mini-map.</summary>
    public UiRect myMap2BigMap = null!;

    public UiRect myPlayer = null!;
    public UiRect myRoot = null!;
    public Template MapIconPrefab = null!;
    public SceneObject MapMissionsRoot = null!;
    public bool SingleBluestarsAreEnabled;
    public SceneObject MapMiniMissionsRoot = null!;
    public SceneObject MapMiniMissionsRootZoomed = null!;
    public Template MapMiniMissionBlueIcon = null!;
    public Template MinimapStarIconPrefab = null!;
    public SceneObject MinimapRoot = null!;
    public SceneObject MinimapZoomedRoot = null!;

    /// <summary>Canvas units per metre on the full map.</summary>
    public float ratioMap2D3D;

    public float ratioMap2D3DZoomed;
    public float ZoomedRaito = 1.5f;
    public bool resetMapCollapseCountDown;

    private Routine? countdown;

    public UiRect MapMiniMissionsRootRT => MapMiniMissionsRoot.Rect;
    public UiRect MapMiniMissionsRootRTZoomed => MapMiniMissionsRootZoomed.Rect;

    public void ActiveMission(bool yes)
    {
        isMission = yes;
        if (!yes)
        {
            Star1 = Star2 = null;
            HideDesitination();
        }

        // Comes last because it sizes the frame from isMission and refreshes the star marks from
        // Star1 and Star2.
        SetMode(full: false);
    }

    /// <summary>Switches between the mini-map and the full map.</summary>
    public void OnClick()
    {
        ManageDialog.PlayCameraSound();
        SetMode(!isMaxMap);
        if (isMaxMap)
            Config.MyControl!.TutoGPS.Active = false;
    }

    public void ShowRegularStars() => SetRegularStars(true);

    public void HideRegularStars() => SetRegularStars(false);

    protected override void OnCreate()
    {
        Config.MapManager = this;
        float screenHeight = App.Display.Height / myRoot.Owner.FindAbove<Canvas>()!.ScaleFactor;
        // Canvas units, not pixels: with a scaled height of 1080 the limits are 1047.6 and 180 *
        // 3.888 = 699.84, so 699.84 wins and a metre takes about 0.067 units, or 0.1 on the
        // mini-map.
        maxMapSize = MathF.Min(screenHeight * MaxScreenShare, minMapSize * MaxEnlargement);
        ratioMap2D3D = maxMapSize / WorldSize;
        ratioMap2D3DZoomed = ratioMap2D3D * ZoomedRaito;
        myMap.SizeDelta = new Vector2(maxMapSize);
        myMap2BigMap.SizeDelta = new Vector2(maxMapSize * ZoomedRaito);
        ActiveMission(false);
    }

    protected override void OnUpdate()
    {
        // Gathered ahead of the early return, so a held pointer counts even without a player; the
        // flag stays set until the countdown clears it.
        resetMapCollapseCountDown |= Pointer.IsHeld;
        if (Config.MyCamera.IfPresent()?.target.IfPresent() is not { } player)
            return;

        Vector2 here = player.Position.XZ;
        myPlayer.Owner.LocalEuler = new Vector3(0f, 0f, -player.Euler.Y);
        myPlayer.AnchoredPosition = OnScreen(here, here);
        if (!isMaxMap)
        {
            // A content point p sits at p * ratio, so moving the content by -here * ratio lands it
            // at (p - here) * ratio, the same result as OnScreen.
            myMap2BigMap.AnchoredPosition = MapMiniMissionsRootRTZoomed.AnchoredPosition = -here * ratioMap2D3DZoomed;
            MapMiniMissionsRootZoomed.Active = SingleBluestarsAreEnabled && Config.MissionStep != MissionStepEnum.Running;
        }

        PlaceMissionMarks(here);
    }

    /// <summary>Where a point of the world lies in the frame, with the player at <paramref name="here"/>.</summary>
    private Vector2 OnScreen(Vector2 point, Vector2 here) =>
        isMaxMap ? point * ratioMap2D3D : (point - here) * ratioMap2D3DZoomed;

    private void SetMode(bool full)
    {
        isMaxMap = full;
        myMap.Owner.Active = full;
        myMap2BigMap.Owner.Active = !full;
        myRoot.SizeDelta = full ? new Vector2(maxMapSize) : isMission ? minMissionMapSize : new Vector2(minMapSize);
        MapMiniMissionsRoot.Active = false;
        MapMiniMissionsRootZoomed.Active = !full && SingleBluestarsAreEnabled;
        Config.MyAirplaneMaps.IfPresent()?.AllMissionMapUI.Active = full && Config.MissionStep == MissionStepEnum.FreeRoam;
        RefreshStarMarks();

        // Stopping the old countdown first keeps at most one running; a leftover one would toggle
        // the map at the wrong time.
        countdown?.Stop();
        countdown = full ? StartRoutine(CollapseWhenLeftAlone()) : null;
    }

    private IEnumerable<Wait> CollapseWhenLeftAlone()
    {
        // The press that opened the map is no reason to keep it open.
        yield return Wait.NextFrame;
        do
        {
            resetMapCollapseCountDown = false;
            // A press 3 seconds into a wait does not restart it: that wait runs out, a further 5
            // seconds follow, and the map closes after 10 if nothing is held in the second wait.
            yield return Wait.RealSeconds(CollapseSeconds);
        }
        while (resetMapCollapseCountDown);

        OnClick();
    }

    private void SetRegularStars(bool shown)
    {
        foreach (SceneObject layer in myMap.Owner.Children.Concat(myMap2BigMap.Owner.Children))
            layer.Active = shown;
    }
}
