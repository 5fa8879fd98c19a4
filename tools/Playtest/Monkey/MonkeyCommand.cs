namespace Windsock.Playtest.Monkey;

/// <summary>Random play, round after round from consecutive seeds, until the game time asked for has been played.</summary>
internal static class MonkeyCommand
{
    private const float RoundSeconds = 180f;

    public static int Run(float minutes, int seed)
    {
        int rounds = Math.Max(1, (int)MathF.Ceiling(minutes * 60f / RoundSeconds));
        for (int round = 0; round < rounds; round++, seed++)
        {
            try
            {
                Console.WriteLine(Monkey.Play(seed, RoundSeconds));
            }
            catch (PlaytestException failure)
            {
                Console.WriteLine($"seed {seed}: {failure.Message}");
                Console.WriteLine($"repeat it with: monkey --minutes {RoundSeconds / 60f} --seed {seed}");
                return 1;
            }
        }

        Console.WriteLine($"{rounds} rounds of {RoundSeconds / 60f:0} minutes ran clean, seeds {seed - rounds} to {seed - 1}");
        return 0;
    }
}
