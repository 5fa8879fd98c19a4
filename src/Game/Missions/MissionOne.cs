/*
 * Keeps one mission's stand stocked with an aircraft and shows its marker according to the
 * player's distance. Reset, which needs the map manager, builds the map icons and calls Restock,
 * which parks an aircraft if none is there and forces a refresh. OnUpdate has RefreshDistanceState
 * sort the distance into the bands Far, Middle and Near, kept in Step, and switch the marker and
 * its label to match. DetachAircraft hands the aircraft to the player and empties the stand;
 * GetOutVehicle or the Middle band fills it again.
 */
namespace Windsock.Game.Missions;

/// <summary>
/// A mission's definition, and its marker in the world: a parked aircraft, a circle, a label and the best stars.
/// </summary>
public sealed class MissionOne : Component
{
    /// <summary>
    /// Matches no band, so the refresh after a Restock is not skipped as unchanged.
    /// </summary>
    private const int Unknown = -1;
    private const int Far = 0;
    private const int Middle = 1;
    private const int Near = 2;

    /// <summary>Within this many metres the label tells the objective instead of the distance.</summary>
    private const float ObjectiveDistance = 50f;

    public float IconXOffset;
    public float IconYOffset;

    /// <summary>The root of the parked aircraft; null once it was flown away.</summary>
    public SceneObject? CurrentAircraft;

    public float FastDistance;
    public float RealtimeDistance;
    public int Step;
    public bool isAvailable;
    public int nbStars;
    public int Id;
    public int CashPrice;
    public Config.MissionTypeEnum Type;
    public string Desc = "";

    /// <summary>The aircraft's top speed during the mission; 0 leaves it alone.</summary>
    public float MaxSpeed;

    /// <summary>The threshold for three stars: seconds left, metres from the leader or metres above the ground.</summary>
    public float Palier3Stars;

    public SceneObject[] HideObject = [];
    public Template? MissionPrefab;
    public MissionMapUI? myMapMission;
    public Config.AirportEnum Airport;
    public Config.AircraftEnum AircraftID;
    public Config.AircraftEnum[] RecommendedAircraft = [];
    public Config.AircraftEnum[] BlackListAircraft = [];
    public bool IsWaterMission;
    public SceneObject SpawnCharacter = null!;
    public SceneObject AllGO = null!;
    public SceneObject AllUI = null!;
    public Label NameUI = null!;
    public Label DescUI = null!;
    public Label DistanceUI = null!;
    public MeshRenderer Stars1UI = null!;
    public MeshRenderer Stars2UI = null!;
    public MeshRenderer Stars3UI = null!;
    public SceneObject? StarActive1;
    public SceneObject? StarActive2;
    public SceneObject? StarActive3;
    public bool forceRefresh;
    public SceneObject GreenCircleAnim = null!;
    public float CircleScaleMultiplier = 1f;
    public Vector3 LocalLocation;

    private MissionMapUI[] mapIcons = [];
    private int shownMetres = -1;

    /// <summary>
    /// The vehicle's body is the root's first child, a layout ParkingSpot.Park relies on as well.
    /// </summary>
    public AircraftPhysics? ParkedAircraft => CurrentAircraft.IfPresent()?.Children[0].Find<AircraftPhysics>();

    public void Reset(bool available, int nbstar)
    {
        CreateTheMapIcon();
        // Set before Restock, because Park passes it on to a newly parked aircraft.
        isAvailable = available;
        nbStars = nbstar;
        Restock();
        if (available)
            RefreshSars();
    }

    public void CreateTheMapIcon()
    {
        // Icons from an earlier call go first, or each Reset would add three more.
        foreach (MissionMapUI icon in mapIcons)
            icon.Owner.RemoveNow();

        MapGui map = Config.MapManager!;
        myMapMission = Scene.Spawn(map.MapIconPrefab, map.MapMissionsRoot).Get<MissionMapUI>();
        myMapMission.SetPosAndId(AllGO.Position, Id, IconXOffset, IconYOffset);
        MissionMapUI small = Scene.Spawn(map.MapMiniMissionBlueIcon, map.MapMiniMissionsRoot).Get<MissionMapUI>();
        small.SetPos(AllGO.Position, Id);
        MissionMapUI zoomed = Scene.Spawn(map.MapMiniMissionBlueIcon, map.MapMiniMissionsRootZoomed).Get<MissionMapUI>();
        zoomed.SetPosZoomed(AllGO.Position, Id);
        zoomed.Owner.Get<StarIconColorChanger>().Init();
        mapIcons = [myMapMission, small, zoomed];
    }

    public void CreateNewAircraft() => Park(AircraftID);

