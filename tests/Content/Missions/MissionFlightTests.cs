/*
 * Flies single missions, each from its own marker in a fresh session, so that a failure points at
 * one mission and not at what earlier ones left behind.
 */
using Windsock.Content.Missions;
using Windsock.Playtest.Flying;

namespace Windsock.Tests.Content.Missions;

public sealed class MissionFlightTests
{
    private const int FirstWinGift = 10_000;

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6), InlineData(7), InlineData(10)]
    [InlineData(11), InlineData(12)]
    public void The_robot_wins_three_stars_and_is_paid(int id)
    {
        Mission mission = MissionTable.All[id - 1];
        using Session session = MissionFlight.StartAtMarker(mission);

        Assert.Equal(3, new MissionFlight(session, mission).Play());
        new ScreenWork(session).Continue();

        // Mission 1 gives 500 * 3 / 2 + 10000 = 10750.
        Assert.Equal((3, mission.CashPrice * 3 / 2 + FirstWinGift), (Config.BestStars(id), Config.CURRENCY));
    }
}
