/*
 * Builds a scrolling list with a row per vehicle and keeps one row selected. Init spawns the rows
 * and selects one; row clicks, the arrow buttons and SelectDefault then lead to the same
 * AnListItemSelected, which hands the row's index to Config.MySelectionUI and refreshes the
 * buttons. LastSelectedPlaneListId carries the selection from one Init to the next until the
 * component is enabled again. UpdateStatsPanel turns the current aircraft's figures into val1 to
 * val3, and OnUpdate eases the bars towards them.
 */
namespace Windsock.Game.Menus;

/// <summary>The list panel of the vehicle choice, with the selected vehicle's statistics and its unlock buttons.</summary>
public sealed partial class PlaneSelectionScreenBehaviour : Component
{
    private const float RowPitch = 60f;
    private const float FullBarSpeed = 200f;
    private const float FullBarPitchRate = 130f;
    private const float FullBarWeight = 300f;
    private const float BarEasing = 5f;

    public ScrollView ScrollPanel = null!;
    public UiRect VehicleListContainer = null!;
    public Template VehicleListItemPrefab = null!;
    public float StartYCordinate;
    public float ItemHeight = RowPitch;
    public SceneObject PlayMissionButton = null!;
    public Label PlayMissionText = null!;
    public Label SelectedName = null!;
    public Button LeftButton = null!;
    public Button RightButton = null!;
    public SceneObject PlaneStats = null!;
    public Image Stat1Bar = null!;
    public Image Stat2Bar = null!;
    public Image Stat3Bar = null!;

    public readonly List<PlaneSingleListItem> ItemsList = [];
    public List<VehicleOne> VehiclesList = [];
    public PlaneSingleListItem? LastSelectedItem;
    /// <summary>
    /// Changes on a click or an arrow, whereas the "LastUsedPlane" preference is written on
    /// automatic selections too.
    /// </summary>
    public string LastSelectedItemNameByUser = "";
    public int LastSelectedPlaneListId = -1;
    public Config.VehicleTypeEnum vType;
    public double timeFirstLaunched;
    public float val1;
    public float val2;
    public float val3;

    private static SelectionUI Selection => Config.MySelectionUI!;

    /// <summary>
    /// Needs at least one vehicle, because a row is selected at the end. After an earlier selection
    /// the new list must also be long enough to hold the remembered index.
    /// </summary>
    public void Init(Config.VehicleTypeEnum type, List<VehicleOne> vehicle_list, double time_first_launched)
    {
        (vType, VehiclesList, timeFirstLaunched) = (type, vehicle_list, time_first_launched);
        VehicleListContainer.SizeDelta = VehicleListContainer.SizeDelta with { Y = vehicle_list.Count * RowPitch };
        // Rows of an earlier Init go first, or a second call would leave two sets in the
        // container.
        foreach (PlaneSingleListItem row in ItemsList)
            row.Owner.RemoveNow();
        ItemsList.Clear();

        foreach ((int index, VehicleOne vehicle) in vehicle_list.Index())
        {
            var row = Scene.Spawn(VehicleListItemPrefab, VehicleListContainer.Owner).Get<PlaneSingleListItem>();
            // Rows run downwards, so Y is negative: with an ItemHeight of 60 and a StartYCordinate
            // of 10, row 2 sits at -2 * 60 - 10 = -130.
            row.Owner.Rect.AnchoredPosition = new Vector2(0f, -index * ItemHeight - StartYCordinate);
            row.Init(index, vehicle, time_first_launched);
            ItemsList.Add(row);
        }

        if (LastSelectedPlaneListId == -1)
            ScrollPanel.Position = 1f;
        // An index of -1 becomes row 0. Both flags are false, so this selection does not count as
        // the player's own.
        AnListItemSelected(ItemsList[Math.Max(LastSelectedPlaneListId, 0)], false, false);
    }

