using Windsock.Content.Missions;
using Windsock.Playtest.Flying;

namespace Windsock.Playtest.Monkey;

/// <summary>
/// One round of random play from a seed: keys, the pad's sticks, clicks on whatever is shown or anywhere, focus changes,
/// pauses of the app and window sizes. <see cref="Watchdog"/> fails the round on the first thing that goes wrong.
/// </summary>
public sealed class Monkey
{
    private static readonly Key[] Keys =
    [
        Key.Up, Key.Down, Key.Left, Key.Right, Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.LeftControl, Key.E, Key.G,
        Key.Space, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Enter, Key.F, Key.C, Key.M,
        Key.Escape, Key.PadA, Key.PadB, Key.PadStart, Key.PadBack,
    ];

    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1920, 1080), (1024, 768), (800, 600), (2560, 1080)];

    private readonly Random _chance;
    private readonly List<(Key Key, float Until)> _held = [];
    private float _played;
    private int _clicks, _presses, _mission;
    private float _backAt = float.PositiveInfinity;

    private Monkey(int seed) => _chance = new Random(seed);

    /// <summary>Where a round starts, chosen by its seed.</summary>
    public enum Start
    {
        Menu,
        FreeRoam,
        Mission,
    }

    /// <summary>Plays for that much game time, or until the game closes itself, and says how it went. Throws on a fault.</summary>
    public static (string Line, float Seconds) Play(int seed, float seconds)
    {
        var monkey = new Monkey(seed);
        Start start = (Start)(seed % 3);
        using var services = new FlakyServices(seed);
        using Session session = monkey.Begin(start, services, seed);
        string place = start == Start.Mission ? $"mission {monkey._mission}" : $"{start}";
        var watchdog = new Watchdog(session);
        try
        {
            while (monkey._played < seconds && !session.Runtime.QuitRequested)
            {
                monkey.Act(session);
                session.Frame();
                monkey._played += session.FrameSeconds;
                watchdog.Check(monkey._played);
            }
        }
        catch (PlaytestException failure)
        {
            throw new PlaytestException($"from {place}, after {monkey._played:F1} s: {failure.Message}");
        }

        string end = session.Runtime.QuitRequested ? "quit" : "played";
        return ($"seed {seed} from {place}: {end} after {monkey._played:F0} s, {monkey._clicks} clicks, {monkey._presses} keys", monkey._played);
    }

    private Session Begin(Start start, FlakyServices services, int seed)
    {
        Mission? mission = start == Start.Mission ? MissionTable.All[_chance.Next(MissionTable.All.Count)] : null;
        _mission = mission?.Id ?? 0;
        var session = new Session(new SessionOptions
        {
            Scene = start == Start.Menu ? "Menu" : "FreeFlight",
            Settings = services.Settings,
            Seed = seed,
            Prepare = runtime =>
            {
                services.Install(runtime);
                if (mission is null)
                    return;

                // A save that has the earlier missions done, so that the round starts at this one's marker.
                for (int id = 1; id < mission.Id; id++)
                    Prefs.SetInt(Config.MissionKey(id), 1);
                Prefs.SetFloat("lastposY", 1f);
                Prefs.SetInt("vehicle-" + (int)mission.Aircraft, 1);
            },
        });
        if (mission is not null)
        {
            try
            {
                new ScreenWork(session).StartMission();
            }
            catch
            {
                session.Dispose();
                throw;
            }
        }

        return session;
    }

    /// <summary>Does at most one new thing this frame, and lets go of keys whose time is up.</summary>
    private void Act(Session session)
    {
        float now = _played;
        foreach (var (key, _) in _held.Where(held => held.Until <= now))
            session.SetKey(key, false);
        _held.RemoveAll(held => held.Until <= now);
        if (now >= _backAt)
        {
            // The player comes back to the window, as anyone who left it would.
            session.Runtime.NotifyPause(false);
            session.Runtime.NotifyFocus(true);
            _backAt = float.PositiveInfinity;
        }

        if (_chance.NextDouble() > 4.0 * session.FrameSeconds)
            return;

        double roll = _chance.NextDouble();
        if (roll < 0.40)
            Hold(session, Keys[_chance.Next(Keys.Length)], now);
        else if (roll < 0.65)
            ClickSomething(session);
        else if (roll < 0.72)
            session.Click(new Vector2(Between(0, App.Display.Width), Between(0, App.Display.Height)));
        else if (roll < 0.90)
            MoveSticks(session);
        else if (roll < 0.95)
            LeaveTheWindow(session, now);
        else
            Resize(session);
    }

    private void Hold(Session session, Key key, float now)
    {
        if (_held.Any(held => held.Key == key))
            return;
        session.SetKey(key, true);
        _presses++;
        _held.Add((key, now + (float)(_chance.NextDouble() * _chance.NextDouble() * 4.0)));
    }

    /// <summary>Clicks one of the controls on the screen, though seldom the one that quits.</summary>
    private void ClickSomething(Session session)
    {
        SceneObject[] controls = [.. session.Controls.Where(control => control.Name != "Quit" || _chance.NextDouble() < 0.05)];
        _clicks++;
        if (controls.Length > 0)
            session.Click(controls[_chance.Next(controls.Length)].Get<UiRect>()!.ScreenPoint(Anchor.Centre));
    }

    /// <summary>Takes the focus away, and sometimes minimises the window, for a few seconds.</summary>
    private void LeaveTheWindow(Session session, float now)
    {
        if (_backAt != float.PositiveInfinity)
            return;
        session.Runtime.NotifyFocus(false);
        if (_chance.NextDouble() < 0.4)
            session.Runtime.NotifyPause(true);
        _backAt = now + Between(1, 6);
    }

    private void MoveSticks(Session session)
    {
        foreach (PadAxis axis in (PadAxis[])[PadAxis.LeftX, PadAxis.LeftY, PadAxis.RightX, PadAxis.RightY])
            session.SetAxis(axis, _chance.NextDouble() < 0.3 ? 0f : (float)(_chance.NextDouble() * 2.0 - 1.0));
    }

    private void Resize(Session session)
    {
        var (width, height) = Sizes[_chance.Next(Sizes.Length)];
        session.Runtime.Display.Width = width;
        session.Runtime.Display.Height = height;
    }

    private float Between(int low, int high) => low + (float)_chance.NextDouble() * (high - low);
}
