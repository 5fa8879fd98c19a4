/*
 * Plays rounds with rising seeds and adds up the seconds each one reports until the requested
 * minutes are reached, printing a line per round. The first PlaytestException ends the run with
 * exit code 1 and a command that starts again at the failing seed.
 */
namespace Windsock.Playtest.Monkey;

/// <summary>Random play, round after round from consecutive seeds, until the game time asked for has been played.</summary>
internal static class MonkeyCommand
{
    private const float RoundSeconds = 180f;

    public static int Run(float minutes, int seed)
    {
        int first = seed;
        for (float played = 0f; played < minutes * 60f; seed++)
        {
            try
            {
                // The round is capped at what is left: 4 minutes ask for 180 s, then 60 s.
                var (line, seconds) = Monkey.Play(seed, MathF.Min(RoundSeconds, minutes * 60f - played));
                Console.WriteLine(line);
                played += seconds;
            }
            catch (PlaytestException failure)
            {
                Console.WriteLine($"seed {seed}: {failure.Message}");
                Console.WriteLine($"repeat it with: monkey --minutes {RoundSeconds / 60f} --seed {seed}");
                return 1;
            }
        }

        Console.WriteLine($"{minutes:0.#} minutes of play ran clean, seeds {first} to {seed - 1}");
        return 0;
    }
}
