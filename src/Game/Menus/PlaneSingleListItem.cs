/*
 * Shows one vehicle's name, picture and lock state, and reports itself to the list panel when it
 * is chosen. Init fills the row from its vehicle; a click, or a pressed pointer entering the row,
 * then ends in OnSelfClicked, which calls AnListItemSelected on Config.VehicleNewSelectionScreen,
 * so that reference must be set by then.
 */
namespace Windsock.Game.Menus;

/// <summary>One row of the vehicle list.</summary>
public sealed class PlaneSingleListItem : Component, IPointerHandler
{
    private const float EnterCoolDown = 0.25f;

    public int IndexOnTheSortedList;
    public int VehicleId;
    public string VehicleName = "";
    public bool UnlockedStatus;
    public VehicleOne? Vehicle;
    public Label VehicleNameText = null!;
    public Image Picture = null!;
    public SceneObject SelectedOutline = null!;
    public Image LockImage = null!;
    public Sprite AdIcon = null!;
    public Sprite SoonIcon = null!;
    public Button ButtonComp = null!;
    public float pointerEnterCoolDown;

    /// <summary>
    /// Call it once per row: each call adds another click handler.
    /// </summary>
    public void Init(int index_on_list, VehicleOne v, double time_first_launched)
    {
        (IndexOnTheSortedList, VehicleId, VehicleName, Vehicle) = (index_on_list, v.GetID(), v.Name, v);
        UnlockedStatus = v.IsShownUnlockedAt(index_on_list, time_first_launched);
        Owner.Name = VehicleNameText.Text = v.Name;
        Picture.Sprite = v.Screenshot;
        // A ComingSoon vehicle keeps its lock picture even when its status says unlocked.
        LockImage.Owner.Active = !UnlockedStatus || v.UnlockType == Config.UnlockTypeEnum.ComingSoon;
        ButtonComp.Clicked += OnSelfClicked;

        if (v.UnlockType == Config.UnlockTypeEnum.AdsReward)
            LockImage.Sprite = AdIcon;
        else if (v.UnlockType == Config.UnlockTypeEnum.ComingSoon)
            LockImage.Sprite = SoonIcon;
        else if (v.UnlockType == Config.UnlockTypeEnum.Time)
            StartRoutine(HideLockWhenDue(v, time_first_launched));
    }

    public void OnSelfClicked() => Config.VehicleNewSelectionScreen!.AnListItemSelected(this, false, true);

    /// <summary>
    /// A finger selects the row it slides onto. A mouse that only passes over it on its way to a button does not.
    /// </summary>
    public void OnEnter(PointerData pointer)
    {
        // The counter must pass 0.25 s since the last accepted entry, which keeps a fast slide
        // from selecting row after row.
        if (!pointer.IsDown || pointerEnterCoolDown <= EnterCoolDown)
            return;
        pointerEnterCoolDown = 0f;
        OnSelfClicked();
    }

    protected override void OnUpdate() => pointerEnterCoolDown += Clock.UnscaledDelta;

    private IEnumerable<Wait> HideLockWhenDue(VehicleOne vehicle, double firstLaunch)
    {
        // Checks once a second, so the lock can outlast the due time by about that long. Only the
        // picture changes here; UnlockedStatus keeps the value from Init.
        while (vehicle.SecondsLeft(firstLaunch) >= 0d)
            yield return Wait.RealSeconds(1f);
        LockImage.Owner.Active = false;
    }
}
