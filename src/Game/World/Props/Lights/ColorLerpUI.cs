/*
 * Count carries the phase between frames, and the image rests at col1 for half of each cycle.
 */
namespace Windsock.Game.World;

/// <summary>Pulses an image between two colours.</summary>
public sealed class ColorLerpUI : Component
{
    public Color col1, col2;
    public float Hz;
    public float Count;

    protected override void OnUpdate() => Owner.Get<Image>().Color = Color.Lerp(col1, col2, Pulse.Level(ref Count, Hz));
}
