/*
 * Moves the living pilot each frame, either by the player's input relative to the camera or
 * towards moveTarget. Both ways set horizontalForward and directionMagnitude, from which the
 * animator, the body's rotation and its velocity are then set. Nothing steers him when he lacks
 * both canControl and followPhysics.
 */
namespace Windsock.Game.Ground;

public sealed partial class Character
{
    public const float FullIntensity = 0.75f;

    private const float AutomaticIntensity = 0.4f;
    private const float PadDeadZone = 0.01f;
    private const float WidestTurn = 160f;
    private const float TurnShare = 0.8f;
    private const float TurnDegreesPerSecond = 500f;
    private const float SpeedSmoothing = 4f;

    protected override void OnUpdate()
    {
        if (!ragdoll.isAlive)
            return;

        if (canControl)
            WalkByPad();
        else if (followPhysics)
            WalkToTarget();

        WriteAnimator();
        animatorMovement.SetPositionRotation();
        Drive();
        Speed = Maths.Lerp(Speed, Vector3.Dot(body.Velocity, Owner.Forward), SpeedSmoothing * Clock.Delta);
    }

    // A slow frame holds several steps, in which he would otherwise slide down slopes.
    protected override void OnFixedStep() => Drive();

    private void Drive()
    {
        // Keeps the vertical velocity, so that falling is not cancelled.
        if (followPhysics && ragdoll.isAlive)
            body.Velocity = (Owner.Forward * CharacterSpeed * directionMagnitude) with { Y = body.Velocity.Y };
    }

    private void WriteAnimator()
    {
        animator.SetFloat("Vertical", directionMagnitude, speedSpeedLerp, Clock.FixedDelta);
        animator.SetBool("IsMove", isMove);
    }

    private void WalkByPad()
    {
        isMove = true;
        directionFromPad = new Vector3(inputAxeY, 0f, inputAxeX);
        float push = directionFromPad.Length();
        goalAngle = 0f;
        // Inside the dead zone the goal direction is left alone, so he keeps his heading when the
        // stick is released.
        if (push > PadDeadZone)
        {
            // Forward is x here, so equal forward and sideways input gives 45 degrees, signed by
            // the side.
            goalAngle = MathF.Min(Vector3.Angle(directionFromPad, Vector3.UnitX), WidestTurn) * Maths.Sign(inputAxeX);
            myCam = Config.MyCamera.IfPresent();
            Vector3 view = (myCam?.Owner ?? Owner).Forward.Flat.Normalized;
            // Uses currentAngle from the previous frame, as it moves on only below. At 90 degrees
            // he heads 72 away from the view.
            goalHorizontalForward = Quaternion.FromHeading(TurnShare * currentAngle) * view;
        }

        currentAngle = Maths.MoveTowards(currentAngle, goalAngle, TurnDegreesPerSecond * Clock.Delta);
        TurnTowardsGoal(speedAngleLerp * Clock.Delta);
        float turnLimit = Config.MyControlSetting.IfPresent()?.SPEED_ATTENUATION_TURN.Evaluate(MathF.Abs(currentAngle)) ?? 1f;
        // The smallest of the three wins, so a sharp turn slows him even at full push.
        directionMagnitude = MathF.Min(MathF.Min(push, FullIntensity), turnLimit);
    }

    private void WalkToTarget()
    {
        directionMagnitude = AutomaticIntensity;
        isMove = true;
        goalHorizontalForward = (moveTarget - Owner.Position).Flat;
        // A fraction of 1 faces him to the target within this frame.
        TurnTowardsGoal(interaction.haveToSmoothRotate == 0f ? 1f : interaction.haveToSmoothRotate * Clock.Delta);
    }

    private void TurnTowardsGoal(float fraction) =>
        horizontalForward = Vector3.Lerp(horizontalForward, goalHorizontalForward, Maths.Clamp01(fraction));
}
