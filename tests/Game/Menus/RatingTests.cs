/*
 * Follows the rating questions from the delayed first message to the star screen and on to the
 * store or a thank-you message. RatingGame supplies the flight scene, records opened links and
 * answers messages by title; no store review prompt is given here, so five stars must open a link.
 * The outcome is read from coins, preferences, recorded links and the analytics log.
 */
namespace Windsock.Tests.Game.Menus;

public sealed class RatingTests : IDisposable
{
    private readonly RatingGame _game = new();

    private Session Session => _game.Session;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Five stars open the store page and leave "already_rated" at 0, while three stars get a
    /// thank-you inside the game, open nothing and set it to 1.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(3, true)]
    public void After_a_first_win_the_questions_lead_to_the_stars(int stars, bool thanked)
    {
        int coins = Config.CURRENCY;
        Config.MyManageDialog!.StartRatingSeqWithDelay(0.5f);
        _game.Answer("Enjoying The Game?", "Yes");
        // The 10,000 coins are paid for the first Yes, before the player has been asked to rate
        // anything.
        Assert.Equal((coins + 10_000, 1), (Config.CURRENCY, Prefs.GetInt("asked_for_rating")));
        _game.Answer("Would you like to rate our game?", "Yes");

        Session.RunUntil(() => RatingPopupManager.instance!.isVisible && Session.CanClick("Star 5"), 2f);
        // Submit stays unavailable until a star has been chosen.
        Assert.False(Session.CanClick("Submit"));
        Session.Click("Star " + stars);
        Assert.True(Session.Shows(stars == 5 ? "I liked this game!" : "Boring... I didn't like this game!"));
        Session.Click("Submit");
        Session.Run(0.5f);

        if (thanked)
        {
            _game.Answer("Thanks for your feedback!", "Continue");
            Assert.Empty(_game.Links.Opened);
        }
        else
        {
            Assert.Equal("https://play.google.com/store/apps/details?id=com.drovix.windsock", Assert.Single(_game.Links.Opened));
        }

        Assert.False(RatingPopupManager.instance!.isVisible);
        Assert.Equal(thanked ? 1 : 0, Prefs.GetInt("already_rated"));
        Assert.Contains($"event message_prompts type=rating_{stars}_stars_submit", _game.Analytics());
    }

    [Fact]
    public void A_no_ends_the_asking_for_good()
    {
        Config.MyManageDialog!.StartRatingSeqWithDelay(0.5f);
        _game.Answer("Enjoying The Game?", "No");
        _game.Answer("Sorry you're not having fun...", "Ok");
        Config.MyManageDialog.StartRatingSeqWithDelay(0.5f);
        // One second outlasts the half-second delay, so a second round of questions would be
        // showing by now if the No had not ended them.
        Session.Run(1f);
        Assert.False(Session.Shows("Enjoying The Game?") || Session.Shows("You Seem To Be Having Fun!"));
    }

    [Fact]
    public void Without_a_developer_page_the_more_games_button_says_where_to_search()
    {
        RatingPopupManager.OpenMoreGamesLink();
        Session.RunUntil(() => Session.Shows("Try more of our games!"), 1f);
        Assert.True(Session.Shows("Search Drovix on the Google Play Store to find more of our games!"));
        Assert.Empty(_game.Links.Opened);
    }
}
