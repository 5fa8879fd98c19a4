namespace Windsock.Game.Flight;

/// <summary>
/// A complete helicopter: engine spool-up on the ground, collective lift with height hold, forward, sideways and turning
/// flight, a visual tilt, hover turbulence, landing on its skids, rotor strikes and crashes. Speeds are in m/s, yaw in
/// rad/s, tilts in degrees. This file holds the record; the behaviour is in the files beside it.
/// </summary>
public sealed partial class HelicopterPhysics : Component
{
    public const int Engine_OFF = -3;
    public const int Engine_STOP = -2;
    public const int Engine_IDLEGROUND = -1;
    public const int Engine_START = 1;
    public const int Engine_READY = 2;
    public const int Engine_MAX = 3;

    // Tuning; the accelerations are worked out again from the top speed at every reset.
    public float ALTITUDE_ACC = 23f, FORWARD_ACC = 90f, TURN_ACC = 22f, STRAFE_ACC = 30f;

    /// <summary>Degrees of visual tilt at full forward, turn and sideways input.</summary>
    public float FORWARD_TILT_ACC = 16f, TURN_TILT_ACC = 30f, STRAFE_TILT_ACC = 15f;

    /// <summary>The turn's factor at full forward input.</summary>
    public float turnTiltForcePercent = 2f;

    /// <summary>The top speed, and the top yaw rate per unit of turn input.</summary>
    public float FORWARD_MAXSPEED = 39f, TURN_MAXSPEED = 0.8f;
    public float STRAFE_MAXSPEED = 12f, BACKWARD_MAXSPEED = 12f, LAND_MAXSPEED = 13f, CRASH_LAND_MAXSPEED = 13f, CRASH_MAXSPEED = 25f;

    // How fast each smoothed input builds up, and decays, per second.
    public float FORWARD_INERTIE_ACC = 1.2f, TURN_INERTIE_ACC = 3f, STRAFE_INERTIE_ACC = 3f, ALTITUDE_INERTIE_ACC = 1f;
    public float FORWARD_INERTIE_ATT = 1.5f, TURN_INERTIE_ATT = 3f, STRAFE_INERTIE_ATT = 3f, ALTITUDE_INERTIE_ATT = 3f;

    // Measured: forward, its fraction of the top speed, yaw rate, sideways, vertical and total; the engine's lift and the rotor speed.
    public float SpeedForward, SpeedForward01, SpeedTurn, SpeedStrafe, SpeedAltitude, SpeedTotal, SpeedEngine, SpeedPale;

    /// <summary>Resting on its skids.</summary>
    public bool IsOnGround = true;
    public bool IsCrashing, CrashWater;
    public int EngineStatus = Engine_OFF;

    /// <summary>Stops the engine at the next touchdown.</summary>
    public bool ForceStopEngine;
    public bool CanCrash = true;

    /// <summary>Metres to the ground, 300 when nothing lies within 300; 0 on the ground.</summary>
    public float GroundDistance;

    /// <summary>A rotor blade or the body scrapes something.</summary>
    public bool IsPaleContact;

    // Inputs, each -1..1: collective, forward, sideways, turn; and the wind's extra turn.
    public float forceAltitude, forceForward, forceStrafe, forceRight;
    public float tempestRight;

    /// <summary>Rotor degrees a second per unit of engine lift, at idle, extra per unit of collective; the tail rotor's ratio.</summary>
    public float rotatePaleStart = 73f, rotatePaleIdle = 1100f, rotatePaleForce = 400f, rotatePale2Percent = 2f;
    public float forceUp_turbulance = 0.6f, forceTurn_turbulance = 0.5f;

    /// <summary>Ground idle as a fraction of the hover lift.</summary>
    public float StatusEngineIdlePercent = 0.5f;

    public AudioSource SoundPale = null!;
    public AudioSource SoundStartStopCrash = null!;
    public AudioSource SoundGroundHit = null!;
    public AudioClip? audioStart, audioStop, audioCrash;
    public HeliRotorController MainRotorController = null!;
    public HeliRotorController? MainRotorController2;
    public HeliRotorController SubRotorController = null!;
    public SceneObject CenterMass = null!;

    /// <summary>Copied at the centre of mass by a crash on land, and by one in water.</summary>
    public Template FireEffect = null!;
    public Template SplashEffect = null!;
    public SparksEffect SparksEffects = null!;

    /// <summary>Gives the height at which the sparks of a blade strike show.</summary>
    public SceneObject Pale1ColForSparks = null!;

    /// <summary>The parts thrown off in a crash, and the thrown copies.</summary>
    public SceneObject[] DetachDetailObject = [];
    public List<SceneObject> DetachDetailObjectClone = [];

    // The rotors still, and blurred
    public SceneObject PropSlow = null!, PropFast = null!;
    public SceneObject? PropSlow2, PropFast2;

    /// <summary>The rotor animation's factor while the still rotors show.</summary>
    public float CoefPaleTurnSlow = 1f;

    /// <summary>The least drag of the body in the air.</summary>
    public float ForceDrag;
    public ManageMission? manageMission;

    // Smoothed inputs (x turn, y forward), the visual tilt and the turn torque
    public Vector2 hMove;
    public float hStrafe, hAltitude, hTurn;
    public Vector2 hTilt;

    /// <summary>The height held once the collective is released.</summary>
    public float goalHeight;
    public float baseGravity = 15f;
    public float countTurb1, countTurb2, countTurb3, addTurbY, addTurbX;
    public float initAngularDrag, initDrag;

    /// <summary>What the ground ray sees: water, roads and ground, and the walking pilot's layer.</summary>
    public int layerMaskGun = 4624;
    public SceneObject? fireEffect;
    public float FORWARD_MAXSPEED_SQUARE;
    public Vector3 paleContactPos;
    public Terrain? terrain;
    public int NbCollision;

    private Body myBody = null!;

    public Body Body => myBody;
}
