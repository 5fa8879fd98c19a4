/*
 * Decides what the selection screen offers for a locked vehicle: stars, coins, a countdown,
 * adverts or a notice that it comes later. BindUnlockButtons attaches the clicks, and
 * SetUnlockButton then sets up the buttons for each selected vehicle, taking icon, text and click
 * action from Offer. For adverts and countdowns it also starts WatchUntilEarned, which refreshes
 * the text until IsDue holds and then selects the list item again. MarkIfEarned is the step that
 * records an earned vehicle as unlocked and updates its row.
 */
using static Windsock.Game.Core.Config.UnlockTypeEnum;

namespace Windsock.Game.Menus;

// The buttons that stand in for Play while the selected vehicle is locked.
public sealed partial class PlaneSelectionScreenBehaviour
{
    public Button UnlockButton = null!;
    public Label UnlockText = null!;
    public Image UnlockImage = null!;
    public SceneObject NextUpdateMessage = null!;
    public Button AlternativeUnlockButton = null!;
    public Label UnlockAltText = null!;
    public Sprite CurrencyImg = null!;
    public Sprite StarImg = null!;
    public Sprite AdsImg = null!;
    public Sprite TimeImg = null!;
    public Sprite SoonImg = null!;

    public Vector2 UnlockButtonInitLocation;
    public VehicleOne? CurrentlySelectedVehicle;
    public bool CurrentlySelectedVehicleStatus;
    public bool AdUnlock;
    public bool TimeUnlock;

    /// <summary>
    /// The button has one lasting handler that runs whatever is stored here, so changing the
    /// vehicle swaps the action without touching the subscription.
    /// </summary>
    private Action? unlockAction;
    private Routine? watcher;

    public void SetUnlockButton(VehicleOne vehicle, bool unlocked_status)
    {
        // The previous vehicle's watcher would otherwise go on writing its own text to the shared
        // button.
        watcher?.Stop();
        (CurrentlySelectedVehicle, CurrentlySelectedVehicleStatus) = (vehicle, unlocked_status);
        AdUnlock = !unlocked_status && vehicle.UnlockType == AdsReward;
        TimeUnlock = !unlocked_status && vehicle.UnlockType == Time;
        NextUpdateMessage.Active = vehicle.UnlockType == ComingSoon;
        UnlockButton.Owner.Active = !unlocked_status && vehicle.UnlockType != ComingSoon;
        AlternativeUnlockButton.Owner.Active = AdUnlock;

        UiRect button = UnlockButton.Owner.Rect;
        // With two buttons side by side, the main one moves left by half its width: a width of 200
        // gives X = -100, and Y stays. Other types return it to the saved place.
        button.AnchoredPosition =
            AdUnlock ? UnlockButtonInitLocation with { X = -0.5f * button.Size.X } : UnlockButtonInitLocation;
        (UnlockImage.Sprite, UnlockText.Text, unlockAction) = Offer(vehicle);
        if (AdUnlock)
        {
            // Adverts are the one type with a second route, so the alternative button shows the
            // price that unlocks the vehicle at once.
            Selection.RemainingAdCount = vehicle.AdsToWatch;
            UnlockAltText.Text = Utils.FormatSpaceNumber(vehicle.AlternativePrice);
        }

        if (AdUnlock || TimeUnlock)
            watcher = StartRoutine(WatchUntilEarned(vehicle));
    }

    public void StarButtonClicked() => Tell("Vehicle is Locked", "To unlock this vehicle, you will need to earn more stars. "
        + "These can be earned by completing missions as well as finding hidden stars in the world during Free Flight.");

    public void TimingButtonClicked() => Tell("Vehicle is Locked", "This aircraft will be unlocked when the countdown finishes");

    public void WaitForUpdateClicked() =>
        Tell("Currently Unavailable", "This plane will become available in an upcoming update soon!");

    /// <summary>
    /// Needs a MessagePopupManager in the scene, since Instance is used without a check.
    /// </summary>
    private static void Tell(string title, string text) => MessagePopupManager.Instance!.ShowMessage(title, text);

    private (Sprite Icon, string Text, Action Click) Offer(VehicleOne vehicle) => vehicle.UnlockType switch
    {
        Star => (StarImg, vehicle.UnlockValue.ToString(), StarButtonClicked),
        Currency => (CurrencyImg, Utils.FormatSpaceNumber(vehicle.CoinPrice), Selection.OnClickUnlockCash),
        Time => (TimeImg, Utils.FormatSecondsHMS((float)vehicle.SecondsLeft(timeFirstLaunched)), TimingButtonClicked),
        AdsReward => (AdsImg, $"Watch {vehicle.AdsToWatch} Ads", Selection.OnClickAdsRewxard),
        _ => (SoonImg, "Next Update", WaitForUpdateClicked),
    };

    private void BindUnlockButtons()
    {
        // Read before SetUnlockButton moves the button; a later call would save the shifted
        // position as the initial one.
        UnlockButtonInitLocation = UnlockButton.Owner.Rect.AnchoredPosition;
        UnlockButton.Clicked += () => unlockAction?.Invoke();
        AlternativeUnlockButton.Clicked += () => Selection.OnClickUnlockAltCash();
    }

    private bool IsDue(VehicleOne vehicle) => vehicle.UnlockType switch
    {
        Time => vehicle.SecondsLeft(timeFirstLaunched) < 1d,
        AdsReward => vehicle.AdsToWatch <= 0,
        _ => false,
    };

    /// <summary>Writes the unlock mark of a vehicle earned by stars, time or adverts.</summary>
    private void MarkIfEarned(PlaneSingleListItem row)
    {
        VehicleOne vehicle = row.Vehicle!;
        // Enough stars marks the vehicle on each call, whereas time and adverts unlock it just
        // when it is not unlocked yet.
        if (vehicle.HasEnoughStars)
            vehicle.Mark();
        else if (IsDue(vehicle) && !vehicle.IsUnlocked())
            vehicle.Unlock();

        // A vehicle that is still to come keeps its lock in the list, even if it is recorded as
        // unlocked.
        if (!vehicle.IsUnlocked() || vehicle.UnlockType == ComingSoon)
            return;
        row.UnlockedStatus = true;
        row.LockImage.Owner.Active = false;
    }

    private IEnumerable<Wait> WatchUntilEarned(VehicleOne vehicle)
    {
        // The text is written before the first wait, so it is current at once. After that it
        // refreshes four times per real second, which also holds while game time is stopped.
        do
        {
            UnlockText.Text = Offer(vehicle).Text;
            yield return Wait.RealSeconds(0.25f);
        }
        while (!IsDue(vehicle));

        // Needs a selected item, which is the case here because the watcher starts from a
        // selection.
        AnListItemSelected(LastSelectedItem!, false, false);
    }
}
