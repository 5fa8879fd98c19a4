/*
 * Holds an aircraft's state as public fields that other code reads and writes; the methods here
 * change none of them.
 */
namespace Windsock.Game.Flight;

public sealed class AircraftPhysics : Component
{
    public int YokeImage;
    public enum StatusEnum { Ground, Fly, Water }
    /// <summary>
    /// Starts as Ground, the first member of the enum.
    /// </summary>
    public StatusEnum Status;
    public string Name = "";
    public int Id;
    public float SpawnYOffset;
    public bool isDetached;
    public bool isMission;
    public bool chooseMission;
    /// <summary>
    /// Null until a mission is assigned, so readers must test it.
    /// </summary>
    public MissionOne? CurrentMission;
    /// <summary>
    /// The null! only quiets the compiler: the object must be assigned before use.
    /// </summary>
    public SceneObject goCharacterInterractiveCar = null!;
    public float vitesseSpeed;
    public RayHit GroundHit;
    public bool GearON;
    public bool hasAnimGear;
    public bool hasWaterLanding;
    public LightsManager thisLights = null!;
    public float THRUST_MAXSPEED;
    public float Controls;
    public float Roll;
    public float PITCH_EZ_SPEED;
    public float Weight;
    public float CAMERA_DistanceDefault;
    public void SetMaxSpeed(float speed) { }
    public void SetMaxSpeedInit() { }
    public void SetAirplaneMission(bool yes, MissionOne mission) { }
}
