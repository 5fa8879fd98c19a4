/*
 * Runs the built game on a virtual X screen with a temporary data folder, and judges it by its
 * exit code, its error output and the files it leaves. StartGame returns only when the save shows
 * the expected start number, so later steps know that the game is up and has saved. Button
 * positions come from a session inside the test process and are then clicked in the real window.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Windsock.Tests.Desktop;

/// <summary>The real executable in a real window.</summary>
public sealed class ExecutableTests : IDisposable
{
    /// <summary>
    /// In milliseconds, for process exits and for the wait on the save.
    /// </summary>
    private const int Patience = 30_000;

    private readonly string _folder = Directory.CreateTempSubdirectory("windsock-").FullName;
    private readonly VirtualScreen _screen = new();

    private string SavePath => Path.Combine(_folder, "save.json");
    /// <summary>
    /// Null while there is no save or it holds no number, so waiting for 0 does not pass early. A
    /// half-written save would throw in the parser.
    /// </summary>
    private int? AppStarts => File.Exists(SavePath) ? (int?)JsonNode.Parse(File.ReadAllText(SavePath))!["SessionNumber"] : null;

    public void Dispose()
    {
        // The screen goes first because it kills the processes it started, which may still be
        // using the folder.
        _screen.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Starts_are_counted_and_a_restored_save_is_announced_in_a_box_that_the_mouse_dismisses()
    {
        var (ok, quit, yes) = FindButtons();
        Process first = StartGame(expectedStarts: 0);
        AssertRefused(_screen.Start(VirtualScreen.Game, "--data-dir", _folder), "already running");
        // Sent through the shell because Process.Kill would end the game without letting it shut
        // down, and the exit code 0 is what is tested.
        _screen.Start("sh", "-c", $"kill -TERM {first.Id}");
        Assert.True(first.WaitForExit(Patience));
        Assert.Equal(0, first.ExitCode);

        // The next start must still count 1, so the number has to come from the copy and not from
        // this file.
        File.Delete(SavePath);
        Process second = StartGame(expectedStarts: 1);
        // One round of Quit and Yes without Ok: the box is still up, so the game must survive it.
        Assert.False(ClickUntilExit(second, rounds: 1, quit, yes), "The box should keep the clicks from the menu.");
        Assert.True(ClickUntilExit(second, rounds: 10, ok, quit, yes));

        Assert.Equal((0, 1), (second.ExitCode, AppStarts));
        Assert.DoesNotContain("Fault:", File.ReadAllText(Path.Combine(_folder, "windsock.log")));
    }

    [Fact]
    public void A_killed_game_leaves_a_whole_save_and_no_lock()
    {
        for (int start = 0; start < 2; start++)
        {
            // The first seconds are full of saves, and the kill follows the first one that is seen.
            Process game = StartGame(expectedStarts: start);
            // Killed outright, with no chance to tidy up. The second round then shows that the
            // data folder can be used again.
            game.Kill();
            game.WaitForExit();
            Assert.Equal(start, AppStarts);
        }
    }

    [Fact]
    public void What_keeps_the_game_from_starting_is_told_in_one_line()
    {
        AssertRefused(_screen.Start(VirtualScreen.Game, "--nonsense"), "--nonsense");
        AssertRefused(_screen.Start(VirtualScreen.Game, ["--data-dir", _folder], display: null), "display");
        File.WriteAllText(Path.Combine(_folder, "settings.json"), "{ broken");
        AssertRefused(_screen.Start(VirtualScreen.Game, "--data-dir", _folder), "settings.json");
    }

    private static void AssertRefused(Process game, string reason)
    {
        Assert.True(game.WaitForExit(Patience));
        Assert.NotEqual(0, game.ExitCode);
        // Single demands exactly one non-empty line on the error output and hands it on to be
        // searched.
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    /// <summary>Asks a run without a window where the buttons are.</summary>
    private static (Vector2 Ok, Vector2 Quit, Vector2 Yes) FindButtons()
    {
        using Session session = Session.In("Menu");
        session.Run(2f);
        MessagePopupManager.Instance!.ShowMessage("Save restored", "Your save could not be read, so its last good copy was loaded.");
        // The order matters, since each lookup also clicks: Ok closes the box, Quit opens the
        // question, and the second Quit then finds the button that confirms it.
        return (Use("Ok"), Use("Quit"), Use("Quit"));

        Vector2 Use(string button)
        {
            session.Run(1f);
            Vector2 place = session.PositionOf(button);
            session.Click(place);
            return place;
        }
    }

    private Process StartGame(int expectedStarts)
    {
        Process game = _screen.Start(VirtualScreen.Game, "--data-dir", _folder, "--size", "1280x720");
        Assert.True(SpinWait.SpinUntil(() => AppStarts == expectedStarts, Patience), "The start was not counted.");
        return game;
    }

    private bool ClickUntilExit(Process game, int rounds, params Vector2[] buttons)
    {
        // Waits up to half a second for the exit before each round, so no clicks go to a game that
        // has already ended.
        for (int round = 0; round < rounds && !game.WaitForExit(500); round++)
            Array.ForEach(buttons, _screen.Click);
        return game.WaitForExit(500);
    }
}
