/*
 * Flies missions from the command line and turns the results into an exit code: 0 when all flights
 * reach the bar, 1 when some do not, 2 for arguments it cannot read. TryParse fills the mission
 * list, the options and an optional aircraft, and Run then picks one of two bars. Normally each
 * mission is flown once and needs three stars; with "all", each aircraft offered at each marker
 * needs one. Both ways go through Fly, which opens a session per flight and scores a
 * PlaytestException as 0, so later flights still run.
 */
using Windsock.Content.Aircraft;
using Windsock.Content.Missions;

namespace Windsock.Playtest.Flying;

/// <summary>Has the robot play missions without a window, and prints a line for each flight.</summary>
internal static class MissionsCommand
{
    public const string Usage = "missions [ID...] [--fps N] [--seed N] [--aircraft ID|all]";

    public static int Run(string[] args)
    {
        if (!TryParse(args, out List<Mission> missions, out FlightOptions options, out string? aircraft))
        {
            Console.Error.WriteLine($"Usage: playtest {Usage}. Missions are numbered from 1 to {Config.NbMission}.");
            return 2;
        }

        if (aircraft == "all")
            return RunEveryOffer(missions, options);

        int won = 0;
        foreach (Mission mission in missions)
        {
            // The parse cannot fail: "all" has already returned above, and TryParse lets through
            // only the number of a flyable aircraft.
            Config.AircraftEnum flown = aircraft is null ? mission.Aircraft : (Config.AircraftEnum)int.Parse(aircraft);
            // A skipped mission still counts in missions.Count, so the exit code becomes 1.
            if (aircraft is not null && !MissionFlight.Offered(mission).Contains(flown))
            {
                Console.WriteLine($"mission {mission.Id} aircraft {(int)flown}: not offered at its marker");
                continue;
            }

            won += Fly(mission, flown, options) == 3 ? 1 : 0;
        }

        Console.WriteLine($"{won} of {missions.Count} missions won with three stars");
        return won == missions.Count ? 0 : 1;
    }

    /// <summary>Flies every aircraft that each marker offers; each must win with at least one star.</summary>
    private static int RunEveryOffer(List<Mission> missions, FlightOptions options)
    {
        int flights = 0, won = 0;
        foreach (Mission mission in missions)
        {
            foreach (Config.AircraftEnum flown in MissionFlight.Offered(mission))
            {
                flights++;
                won += Fly(mission, flown, options) > 0 ? 1 : 0;
            }
        }

        Console.WriteLine($"{won} of {flights} flights won with at least one star");
        return won == flights ? 0 : 1;
    }

    /// <summary>Returns the stars won, 0 for a miss.</summary>
    private static int Fly(Mission mission, Config.AircraftEnum aircraft, FlightOptions options)
    {
        string flight = $"mission {mission.Id} aircraft {(int)aircraft}";
        try
        {
            using Session session = MissionFlight.StartAtMarker(mission, aircraft, options);
            int stars = new MissionFlight(session, mission, aircraft).Play();
            // Read before Continue, so that the printed time leaves out the screens after the
            // flight.
            float seconds = Clock.Time;
            // Still inside the try: a PlaytestException here scores the flight 0, whatever stars
            // it won.
            new ScreenWork(session).Continue();
            Console.WriteLine($"{flight}: {stars} stars in {seconds:F0} s");
            return stars;
        }
        catch (PlaytestException miss)
        {
            Console.WriteLine($"{flight}: {miss.Message}");
            return 0;
        }
    }

    private static bool TryParse(string[] args, out List<Mission> missions, out FlightOptions options, out string? aircraft)
    {
        missions = [];
        options = new FlightOptions();
        aircraft = null;
        for (int i = 0; i < args.Length; i++)
        {
            string? value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                // A missing, unreadable or out-of-range value fails the guard and ends in default,
                // which rejects the whole command line. The extra i++ keeps the value from being
                // read as a mission number.
                case "--fps" when int.TryParse(value, out int fps) && fps is >= 10 and <= 500:
                    options = options with { FrameRate = fps };
                    i++;
                    break;
                case "--seed" when int.TryParse(value, out int seed):
                    options = options with { Seed = seed };
                    i++;
                    break;
                case "--aircraft" when value == "all" || int.TryParse(value, out int id) && Fleet.Flyable.Any(row => (int)row.Id == id):
                    aircraft = value;
                    i++;
                    break;
                // The number is a position in the table, so "3" picks All[2]. A repeated number is
                // flown and counted again.
                case var id when int.TryParse(id, out int number) && number >= 1 && number <= MissionTable.All.Count:
                    missions.Add(MissionTable.All[number - 1]);
                    break;
                default:
                    return false;
            }
        }

        if (missions.Count == 0)
            missions.AddRange(MissionTable.All);
        return true;
    }
}
