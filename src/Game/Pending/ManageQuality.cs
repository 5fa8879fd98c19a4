/*
 * Accepts a quality number and does nothing with it.
 */
namespace Windsock.Game.World;

public sealed class ManageQuality : Component
{
    public void SetQuality(int quality) { }
}
