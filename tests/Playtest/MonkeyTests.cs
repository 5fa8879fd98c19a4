/*
 * Tests the playtest tools and the game under long use: seeded random play, the watchdog's alarms,
 * and memory over repeated trips between menu and world. The watchdog compares with what it saw
 * earlier, so its test makes one check on a good state before spoiling it. The Check helper then
 * runs frames until the watchdog throws.
 */
using Windsock.Content.Island;
using Windsock.Playtest;
using Windsock.Playtest.Monkey;

namespace Windsock.Tests.Playtest;

/// <summary>Random play, and the watchdog that judges it.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    public void A_minute_of_random_play_from_each_start_runs_clean(int seed) =>
        Assert.Contains("s, ", Monkey.Play(seed, 60f).Line);

    [Fact]
    public void The_watchdog_sees_a_body_under_the_ground_and_progress_going_down()
    {
        using Session session = Session.In("FreeFlight");
        var watchdog = new Watchdog(session);
        Prefs.SetInt(Config.MissionKey(1), 2);
        watchdog.Check(0f);

        Prefs.SetInt(Config.MissionKey(1), 1);
        Assert.Contains("Progress went down", Assert.Throws<PlaytestException>(() => Check(watchdog, session)).Message);

        var stone = new SceneObject("Stone") { Position = IslandGround.On(-2500f, -2300f) + Vector3.Down * 5f };
        stone.Add(new Body());
        Scene.Spawn(stone);
        // Progress is still at 1 here, so the drop must not be reported a second time in place of
        // the fall.
        Assert.Contains("fell through the ground", Assert.Throws<PlaytestException>(() => Check(watchdog, session)).Message);
    }

    [Fact]
    public void Fifty_rounds_of_menu_world_menu_leave_memory_flat()
    {
        using Session session = Session.In("Menu");
        var player = new ScreenWork(session);
        long[] memory = new long[50];
        for (int round = 0; round < memory.Length; round++)
        {
            player.EnterWorldFromMenu();
            player.Click("Pause");
            player.Click("Menu");
            session.RunUntil(() => session.CanClick("Play"), 30f);
            memory[round] = GC.GetTotalMemory(forceFullCollection: true);
        }

        Console.WriteLine($"memory after rounds 5 and 50: {memory[4] >> 20} MB, {memory[^1] >> 20} MB");
        // Round 5 is the base, so what the first visits load for good is not counted. The other 45
        // rounds may add less than 16 MB together, about 0.36 MB each.
        Assert.True(memory[^1] - memory[4] < 16 << 20, $"The heap grew from {memory[4] >> 20} MB to {memory[^1] >> 20} MB.");
    }

    /// <summary>Checks on the next frame that the watchdog looks at.</summary>
    private static void Check(Watchdog watchdog, Session session)
    {
        // The watchdog does not look at every frame, so one call could pass over the fault.
        for (int frame = 0; frame < 10; frame++)
        {
            session.Frame();
            watchdog.Check(0f);
        }
    }
}
