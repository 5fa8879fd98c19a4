namespace Windsock.Content.Aircraft;

/// <summary>How the aircraft fly. Most values run from the lightest aircraft to the largest.</summary>
internal static class Handling
{
    public const float AngularDrag = 3f;

    /// <summary>In m/s^2; gentle enough that a level aircraft is not thrown onto the runway.</summary>
    public const float TurbulentHeave = 3f;

    /// <summary>
    /// Far more than a real tyre has: the lightly loaded nose wheel must turn the body against its angular drag.
    /// </summary>
    public static readonly FrictionCurve SideGrip = new(0.3f, 7f, 0.6f, 7f);

    // The stall must be gone just below 0.53 of the top speed, the slowest that an aircraft flies.
    private static readonly Curve Stall = new((0f, 1f), (0.3f, 0.25f), (0.48f, 0f));
    private static readonly Curve Authority = new((0f, 0.3f), (0.5f, 0.9f), (0.8f, 1f));
    private static readonly Curve GroundThrust = new((0f, 0f), (0.3f, 0.14f), (1f, 1f));
    private static readonly Curve Steering = new((0.06f, 1f), (0.15f, 0.4f), (0.35f, 0.09f), (0.7f, 0.03f));

    public static AircraftPhysics For(Airframe airframe)
    {
        float bulk = airframe.Bulk;
        return new AircraftPhysics
        {
            Id = (int)airframe.Id,
            Name = airframe.Name,
            StatusInit = airframe.IsWater ? AircraftPhysics.StatusEnum.Water : AircraftPhysics.StatusEnum.Ground,
            InitEngineOn = false,
            EasyPitch = !airframe.IsAerobatic,
            hasWaterLanding = airframe.IsWater,
            hasAnimGear = airframe.Gear.Kind == GearKind.Retracting,
            SpawnYOffset = airframe.Gear.Height,
            FixHorizontalAngle = airframe.Gear.Kind == GearKind.TailWheel,
            HorizontalAngle = -Undercarriage.TailDownAngle,
            inversePitch = -1,
            MODELE_MAXANGLE = 24f,
            YokeImage =
                airframe.Glazing.Kind switch { CockpitKind.Cabin => 0, CockpitKind.Canopy => 1, _ => bulk < 0.45f ? 2 : 3 },
            Weight = float.Lerp(30f, 300f, bulk),
            Controls = airframe.IsAerobatic ? 0.35f : float.Lerp(0.95f, 0.45f, bulk),

            THRUST_MAXSPEED = airframe.Speed,

            // Above the slowest flight (0.53), so that a gentle touchdown with the gear up is blamed on the gear.
            GROUND_RATIOSPEED_BEFORECRASH = 0.62f,
            SPEEDPOURCENT_ASCENSION = 0.1f,
            THRUST_DECROCHE_CURVE = Stall,
            ALLCONTROL_SPEED_CURVE = Authority,
            GROUND_THRUST_CURVE = GroundThrust,
            COEF_ASCENSION_CURVE = Curve.Linear,
            PITCH_HD_BYSPEED_CURVE = Curve.Constant(1f),
            GROUND_TURN_CURVE = Steering,
            GROUND_TURN_MAX = float.Lerp(26f, 42f, bulk),

            // A banked yaw lowers the nose; TURN_DECROCHE raises it by as much, so that a turn stays level.
            TURN_EZ_FORCE = float.Lerp(1.6f, 0.9f, bulk),
            TURN_DECROCHE = float.Lerp(11f, 7.5f, bulk),
            PITCH_EZ_MAX = float.Lerp(22f, 17f, bulk),
            PITCH_EZ_SPEED = float.Lerp(36f, 55f, bulk),
            ROLL_EZ_SPEED = float.Lerp(22f, 38f, bulk),
            ROLL_EZ_MAX = float.Lerp(34f, 26f, bulk),
            PITCH_HD_SPEED = 0.8f,
            ROLL_HD_SPEED = 1.6f,
            TURN_HD_SPEED = 0.5f,
        };
    }

    /// <summary>From the main wheels to the nose wheel.</summary>
    public static float Wheelbase(Airframe airframe) => MathF.Max(2.4f, 0.3f * airframe.Length);

    /// <summary>How far above the ground the solid part of the belly is.</summary>
    public static float BellyClearance(Airframe airframe) => 0.8f + 0.05f * airframe.Length;
}
