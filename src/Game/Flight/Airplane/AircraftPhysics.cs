namespace Windsock.Game.Flight;

/// <summary>
/// The flight model that every aircraft carries, and the record that the rest of the game reads. Only the aircraft in
/// <see cref="Config.MyAircraft"/> is simulated. This file holds the record; the behaviour is in the files beside it.
/// </summary>
public sealed partial class AircraftPhysics : Component
{
    public enum StatusEnum { Ground, Fly, Water }

    // What kind of aircraft this is
    public int Id;
    public string? Name;

    /// <summary>The state it starts in when the player takes it.</summary>
    public StatusEnum StatusInit;

    /// <summary>The attitude follows the stick (easy model); otherwise the stick commands rotation rates (hard model).</summary>
    public bool EasyPitch = true;

    /// <summary>In the hard model, the wings level themselves while the stick is centred.</summary>
    public bool EasyRoll = true;
    public bool InitEngineOn = true;
    public bool DisableFly;
    public bool DisableThrust;
    public bool hasAnimGear = true;
    public bool hasWaterLanding = true;

    /// <summary>The height of the body above the ground it stands on.</summary>
    public float SpawnYOffset;
    public int YokeImage;

    // Shown by the vehicle choice; not used in flight.
    public float Weight;
    public float Controls;

    // Inputs, each -1..1
    /// <summary>Negative is reverse, on the ground only.</summary>
    public float Thrust;

    /// <summary>Negative pulls the nose up.</summary>
    public float Pitch;

    /// <summary>Positive banks and steers right.</summary>
    public float Roll;
    public bool Breaks;

    /// <summary>The parking brake, which holds until the player opens the throttle with the engine running.</summary>
    public bool AutoHandBrake;

    // State
    public StatusEnum Status;
    public bool GearON = true;
    public bool IsCrashed;
    public bool bTrailerAile;
    public float currentThrustCmd;

    /// <summary>Metres per second.</summary>
    public float vitesseSpeed;

    /// <summary>The speed as a fraction of the maximum now in force.</summary>
    public float vitesseSpeed01;

    /// <summary>Negative while the nose is up, positive while it is down.</summary>
    public float COEF_ASCENSION;
    public Config.GroundEnum GroundType;

    /// <summary>What lies straight below <see cref="COM"/>.</summary>
    public RayHit GroundHit;

    // The speeds along the nose and along world up at the last touchdown or contact.
    public float colisionSpeedFwd;
    public float colisionSpeedDown;

    // The marker it stands at
    public bool isMission;

    /// <summary>Taking this aircraft launches its mission instead of a free flight.</summary>
    public bool chooseMission;

    /// <summary>It has been taken from its marker.</summary>
    public bool isDetached;
    public MissionOne? CurrentMission;

    // Camera
    public float CAMERA_DistanceDefault = 11f;
    public float CAMERA_AngleDefault = 13f;
    public float CAMERA_VectorUP = -0.8f;

    /// <summary>The upper (x) and lower (y) limit of the pitch that the camera follows.</summary>
    public Vector2 CAMERA_maxAngleCamFollowPitch;

    /// <summary>The follow target, then the cockpit and the fixed views.</summary>
    public SceneObject[] CameraPostions = [];

    // Parts
    /// <summary>The centre of mass, where the ground ray starts.</summary>
    public SceneObject COM = null!;

    /// <summary>Steers, and alone judges a touchdown.</summary>
    public WheelCollider FrontWheel = null!;
    public Animator? AnimGear;

    /// <summary>The gear parts that break off in the emergency-landing mission.</summary>
    public SceneObject[] allDestructibleGears = [];
    public ExplodeAll ExplodeAircraft = null!;
    public LightsManager thisLights = null!;
    public WaterSplash WatterSplash = null!;

    /// <summary>The parent of the spray emitters.</summary>
    public SceneObject WaterEffect = null!;

    /// <summary>The wing-tip trails' anchor on the model.</summary>
    public SceneObject TrailerEffect = null!;

    /// <summary>The trails, which follow their anchor in flight and are left behind at a touchdown.</summary>
    public SceneObject TrailerAutonome = null!;

    /// <summary>Holds the volumes through which the walking pilot gets in.</summary>
    public SceneObject goCharacterInterractiveCar = null!;

    // Sounds
    public AudioSource AudioStartProp = null!;
    public AudioSource AudioLoopProp = null!;
    public AudioSource myAudioWind = null!;
    public AudioSource myAudioGear = null!;
    public AudioSource myAudioWater = null!;
    public AudioSource myAudioWheel = null!;
    public AudioSource myAudioBrake = null!;
    public AudioSource myAudioGrounding = null!;

    private AntiRollBar myAntiRoll = null!;
    private Ombre thisOmbre = null!;
    private Turbulence myTurbulence = null!;
    private WheelCollider[] AllWheel = [];
    private ParticleEmitter[] WaterRLR = [];
    private Collider[] colCharacterInterractiveCar = [];

    public Engine MyEngine { get; private set; } = null!;
    public Body Body { get; private set; } = null!;
}
