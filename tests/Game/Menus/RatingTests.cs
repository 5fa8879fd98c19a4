using Windsock.Tests.Game.Online;

namespace Windsock.Tests.Game.Menus;

public sealed class RatingTests : IDisposable
{
    private readonly RecordedLinks _links = new();
    private readonly Session _session;

    public RatingTests() => _session = new Session(new SessionOptions
    {
        Scene = "FreeFlight",
        Prepare = runtime => runtime.Services.Provide<ILinkOpener>(_links),
    });

    public void Dispose() => _session.Dispose();

    [Theory]
    [InlineData(5, false)]
    [InlineData(3, true)]
    public void After_a_first_win_the_questions_lead_to_the_stars(int stars, bool thanked)
    {
        int coins = Config.CURRENCY;
        Config.MyManageDialog!.StartRatingSeqWithDelay(0.5f);
        Answer("Enjoying The Game?", "Yes");
        Assert.Equal((coins + 10_000, 1), (Config.CURRENCY, Prefs.GetInt("asked_for_rating")));
        Answer("Would you like to rate our game?", "Yes");

        _session.RunUntil(() => RatingPopupManager.instance!.isVisible && _session.CanClick("Star 5"), 2f);
        Assert.False(_session.CanClick("Submit"));
        _session.Click("Star " + stars);
        Assert.True(_session.Shows(stars == 5 ? "I liked this game!" : "Boring... I didn't like this game!"));
        _session.Click("Submit");
        _session.Run(0.5f);

        if (thanked)
        {
            Answer("Thanks for your feedback!", "Continue");
            Assert.Empty(_links.Opened);
        }
        else
        {
            Assert.Equal("https://play.google.com/store/apps/details?id=com.drovix.windsock", Assert.Single(_links.Opened));
        }

        Assert.False(RatingPopupManager.instance!.isVisible);
        Assert.Equal(thanked ? 1 : 0, Prefs.GetInt("already_rated"));
    }

    [Fact]
    public void A_no_ends_the_asking_for_good()
    {
        Config.MyManageDialog!.StartRatingSeqWithDelay(0.5f);
        Answer("Enjoying The Game?", "No");
        Answer("Sorry you're not having fun...", "Ok");
        Config.MyManageDialog.StartRatingSeqWithDelay(0.5f);
        _session.Run(1f);
        Assert.False(_session.Shows("Enjoying The Game?") || _session.Shows("You Seem To Be Having Fun!"));
    }

    private void Answer(string title, string button)
    {
        _session.RunUntil(() => _session.Shows(title), 3f);
        _session.Run(0.3f);
        _session.Click(button);
    }
}
