/*
 * Asks the player about the game after a win and leads a positive answer to the rating pop-up.
 * StartRatingSequence chooses the question from two stored values: how many questions were asked,
 * and whether the matter is closed. A yes goes through AskForRate to ShowRating, and SubmitRating
 * handles the stars; a no ends in StopAsking, which prevents further questions.
 */
namespace Windsock.Game.Missions;

// The questions that follow a won mission, at most twice in the game's life.
public sealed partial class ManageDialog
{
    private const string RatedKey = "already_rated";
    private const string AskedKey = "asked_for_rating";
    private const int ThankYouCoins = 10000;

    private static MessagePopupManager Box => MessagePopupManager.Instance!;

    public void StartRatingSeqWithDelay(float delay) => CallLater(StartRatingSequence, delay);

    public void StartRatingSequence()
    {
        if (Prefs.GetInt(RatedKey) > 0)
            return;

        // With 0 asked the first question comes; with 1 the second, but only once SessionNumber is
        // above 0; with 2 nothing more is asked.
        int asked = Prefs.GetInt(AskedKey);
        if (asked == 0)
            ShowFirstRatePromptSequence();
        else if (asked == 1 && Config.SessionNumber > 0)
            ShowSecondRatePromptSequence();
    }

    public void ShowFirstRatePromptSequence()
    {
        // The count is stored before the coins are given and the box opens, so quitting at the
        // question does not bring the same question and gift again.
        Prefs.SetInt(AskedKey, 1);
        Prefs.Save();
        Config.CURRENCY += ThankYouCoins;
        Box.ShowMessage("Enjoying The Game?",
            $"Here's {ThankYouCoins:N0} coins as a thanks for playing!\nHave you been enjoying the game so far?",
            AskForRate, FirstNegativeFeedback);
    }

    public void ShowSecondRatePromptSequence()
    {
        Prefs.SetInt(AskedKey, 2);
        Prefs.Save();
        Box.ShowMessage("You Seem To Be Having Fun!",
            "You've been playing for a while!\nHave you enjoyed playing our game so far?",
            AskForRate, SecondRateNegativeFeedback);
    }

    public void FirstNegativeFeedback() =>
        StopAsking("This cash boost will allow you to progress faster and enjoy further stages of the our game!");

    public void SecondRateNegativeFeedback() =>
        StopAsking("Make sure to try different missions and aircraft. You can also drive cars to explore from the ground!");

    public void AskForRate() =>
        Box.ShowMessage("Would you like to rate our game?", "Your ratings help us a lot!", ShowRating, N: null);

    public void ShowRating() => RatingPopupManager.instance.IfPresent()?.ShowScreen(false);

    public void SubmitRating()
    {
        Prefs.SetInt(RatedKey, 1);
        // Here -1 means that there is no rating screen to read from. 4 stars open the rating link,
        // while 3 get only the thank-you message.
        int stars = RatePopupBehaviour.IfPresent()?.RatingToSubmit ?? -1;
        if (stars == -1)
            Log.Error("rating system is broken");
        else if (stars > 3)
            RatingPopupManager.OpenRateLinkURL();
        else
            Box.ShowMessage("Thanks For Your Feedback!", "Rating submitted successfully!");
    }

    private static void StopAsking(string advice)
    {
        Box.ShowMessage("Sorry you're not having fun...", advice);
        Prefs.SetInt(RatedKey, 1);
    }
}
