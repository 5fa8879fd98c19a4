/*
 * Turns a locked vehicle into an owned one, either by taking coins at once or by counting rewarded
 * adverts until enough are watched. Both ways act on CurrentVehicle, which SetCurrentSelecton must
 * have set. A completed purchase and each counted advert end in RefreshList, so that a list on
 * show is drawn again.
 */
namespace Windsock.Game.Menus;

// Paying for a vehicle with coins or adverts.
public sealed partial class SelectionUI
{
    public Sprite imgStar = null!;
    public Sprite imgCash = null!;
    public Sprite imgAds = null!;
    public Sprite imgTime = null!;
    public AudioSource audioLink = null!;
    public int vehicleIdAds;
    public int RemainingAdCount;

    public void OnClickUnlockCash() => Buy(CurrentVehicle!, CurrentVehicle!.CoinPrice);

    public void OnClickUnlockAltCash() => Buy(CurrentVehicle!, CurrentVehicle!.AlternativePrice);

    public void OnClickAdsRewxard()
    {
        // Held in a local, so the advert counts for this vehicle even if another is selected
        // before the callback runs.
        VehicleOne vehicle = CurrentVehicle!;
        vehicleIdAds = vehicle.GetID();
        RewardAdWait.Watch(this, " Reward Ad Not Ready!", () => CountAdvert(vehicle));
    }

    private static void Tell(string title, string text) => Config.myToast.IfPresent()?.showToast(text, title);

    private void Buy(VehicleOne vehicle, int price)
    {
        // A price equal to the balance still buys and leaves 0; a higher one is refused before
        // anything is changed.
        if (price > Config.CURRENCY)
        {
            AudioClic.Play();
            string shortfall = Utils.FormatSpaceNumber(price - Config.CURRENCY);
            Tell("Need More Coins!", $"Need <color=#FBCF40>{shortfall} more coins</color> to purchase...");
            MasterManager.Instance!.ShowShopCurrency();
            return;
        }

        audioLink.Play();
        Tell(IsCar ? "New Car Unlocked!" : "New Plane Unlocked!",
            $"{(IsCar ? "Car" : "Airplane")} <color=#FBCF40>{vehicle.Name}</color> unlocked!");

        // Marked first, so that the one save of the balance holds both.
        vehicle.Mark();
        Config.CURRENCY -= price;
        RefreshList();
    }

    private void CountAdvert(VehicleOne vehicle)
    {
        vehicle.AdsWatched++;
        Prefs.Save();
        // AdsToWatch reads the count just raised: with an UnlockValue of 3, the second advert
        // leaves 1 and the third leaves 0, which unlocks.
        if (vehicle.AdsToWatch > 0)
        {
            Tell("Reward Ad Watched!",
                $"You just watched a reward advert! Watch {vehicle.AdsToWatch} more to unlock the {vehicle.Owner.Name} now!");
        }
        else
        {
            vehicle.Unlock();
            Tell("Vehicle Unlocked!", "Congratulations!\nYou have unlocked " + vehicle.Owner.Name);
        }

        audioLink.Play();
        RefreshList();
    }
}
