namespace Windsock.Playtest;

/// <summary>How a <see cref="Session"/> starts.</summary>
public sealed record SessionOptions
{
    /// <summary>The scene to start in; null starts with an empty stage.</summary>
    public string? Scene { get; init; }

    /// <summary>A folder to keep between sessions; without one the session gets an empty folder and deletes it.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The text of a settings.json.</summary>
    public string Settings { get; init; } = "{}";

    public int Seed { get; init; } = 1;
    public float FrameRate { get; init; } = 60f;

    /// <summary>Shows every so many frames in the real window; 0 runs without one.</summary>
    public int ShowEvery { get; init; }
    public DateTimeOffset StartTime { get; init; } = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Runs before the first scene: the place to write saved keys and to replace services.</summary>
    public Action<Runtime>? Prepare { get; init; }
}
