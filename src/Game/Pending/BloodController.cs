/*
 * Adds no members to Component; its type alone tells it apart.
 */
namespace Windsock.Game.Ground;

public sealed class BloodController : Component
{
}
