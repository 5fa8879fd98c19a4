/*
 * Groups the engine tool's rectangle with its start and stop objects, to be assigned before use.
 */
namespace Windsock.Game.Missions;

public sealed class ToolEngine : Component
{
    public UiRect rectAiguille = null!;
    public SceneObject goBTStart = null!;
    public SceneObject goBTStop = null!;
}
