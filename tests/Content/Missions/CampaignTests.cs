/*
 * Plays the whole campaign in one session: MissionFlight flies a mission, then Continue leads on
 * from its result, so each flight starts from what the one before left. Missions short of three
 * stars are gathered and reported together, while a PlaytestException ends the run at once.
 */
using Windsock.Content.Missions;
using Windsock.Playtest.Flying;

namespace Windsock.Tests.Content.Missions;

public sealed class CampaignTests
{
    private const int FirstWinGift = 10_000;

    [Fact]
    public void Continue_alone_leads_from_an_empty_save_through_every_mission_with_three_stars()
    {
        using Session session = Session.In("FreeFlight");
        var screens = new ScreenWork(session);
        List<string> misses = [];
        foreach (Mission mission in MissionTable.All)
        {
            int stars = Fly(session, mission);
            if (stars < 3)
                misses.Add($"mission {mission.Id}: {stars} stars");
            screens.Continue();
        }

        Assert.Empty(misses);
        // Halves are dropped mission by mission before the sum, so the division must stay inside
        // it. The 81 below is three stars for each of 27 missions.
        int pay = MissionTable.All.Sum(mission => mission.CashPrice * 3 / 2) + FirstWinGift;
        Assert.Equal((81, pay), (MissionTable.All.Sum(mission => Config.BestStars(mission.Id)), Config.CURRENCY));
    }

    private static int Fly(Session session, Mission mission)
    {
        try
        {
            return new MissionFlight(session, mission).Play();
        }
        catch (PlaytestException miss)
        {
            throw new PlaytestException($"mission {mission.Id}: {miss.Message}");
        }
    }
}
