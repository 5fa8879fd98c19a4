using Windsock.Content.Missions;

namespace Windsock.Playtest.Flying;

/// <summary>Has the robot play missions without a window, and prints a line for each.</summary>
internal static class MissionsCommand
{
    public static int Run(string[] ids)
    {
        Mission[] missions = [.. MissionTable.All.Where(mission => ids.Length == 0 || ids.Contains($"{mission.Id}"))];
        if (missions.Length < ids.Distinct().Count())
        {
            Console.Error.WriteLine($"Missions are numbered from 1 to {Config.NbMission}.");
            return 2;
        }

        int won = missions.Count(IsWonWithThreeStars);
        Console.WriteLine($"{won} of {missions.Length} missions won with three stars");
        return won == missions.Length ? 0 : 1;
    }

    private static bool IsWonWithThreeStars(Mission mission)
    {
        string flight = $"mission {mission.Id} aircraft {(int)mission.Aircraft}";
        try
        {
            using Session session = MissionFlight.StartAtMarker(mission);
            int stars = new MissionFlight(session, mission).Play();
            Console.WriteLine($"{flight}: {stars} stars in {Clock.Time:F0} s");
            return stars == 3;
        }
        catch (PlaytestException miss)
        {
            Console.WriteLine($"{flight}: {miss.Message}");
            return false;
        }
    }
}
