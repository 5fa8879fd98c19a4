namespace Windsock.Tests.Platform.Input;

/// <summary>
/// On the flight stick a held key answers at once, stays short of full deflection for a while and lets go quickly; the
/// same key steers a car or a walker to full at once.
/// </summary>
public sealed class KeyboardAxisTests : IDisposable
{
    private readonly Session _session = new();

    public void Dispose() => _session.Dispose();

    [Fact]
    public void A_held_key_is_firm_at_once_and_full_stick_only_after_a_deliberate_hold()
    {
        _session.SetKey(Key.Up, true);
        var readings = new List<(float Stick, float Steering)>();
        foreach (float seconds in (float[])[0.15f, 0.3f, 0.5f, 1f])
        {
            _session.Run(seconds);
            readings.Add((Axes.Stick.Y, Axes.Vertical));
        }

        Assert.InRange(readings[0].Stick, 0.3f, 0.45f);
        Assert.InRange(readings[1].Stick, 0.74f, 0.8f);
        Assert.InRange(readings[2].Stick, 0.8f, 0.87f);
        Assert.Equal(1f, readings[3].Stick);
        Assert.Equal([readings[0].Stick, 1f, 1f, 1f], readings.Select(reading => reading.Steering));
    }

    [Fact]
    public void From_full_stick_a_release_centres_and_the_other_key_reverses_quickly()
    {
        _session.SetKey(Key.Right, true);
        _session.Run(2f);
        _session.SetKey(Key.Right, false);
        _session.Run(0.45f);
        Assert.Equal(0f, Axes.Stick.X);

        _session.SetKey(Key.Right, true);
        _session.Run(2f);
        _session.SetKey(Key.Right, false);
        _session.SetKey(Key.Left, true);
        _session.Run(0.75f);
        Assert.InRange(Axes.Stick.X, -0.76f, -0.6f);
    }
}
