using System.Runtime.CompilerServices;
using Windsock.Content.Scenes;
using Windsock.Desktop.Services;

namespace Windsock.Playtest;

/// <summary>
/// One run of the game, from start to quit, on a hand-turned clock. It holds the player's scenes and stand-ins.
/// An exception in any component fails the frame it happened in.
/// </summary>
public sealed partial class Session : IDisposable
{
    private readonly List<(LogLevel Level, string Text)> _log = [];
    private readonly Queue<string> _faults = [];
    private readonly SessionOptions _options;
    private long _frames;

    public Session(SessionOptions? options = null)
    {
        _options = options ?? new SessionOptions();
        DataFolder = _options.DataFolder ?? Directory.CreateTempSubdirectory("windsock-").FullName;
        GameStatics.Reset();
        Log.Written += Record;
        Runtime = new Runtime(new RuntimeOptions
        {
            DataFolder = DataFolder,
            Settings = Settings.Parse(_options.Settings),
            Seed = _options.Seed,
            StartTime = _options.StartTime,
        });

        try
        {
            Begin();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Runtime Runtime { get; }
    public string DataFolder { get; }
    public float FrameSeconds => 1f / _options.FrameRate;

    /// <summary>The lines logged so far.</summary>
    public IReadOnlyList<(LogLevel Level, string Text)> Logged
    {
        get
        {
            lock (_log)
                return [.. _log];
        }
    }

    /// <summary>A session that has run the first frame of a scene.</summary>
    public static Session In(string scene) => new(new SessionOptions { Scene = scene });

    /// <summary>Draws every frame in the real window, as the game does, whoever turns the frame.</summary>
    public bool IsDrawing { get; set; }

    /// <summary>The stopwatch ticks spent in drawing the frames in the window so far.</summary>
    public long DrawTicks { get; private set; }

    /// <summary>Runs after each frame: the place for an observer that never touches the game.</summary>
    public Action? AfterFrame { get; set; }

    public void Frame(Action? draw = null)
    {
        if (draw is null && (IsDrawing || _options.ShowEvery > 0 && _frames % _options.ShowEvery == 0))
            draw = Show;
        _frames++;
        Runtime.Frame(FrameSeconds, draw);
        AfterFrame?.Invoke();
        lock (_log)
        {
            if (_faults.TryDequeue(out string? fault))
                throw new PlaytestException("A component threw " + fault);
        }
    }

    /// <summary>Runs that much real time.</summary>
    public void Run(float seconds)
    {
        for (int frames = (int)MathF.Ceiling(seconds * _options.FrameRate); frames > 0; frames--)
            Frame();
    }

    /// <summary>Runs until the condition holds, and fails if it does not within the time.</summary>
    public void RunUntil(Func<bool> condition, float seconds, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
                throw new PlaytestException($"Waited {seconds} s in vain for: {what}");
            Frame();
        }
    }

    /// <summary>Holds or releases a key from the next frame on.</summary>
    public void SetKey(Key key, bool isDown) => Runtime.Input.Post(new KeyEvent(key, isDown));

    /// <summary>Holds a key for the given time, at least one frame, and lets the game see its release.</summary>
    public void Press(Key key, float seconds = 0f)
    {
        SetKey(key, true);
        Run(MathF.Max(seconds, FrameSeconds / 2f));
        SetKey(key, false);
        Frame();
    }

    /// <summary>Moves a stick or trigger of the game pad.</summary>
    public void SetAxis(PadAxis axis, float value) => Runtime.Input.Post(new PadAxisEvent(axis, value));

    public void Dispose()
    {
        Runtime.Dispose();
        Log.Written -= Record;
        if (_options.DataFolder is null)
            DeleteFolder();
    }

    /// <summary>Deletes the session's own folder, giving a worker that still finishes a file there a moment to close it.</summary>
    private void DeleteFolder()
    {
        for (int attempt = 1; Directory.Exists(DataFolder); attempt++)
        {
            try
            {
                Directory.Delete(DataFolder, recursive: true);
            }
            catch (IOException) when (attempt < 20)
            {
                Thread.Sleep(50);
            }
        }
    }

    private void Begin()
    {
        StandIns.Install(Runtime);
        GameScenes.Register();
        _options.Prepare?.Invoke(Runtime);
        if (_options.Scene is null)
            return;

        Scene.Load(_options.Scene);
        Frame();
    }

    private void Record(LogLevel level, string text)
    {
        lock (_log)
        {
            _log.Add((level, text));
            if (level == LogLevel.Fault)
                _faults.Enqueue(text);
        }
    }
}
