/*
 * Shows one vehicle of the list and passes a tap on it to SelectionUI. Setup stores the record and
 * its place, and has to run before RefreshUI, which otherwise does nothing.
 */
using static Windsock.Game.Core.Config.UnlockTypeEnum;

namespace Windsock.Game.Menus;

/// <summary>The older entry of the vehicle list: a picture with the price laid over it.</summary>
public sealed class VehicleSelectionPrefabUI : Component
{
    /// <summary>
    /// Turns the seconds left of a timed unlock into hours; the cast to int drops the fraction, so
    /// 5400 seconds read 1h.
    /// </summary>
    private const double SecondsPerHour = 3600d;

    public Label NameText = null!;
    public Image Picture = null!;
    public SceneObject UnlockOverlay = null!;
    public Image UnlockImage = null!;
    public Label UnlockText = null!;
    public SceneObject RecommendedObj = null!;

    private int index;
    private VehicleOne? record;
    private SelectionUI? selection;
    private double firstLaunch;

    public void Setup(int id, VehicleOne vehicle, SelectionUI selectui, double timefirstlaunch)
    {
        (index, record, selection, firstLaunch) = (id, vehicle, selectui, timefirstlaunch);
        NameText.Text = vehicle.Name;
        Picture.Sprite = vehicle.Screenshot;
    }

    /// <summary>
    /// The price is written even when the overlay is hidden, and an unlock type without a price
    /// keeps the picture and text already there.
    /// </summary>
    public void RefreshUI()
    {
        if (record is null || selection is null)
            return;

        RecommendedObj.Active = record.IsRecommended || index == 0;
        // Place 0 is never covered, nor is a vehicle that is earned but still lacks its mark.
        UnlockOverlay.Active = !record.IsShownUnlockedAt(index, firstLaunch);
        (UnlockImage.Sprite, UnlockText.Text) = record.UnlockType switch
        {
            Star => (selection.imgStar, record.UnlockValue.ToString()),
            Currency => (selection.imgCash, Utils.FormatSpaceNumber(record.CoinPrice)),
            Time => (selection.imgTime, $"{(int)(record.SecondsLeft(firstLaunch) / SecondsPerHour)}h"),
            AdsReward => (selection.imgAds, $"{record.AdsWatched}/{record.UnlockValue}"),
            _ => (UnlockImage.Sprite, UnlockText.Text),
        };
    }

    public void OnClickSelect()
    {
        selection?.SetCurrentSelecton(index, true);
        // Stores the place in the list, as passed to SetCurrentSelecton, not the vehicle's own ID.
        Config.MyAirplaneMaps!.LastSelectedAircraftId = index;
    }
}
