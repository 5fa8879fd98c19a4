/*
 * Flies the aircraft for one physics step while Status is Fly. FlightStep applies thrust and
 * measures speed, reads stall and control authority from curves over that speed, and hands both to
 * the easy or the hard model as EasyPitch decides. Either model ends in MeasureClimb, whose
 * COEF_ASCENSION shifts the speed cap of the next step. CheckLanding comes last and may change the
 * state or end the run.
 */
namespace Windsock.Game.Flight;

// Flight: gravity is cancelled, the throttle sets a speed cap, and the attitude is scripted. This file has the easy model.
public sealed partial class AircraftPhysics
{
    private const float FlownOnceHeight = 3f;
    private const float GlidingPullLimit = -0.65f;
    private const float StickLift = 1.5f;
    private const float FullStallDive = 160f;

    /// <summary>The direction and unit of the stick's lift and the stall's sink.</summary>
    private static readonly Vector3 gravityDown = Vector3.Down * 5f;

    /// <summary>
    /// Degrees in the easy model and on the ground, but the bare stick value in the hard model;
    /// goalRoll differs between the two models in the same way.
    /// </summary>
    private float goalPitch;
    private float goalRoll;
    private float currentPitchAbs;
    private float currentRollAbs;
    private bool hasSetFlownOnce;

    private void FlightStep()
    {
        // The flag limits the save to once per aircraft, since this runs in every flight step.
        if (!hasSetFlownOnce && GroundHit.Distance > FlownOnceHeight)
        {
            Prefs.SetInt("FlownOnce", 1);
            Prefs.Save();
            hasSetFlownOnce = true;
        }

        AirThrustStep();
        SoundWind();
        float stall = THRUST_DECROCHE_CURVE.Evaluate(vitesseSpeed01);
        float authority = ALLCONTROL_SPEED_CURVE.Evaluate(vitesseSpeed01);
        Body.AddAcceleration(gravityDown * stall * TRHUST_FORCE_DECROCHE - PhysicsWorld.Gravity);
        if (EasyPitch)
            EasyFlightStep(stall, authority);
        else
            HardFlightStep(stall, authority);
        CheckLanding();
    }

    private void AirThrustStep()
    {
        // There is no reverse in the air: a negative throttle is written back as 0.
        if (DisableThrust || !MyEngine.EngineOn || Thrust < 0f)
            Thrust = 0f;
        currentThrustCmd = Maths.Clamp01(FollowThrottle(Thrust));
        // COEF_ASCENSION is negative in a climb and positive in a dive, as the last step measured
        // it. The second term keeps a least airspeed cap even with the engine off.
        THRUST_MAXSPEED_CURRENT = MathF.Max(
            THRUST_MAXSPEED_REALMAX * currentThrustCmd + DELTASPEED_ASCENSION * COEF_ASCENSION,
            THRUST_MAXSPEED_REALMAX * THRUST_MINAIR_RATIOSPEED);
        MeasureSpeed();

        // The push does not depend on the throttle, which is felt through the cap below.
        Body.AddAcceleration(Owner.Forward * THRUST_FORCE);
        if (vitesseSpeed > THRUST_MAXSPEED_CURRENT)
            Body.Velocity = Body.Velocity.Normalized * THRUST_MAXSPEED_CURRENT;
    }

    private void SoundWind()
    {
        // Pushing counts as strain and pulling does not. Full push gives 0.5, so volume 1 and
        // pitch 1.4.
        float strain = 0.5f * MathF.Max(Pitch, MathF.Abs(Roll));
        myAudioWind.Volume = 0.5f + strain;
        myAudioWind.Pitch = 1f + 0.8f * strain;
    }

    private void EasyFlightStep(float stall, float authority)
    {
        // A pull is negative and turns the downward vector into lift.
        Body.AddAcceleration(gravityDown * Pitch * PITCH_EZ_FORCE_SUP * authority * StickLift);
        if (!MyEngine.EngineOn)
            Pitch = MathF.Max(Pitch, GlidingPullLimit);

        Vector3 attitude = Owner.Euler;
        float bank = MathF.Abs(Utils.Angle180(attitude.Z));
        // Negative is nose up. A bank of ROLL_EZ_MAX shifts the goal by -TURN_DECROCHE, and a full
        // stall adds 160 degrees of dive.
        goalPitch = -bank * TURN_DECROCHE / ROLL_EZ_MAX + FullStallDive * stall + PITCH_EZ_MAX * Pitch * authority;
        goalRoll = -ROLL_EZ_MAX * Roll * authority;
        currentPitchAbs = StepTowards(attitude.X, goalPitch, PITCH_EZ_SPEED, PITCH_EZ_ATT);
        currentRollAbs = StepTowards(attitude.Z, goalRoll, ROLL_EZ_SPEED, ROLL_EZ_ATT);

        // The rotation set below keeps the present heading, so turning comes from this
        // acceleration alone.
        Body.AddAngularAcceleration(Owner.Up * TURN_EZ_FORCE * Roll);
        Body.MoveRotation(Quaternion.FromEuler(currentPitchAbs, attitude.Y, currentRollAbs));
        MeasureClimb(currentPitchAbs, PITCH_EZ_MAX);
    }

    /// <summary>One step of an angle towards its goal. Levelling out is half as fast as the stick.</summary>
    private static float StepTowards(float angle, float goal, float divisor, float largestStep)
    {
        float limit = MathF.Abs(goal) < 0.01f ? largestStep / 2f : largestStep;
        return angle + Math.Clamp(Utils.DividedFollowAngleStep(angle, goal, divisor), -limit, limit);
    }

    private void MeasureClimb(float pitch, float fullPitch)
    {
        // Takes the short way round: a pitch of 350 gives 10 degrees nose up, and 20 gives -20.
        float noseUp = Maths.AngleDifference(pitch, 0f);
        float size = COEF_ASCENSION_CURVE.Evaluate(MathF.Abs(noseUp / fullPitch));
        COEF_ASCENSION = noseUp > 0f ? -size : size;
    }
}
