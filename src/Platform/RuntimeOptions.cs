namespace Windsock.Platform;

/// <summary>What the host decides about a <see cref="Runtime"/>.</summary>
public sealed record RuntimeOptions
{
    /// <summary>Holds the save, the log, the settings and whatever else the game keeps.</summary>
    public required string DataFolder { get; init; }

    public Settings Settings { get; init; } = Settings.Empty;

    /// <summary>Makes <see cref="Chance"/> repeat, and background scene loads finish on a fixed frame.</summary>
    public int? Seed { get; init; }

    /// <summary>When set, the calendar starts here and follows the frames instead of the system's clock.</summary>
    public DateTimeOffset? StartTime { get; init; }
}
