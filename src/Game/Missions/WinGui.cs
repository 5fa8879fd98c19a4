/*
 * Runs the screen after a mission, from storing the result to leaving it. showWin(true) plays the
 * sound and schedules ShowWinDialog, which records the best stars, pays the coins and schedules
 * the star reveals. CurrentCashPrice carries the paid amount from there to the advert callback,
 * which pays it again. The continue, retry and menu handlers cancel pending calls first, so that a
 * late star does not sound or appear once the player has moved on.
 */
namespace Windsock.Game.Missions;

/// <summary>The result screen. It stores the best stars and pays the mission's coins.</summary>
public sealed class WinGui : Component
{
    /// <summary>What three stars multiply the mission's coins by.</summary>
    public const float ThreeStarBonus = 1.5f;

    /// <summary>The coins leave once the panel has popped in.</summary>
    private const float CoinsDelay = 0.6f;

    public Label txtPalier3Stars = null!;
    public Label txtPalier2Stars = null!;
    public Image Star1 = null!;
    public Image Star2 = null!;
    public Image Star3 = null!;
    public Sprite StarOn = null!;
    public Sprite StarOff = null!;
    public Image Check1 = null!;
    public Image Check2 = null!;
    public Image Check3 = null!;
    public Sprite TickOn = null!;
    public Sprite TickOff = null!;
    public Label textCoinsPrice = null!;
    public AudioSource audioWin = null!;
    public AudioSource audioStar = null!;
    public int CurrentCashPrice;
    public SceneObject DoubleRewardGO = null!;
    public SceneObject RetryButtonGO = null!;
    public SceneObject ContinueButtonGO = null!;

    /// <summary>Sends coins from the reward to the coin counter whenever the result pays.</summary>
    public CoinFlyEmitterBehaviour? coinBurst;

    public void showWin(bool yes)
    {
        if (!yes)
        {
            Config.MyManageDialog!.showWin(false);
            return;
        }

        audioWin.Play();
        CallLater(ShowWinDialog, 0f);
    }

    public void ShowWinDialog()
    {
        AirplaneMaps result = Config.MyAirplaneMaps!;
        // The mission must still be the current one when the deferred call runs; the
        // null-forgiving marks check nothing.
        MissionOne mission = result.CurrentMission!;
        RetryButtonGO.Active = ContinueButtonGO.Active = true;
        Config.MyManageDialog!.showWin(true);

        // Read before StoreBest, because afterwards the count may already include this win. With
        // ten missions, 9 before and 10 after is celebrated, while 10 before and 10 after is a
        // replay and is not.
        bool wasAllFlown = Config.GetNumberOfFinishedMissions() == Config.NbMission;
        StoreBest(mission.Id, result.winFinalStar);
        // The first time that every mission has been won, the result is celebrated.
        if (!wasAllFlown && Config.GetNumberOfFinishedMissions() == Config.NbMission)
            Config.MyManageDialog!.showAchievement();
        // Three stars turn 100 coins into 150. MathF.Round sends an exact half to the even
        // neighbour, so 15 gives 22.5 and pays 22, while 25 gives 37.5 and pays 38.
        CurrentCashPrice = (int)MathF.Round(mission.CashPrice * (result.winFinalStar >= 3 ? ThreeStarBonus : 1f));
        textCoinsPrice.Text = "+" + Utils.FormatSpaceNumber(CurrentCashPrice);
        Config.CURRENCY += CurrentCashPrice;
        BurstCoins(CoinsDelay);

        ShowConditions(mission, result);
        RevealStars(StarConditions.Lit(result.winFinalStar));
        // Comes after both the stars and the coins have changed, so that the top bar shows the new
        // totals.
        MasterManager.Instance!.RefreshTopBarValues();
    }

    public void ShowStar1() => Reveal(Star1);

    public void ShowStar2() => Reveal(Star2);

    public void ShowStar3() => Reveal(Star3);

    public void OnClickContinue()
    {
        CancelAllCalls();
        AudioClic.Play();
        Config.myMissionManager!.Continue();
        showWin(false);
    }