    public void AnListItemSelected(PlaneSingleListItem new_selected, bool triggered_by_LR_buttons, bool by_user)
    {
        int index = new_selected.IndexOnTheSortedList;
        VehicleOne vehicle = new_selected.Vehicle!;
        LeftButton.Interactable = index > 0;
        RightButton.Interactable = index < ItemsList.Count - 1;
        // The old outline goes off before the new one comes on, so selecting the same row again
        // leaves it lit.
        LastSelectedItem.IfPresent()?.SelectedOutline.Active = false;
        new_selected.SelectedOutline.Active = true;
        LastSelectedItem = new_selected;
        LastSelectedPlaneListId = index;
        SelectedName.Text = vehicle.Name;
        Prefs.SetText("LastUsedPlane", vehicle.Name);

        // A retry takes the remembered vehicle, and the arrows choose just as much as a click does.
        if (by_user || triggered_by_LR_buttons)
            LastSelectedItemNameByUser = vehicle.Name;
        // Position 1 is the top and 0 the bottom: index 1 of 5 rows gives 1 - 1/4 = 0.75. A
        // clicked row is already in view and needs no scrolling.
        if (triggered_by_LR_buttons)
            ScrollPanel.Position = 1f - index / (ItemsList.Count - 1f);

        // The mark comes first: Go takes only a vehicle that had it when it was selected.
        MarkIfEarned(new_selected);
        Selection.SetCurrentSelecton(index, false);
        Config.MyAirplaneMaps!.LastSelectedAircraftId = index;
        SetUnlockButton(vehicle, new_selected.UnlockedStatus);
        PlayMissionButton.Active = new_selected.UnlockedStatus && vehicle.UnlockType != Config.UnlockTypeEnum.ComingSoon;
        UpdateStatsPanel();
    }

    public void LeftButtonClicked() => SelectNeighbour(-1);

    public void RightButtonClicked() => SelectNeighbour(1);

    /// <summary>Leaves no placeholder standing at the spawn.</summary>
    public void SelectDefault()
    {
        if (LastSelectedItem.IfPresent()?.Vehicle?.UnlockType == Config.UnlockTypeEnum.ComingSoon)
            AnListItemSelected(ItemsList[0], false, false);
    }

    public void UpdateStatsPanel()
    {
        AircraftPhysics? aircraft = Selection.CurrentAircraft.IfPresent();
        PlaneStats.Active = aircraft is not null && Selection.CurrentVehicle?.UnlockType != Config.UnlockTypeEnum.ComingSoon;
        // The targets keep their last values while there is no aircraft; the panel is hidden then.
        if (aircraft is null)
            return;

        val1 = aircraft.THRUST_MAXSPEED / FullBarSpeed;
        // A Controls value other than 0 replaces the computed one. Otherwise a Roll of 0.2 and a
        // PITCH_EZ_SPEED of 65 give 0.2 + 65 / 130 = 0.7.
        val2 = aircraft.Controls != 0f ? aircraft.Controls : aircraft.Roll + aircraft.PITCH_EZ_SPEED / FullBarPitchRate;
        val3 = aircraft.Weight / FullBarWeight;
    }

    protected override void OnCreate()
    {
        // The rows report their clicks through this reference.
        Config.VehicleNewSelectionScreen = this;
        BindUnlockButtons();
    }

    protected override void OnEnable()
    {
        // Makes the next Init start from the top with the first row.
        LastSelectedPlaneListId = -1;
        UnlockButton.Owner.Active = false;
    }

    protected override void OnUpdate()
    {
        // Unscaled time keeps the bars moving when game time is slowed or stopped. A frame of 0.02
        // s closes 0.1 of the remaining gap.
        float share = Clock.UnscaledDelta * BarEasing;
        Stat1Bar.FillAmount = Maths.Lerp(Stat1Bar.FillAmount, val1, share);
        Stat2Bar.FillAmount = Maths.Lerp(Stat2Bar.FillAmount, val2, share);
        Stat3Bar.FillAmount = Maths.Lerp(Stat3Bar.FillAmount, val3, share);
    }

    private void SelectNeighbour(int direction)
    {
        // An index beyond either end yields null, so the selection stays where it is.
        if (ItemsList.ElementAtOrDefault(LastSelectedPlaneListId + direction) is { } row)
            AnListItemSelected(row, true, false);
    }
}
