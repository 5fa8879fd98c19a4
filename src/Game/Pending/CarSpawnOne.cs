/*
 * Records a spawn point's objects, its car id and its current car, if any.
 */
namespace Windsock.Game.Ground;

public sealed class CarSpawnOne : Component
{
    public SceneObject SpawnCharacter = null!;
    public SceneObject AllGO = null!;
    public SceneObject? CurrentCar;
    public Config.CarEnum CarID;
    /// <summary>
    /// Empty rather than null, so it can be searched before anything is assigned.
    /// </summary>
    public Config.CarEnum[] BlackListCar = [];
    public void Reset(int id) { }
}
