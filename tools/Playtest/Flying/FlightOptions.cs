namespace Windsock.Playtest.Flying;

/// <summary>The clock and the chance that a robot's flight runs on.</summary>
public sealed record FlightOptions
{
    public float FrameRate { get; init; } = 60f;
    public int Seed { get; init; } = 1;
}
