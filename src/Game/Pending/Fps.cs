/*
 * Offers a frame-rate dialog call that has no effect.
 */
namespace Windsock.Game.World;

public sealed class Fps : Component
{
    public void ShowCheckFpsDialog() { }
}
