/*
 * Moves each ring down at Speed and wraps it once it is below minY; the rings are gathered once,
 * on the first frame.
 */
namespace Windsock.Game.World;

/// <summary>Rings of light that fall and start again at the top.</summary>
public sealed class Beacon : Component
{
    public float Speed = 200f;
    public float minY, maxY;

    private BeaconRing[] rings = [];

    protected override void OnFirstFrame() => rings = Owner.FindAllBelow<BeaconRing>();

    protected override void OnUpdate()
    {
        foreach (BeaconRing ring in rings)
        {
            float y = ring.Owner.LocalPosition.Y - Clock.Delta * Speed;
            // Adding maxY keeps the overshoot: with minY 0 and maxY 100, -3 becomes 97.
            ring.Owner.LocalPosition = ring.Owner.LocalPosition with { Y = y < minY ? y + maxY : y };
        }
    }
}
