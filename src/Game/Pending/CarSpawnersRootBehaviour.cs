/*
 * Remembers the last dynamic spawn point, which is null until one is assigned.
 */
namespace Windsock.Game.Ground;

public sealed class CarSpawnersRootBehaviour : Component
{
    public SceneObject? LastDynamicSpawnPoint;
    public void WaitAndCreateSpawnPoint(SceneObject car) { }
}
