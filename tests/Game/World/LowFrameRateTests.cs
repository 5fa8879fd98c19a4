/*
 * Tests when the game offers Low graphics, and what the offer and its answer change. The first
 * test feeds frames of chosen lengths straight to the runtime, window by window, with just the
 * frame-rate watcher in the scene. The second plays free flight at a steady ten frames a second
 * and answers the offer on screen.
 */
using Windsock.Playtest;

namespace Windsock.Tests.Game.World;

/// <summary>The offer of Low graphics after enough slow seconds of play.</summary>
public sealed class LowFrameRateTests
{
    private const int Slow = 10, Fast = 60;

    /// <summary>Frames per second of game time, window after window.</summary>
    public static TheoryData<int, int, bool, int[], bool> Windows => new()
    {
        { QualityLevel.High, StepEnum.Play, true, [.. Enumerable.Repeat(Slow, 11)], true },
        { QualityLevel.Medium, StepEnum.Play, true, [.. Enumerable.Repeat(Slow, 10), .. Enumerable.Repeat(Fast, 5), Slow], true },
        { QualityLevel.High, StepEnum.Play, true, [.. Enumerable.Repeat(Slow, 10), .. Enumerable.Repeat(Fast, 5)], false },
        { QualityLevel.Low, StepEnum.Play, true, [.. Enumerable.Repeat(Slow, 20)], false },
        { QualityLevel.High, StepEnum.Selection, true, [.. Enumerable.Repeat(Slow, 20)], false },
        { QualityLevel.High, StepEnum.Play, false, [.. Enumerable.Repeat(Slow, 20)], false },
    };

    /// <summary>
    /// Ten slow windows are not enough and the eleventh opens the offer. Fast windows in between do
    /// not reset the count: ten slow, five fast and one slow still lead to it. Low graphics, a step
    /// other than play, or a switched-off watch prevent it.
    /// </summary>
    [Theory, MemberData(nameof(Windows))]
    public void Eleven_slow_seconds_of_play_at_Medium_or_High_open_the_offer(int level, int step, bool watching, int[] rates,
        bool offered)
    {
        using var session = new Session();
        var holder = new SceneObject("Fps");
        holder.Add(new Fps());
        Scene.Spawn(holder);
        (Config.Quality, Config.Step, Config.checkLowFps) = (level, step, watching);
        session.Frame();

        // A little over a second each, so that rounding never moves a window's last frame into the next.
        foreach (int rate in rates)
        {
            // Stops once the offer is open, so that the state checked below is the one the offer
            // left.
            for (int frame = 0; frame < rate && Config.Step != StepEnum.LowFps; frame++)
                session.Runtime.Frame(1.001f / rate, null);
        }

        Assert.Equal((offered, offered ? 0f : 1f), (Config.Step == StepEnum.LowFps, Clock.Scale));
        // An offer adds one to the stored count and ends the watch; without one, both stay as they
        // were.
        Assert.Equal((offered ? 1 : 0, watching && !offered), (Prefs.GetInt("checklowfps"), Config.checkLowFps));
    }

    /// <summary>
    /// The stored count carries over from earlier runs: with 0 or 1 before, the offer still comes,
    /// and with 2 it does not.
    /// </summary>
    [Theory]
    [InlineData(0, "No thanks", true)]
    [InlineData(1, "Low graphics", true)]
    [InlineData(2, "Low graphics", false)]
    public void In_the_world_the_offer_pauses_play_and_its_answer_resumes_it(int offersBefore, string answer, bool offered)
    {
        using var session = new Session(new SessionOptions
        {
            Scene = "FreeFlight",
            FrameRate = Slow,
            Prepare = _ => Prefs.SetInt("checklowfps", offersBefore),
        });
        var player = new ScreenWork(session);
        session.Press(Key.Up, 0.3f);
        Assert.Equal(StepEnum.Play, Config.Step);

        // Eleven windows of about a second fit into 13 s with some to spare.
        session.Run(13f);
        Assert.Equal(offered, Config.Step == StepEnum.LowFps);
        if (!offered)
            return;

        Assert.Equal((0f, offersBefore + 1), (Clock.Scale, Prefs.GetInt("checklowfps")));
        player.Click(answer);
        // The test sets no level itself, so High after a refusal is the one the game started with.
        // It is stored all the same, as the 99 would show up otherwise.
        int level = answer == "No thanks" ? QualityLevel.High : QualityLevel.Low;
        Assert.Equal((StepEnum.WaitInput, 1f), (Config.Step, Clock.Scale));
        Assert.Equal((level, level), (Config.Quality, Prefs.GetInt("quality", 99)));
    }
}
