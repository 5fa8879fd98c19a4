/*
 * Runs the playtest program's road twice on the same data folder and reads its printed report. The
 * second run can only find stars, coins and marker through what the first one saved, so the order
 * of the two is the test.
 */
using System.Diagnostics;

namespace Windsock.Tests.Desktop;

/// <summary>A new player's first minutes, played by the robot in a real window, and the progress found again after a restart.</summary>
public sealed class NewPlayerTests : IDisposable
{
    /// <summary>
    /// Ten minutes in milliseconds.
    /// </summary>
    private const int Patience = 600_000;

    private readonly string _folder = Directory.CreateTempSubdirectory("windsock-").FullName;
    private readonly VirtualScreen _screen = new();

    public void Dispose()
    {
        _screen.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void From_the_menu_to_three_stars_and_the_next_marker_and_all_of_it_kept_after_a_restart()
    {
        string first = Play();
        Assert.Contains("mission 1: 3 stars", first);
        Assert.Contains("standing at the marker of mission 2", first);

        string again = Play();
        // The coins are 750 for three stars on mission 1 plus the 10000 of the first win.
        Assert.Contains("after the restart: mission 1 has 3 stars, 10750 coins", again);
        Assert.Contains("standing at the marker of mission 2", again);
    }

    private string Play()
    {
        Process road = _screen.Start(Path.Combine(AppContext.BaseDirectory, "Windsock.Playtest"), "road", _folder);
        // Both streams are read while the program runs; a full pipe that nobody empties would
        // block it and the wait would time out.
        Task<string> output = road.StandardOutput.ReadToEndAsync();
        Task<string> errors = road.StandardError.ReadToEndAsync();
        Assert.True(road.WaitForExit(Patience), "The road took too long.");
        Assert.True(road.ExitCode == 0, output.Result + errors.Result);
        return output.Result;
    }
}
