/*
 * Groups three labels, which must be assigned before they are used.
 */
namespace Windsock.Game.World;

public sealed class FindBonus : Component
{
    public Label txtText = null!;
    public Label txtText2 = null!;
    public Label StartCount = null!;
}
