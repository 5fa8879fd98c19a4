/*
 * Keeps the number of found stars and rewards each new one. StarsOne calls GetOneMore on a
 * pick-up, which stores the raised count, shows the burst and the popup, and adds GiveCoins to
 * Config.STARS. The count in Prefs is the one that rules; findStars is a copy read in OnCreate and
 * refreshed at each pick-up. The Find methods search allStars for a star that is still available
 * and return its position for a teleport.
 */
namespace Windsock.Game.Missions;

/// <summary>The parent of the world's collectible stars, and the count of those found.</summary>
public sealed class StarsMain : Component
{
    private const string FoundKey = "findstars";
    private const float BurstLift = 0.5f;
    private const float BurstScale = 0.3f;

    public static StarsMain? Instance;

    public StarsOne[] allStars = [];
    public Template balloonExplode = null!;
    public Template FindBonusUi = null!;
    public int findStars;
    public SceneObject? player;

    /// <summary>Stars added to the total by one pick-up.</summary>
    public int GiveCoins = 1;

    public void ActiveAllStars(bool yes) => Owner.Active = yes;

    public void GetOneMore(Vector3 position)
    {
        // The cloud merge may have raised the stored count since the scene started.
        findStars = Prefs.GetInt(FoundKey) + 1;
        Prefs.SetInt(FoundKey, findStars);

        // The burst follows the parent's X scale on all axes: a parent scale of 2 gives 0.6.
        Scene.Spawn(balloonExplode, position + Vector3.Up * BurstLift, Owner.Rotation).LocalScale =
            new Vector3(BurstScale * Owner.LocalScale.X);
        FindBonus popup = Scene.Spawn(FindBonusUi).Get<FindBonus>();
        popup.txtText.Text = "You found";
        popup.StartCount.Text = Utils.FormatSpaceNumber(GiveCoins);
        popup.txtText2.Text = $"({findStars}/{Config.NbStars})";
        Config.STARS += GiveCoins;
    }

    /// <summary>
    /// Found stars stay in allStars, so Available has to be tested as well as the kind. The result
    /// is null when none is left.
    /// </summary>
    public StarsOne? FindNextAvailableGroundStar() => Array.Find(allStars, star => star.IsthisGroundStar && star.Available);

    public StarsOne? FindNextAvailableAirStar() => Array.Find(allStars, star => star.IsthisAirStar && star.Available);

    public Vector3 FindNextAvailableGroundStarPosition() => PositionOf(FindNextAvailableGroundStar(), "ground");

    public Vector3 FindNextAvailableAirStarPosition() => PositionOf(FindNextAvailableAirStar(), "air");

    protected override void OnCreate()
    {
        Instance = this;
        allStars = Owner.FindAllBelow<StarsOne>();
        findStars = Prefs.GetInt(FoundKey);
    }

    /// <summary>
    /// This is the main camera's object and not the aircraft; PositionOf uses it as its fallback.
    /// </summary>
    protected override void OnFirstFrame() => player = Camera.Main?.Owner;

    protected override void OnUpdate()
    {
        // The debug key raises the stored count and the coins without marking any star as found.
        if (Config.DEBUG && Keys.WasPressed(Key.J))
            GetOneMore(Vector3.Zero);
    }

    /// <summary>
    /// With no star left it reports the failure and returns the player's own position, so callers
    /// get a usable point and need no null check.
    /// </summary>
    private Vector3 PositionOf(StarsOne? star, string kind)
    {
        if (star is not null)
            return star.Owner.Position;

        MessagePopupManager.Instance!.ShowMessageDelayed("Teleport Failed", $"Can't find any {kind} star still active", 1f);
        return player!.Position;
    }
}
