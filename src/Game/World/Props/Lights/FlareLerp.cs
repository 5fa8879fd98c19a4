/*
 * Hz is phase added per second, not cycles: at 1, a cycle takes about 6.28 s.
 */
namespace Windsock.Game.World;

/// <summary>Pulses a flare between two brightnesses.</summary>
public sealed class FlareLerp : Component
{
    public float col1, col2;
    public float Hz;
    public float Count;

    protected override void OnUpdate() => Owner.Get<Flare>().Brightness = float.Lerp(col1, col2, Pulse.Level(ref Count, Hz));
}
