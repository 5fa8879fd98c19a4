/*
 * Holds a car's state as public fields for other code to read and write.
 */
namespace Windsock.Game.Ground;

public sealed class CarPhysics : Component
{
    public string Name = "";
    public int Id;
    public float SpawnYOffset;
    public bool isDetached;
    public float Speed;
    /// <summary>
    /// Null while no spawn point is assigned.
    /// </summary>
    public CarSpawnOne? CurrentSpawn;
    public SceneObject goCharacterInterractiveCar = null!;
    public Config.GroundEnum GroundType;
    public float Speed01;
    public RayHit GroundHit;
    public bool IsCrashed;
    public bool isDoorLeftDestroyed;
    /// <summary>
    /// Returns zero whatever the state of the car.
    /// </summary>
    public float InputGetSteer() => 0f;
}