    /// <summary>Clears the stand and parks an aircraft of the catalogue on it.</summary>
    public AircraftPhysics Park(Config.AircraftEnum id)
    {
        // Clearing comes before spawning, or the new aircraft would stand within the cleared
        // radius and could be removed itself.
        ParkingSpot.Clear(Owner.Position, ParkingSpot.AircraftClearance);
        VehicleOneAirplane record = VehicleManager.Instance!.GetAirCraftFromID(id)!;
        var aircraft = ParkingSpot.Park<AircraftPhysics>(record, Owner, AllGO, parked => parked.SpawnYOffset);
        // Park returns the component on the body; its parent is the root, which is what gets moved
        // and checked as a whole.
        CurrentAircraft = aircraft.Owner.Parent;
        aircraft.Name = record.Name;
        aircraft.Id = record.GetID();
        aircraft.SetAirplaneMission(isAvailable, this);
        return aircraft;
    }

    public void RefreshSars()
    {
        int lit = StarConditions.Lit(nbStars);
        AirplaneMaps world = Config.MyAirplaneMaps!;
        // The meshes are numbered the other way round from the StarActive objects: one lit star
        // lights Stars3UI and StarActive1.
        Stars3UI.Material = lit >= 1 ? world.StarOn : world.StarOff;
        Stars2UI.Material = lit >= 2 ? world.StarOn : world.StarOff;
        Stars1UI.Material = lit >= 3 ? world.StarOn : world.StarOff;
        // The three objects are optional as a set; if one is missing, none is switched.
        if (StarActive1 is null || StarActive2 is null || StarActive3 is null)
            return;

        StarActive1.Active = lit >= 1;
        StarActive2.Active = lit >= 2;
        StarActive3.Active = lit >= 3;
    }

    /// <summary>The player takes the parked aircraft away.</summary>
    public void DetachAircraft()
    {
        if (ParkedAircraft is { } aircraft)
        {
            aircraft.SetAirplaneMission(false, this);
            aircraft.isDetached = true;
            // Moved out from under AllGO, which is switched off below and would take the departing
            // aircraft with it.
            CurrentAircraft!.SetParent(Config.MyAirplaneMaps!.DetachedVehicleContainer);
        }

        // The empty reference is what lets GetOutVehicle and the Middle band park a replacement.
        CurrentAircraft = null;
        AllGO.Active = false;
    }

    /// <summary>The player left an aircraft that came from here.</summary>
    public void GetOutVehicle()
    {
        if (!CurrentAircraft.IsPresent())
            Restock();
    }

    protected override void OnFirstFrame()
    {
        GreenCircleAnim.LocalScale = new Vector3(CircleScaleMultiplier);
        GreenCircleAnim.LocalPosition = LocalLocation;
        NameUI.Text = "MISSION " + Id;
        DescUI.Text = Desc;
    }

    protected override void OnUpdate()
    {
        if (Config.MyCamera.IfPresent()?.target.IfPresent()?.Position is not { } player)
            return;

        // The band is worked out only when the shared flag is up or forceRefresh asks for it; the
        // metres below are measured every frame outside Far.
        if (Config.refreshObjectQuality || forceRefresh)
        {
            forceRefresh = false;
            FastDistance = Utils.DistanceFast(Owner.Position, player);
            RefreshDistanceState();
        }

        if (Step == Far)
            return;
        RealtimeDistance = Vector3.Distance(player, Owner.Position);
        int metres = (int)MathF.Round(RealtimeDistance);
        if (metres != shownMetres)
            DistanceUI.Text = NumberTexts.Metres(shownMetres = metres);
    }

    private void Restock()
    {
        Step = Unknown;
        if (!CurrentAircraft.IsPresent())
            CreateNewAircraft();
        forceRefresh = true;
        AllUI.Active = false;
    }

    private void RefreshDistanceState()
    {
        // Middle exists only while MissionUiDistance is below ObjectDistance; a distance equal to
        // a limit falls in the nearer band.
        int band = FastDistance > Config.ObjectDistance ? Far : FastDistance > Config.MissionUiDistance ? Middle : Near;
        // Near is evaluated again at each refresh, because the label changes inside it: 51 metres
        // shows the distance, 50 the objective.
        if (band == Step && band != Near)
            return;

        Step = band;
        AllGO.Active = band == Near;
        // AllGO is off in Middle, so the replacement is parked out of sight.
        if (band == Middle && !CurrentAircraft.IsPresent())
            CreateNewAircraft();
        // An unavailable mission keeps its label hidden, as Restock left it.
        if (band == Far || !isAvailable)
            return;

        // The vehicle choice hides the label to clear its view.
        AllUI.Active = band == Near && Config.Step != StepEnum.Selection;
        DistanceUI.Owner.Active = band == Near && FastDistance > ObjectiveDistance;
        DescUI.Owner.Active = band == Near && FastDistance <= ObjectiveDistance;
    }
}
