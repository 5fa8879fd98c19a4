/*
 * Offers a call to fill the bar's fields that has no effect.
 */
namespace Windsock.Game.Menus;

public sealed class TopStatsBarBehaviour : Component
{
    public void SetFields() { }
}
