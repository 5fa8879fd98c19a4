/*
 * Turns the stick into a new attitude for one physics step of the hard model. HardFlightStep
 * smooths the stick into currentPitchCmd and currentRollCmd, then combines pitch, roll, side slip
 * and turn into one rotation. The helpers all work from the bank measured at the start of the
 * step, and change their sign or target beyond 90 degrees. The resulting pitch goes to
 * MeasureClimb for the speed cap.
 */
namespace Windsock.Game.Flight;

// The hard model: the stick commands rotation rates and the aircraft turns by banking. Banks are -180..180.
public sealed partial class AircraftPhysics
{
    private const float CommandResponse = 0.05f;
    private const float AutoLevelDivisor = 50f;
    private const float BestBank = 40f;
    private const float KnifeEdge = 90f;
    private const float StallPitchRate = 8f;
    /// <summary>
    /// The pitch at which MeasureClimb reads its curve at 1.
    /// </summary>
    private const float SteepestClimb = 80f;

    private float currentPitchCmd;
    private float currentRollCmd;

    private void HardFlightStep(float stall, float authority)
    {
        (goalPitch, goalRoll) = (Pitch, Roll);
        currentPitchCmd = Utils.LerpFollowMaxStep(currentPitchCmd, goalPitch, CommandResponse, PITCH_HD_GOAL_ACC);
        currentRollCmd = Utils.LerpFollowMaxStep(currentRollCmd, goalRoll, CommandResponse, ROLL_HD_GOAL_ACC);

        float bank = Utils.Angle180(Owner.Euler.Z);
        // Upside down, the same turn about the right axis would lift the nose, so the stall's sign
        // flips: a stall of 0.5 gives 4 upright and -4 inverted.
        float noseDrop = StallPitchRate * (IsInverted(bank) ? -stall : stall) + InvertedNoseDrop(bank);
        float pitch = currentPitchCmd * PITCH_HD_SPEED * PITCH_HD_BYSPEED_CURVE.Evaluate(vitesseSpeed01) * authority;
        // The axes are those from before this step, so no part of the product sees the others'
        // change.
        Quaternion rotation =
            Quaternion.FromAxisAngle(Owner.Right, pitch + noseDrop * TURN_HD_FORCE_DECROCHE)
            * Quaternion.FromAxisAngle(Owner.Forward, (AutoLevel(bank) - currentRollCmd * ROLL_HD_SPEED) * authority)
            * Quaternion.FromAxisAngle(Owner.Up, KnifeEdgeYaw(bank) * TURN_HD_FORCE_DECROCHE)
            * Quaternion.FromHeading(BankToTurn(bank) * TURN_HD_SPEED)
            * Owner.Rotation;
        Body.MoveRotation(rotation);
        MeasureClimb(rotation.Euler.X, SteepestClimb);
    }

    /// <summary>
    /// Works with the roll stick centred and levels to the nearer side: a bank of 60 goes to 0, one
    /// of 120 to 180, which leaves the aircraft on its back.
    /// </summary>
    private float AutoLevel(float bank) => EasyRoll && Maths.Nearly(Roll, 0f)
        ? Utils.DividedFollowAngleStep(bank, IsInverted(bank) ? 180f : 0f, AutoLevelDivisor)
        : 0f;

    /// <summary>Strongest at <see cref="BestBank"/>, and weaker while the player is still rolling.</summary>
    private float BankToTurn(float bank)
    {
        float side = Maths.Sign(bank);
        float rolling = Maths.Nearly(Roll, 0f) ? 1f : MathF.Min(MathF.Abs(Roll), 1f);
        // On its back the bank is counted from 180, so 140 acts as 40, and the turn goes the other
        // way.
        return IsInverted(bank)
            ? side * Utils.AngleTarget01(180f - bank, BestBank * side, BestBank) * (0.65f - 0.4f * rolling)
            : -side * Utils.AngleTarget01(bank, BestBank * side, BestBank) * Maths.Clamp01(1.1f - 0.8f * rolling);
    }

    /// <summary>On its side, the nose slips towards the ground.</summary>
    private static float KnifeEdgeYaw(float bank) =>
        -0.25f * Maths.Sign(bank) * Utils.AngleTarget01(MathF.Abs(bank), KnifeEdge, 55f);

    /// <summary>
    /// Acts within 30 degrees of fully inverted; at a bank of 140 it is 0.
    /// </summary>
    private static float InvertedNoseDrop(float bank) =>
        MathF.Abs(bank) > 150f ? -0.15f * Utils.AngleTarget01(bank, 180f, 45f) : 0f;

    private static bool IsInverted(float bank) => MathF.Abs(bank) > KnifeEdge;
}