    public void OnClickRetryMission()
    {
        CancelAllCalls();
        AudioClic.Play();
        Config.myMissionManager!.Respawn(retryMission: true, init: false, force_retry: false, after_fail: false);
        showWin(false);
    }

    public void OnClickMenu()
    {
        CancelAllCalls();
        MasterManager.Instance!.WinTeleporterWaiting = false;
        Scene.Load("Menu");
    }

    public void OnClick_WatchVideo()
    {
        if (RewardAdWait.IsOffered)
            RewardAdWait.Watch(this, "Reward Ad Not Ready!", CallbackRewardFinish);
        else
            Config.myToast.IfPresent()?.showToast(RewardAdWait.DisabledText, "Reward Ad No Available");
    }

    /// <summary>The advert was watched: the mission's coins are paid a second time.</summary>
    public void CallbackRewardFinish()
    {
        // Retry and continue go away because the message below now leads on; ShowWinDialog turns
        // those two on again for the next result.
        DoubleRewardGO.Active = RetryButtonGO.Active = ContinueButtonGO.Active = false;
        // Adds the amount that ShowWinDialog has already paid, star bonus included: 150 there and
        // 150 here make 300.
        Config.CURRENCY += CurrentCashPrice;
        BurstCoins(0f);
        MessagePopupManager.Instance!.ShowMessageDelayed("Ad Reward",
            $"You have got <color=#FBCF40>{CurrentCashPrice} </color> Bonus Coins!", ContinueOutOfTheScreen, "Continue", 1f);
    }

    /// <summary>
    /// Goes through the button's own handler, so the mission continues and the dialog closes in the
    /// same way.
    /// </summary>
    public void ContinueOutOfTheScreen() => CallLater(OnClickContinue, 2f);

    private void BurstCoins(float delay)
    {
        // Nothing flies when the result pays nothing or no emitter is present. The callers raise
        // the currency themselves, so the payment does not depend on this effect.
        if (CurrentCashPrice > 0 && coinBurst.IfPresent() is { } burst)
            StartRoutine(burst.EmitCoins(delay));
    }

    private static void StoreBest(int id, int stars)
    {
        int best = Config.BestStars(id);
        // An equal or lower result leaves the stored stars and the total alone and starts no
        // upload.
        if (best >= stars)
            return;

        Prefs.SetInt(Config.MissionKey(id), stars);
        // Only the gain joins the total, so a replay does not count stars twice: going from 1 to 3
        // adds 2.
        Config.STARS += stars - best;
        CloudSaveDataHandler.SaveDataToCloud();
    }

    private void ShowConditions(MissionOne mission, AirplaneMaps result)
    {
        var conditions = StarConditions.Of(mission);
        var met = StarConditions.Met(mission, result);
        txtPalier2Stars.Text = conditions.TwoStars;
        txtPalier3Stars.Text = conditions.ThreeStars;
        // The first condition needs no test, since this screen is built only for a won mission.
        Check1.Sprite = TickOn;
        Check2.Sprite = met.TwoStars ? TickOn : TickOff;
        Check3.Sprite = met.ThreeStars ? TickOn : TickOff;
    }

    private void RevealStars(int count)
    {
        (Image Star, Action Show, float Delay)[] row =
            [(Star1, ShowStar1, 0.7f), (Star2, ShowStar2, 1.3f), (Star3, ShowStar3, 1.9f)];
        for (int i = 0; i < row.Length; i++)
        {
            // Every star starts hidden, so none lingers from an earlier result. With a count of 2,
            // the first two appear after 0.7 and 1.3 seconds and the third stays hidden.
            row[i].Star.Owner.Active = false;
            row[i].Star.Sprite = i < count ? StarOn : StarOff;
            if (i < count)
                CallLater(row[i].Show, row[i].Delay);
        }
    }

    private void Reveal(Image star)
    {
        audioStar.Play();
        star.Owner.Active = true;
    }
}
