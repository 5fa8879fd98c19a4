namespace Windsock.Game.Flight;

// The values that an aircraft's template tunes. Steps and rates are per physics step, and angles are in degrees.
public sealed partial class AircraftPhysics
{
    // Thrust
    /// <summary>The nominal top speed in metres per second.</summary>
    public float THRUST_MAXSPEED;
    public float THRUST_MAXSPEED_BACK = 5f;

    /// <summary>The largest change of the thrust command.</summary>
    public float THRUST_GOAL_ACC = 0.006f;

    /// <summary>The slowest it flies, as a fraction of the top speed.</summary>
    public float THRUST_MINAIR_RATIOSPEED = 0.53f;

    /// <summary>How hard a full stall pulls it down.</summary>
    public float TRHUST_FORCE_DECROCHE = 20f;

    /// <summary>The fraction of the top speed gained in a dive and lost in a climb.</summary>
    public float SPEEDPOURCENT_ASCENSION;

    /// <summary>Speed fraction to stall amount.</summary>
    public Curve THRUST_DECROCHE_CURVE = null!;

    /// <summary>Speed fraction to control authority.</summary>
    public Curve ALLCONTROL_SPEED_CURVE = null!;

    /// <summary>Forward throttle to thrust on the ground.</summary>
    public Curve GROUND_THRUST_CURVE = null!;

    /// <summary>Relative pitch to the size of <see cref="COEF_ASCENSION"/>.</summary>
    public Curve COEF_ASCENSION_CURVE = null!;

    // Take-off and crash speeds, as fractions of the top speed
    public float GROUND_TAKEOFF_RATIOSPEED = 0.7f;
    public float GROUND_LAND_RATIOSPEEDFWD_BEFORECRASH = 0.9f;
    public float GROUND_LAND_RATIOSPEEDDOWN_BEFORECRASH = 0.25f;
    public float GROUND_RATIOSPEED_BEFORECRASH = 0.5f;

    /// <summary>Seconds on the ground or water before it can take off.</summary>
    public float GROUND_WAIT_TAKEOFF = 1.5f;

    /// <summary>Seconds in the air before a touchdown is judged.</summary>
    public float FLY_WAIT_CRASH = 1f;

    // Drag
    public float AIR_DRAG = 1.4f;
    public float GROUND_DRAG = 0.2f;
    public float GROUND_BREAK_DRAG = 1.2f;

    // Easy model: SPEED divides the error, MAX is the angle at full stick, ATT the largest step.
    public float PITCH_EZ_SPEED = 50f;
    public float PITCH_EZ_MAX = 25f;
    public float PITCH_EZ_ATT = 1f;
    public float ROLL_EZ_SPEED = 30f;
    public float ROLL_EZ_MAX = 30f;
    public float ROLL_EZ_ATT = 0.8f;

    /// <summary>Scales the lift that the stick adds.</summary>
    public float PITCH_EZ_FORCE_SUP = 1f;

    /// <summary>The yaw acceleration at full stick, in radians per second squared. Every template sets its own.</summary>
    public float TURN_EZ_FORCE = 1200f;

    /// <summary>How far the nose rises at full bank.</summary>
    public float TURN_DECROCHE = 6f;

    // Hard model: SPEED is the rate at full command, GOAL_ACC the largest change of the command.
    public float PITCH_HD_SPEED = 0.6f;
    public float PITCH_HD_GOAL_ACC = 0.3f;
    public float ROLL_HD_SPEED = 1.3f;
    public float ROLL_HD_GOAL_ACC = 0.3f;

    /// <summary>Speed fraction to pitch-rate factor.</summary>
    public Curve PITCH_HD_BYSPEED_CURVE = null!;

    /// <summary>The change of heading at the best bank.</summary>
    public float TURN_HD_SPEED = 0.5f;

    /// <summary>Scales the stall and knife-edge rotations.</summary>
    public float TURN_HD_FORCE_DECROCHE = 0.5f;

    // On the ground
    public float GROUND_TURN_MAX = 17f;
    public float GROUND_ANTIBAR = 5000f;

    /// <summary>Speed fraction to steering factor.</summary>
    public Curve GROUND_TURN_CURVE = null!;

    // Derived from the top speed now in force
    public float THRUST_MAXSPEED_REALMAX;
    public float THRUST_MAXSPEED_CURRENT;
    public float THRUST_FORCE = 50f;
    public float GROUND_THRUST_FORCE = 10f;
    public float GROUND_TAKEOFF_SPEED;
    public float GROUND_LAND_SPEEDFWD_BEFORECRASH;
    public float GROUND_LAND_SPEEDDOWN_BEFORECRASH;
    public float GROUND_SPEED_BEFORECRASH;
    public float DELTASPEED_ASCENSION;

    /// <summary>Lifts a mission's speed limit.</summary>
    public void SetMaxSpeedInit() => SetMaxSpeed(THRUST_MAXSPEED);

    /// <summary>Imposes a top speed, and with it the take-off and crash speeds.</summary>
    public void SetMaxSpeed(float speed)
    {
        THRUST_MAXSPEED_REALMAX = THRUST_MAXSPEED_CURRENT = speed;
        GROUND_TAKEOFF_SPEED = speed * GROUND_TAKEOFF_RATIOSPEED;
        GROUND_LAND_SPEEDFWD_BEFORECRASH = speed * GROUND_LAND_RATIOSPEEDFWD_BEFORECRASH;
        GROUND_LAND_SPEEDDOWN_BEFORECRASH = speed * GROUND_LAND_RATIOSPEEDDOWN_BEFORECRASH;
        GROUND_SPEED_BEFORECRASH = speed * GROUND_RATIOSPEED_BEFORECRASH;
        DELTASPEED_ASCENSION = speed * SPEEDPOURCENT_ASCENSION;
        THRUST_FORCE = speed * 2f;
        GROUND_THRUST_FORCE = speed / 3f;
    }
}
