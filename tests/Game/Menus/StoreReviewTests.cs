/*
 * Checks where five stars lead when the store's own review prompt is available, when the Amazon
 * store is configured and when the prompt cannot be prepared. Each test builds its own RatingGame,
 * because the fake review and the settings must be in place before the session starts, and opens
 * the star screen directly instead of going through the questions.
 */
namespace Windsock.Tests.Game.Menus;

public sealed class StoreReviewTests
{
    [Fact]
    public void With_the_stores_own_prompt_five_stars_launch_it_behind_the_overlay()
    {
        var review = new FakeReview();
        using var test = new RatingGame(review);
        RatingPopupManager.instance!.ShowScreen(false);
        test.Session.Run(0.5f);
        test.Session.Click("Star 5");
        test.Session.Click("Submit");

        test.Answer("Thanks for the feedback!", "Continue");
        // The prompt is launched once and counts as a rating, and the empty link list shows that
        // the store page was not opened as well.
        Assert.Equal((1, 1), (review.Launches, Prefs.GetInt("already_rated")));
        Assert.Empty(test.Links.Opened);
        Assert.False(ClickLockManager.Instance!.isVisible);
        Assert.Contains("event message_prompts type=rating_5_stars_open_store", test.Analytics());
    }

    [Fact]
    public void Five_stars_on_the_amazon_store_open_its_app_and_leave_the_asking_on()
    {
        // A review prompt is provided here too, so the test proves that the store setting takes
        // precedence over it.
        using var test = new RatingGame(new FakeReview(), settings: """{"store": "AmazonAppStore"}""");
        RatingPopupManager.instance!.ShowScreen(false);
        test.Session.Run(0.5f);
        test.Session.Click("Star 5");
        test.Session.Click("Submit");

        Assert.Equal("amzn://apps/android?p=com.drovix.windsock", Assert.Single(test.Links.Opened));
        Assert.Equal(0, Prefs.GetInt("already_rated"));
        Assert.False(ClickLockManager.Instance!.isVisible);
    }

    [Fact]
    public void A_prompt_that_cannot_be_prepared_falls_back_to_the_store_page()
    {
        using var test = new RatingGame(new FakeReview { RequestError = "PlayStoreNotFound" });
        RatingPopupManager.instance!.ShowScreen(false);
        // No star is clicked: showing the screen already prepares the prompt, and its failure
        // alone opens the link and logs the error.
        test.Session.RunUntil(() => test.Links.Opened.Count == 1, 2f);
        Assert.Contains(test.Session.Logged, line => line.Text == "PlayStoreNotFound");
    }
}
