using Windsock.Content.Missions;

namespace Windsock.Playtest.Flying;

/// <summary>
/// A new player's first minutes, shown in the real window: from the menu to three stars in the first mission and on to
/// the next marker. Run again on the same data folder, it checks from the menu that all of that was kept.
/// </summary>
internal static class NewPlayerRoad
{
    /// <summary>A frame in this many is drawn, which keeps the run short on a software renderer.</summary>
    private const int ShowEvery = 4;

    public static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        bool isNew = !File.Exists(Path.Combine(folder, "save.json"));
        // The folder's settings apply as they would to the game, so that the run can talk to a test server.
        string settings = Path.Combine(folder, Settings.FileName);
        using var session = new Session(new SessionOptions
        {
            Scene = "Menu",
            DataFolder = folder,
            ShowEvery = ShowEvery,
            Settings = File.Exists(settings) ? File.ReadAllText(settings) : "{}",
        });
        var player = new ScreenWork(session);
        player.EnterWorldFromMenu();
        return isNew ? PlayTheFirstMission(session, player) : CheckTheProgress(session, player);
    }

    private static int PlayTheFirstMission(Session session, ScreenWork player)
    {
        Mission first = MissionTable.All.First(mission => mission.Id == 1);
        int stars = new MissionFlight(session, first).Play();
        Console.WriteLine($"mission 1: {stars} stars in {Clock.Time:F0} s");
        player.Continue();
        return Report(session, player, stars == 3 && IsAtMarker(session, player, 2));
    }

    private static int CheckTheProgress(Session session, ScreenWork player)
    {
        Console.WriteLine($"after the restart: mission 1 has {Config.BestStars(1)} stars, {Config.CURRENCY} coins");
        return Report(session, player, Config.BestStars(1) == 3 && IsAtMarker(session, player, 2));
    }

    /// <summary>Whether the marker that the pilot stands at offers that mission, as its vehicle choice shows.</summary>
    private static bool IsAtMarker(Session session, ScreenWork player, int id)
    {
        session.Run(2.5f);
        player.AcceptMission();
        int at = Config.MySelectionUI!.CurrentAircraftSpawn!.Id;
        Console.WriteLine($"standing at the marker of mission {at}");
        session.Press(Key.Escape);
        session.Run(1f);
        return at == id;
    }

    private static int Report(Session session, ScreenWork player, bool isRight)
    {
        player.Click("Pause");
        player.Click("Menu");
        session.RunUntil(() => session.CanClick("Play"), 30f);
        Console.WriteLine(isRight ? "the road holds" : "the road is broken");
        return isRight ? 0 : 1;
    }
}
