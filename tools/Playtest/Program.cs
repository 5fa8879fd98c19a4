/*
 * Matches the command line against list patterns and hands the rest of the arguments to the chosen
 * command, whose result becomes the exit code. Arguments that match no case, or fail a case's
 * guard, end at the usage text. Expected failures become one line on the error stream, and the
 * shared window is closed on the way out.
 */
using Windsock.Desktop.Hosting;
using Windsock.Playtest;
using Windsock.Playtest.Benchmarks;
using Windsock.Playtest.Flying;
using Windsock.Playtest.Monkey;
using Windsock.Playtest.Touring;

const string Usage = """
    Usage: playtest COMMAND

      tour DIR [CHAPTER[/PICTURE]...]   writes a PNG of each place, vehicle and screen; filters match any part of a name
      missions [ID...] [--fps N] [--seed N] [--aircraft ID|all]
                                        has the robot play the missions, without a window
      circuit [FPS [AIRCRAFT...]]       has the robot fly a circuit in each aircraft, by default at 30, 60 and 144 fps
      helicopter [FPS]                  has the robot start, hover, fly, land, crash and repair the helicopter, without a window
      bench [island|mission|start]      flies a fixed route and a mission at each graphics level and prints the frame
                                        rates, and times the built game's start; by default all three
      monkey [--minutes N] [--seed N]   plays at random, without a window, and stops at the first thing that goes wrong
      road DIR                          plays a new player's first mission in the window, or checks that it was kept
    """;

try
{
    switch (args)
    {
        case ["tour", var folder, .. var filters]:
            return Tour.Run(folder, filters);
        case ["missions", .. var rest]:
            return MissionsCommand.Run(rest);
        case ["circuit"]:
            return Circuit.Run([30f, 60f, 144f], []);
        // The guard has parsed each id before the body parses it again, so int.Parse cannot fail
        // there. All is true for an empty list, so "circuit 60" passes no ids, as the plain
        // "circuit" does.
        case ["circuit", var fps, .. var ids] when int.TryParse(fps, out int rate) && rate > 0
            && ids.All(id => int.TryParse(id, out int number) && Circuit.AircraftIds.Contains(number)):
            return Circuit.Run([rate], [.. ids.Select(int.Parse)]);
        // The guard fills minutes and seed; when it returns false, matching goes on to the default
        // case.
        case ["monkey", .. var options] when MonkeyOptions.TryParse(options, out float minutes, out int seed):
            return MonkeyCommand.Run(minutes, seed);
        case ["road", var folder]:
            return NewPlayerRoad.Run(folder);
        case ["helicopter"]:
            return HelicopterFlight.Run(60f);
        case ["helicopter", var fps] when int.TryParse(fps, out int rate) && rate > 0:
            return HelicopterFlight.Run(rate);
        // The three run in turn, and an exception in one skips those after it.
        case ["bench"]:
            Benchmark.Run();
            MissionBenchmark.Run();
            StartupBenchmark.Run();
            return 0;
        case ["bench", "island"]:
            Benchmark.Run();
            return 0;
        case ["bench", "mission"]:
            MissionBenchmark.Run();
            return 0;
        case ["bench", "start"]:
            StartupBenchmark.Run();
            return 0;
        default:
            Console.Error.WriteLine(Usage);
            return StartFailure.BadUsage;
    }
}
catch (Exception failure) when (failure is StartFailure or PlaytestException)
{
    // Other exception types do not pass the filter, so they are not shortened to a message.
    Console.Error.WriteLine($"playtest: {failure.Message}");
    return 1;
}
finally
{
    // The returns inside the try pass through here too, after their exit code has been worked out.
    SharedWindow.Close();
}
