using Windsock.Playtest;

namespace Windsock.Tests.Game.Menus;

/// <summary>The advert that Play may bring, met by a player with a keyboard and no mouse.</summary>
public sealed class InterstitialAdvertTests
{
    [Fact]
    public void Escape_closes_the_advert_after_play_and_does_not_pause_the_world_under_it()
    {
        using Session session = Session.In("Menu");
        var player = new ScreenWork(session);
        session.RunUntil(() => Config.MyAdmob is { intIsReady: [true] }, 5f);
        player.Click("Play");
        player.Click("Start", patience: 30f);
        session.RunUntil(() => session.CanClick("Close advert"), 30f);

        session.Press(Key.Escape);
        session.RunUntil(() => session.CanClick("Pause"), 5f);

        Assert.False(session.CanClick("Close advert"));
        Assert.NotEqual(StepEnum.Pause, Config.Step);
    }
}
