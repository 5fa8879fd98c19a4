namespace Windsock.Game.Core;

// The shop's rewarded adverts pay more for each one watched within a day.
public sealed partial class MasterManager
{
    private const int FlatReward = 100;
    private const string WatchTimeKey = "RewardedAdWatchTimes";

    public List<int> RewardedAdRewardAmountsForEachTier = [];

    /// <summary>When each tier's slot was used; <see cref="DateTime.MinValue"/> marks a free one.</summary>
    public List<DateTime> RewardedAdWatchTimes = [];

    public int RewardedAdWatchedIn24Hours;
    public int RewAdIndex;

    private int Tiers => RewardedAdRewardAmountsForEachTier.Count;
    private bool HasTierLeft => RewardedAdWatchedIn24Hours < Tiers;
    private int NextReward => HasTierLeft ? RewardedAdRewardAmountsForEachTier[RewardedAdWatchedIn24Hours] : FlatReward;

    /// <summary>The coins that the next advert pays, as a plain number.</summary>
    public string GetRewardAmountMessage()
    {
        RefreshRewardHistory();
        return NextReward.ToString();
    }

    public void RewardedAdHasBeenShown()
    {
        RefreshRewardHistory();
        int coins = NextReward;
        if (HasTierLeft)
            StoredTime.Set(WatchTimeKey + RewAdIndex, Clock.Now);
        RewAdIndex = Tiers == 0 ? RewAdIndex + 1 : (RewAdIndex + 1) % Tiers;
        Prefs.SetInt("RewAdIndex", RewAdIndex);

        // This also saves the slot, so quitting now does not earn the same tier again.
        Config.CURRENCY += coins;
        MessagePopupManager.Instance.IfPresent()?.ShowMessage(
            "Reward Received!", $"You've successfully watched an advert! You've just earned {coins:N0} coins! ");
    }

    private void RefreshRewardHistory()
    {
        RewardedAdWatchTimes =
        [
            .. Enumerable.Range(0, Tiers).Select(slot => StoredTime.Get(WatchTimeKey + slot) is { } time
                && Clock.Now - time <= TimeSpan.FromHours(24) ? time : DateTime.MinValue),
        ];
        RewardedAdWatchedIn24Hours = RewardedAdWatchTimes.Count(time => time != DateTime.MinValue);
        RewAdIndex = Tiers == 0 ? 0 : RewardedAdWatchedIn24Hours % Tiers;
    }
}
