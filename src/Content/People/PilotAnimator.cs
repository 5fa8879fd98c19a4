/*
 * Assembles the pilot's state machine: Idle and Move on foot, GetIn, Drive and GetOut for a car,
 * and Fly for an aircraft. IsMove switches between the first two, and the triggers lead into and
 * out of vehicles. Events on the GetIn and GetOut clips call back into the given AnimatorEvents.
 */
using Windsock.Content.People.Motions;
using Windsock.Content.People.Rig;

namespace Windsock.Content.People;

/// <summary>The pilot's animation states.</summary>
internal static class PilotAnimator
{
    /// <summary>
    /// VehicleEntries hands these names to the interactions as their triggers, so both sides must
    /// keep using the same constants.
    /// </summary>
    public const string EnterCar = "EnterCar";
    public const string LeaveCar = "LeaveCar";
    public const string EnterAircraft = "EnterAircraft";
    public const string LeaveAircraft = "LeaveAircraft";

    /// <param name="characterSpeed">The speed in metres per second that a "Vertical" of 1 stands for.</param>
    public static Animator Build(Skeleton skeleton, AnimatorEvents events, float characterSpeed)
    {
        Animator animator = new Animator().AddFloat("Vertical").AddFloat("Steering").AddBool("IsMove")
            .AddTrigger(EnterCar, "GetIn", 0.15f).AddTrigger(LeaveCar, "GetOut", 0.1f)
            .AddTrigger(EnterAircraft, "Fly").AddTrigger(LeaveAircraft, "Idle");

        animator.AddState("Idle", Gestures.Idle.For(skeleton)).When("IsMove", true, "Move", 0.1f);
        // Each gait sits at its own speed divided by characterSpeed, which therefore must not be
        // zero: with a characterSpeed of 5, a gait of 2.5 metres per second lies at a Vertical of
        // 0.5.
        animator.AddBlend("Move", "Vertical", [(0f, Gestures.Idle.For(skeleton)), .. Gait.All.Select(Steps)])
            .When("IsMove", false, "Idle", 0.2f);
        // The event times are fractions of the clip: 0.95 of 2.1 seconds is about 2 seconds, just
        // before he settles into Drive.
        animator.AddState("GetIn", Seated.GetIn.For(skeleton).Event(0.1f, events.PlayInteractionAudio).Event(0.95f, events.StartInteraction))
            .Then("Drive", 0.1f);
        animator.AddState("GetOut", Seated.GetOut.For(skeleton).Event(0.98f, events.RetrieveControlToCharacter)).Then("Idle", 0.1f);
        // The outer postures of Wheel lie at -1 and 1 but those of Stick at -0.5 and 0.5, so Fly
        // reaches its full lean at half the Steering that Drive needs.
        animator.AddBlend("Drive", "Steering", Steering(Seated.Wheel));
        animator.AddBlend("Fly", "Steering", Steering(Seated.Stick));
        return animator;

        (float, Clip) Steps(Gait gait) =>
            (gait.Speed / characterSpeed, gait.Motion.For(skeleton).Parameter("FootstepCurve", phase => MathF.Sin(phase * MathF.Tau)));

        (float, Clip)[] Steering((float Steering, Motion Motion)[] postures) =>
            [.. postures.Select(posture => (posture.Steering, posture.Motion.For(skeleton)))];
    }
}
